using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The gateway to the player's stored data. Keys and values are stored scrambled with the device id, so a
/// profile copied to another device reads as empty. Entries left plain by older builds move over when first
/// read. Every change is saved at once.
/// </summary>
/// <remarks>
/// A damaged entry (not Base64, or not the type asked for) is left as it is: the read logs one warning per key
/// per run and answers the caller's default, so one bad byte never locks the player out of the game.
/// </remarks>
public static partial class PlayerPrefsHelper
{
    private delegate bool Parser<T>(string text, out T value);

    public static int GetInt(string key, int defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Store.HasKey(key))
        {
            SetInt(key, Store.GetInt(key, 0));
        }

        return Read(key, defaultValue, StoredText.TryParse);
    }

    public static void SetInt(string key, int value) => Write(key, StoredText.Of(value));

    public static float GetFloat(string key, float defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Store.HasKey(key))
        {
            SetFloat(key, Store.GetFloat(key, 0f));
        }

        // The game stores only finite numbers: "NaN" or an infinity is damage, whatever the parser makes of it.
        var value = Read(key, defaultValue, StoredText.TryParse);
        if (float.IsFinite(value))
        {
            return value;
        }

        DamagedEntries.Warn(key, typeof(float));
        return defaultValue;
    }

    public static void SetFloat(string key, float value) => Write(key, StoredText.Of(value));

    public static string GetString(string key, string defaultValue)
    {
        ArgumentNullException.ThrowIfNull(key);
        ArgumentNullException.ThrowIfNull(defaultValue);
        if (Store.HasKey(key))
        {
            SetString(key, Store.GetString(key, ""));
        }

        return Read(key, defaultValue, StoredText.TryParse);
    }

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Write(key, value);
    }

    public static bool GetBool(string key) => GetInt(key, 0) != 0;

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>True for a plain or a scrambled entry; a plain one is not moved over by asking.</summary>
    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return Store.HasKey(key) || Store.HasKey(ScrambledKey(key));
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        if (Store.HasKey(key))
        {
            Store.DeleteKey(key);
        }

        Store.DeleteKey(ScrambledKey(key));
        Changes++;
        Store.Save();
    }

    /// <summary>Empties the store, plain and scrambled entries alike, keeping only the platform's copy of the device id.</summary>
    public static void DeleteAll()
    {
        var deviceIdCopy = Store.HasKey(DeviceIdentifier.BackupKey) ? Store.GetString(DeviceIdentifier.BackupKey) : null;
        Store.DeleteAll();
        Changes++;
        if (deviceIdCopy != null)
        {
            Store.SetString(DeviceIdentifier.BackupKey, deviceIdCopy);
        }

        Store.Save();
    }

    /// <summary>Moves on every write and delete made through here, so a value read once can be kept until then.</summary>
    internal static int Changes { get; private set; }

    private static IPreferenceStore Store => Run.Current.Store;

    // A gateway write also drops a plain entry of the same key; left behind, the next read would move the
    // stale plain value over the one just written.
    private static void Write(string key, string text)
    {
        ArgumentNullException.ThrowIfNull(key);
        var device = DeviceKey.Current();
        Store.SetString(B64X.Encrypt(key, device), B64X.Encrypt(text, device));
        Changes++;
        if (Store.HasKey(key))
        {
            Store.DeleteKey(key);
        }

        Store.Save();
    }

    // A missing key is the default as it stands: nothing to unscramble.
    private static T Read<T>(string key, T defaultValue, Parser<T> parse)
    {
        var device = DeviceKey.Current();
        var scrambledKey = B64X.Encrypt(key, device);
        if (!Store.HasKey(scrambledKey))
        {
            return defaultValue;
        }

        if (B64X.TryDecrypt(Store.GetString(scrambledKey, ""), device, out var text) && parse(text, out var value))
        {
            return value;
        }

        DamagedEntries.Warn(key, typeof(T));
        return defaultValue;
    }

    private static string ScrambledKey(string key) => B64X.Encrypt(key, DeviceKey.Current());
}
