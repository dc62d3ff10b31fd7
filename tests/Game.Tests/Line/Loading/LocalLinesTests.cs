/*
 * Checks that a line name is accepted only as a plain file name and that opening a line reports
 * failures as errors instead of throwing. Both tests read the content directory beside the test
 * binaries.
 */
namespace Headway.Game.Tests;

using Headway.Game.Line;

public class LocalLinesTests
{
    private static readonly string Content = Path.Combine(AppContext.BaseDirectory, "content");

    [Theory]
    [InlineData("game0", true)]
    [InlineData("Line_2-b", true)]
    [InlineData("", false)]
    [InlineData("../game0", false)]
    [InlineData("game0.zip", false)]
    [InlineData("a/b", false)]
    [InlineData("C:game0", false)]
    public void A_line_name_is_a_plain_file_name(string name, bool valid)
    {
        Assert.Equal(valid, LocalLines.IsLineName(name));
        if (!valid)
        {
            // The rejected name comes back as exactly one error with the id "name", so the name
            // check and the opening must agree.
            Assert.Equal("name", Assert.Single(LocalLines.Open(Content, name).Errors).Id);
        }
    }

    [Fact]
    public void The_shipped_line_opens_by_name_and_a_missing_one_is_an_error_naming_its_file()
    {
        Assert.True(LocalLines.Open(Content, "game0").Succeeded);

        var missing = LocalLines.Open(Content, "game9");

        Assert.Equal("game9.zip", Assert.Single(missing.Errors).File);
    }
}
