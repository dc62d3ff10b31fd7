namespace Headway.Platform.UI;

/// <summary>
/// One step of drawing the interface. <see cref="First"/> and <see cref="Count"/> index the vertices or the text
/// runs of the list; <see cref="Color"/> is final (tints and group alpha applied); <see cref="Sprite"/> is set only
/// for images with a texture file.
/// </summary>
public readonly record struct UiDrawCommand(
    UiDrawKind Kind,
    Graphic? Source,
    Sprite? Sprite,
    Color Color,
    int First,
    int Count,
    Rect? Clip);
