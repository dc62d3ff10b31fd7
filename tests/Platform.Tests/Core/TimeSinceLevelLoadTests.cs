/*
 * Checks that scaled scene time restarts at a load and holds still at time scale zero.
 */
namespace Headway.Platform.Tests.Core;

public sealed class TimeSinceLevelLoadTests : IDisposable
{
    private readonly HeadlessHost host = new(frameSeconds: 0.25f);

    public void Dispose() => host.Dispose();

    [Fact]
    public void The_scaled_time_of_a_scene_starts_again_at_each_load_and_stands_while_time_is_stopped()
    {
        host.Run.Scenes.Register("line", _ => { });
        host.Step(4);
        Assert.Equal(1f, Time.TimeSinceLevelLoad, 3);

        host.Run.Scenes.LoadScene("line");
        host.Step();
        Assert.Equal(0f, Time.TimeSinceLevelLoad, 3);

        host.Step(2);
        Time.TimeScale = 0f;
        host.Step(4);
        // Two frames of 0.25 s give 0.5; the four at scale zero add nothing.
        Assert.Equal(0.5f, Time.TimeSinceLevelLoad, 3);
    }
}
