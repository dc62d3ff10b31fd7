namespace Headway.Platform;

/// <summary>What a figure's animator shows: the renderer picks a mesh by it (and by the walk phase).</summary>
public enum FigurePose
{
    Standing,
    Walking,
    Seated,
}
