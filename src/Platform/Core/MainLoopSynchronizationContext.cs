using System.Collections.Concurrent;

namespace Headway.Platform;

/// <summary>
/// Brings awaited continuations back to the main loop: whatever finishes on another thread resumes at
/// the start of the next frame, on the thread that runs the frames.
/// </summary>
internal sealed class MainLoopSynchronizationContext : SynchronizationContext
{
    private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> queue = new();

    public override void Post(SendOrPostCallback d, object? state) => queue.Enqueue((d, state));

    public override void Send(SendOrPostCallback d, object? state) => Post(d, state);

    public override SynchronizationContext CreateCopy() => this;

    public void Pump()
    {
        // Only what was queued before the pump: a continuation that posts again runs next frame.
        for (var count = queue.Count; count > 0 && queue.TryDequeue(out var item); count--)
        {
            try
            {
                item.Callback(item.State);
            }
            catch (Exception e)
            {
                Log.Exception(e, "Awaited continuation");
            }
        }
    }
}
