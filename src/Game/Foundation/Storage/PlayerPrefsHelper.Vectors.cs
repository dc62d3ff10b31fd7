/*
 * Stores vectors and quaternions as floats under the key plus one suffix per component, going
 * straight to the store and so past the scrambling, the damage warnings and the Changes counter.
 * Setters write all components, then save once.
 */
using System.Numerics;

namespace Headway.Game.Foundation;

// Positions and rotations are stored plain, one float per component: they tie to no player progress.
public static partial class PlayerPrefsHelper
{
    public static Vector3 GetVector3(string key) => GetVector3(key, Vector3.Zero);

    public static Vector3 GetVector3(string key, Vector3 defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        // Components fall back one by one: with only ".x" stored as 4 and a zero default, the
        // result is (4, 0, 0).
        return new Vector3(
            Store.GetFloat(key + ".x", defaultValue.X),
            Store.GetFloat(key + ".y", defaultValue.Y),
            Store.GetFloat(key + ".z", defaultValue.Z));
    }

    public static void SetVector3(string key, Vector3 value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Store.SetFloat(key + ".x", value.X);
        Store.SetFloat(key + ".y", value.Y);
        Store.SetFloat(key + ".z", value.Z);
        Store.Save();
    }

    /// <summary>
    /// Identity means no rotation; an all-zero quaternion would not be a valid one.
    /// </summary>
    public static Quaternion GetQuaternion(string key) => GetQuaternion(key, Quaternion.Identity);

    public static Quaternion GetQuaternion(string key, Quaternion defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        return new Quaternion(
            Store.GetFloat(key + ".x", defaultValue.X),
            Store.GetFloat(key + ".y", defaultValue.Y),
            Store.GetFloat(key + ".z", defaultValue.Z),
            Store.GetFloat(key + ".w", defaultValue.W));
    }

    /// <summary>
    /// The x, y and z suffixes are those of SetVector3, so a position and a rotation need different
    /// keys.
    /// </summary>
    public static void SetQuaternion(string key, Quaternion value)
    {
        ArgumentNullException.ThrowIfNull(key);
        Store.SetFloat(key + ".x", value.X);
        Store.SetFloat(key + ".y", value.Y);
        Store.SetFloat(key + ".z", value.Z);
        Store.SetFloat(key + ".w", value.W);
        Store.Save();
    }
}
