using System.IO.Compression;

namespace Headway.Game.Tests;

/// <summary>What the loopback server answers: a status and a body, or nothing at all until it is disposed.</summary>
public readonly record struct Reply(int Status, string Body, bool Stall = false)
{
    /// <summary>Sent in place of <see cref="Body"/>, byte for byte, when set.</summary>
    public byte[]? Raw { get; init; }

    /// <summary>The body is marked as gzip, so the client inflates it.</summary>
    public bool Gzipped { get; init; }

    /// <summary>The body never ends: no length is sent, and digits follow until the client gives up.</summary>
    public bool Endless { get; init; }

    public string? Location { get; init; }

    public static Reply Stalled => new(200, "", Stall: true);

    public static Reply EndlessBody => new(200, "") { Endless = true };

    public static Reply Ok(string body) => new(200, body);

    public static Reply Redirect(string location) => new(302, "") { Location = location };

    /// <summary>A small gzip answer that inflates to <paramref name="inflatedBytes"/> zero bytes.</summary>
    public static Reply Inflating(int inflatedBytes) => new(200, "") { Raw = Gzip(new byte[inflatedBytes]), Gzipped = true };

    private static byte[] Gzip(byte[] data)
    {
        using var packed = new MemoryStream();
        using (var gzip = new GZipStream(packed, CompressionLevel.SmallestSize))
        {
            gzip.Write(data);
        }

        return packed.ToArray();
    }
}
