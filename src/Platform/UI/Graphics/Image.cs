using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>A coloured rectangle, or a sprite tinted by the colour; it can show part of itself by a fill amount.</summary>
public sealed class Image : Graphic
{
    private float fillAmount = 1f;

    public Sprite? Sprite { get; set; }

    public FillMethod FillMethod { get; set; } = FillMethod.Horizontal;

    /// <summary>The edge the fill grows from; see <see cref="UI.FillMethod"/> for the values.</summary>
    public int FillOrigin { get; set; }

    /// <summary>The radial sweep turns clockwise when true (the default).</summary>
    public bool FillClockwise { get; set; } = true;

    /// <summary>How much of the image is shown, 0 to 1.</summary>
    public float FillAmount
    {
        get => fillAmount;
        set => fillAmount = Math.Clamp(float.IsFinite(value) ? value : 0f, 0f, 1f);
    }

    /// <summary>Keeps the sprite's proportions inside the rectangle, centred.</summary>
    public bool PreserveAspect { get; set; }

    /// <summary>Sizes the rectangle to the sprite's pixel size.</summary>
    public void SetNativeSize()
    {
        if (Sprite is { } sprite)
        {
            RectTransform.Size = new Vector2(sprite.Width, sprite.Height);
        }
    }

    protected override void OnPopulate(UiDrawList list, Color color)
    {
        var rect = DrawnRect();
        if (fillAmount <= 0f || rect.Width <= 0f || rect.Height <= 0f)
        {
            return;
        }

        if (fillAmount < 1f && FillMethod == FillMethod.Radial360)
        {
            RadialFill.Add(this, list, color, rect);
            return;
        }

        var (min, max, uvMin, uvMax) = fillAmount < 1f ? LinearFill(rect) : (rect.Min, rect.Max, Vector2.Zero, Vector2.One);
        Span<Vector2> corners = [ToScreen(min), ToScreen(new Vector2(min.X, max.Y)), ToScreen(max), ToScreen(new Vector2(max.X, min.Y))];
        list.AddQuad(Sprite, color, corners, uvMin, uvMax);
    }

    internal Vector2 LocalToScreen(Vector2 local) => ToScreen(local);

    private Rect DrawnRect()
    {
        var rect = RectTransform.LocalRect;
        if (!PreserveAspect || Sprite is not { Width: > 0, Height: > 0 } sprite)
        {
            return rect;
        }

        var aspect = sprite.Width / (float)sprite.Height;
        var size = rect.Width / rect.Height > aspect
            ? new Vector2(rect.Height * aspect, rect.Height)
            : new Vector2(rect.Width, rect.Width / aspect);
        var min = rect.Center - (size / 2f);
        return new Rect(min.X, min.Y, size.X, size.Y);
    }

    private (Vector2 Min, Vector2 Max, Vector2 UvMin, Vector2 UvMax) LinearFill(Rect rect)
    {
        var a = fillAmount;
        var fromFar = FillOrigin == 1;
        if (FillMethod == FillMethod.Vertical)
        {
            return fromFar
                ? (new Vector2(rect.X, rect.YMax - (rect.Height * a)), rect.Max, new Vector2(0f, 1f - a), Vector2.One)
                : (rect.Min, new Vector2(rect.XMax, rect.Y + (rect.Height * a)), Vector2.Zero, new Vector2(1f, a));
        }

        return fromFar
            ? (new Vector2(rect.XMax - (rect.Width * a), rect.Y), rect.Max, new Vector2(1f - a, 0f), Vector2.One)
            : (rect.Min, new Vector2(rect.X + (rect.Width * a), rect.YMax), Vector2.Zero, new Vector2(a, 1f));
    }
}
