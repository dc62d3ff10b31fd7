using System.Runtime.CompilerServices;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Lets an async method await a platform operation such as a web request.</summary>
public static class ExtensionAwait
{
    /// <summary>
    /// Completes when the operation is done. On the main loop it is checked once a frame, so the awaiting
    /// code resumes on the main thread; elsewhere a worker checks it.
    /// </summary>
    public static TaskAwaiter GetAwaiter(this IAsyncOperation asyncOp)
    {
        ArgumentNullException.ThrowIfNull(asyncOp);
        var done = new TaskCompletionSource();
        var mainLoop = SynchronizationContext.Current;
        if (mainLoop is null)
        {
            _ = Task.Run(async () =>
            {
                while (!asyncOp.IsDone)
                {
                    await Task.Delay(10).ConfigureAwait(false);
                }

                done.TrySetResult();
            });
            return done.Task.GetAwaiter();
        }

        void Check(object? state)
        {
            if (asyncOp.IsDone)
            {
                done.TrySetResult();
            }
            else
            {
                mainLoop.Post(Check, null);
            }
        }

        Check(null);
        return done.Task.GetAwaiter();
    }
}
