using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// What the interface looks like this frame, as a list of draw steps in order (first drawn first). The platform
/// fills it headless; a backend draws it. Tests read it to check what is drawn over what.
/// </summary>
public sealed class UiDrawList
{
    private readonly List<UiElementVisit> visits = [];

    private Rect? clip;

    public List<UiDrawCommand> Commands { get; } = [];

    public List<UiVertex> Vertices { get; } = [];

    public List<UiTextRun> TextRuns { get; } = [];

    /// <summary>The graphic being drawn; set while its <see cref="Graphic"/> adds its steps.</summary>
    internal Graphic? Current { get; set; }

    /// <summary>Lays out and collects every canvas of the current run, bottom canvas first.</summary>
    public static UiDrawList Collect(UiDrawList? reuse = null)
    {
        var list = reuse ?? new UiDrawList();
        list.Clear();
        var ui = UiRun.Current;
        UiLayout.RefreshAll(ui);
        foreach (var canvas in ui.RootCanvases())
        {
            list.visits.Clear();
            UiWalker.Walk(canvas, list.visits);
            foreach (var visit in list.visits)
            {
                var color = visit.Graphic.DrawColor(visit.Alpha);
                if (color.A <= 0.001f)
                {
                    continue;
                }

                list.SetClip(visit.Clip);
                list.Current = visit.Graphic;
                visit.Graphic.Populate(list, color);
            }
        }

        list.SetClip(null);
        list.Current = null;
        return list;
    }

    public void Clear()
    {
        Commands.Clear();
        Vertices.Clear();
        TextRuns.Clear();
        clip = null;
    }

    /// <summary>Adds triangles (three vertices each) in one colour, textured when the sprite has a file.</summary>
    public void AddTriangles(Sprite? sprite, Color color, ReadOnlySpan<UiVertex> vertices)
    {
        var (texture, tinted) = Resolve(sprite, color);
        var first = Vertices.Count;
        foreach (var vertex in vertices)
        {
            Vertices.Add(vertex);
        }

        Commands.Add(new UiDrawCommand(UiDrawKind.Triangles, Current, texture, tinted, first, vertices.Length, clip));
    }

    /// <summary>Adds a quad from its corners (lower-left, upper-left, upper-right, lower-right) and texture span.</summary>
    public void AddQuad(Sprite? sprite, Color color, ReadOnlySpan<Vector2> corners, Vector2 uvMin, Vector2 uvMax)
    {
        Span<UiVertex> v =
        [
            new(corners[0], uvMin), new(corners[1], new Vector2(uvMin.X, uvMax.Y)), new(corners[2], uvMax),
            new(corners[0], uvMin), new(corners[2], uvMax), new(corners[3], new Vector2(uvMax.X, uvMin.Y)),
        ];
        AddTriangles(sprite, color, v);
    }

    /// <summary>Adds a run of text; runs of one graphic in a row share one step.</summary>
    public void AddText(UiTextRun run)
    {
        TextRuns.Add(run);
        if (Commands.Count > 0 && Commands[^1] is { Kind: UiDrawKind.Text } last && ReferenceEquals(last.Source, Current)
            && last.First + last.Count == TextRuns.Count - 1)
        {
            Commands[^1] = last with { Count = last.Count + 1 };
            return;
        }

        Commands.Add(new UiDrawCommand(UiDrawKind.Text, Current, null, run.Color, TextRuns.Count - 1, 1, clip));
    }

    private void SetClip(Rect? newClip)
    {
        if (newClip == clip)
        {
            return;
        }

        clip = newClip;
        Commands.Add(new UiDrawCommand(UiDrawKind.Clip, null, null, Color.White, 0, 0, newClip));
    }

    private static (Sprite? Texture, Color Color) Resolve(Sprite? sprite, Color color)
    {
        if (sprite is null)
        {
            return (null, color);
        }

        return sprite.FilePath is null ? (null, color * (sprite.SolidColor ?? Color.White)) : (sprite, color);
    }
}
