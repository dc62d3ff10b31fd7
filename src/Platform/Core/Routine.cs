using System.Collections;

namespace Headway.Platform;

/// <summary>A running step routine. Yield it from another routine to wait until it ends.</summary>
public sealed class Routine : IAsyncOperation
{
    // The iterator running now; the ones it was nested in wait below it, made only when a routine nests.
    private IEnumerator? top;

    private Stack<IEnumerator>? outer;

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        top = body;
    }

    public Component Owner { get; }

    public bool IsDone { get; private set; }

    public float Progress => IsDone ? 1f : 0f;

    internal object? Waiting { get; private set; }

    internal RoutinePhase Phase { get; private set; }

    internal int ResumeFrame { get; private set; }

    public void Stop()
    {
        IsDone = true;
        top = null;
        outer?.Clear();
        Waiting = null;
    }

    /// <summary>True when what the routine waits on is over in this phase.</summary>
    internal bool IsReady(Clock clock, RoutinePhase phase)
    {
        if (IsDone || phase != Phase)
        {
            return false;
        }

        return Waiting switch
        {
            null => clock.FrameCount >= ResumeFrame,
            RoutineWait wait => wait.IsOver(clock),
            IAsyncOperation operation => operation.IsDone,
            _ => true,
        };
    }

    /// <summary>Runs the routine up to its next wait; a nested iterator runs inside it.</summary>
    internal void Advance(Clock clock)
    {
        while (!IsDone)
        {
            var running = top!;
            bool moved;
            try
            {
                moved = running.MoveNext();
            }
            catch (Exception e)
            {
                Log.Exception(e, $"Routine of {Owner}");
                Stop();
                return;
            }

            if (IsDone)
            {
                return;
            }

            if (!moved)
            {
                if (outer is not { Count: > 0 })
                {
                    top = null;
                    IsDone = true;
                    Waiting = null;
                    return;
                }

                top = outer.Pop();
                continue;
            }

            var yielded = running.Current;
            if (yielded is IEnumerator nested)
            {
                (outer ??= new()).Push(running);
                top = nested;
                continue;
            }

            BeginWait(yielded, clock);
            return;
        }
    }

    private void BeginWait(object? yielded, Clock clock)
    {
        Waiting = yielded;
        Phase = RoutinePhase.Frame;
        ResumeFrame = clock.NextFrame;
        if (yielded is RoutineWait wait)
        {
            Phase = wait.Phase;
            wait.Begin(clock);
        }
    }
}
