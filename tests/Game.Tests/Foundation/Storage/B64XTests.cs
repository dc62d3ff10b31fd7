/*
 * Checks B64X, which scrambles text by XOR with a repeating key and writes it as Base64. Encrypt
 * and Decrypt take a key from the caller, while the short Encode and Decode use a random key that
 * belongs to the current run, which is why each test holds a GameRun.
 */
using System.Text;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class B64XTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    // Worked out by hand from the scheme (UTF-8, XOR with the cycling key bytes, Base64) and pinned: a change
    // here would make every player's saved profile unreadable.
    [Theory]
    [InlineData("Gold", GameRun.DeviceId, "dAleBg==")]
    [InlineData("20", GameRun.DeviceId, "AVY=")]
    [InlineData("1.65", GameRun.DeviceId, "AkgEVw==")]
    [InlineData("Plynulá páka", "ab", "MQ4YDBQOosNBEqLDCgM=")]
    public void Encrypt_gives_the_fixed_scrambled_text(string value, string key, string expected)
    {
        // Traced for the last row: "P" is 0x50 and the key's "a" is 0x61, so the first byte is
        // 0x31, and "l" (0x6C) with "b" (0x62) gives 0x0E. Those bytes open the Base64 text as
        // "MQ4".
        Assert.Equal(expected, B64X.Encrypt(value, key));
        Assert.Equal(value, B64X.Decrypt(expected, key));
    }

    [Fact]
    public void The_xor_step_cycles_through_the_key_from_its_first_byte()
    {
        // Zero XOR a key byte is that key byte, so the result shows the key itself: five bytes,
        // then 1 again at index 5. The array is changed in place and returned, so callers must not
        // expect their input to survive.
        var bytes = new byte[12];

        var result = B64X.Encode(bytes, [1, 2, 4, 8, 16]);

        Assert.Same(bytes, result);
        Assert.Equal(new byte[] { 1, 2, 4, 8, 16, 1, 2, 4, 8, 16, 1, 2 }, bytes);
    }

    [Fact]
    public void An_empty_key_is_refused()
    {
        Assert.Throws<ArgumentException>(() => B64X.Encode(new byte[3], []));
        Assert.Throws<ArgumentException>(() => B64X.Encrypt("Gold", ""));
    }

    [Fact]
    public void Decrypt_of_text_that_is_not_base64_throws_and_TryDecrypt_says_no()
    {
        Assert.Throws<FormatException>(() => B64X.Decrypt("not base64!", "key"));
        Assert.False(B64X.TryDecrypt("not base64!", "key", out _));
    }

    [Fact]
    public void Bytes_that_are_not_utf8_read_back_as_replacement_characters()
    {
        // 0xC3 opens a two-byte UTF-8 character, but 0x28 is a plain "(" and cannot continue it.
        // The broken start becomes U+FFFD and the bracket is kept, with no exception.
        var broken = Convert.ToBase64String(B64X.Encode([0xC3, 0x28], Encoding.UTF8.GetBytes("k")));

        Assert.Equal("\uFFFD(", B64X.Decrypt(broken, "k"));
    }

    [Fact]
    public void The_run_key_is_16_random_bytes_kept_for_the_run_and_drawn_again_by_the_next()
    {
        var first = B64X.Key;
        var encoded = B64X.Encode("Silver");

        Assert.Equal(16, first.Length);
        Assert.Same(first, B64X.Key);
        // Decoding has to come before the next run is made, because the new run draws a new key
        // and the old text could no longer be read with it.
        Assert.Equal("Silver", B64X.Decode(encoded));

        using var next = new GameRun();
        Assert.NotEqual(first, B64X.Key);
    }
}
