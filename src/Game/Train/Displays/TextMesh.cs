using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Lettering on a cab panel: the text a cab instrument shows on its own face.</summary>
public class TextMesh : Component
{
    public string text = "";

    public Color color = Color.White;
}
