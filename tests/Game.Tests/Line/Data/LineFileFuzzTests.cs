/*
 * Damages game0's written line file in a thousand repeatable ways and requires LineFileReader and
 * LineValidator to answer with errors, or with a valid line, but not with an exception. The seed
 * drives Mutate, which makes a few random edits to the text, so the seed in a failure message is
 * enough to replay the case. Text that reads goes on to the validator, and the outcomes are
 * tallied at the end.
 */
using System.Globalization;
using System.Text;
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>Damaged copies of game0's line file: each reads as the reader's or the validator's errors, or as a valid line.</summary>
public sealed class LineFileFuzzTests
{
    private const int Mutations = 1_000;

    // Pieces a hostile or damaged file is made of: structure, huge and odd numbers, bad escapes, long texts.
    private static readonly string[] Pieces =
    [
        "{", "}", "[", "]", ",", ":", "\"", "null", "true", "-1", "0", "1e39", "-3e38", "2147483648", "NaN", "1.5",
        "\"\\ud800\"", "\\udc00", "\\u0000", "\"id\": \"x\",", "\"kind\": \"itemBoom\",", "\"version\": 1,",
        "[0, 0, 0]", "[1e5, 0, 0]", "\"" + new string('w', 5_000) + "\"", "\n", "\uFEFF",
    ];

    [Fact]
    public void A_damaged_game0_line_file_ends_in_errors_or_a_valid_line_never_an_exception()
    {
        var original = LineFileWriter.Write(Game0Line.Build().Line);
        // Slot 0 counts valid lines, slot 1 those refused by the reader or the validator.
        var outcomes = new int[2];
        for (var seed = 0; seed < Mutations; seed++)
        {
            var text = Mutate(original, new Random(seed));
            try
            {
                var read = LineFileReader.Read(text, "game0.json");
                var errors = read.Succeeded ? LineValidator.Validate(read.Line!, "game0.json") : read.Errors;
                // Without this, a failed read with an empty error list would be tallied as a valid
                // line.
                Assert.True(read.Succeeded || read.Errors.Count > 0, $"seed {seed}: neither a line nor an error");
                Assert.All(errors, e => Assert.Equal("game0.json", e.File));
                outcomes[errors.Count == 0 ? 0 : 1]++;
            }
            catch (Exception e) when (e is not Xunit.Sdk.XunitException)
            {
                // The filter lets assertion failures through with their own message; other
                // exceptions become a failure that names the seed.
                Assert.Fail($"seed {seed}: {e.GetType().Name}: {e.Message}");
            }
        }

        // The mutations must reach past the JSON parser often enough to test the rest.
        Assert.True(outcomes[1] > Mutations / 2, $"valid {outcomes[0]}, refused {outcomes[1]}");
    }

    private static string Mutate(string text, Random random)
    {
        var builder = new StringBuilder(text);
        // One to four edits, each working on the result of the one before.
        var count = 1 + random.Next(4);
        for (var i = 0; i < count; i++)
        {
            var at = random.Next(builder.Length);
            // Takes 1 to 40 characters, cut short at the end of the text. Four removals take at
            // most 160, so a whole line file is never emptied, which random.Next(builder.Length) -
            // 1 places rely on.
            var length = Math.Min(builder.Length - at, 1 + random.Next(40));
            switch (random.Next(5))
            {
                case 0:
                    builder.Remove(at, length);
                    break;
                case 1:
                    builder.Insert(at, Pieces[random.Next(Pieces.Length)]);
                    break;
                case 2:
                    builder.Insert(random.Next(builder.Length), builder.ToString(at, length));
                    break;
                case 3:
                    // The range ends below the surrogates at 0xD800, so this edit cannot create
                    // half a pair.
                    builder[at] = (char)random.Next(32, 0x3000);
                    break;
                default:
                    ReplaceNumber(builder, at, random);
                    break;
            }
        }

        return builder.ToString();
    }

    // Swaps the number nearest after a place for another one, so the file usually stays valid JSON.
    private static void ReplaceNumber(StringBuilder builder, int from, Random random)
    {
        // A start inside a number replaces just its tail: from the 3 in 1234, only 34 goes. A
        // minus sign before the first digit stays. With no digit left, nothing is removed and the
        // new number is appended.
        var at = from;
        while (at < builder.Length && !char.IsAsciiDigit(builder[at]))
        {
            at++;
        }

        var end = at;
        while (end < builder.Length && (char.IsAsciiDigit(builder[end]) || builder[end] is '.' or 'e' or 'E' or '-' or '+'))
        {
            end++;
        }

        var numbers = new[] { "-1", "0", "1e39", "-3e38", "100001", "2147483647", "13", "5001", "1.5", "-0.5" };
        // One time in three a random value below a million with up to three decimals, else one
        // from the list. The invariant culture keeps the decimal sign a point.
        var number = random.Next(3) == 0
            ? (random.NextDouble() * 1e6).ToString("0.###", CultureInfo.InvariantCulture)
            : numbers[random.Next(numbers.Length)];
        builder.Remove(at, end - at).Insert(at, number);
    }
}
