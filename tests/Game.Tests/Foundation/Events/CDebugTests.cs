/*
 * Checks that CDebug passes messages and debug lines on in a development build and drops them in a
 * release build. Messages are caught by a MemoryLogSink and lines are read from DebugLines.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class CDebugTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly MemoryLogSink log = new();

    private readonly bool developmentBuild = Log.IsDevelopmentBuild;

    public CDebugTests() => Log.AddSink(log);

    /// <summary>
    /// The build flag and the list of sinks are static, so both are restored here to keep one test
    /// from affecting the next.
    /// </summary>
    public void Dispose()
    {
        Log.IsDevelopmentBuild = developmentBuild;
        Log.RemoveSink(log);
        host.Dispose();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Everything_reaches_the_log_and_the_lines_in_a_development_build_and_nothing_in_a_release(bool development)
    {
        Log.IsDevelopmentBuild = development;

        CDebug.Log("doors open");
        // The number is logged as text and the object passed along does not appear in it; the null
        // below is logged as "Null".
        CDebug.LogWarning(12.5f, new SceneObject("Station1"));
        CDebug.LogError(null);
        CDebug.DrawLine(Vector3.Zero, Vector3.UnitX, Color.Red, 2f, false);
        // A ray is kept as a line from its origin to origin plus direction: (0, 1, 0) + (0, 0, 3)
        // = (0, 1, 3). Without further arguments it is white and its last flag is true.
        CDebug.DrawRay(Vector3.UnitY, 3f * Vector3.UnitZ);

        if (!development)
        {
            Assert.Empty(log.Entries);
            Assert.Empty(DebugLines.Visible);
            return;
        }

        Assert.Equal(
            [(LogLevel.Info, "doors open"), (LogLevel.Warning, "12.5"), (LogLevel.Error, "Null")],
            log.Entries);
        Assert.Equal(
            [
                new DebugLine(Vector3.Zero, Vector3.UnitX, Color.Red, false),
                new DebugLine(Vector3.UnitY, new Vector3(0f, 1f, 3f), Color.White, true),
            ],
            DebugLines.Visible);
    }

    [Fact]
    public void A_line_with_a_duration_outlives_its_frame()
    {
        Log.IsDevelopmentBuild = true;

        CDebug.DrawLine(Vector3.Zero, Vector3.One, Color.Green, 1f);
        // Half of the line's one second has passed, so it must still be visible.
        host.StepSeconds(0.5f);

        Assert.Single(DebugLines.Visible);
    }
}
