using System.Collections;

namespace Headway.Platform;

/// <summary>A running step routine. Yield it from another routine to wait until it ends.</summary>
public sealed class Routine : IAsyncOperation
{
    private readonly Stack<IEnumerator> stack = new();

    internal Routine(Component owner, IEnumerator body)
    {
        Owner = owner;
        stack.Push(body);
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
        stack.Clear();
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
            var top = stack.Peek();
            bool moved;
            try
            {
                moved = top.MoveNext();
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
                stack.Pop();
                if (stack.Count == 0)
                {
                    IsDone = true;
                    Waiting = null;
                    return;
                }

                continue;
            }

            var yielded = top.Current;
            if (yielded is IEnumerator nested)
            {
                stack.Push(nested);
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
