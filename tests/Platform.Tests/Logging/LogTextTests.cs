/*
 * Checks that LogText.Shown limits the length of outside text and escapes its control characters,
 * so that a value stays on one log line.
 */
namespace Headway.Platform.Tests;

public sealed class LogTextTests
{
    /// <summary>
    /// The "…" comes on top of the limit: 3 keeps three letters and adds it. Backslashes are
    /// doubled, so a real newline and a typed "\n" stay distinguishable.
    /// </summary>
    [Theory]
    [InlineData("3", 40, "3")]
    [InlineData(" 3\n", 40, " 3\\n")]
    [InlineData("a\u001b[2Jb\r\u0000", 40, "a\\u001b[2Jb\\r\\u0000")]
    [InlineData("back\\slash", 40, "back\\\\slash")]
    [InlineData("abcdefgh", 3, "abc…")]
    public void Outside_text_is_cut_and_its_control_characters_escaped(string text, int maxLength, string shown)
    {
        Assert.Equal(shown, LogText.Shown(text, maxLength));
    }
}
