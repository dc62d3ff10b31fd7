using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// Lettering on a cab panel or a station board: the text an instrument shows on its own face, drawn in the
/// world through the object's <see cref="WorldText"/> (added when it has none).
/// </summary>
public class TextMesh : Component
{
    private string shown = "";

    private Color tint = Color.White;

    private WorldText? lettering;

    public string text
    {
        get => lettering != null ? lettering.Text : shown;
        set
        {
            shown = value ?? "";
            if (lettering != null)
            {
                lettering.Text = shown;
            }
        }
    }

    public Color color
    {
        get => tint;
        set
        {
            tint = value;
            if (lettering != null)
            {
                lettering.Color = value;
            }
        }
    }

    /// <summary>Shows a copy of <paramref name="chars"/>; a display rewritten often makes no string this way.</summary>
    public void SetText(ReadOnlySpan<char> chars)
    {
        if (lettering != null)
        {
            lettering.SetText(chars);
        }
        else
        {
            shown = new string(chars);
        }
    }

    protected override void Awake()
    {
        lettering = GetComponent<WorldText>() ?? SceneObject.AddComponent<WorldText>();
        if (shown.Length > 0 || lettering.Chars.IsEmpty)
        {
            lettering.Text = shown;
        }

        lettering.Color = tint;
    }
}
