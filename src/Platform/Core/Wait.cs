/*
 * Defines what a step routine may yield: each wait pairs a phase of the frame with a test that
 * tells whether it is over. Begin has to run before IsOver, because the timed waits set their
 * deadline there. Time is read from the Clock passed in, so a wait holds no clock of its own.
 */
namespace Headway.Platform;

/// <summary>What a step routine yields to wait on something other than the next frame.</summary>
public abstract class RoutineWait
{
    internal virtual RoutinePhase Phase => RoutinePhase.Frame;

    /// <summary>Called once when the routine starts waiting.</summary>
    internal virtual void Begin(Clock clock)
    {
    }

    internal abstract bool IsOver(Clock clock);
}

internal enum RoutinePhase
{
    Frame,
    PhysicsStep,
    EndOfFrame,
}

/// <summary>The waits a step routine can yield. Yielding null waits for the next frame.</summary>
public static class Wait
{
    public static RoutineWait Seconds(float seconds) => new ScaledSeconds(seconds);

    public static RoutineWait RealSeconds(float seconds) => new RealSecondsWait(seconds);

    public static RoutineWait Until(Func<bool> condition) => new Condition(condition, expected: true);

    public static RoutineWait While(Func<bool> condition) => new Condition(condition, expected: false);

    /// <summary>
    /// One instance can be shared because PhaseWait never changes, whereas a timed wait stores its
    /// deadline and is made anew per call.
    /// </summary>
    public static RoutineWait PhysicsStep { get; } = new PhaseWait(RoutinePhase.PhysicsStep);

    public static RoutineWait EndOfFrame { get; } = new PhaseWait(RoutinePhase.EndOfFrame);

    private sealed class ScaledSeconds(float seconds) : RoutineWait
    {
        private double until;

        /// <summary>
        /// Counting starts here, not at construction: 2 seconds begun at 10.5 end at 12.5.
        /// Beginning the same instance again overwrites the deadline.
        /// </summary>
        internal override void Begin(Clock clock) => until = clock.TimeAsDouble + seconds;

        internal override bool IsOver(Clock clock) => clock.TimeAsDouble >= until;
    }

    private sealed class RealSecondsWait(float seconds) : RoutineWait
    {
        private double until;

        internal override void Begin(Clock clock) => until = clock.RealTimeAsDouble + seconds;

        internal override bool IsOver(Clock clock) => clock.RealTimeAsDouble >= until;
    }

    private sealed class Condition(Func<bool> condition, bool expected) : RoutineWait
    {
        internal override bool IsOver(Clock clock) => condition() == expected;
    }

    private sealed class PhaseWait(RoutinePhase phase) : RoutineWait
    {
        internal override RoutinePhase Phase => phase;

        /// <summary>
        /// Nothing remains to test once the phase has come.
        /// </summary>
        internal override bool IsOver(Clock clock) => true;
    }
}
