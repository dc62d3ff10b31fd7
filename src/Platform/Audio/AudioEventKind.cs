namespace Headway.Platform;

/// <summary>Which backend call a recorded audio event stands for.</summary>
public enum AudioEventKind
{
    Play,
    Stop,
    Pause,
    Resume,
    Volume,
    Pan,
    Pitch,
    Loop,
    Seek,
}
