using System.Text;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The scrambling of stored keys and values: UTF-8 bytes XOR-ed with a cycling key, then Base64.
/// It hides the profile from casual editing; it is not encryption.
/// </summary>
public static class B64X
{
    private static byte[]? sessionKey;

    static B64X() => Run.RegisterStaticReset(() => sessionKey = null);

    /// <summary>A random key drawn once per run; text encoded with it cannot be read after a restart.</summary>
    public static byte[] Key => sessionKey ??= Guid.NewGuid().ToByteArray();

    /// <summary>Scrambles <paramref name="value"/> with the UTF-8 bytes of <paramref name="key"/>.</summary>
    public static string Encrypt(string value, string key)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(key);
        var bytes = Encode(Encoding.UTF8.GetBytes(value), Encoding.UTF8.GetBytes(key));
        return Convert.ToBase64String(bytes);
    }

    /// <summary>The reverse of <see cref="Encrypt"/>; throws <see cref="FormatException"/> on text that is not Base64.</summary>
    public static string Decrypt(string value, string key)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(key);
        var bytes = Encode(Convert.FromBase64String(value), Encoding.UTF8.GetBytes(key));
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Like <see cref="Decrypt"/>, but answers false instead of throwing on text that is not Base64.</summary>
    public static bool TryDecrypt(string value, string key, out string text)
    {
        ArgumentNullException.ThrowIfNull(value);
        ArgumentNullException.ThrowIfNull(key);
        var buffer = new byte[(value.Length * 3 / 4) + 3];
        if (!Convert.TryFromBase64String(value, buffer, out var length))
        {
            text = "";
            return false;
        }

        var bytes = Encode(buffer[..length], Encoding.UTF8.GetBytes(key));
        text = Encoding.UTF8.GetString(bytes);
        return true;
    }

    /// <summary>XORs <paramref name="bytes"/> in place with <paramref name="key"/>, cycling through the key; returns the same array.</summary>
    public static byte[] Encode(byte[] bytes, byte[] key)
    {
        ArgumentNullException.ThrowIfNull(bytes);
        ArgumentNullException.ThrowIfNull(key);
        if (key.Length == 0)
        {
            throw new ArgumentException("The scrambling key is empty", nameof(key));
        }

        for (var i = 0; i < bytes.Length; i++)
        {
            bytes[i] ^= key[i % key.Length];
        }

        return bytes;
    }

    /// <summary>Scrambles with the run's random <see cref="Key"/>.</summary>
    public static string Encode(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Convert.ToBase64String(Encode(Encoding.UTF8.GetBytes(value), Key));
    }

    /// <summary>Reads back text made by <see cref="Encode(string)"/> in this run.</summary>
    public static string Decode(string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        return Encoding.UTF8.GetString(Encode(Convert.FromBase64String(value), Key));
    }
}
