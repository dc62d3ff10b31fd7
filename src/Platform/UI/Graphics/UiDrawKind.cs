namespace Headway.Platform.UI;

public enum UiDrawKind
{
    /// <summary>Triangles from <see cref="UiDrawList.Vertices"/>, solid or textured with a sprite.</summary>
    Triangles,

    /// <summary>Runs of text from <see cref="UiDrawList.TextRuns"/>.</summary>
    Text,

    /// <summary>From here on, draw only inside <see cref="UiDrawCommand.Clip"/> (or everywhere when it has none).</summary>
    Clip,
}
