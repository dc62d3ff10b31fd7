namespace Headway.Platform;

/// <summary>The run's audio: sources, the listener and the backend that makes the sound.</summary>
public sealed class AudioSystem
{
    /// <summary>Once a frame: advances play positions on the clock.</summary>
    internal void Update()
    {
    }
}
