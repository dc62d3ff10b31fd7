/*
 * Exercises calls scheduled by method name on a component, with time advanced by hand through a
 * headless host. A test schedules a method of Caller, steps the host, then reads the counters that
 * Caller's methods raise. xUnit builds a new instance per test, so host and counters start fresh,
 * and the host field is initialised before the constructor adds the component to a scene object.
 */
namespace Headway.Platform.Tests.Core;

public sealed class NamedCallTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly Caller caller;

    public NamedCallTests() => caller = new SceneObject("Caller").AddComponent<Caller>();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_delayed_call_fires_once_after_its_delay_in_scaled_time()
    {
        caller.Invoke(nameof(Caller.Ring), 0.5f);
        host.StepSeconds(0.45f);
        Assert.Equal(0, caller.Rings);

        host.StepSeconds(0.1f);
        // Runs a full second past the 0.5 s delay, so a call that wrongly repeated would raise the
        // count above one.
        host.StepSeconds(1f);
        Assert.Equal(1, caller.Rings);
    }

    [Fact]
    public void A_zero_delay_fires_in_the_same_frame()
    {
        caller.Invoke(nameof(Caller.Ring), 0f);
        host.Step();
        Assert.Equal(1, caller.Rings);
    }

    [Fact]
    public void A_repeating_call_repeats_until_cancelled_by_name()
    {
        caller.InvokeRepeating(nameof(Caller.Ring), 1f, 0.5f);
        // Calls fall due at 1.0, 1.5 and 2.0 s; the extra 0.01 s keeps the third clear of
        // rounding.
        host.StepSeconds(2.01f);
        Assert.Equal(3, caller.Rings);
        Assert.True(caller.IsInvoking(nameof(Caller.Ring)));

        caller.CancelInvoke(nameof(Caller.Ring));
        host.StepSeconds(2f);
        Assert.Equal(3, caller.Rings);
        Assert.False(caller.IsInvoking(nameof(Caller.Ring)));
    }

    [Fact]
    public void Time_scale_zero_holds_named_calls()
    {
        caller.Invoke(nameof(Caller.Ring), 0.1f);
        host.Run.Clock.TimeScale = 0f;
        host.StepSeconds(1f);
        Assert.Equal(0, caller.Rings);
    }

    [Fact]
    public void An_exception_does_not_end_the_repetition()
    {
        caller.InvokeRepeating(nameof(Caller.Fail), 0f, 0.1f);
        host.StepSeconds(0.55f);
        // Calls fall due at 0, 0.1 and so on to 0.5 s, six in all; asking for five leaves room for
        // frame timing.
        Assert.True(caller.Failures >= 5);
    }

    [Fact]
    public void A_destroyed_owner_never_fires_and_a_disabled_one_still_does()
    {
        var other = new SceneObject("Other").AddComponent<Caller>();
        other.Invoke(nameof(Caller.Ring), 0.1f);
        caller.Invoke(nameof(Caller.Ring), 0.1f);
        caller.Enabled = false;
        // Destroying the scene object must take its component's pending call along, whereas
        // Enabled = false leaves the call in place.
        PlatformObject.Destroy(other.SceneObject);

        host.StepSeconds(0.5f);

        Assert.Equal(0, other.Rings);
        Assert.Equal(1, caller.Rings);
    }

    [Fact]
    public void An_unknown_method_is_logged_and_ignored()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            caller.Invoke("NoSuchMethod", 0f);
            host.Step();
            Assert.True(sink.Contains(LogLevel.Error, "NoSuchMethod"));
        }
        finally
        {
            // Log is shared beyond this test, so the sink has to come off even when the assertion
            // throws.
            Log.RemoveSink(sink);
        }
    }

    private sealed class Caller : Component
    {
        public int Rings;

        public int Failures;

        public void Ring() => Rings++;

        public void Fail()
        {
            Failures++;
            throw new InvalidOperationException("call failed");
        }
    }
}
