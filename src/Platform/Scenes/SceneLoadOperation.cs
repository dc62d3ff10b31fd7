namespace Headway.Platform;

/// <summary>
/// An asynchronous scene load. Progress climbs to 0.9 over a few frames; with activation allowed the
/// scene is then built and the operation completes at 1.
/// </summary>
public sealed class SceneLoadOperation : IAsyncOperation
{
    internal SceneLoadOperation(SceneRequest request) => Request = request;

    internal SceneRequest Request { get; }

    public bool AllowSceneActivation { get; set; } = true;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }

    public event Action<SceneLoadOperation>? Completed;

    internal void Complete()
    {
        Progress = 1f;
        IsDone = true;
        Completed?.Invoke(this);
    }
}
