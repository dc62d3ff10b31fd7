/*
 * Reads the bundle copied beside the test binaries and compares it with a line built afresh from
 * Game0Line, so a change to the builder fails here until the bundle is regenerated.
 */
using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>The line shipped in content/ opens, passes its checks and is what the line builder makes today.</summary>
public sealed class LineContentTests
{
    private static readonly string Shipped = Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip");

    [Fact]
    public void The_shipped_game0_bundle_opens_and_passes_its_checks()
    {
        var opened = LineBundle.Read(Shipped);

        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));
        Assert.Equal("game0", opened.Line!.name);
    }

    [Fact]
    public void The_shipped_game0_bundle_is_what_the_line_builder_makes_now()
    {
        var opened = LineBundle.Read(Shipped);
        const string regenerate = "content/Lines/game0.zip is out of date; regenerate it with " +
            "dotnet run --project tools/LineBuilder.Cli -- --write-game0 content/Lines/game0.zip";

        Assert.True(Game0Line.Manifest == opened.Manifest, regenerate);
        // Both lines go through the same writer and are compared as its output, so any difference
        // in what it writes counts.
        Assert.True(LineFileWriter.Write(Game0Line.Build().Line) == LineFileWriter.Write(opened.Line!), regenerate);
    }
}
