using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// Something drawn on a canvas: an image, a text, or a custom graphic that adds its own triangles. Graphics are
/// also what the pointer hits: a graphic with <see cref="RaycastTarget"/> stops the pointer for everything under it.
/// </summary>
public abstract class Graphic : Component
{
    private RectTransform? rectTransform;

    private bool raycastTarget = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>When true (the default) the graphic catches the pointer, even where it is transparent.</summary>
    public bool RaycastTarget
    {
        get => raycastTarget;
        set
        {
            if (raycastTarget != value)
            {
                raycastTarget = value;
                InterfaceVersion.Note();
            }
        }
    }

    /// <summary>The tint a button or other control lays over the colour for its state; white when none.</summary>
    public Color Tint { get; internal set; } = Color.White;

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetOrAddComponent<RectTransform>();

    /// <summary>The root canvas this graphic is drawn on, or null outside any canvas.</summary>
    public Canvas? Canvas
    {
        get
        {
            Canvas? found = null;
            for (var t = Transform; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is { } canvas)
                {
                    found = canvas;
                }
            }

            return found;
        }
    }

    /// <summary>True when a screen point (pixels, y up) falls on this graphic.</summary>
    public virtual bool IsRaycastHit(Vector2 screenPoint) => RectTransform.ContainsScreenPoint(screenPoint);

    internal override void EnabledStateChanged() => InterfaceVersion.Note();

    internal Color DrawColor(float groupAlpha)
    {
        var color = Color * Tint;
        return color with { A = color.A * groupAlpha };
    }

    internal void Populate(UiDrawList list, Color color) => OnPopulate(list, color);

    /// <summary>Adds this graphic's triangles or texts to the list, in <paramref name="color"/> (final, alpha included).</summary>
    protected abstract void OnPopulate(UiDrawList list, Color color);

    /// <summary>A point of this graphic's own rectangle space on the screen.</summary>
    protected Vector2 ToScreen(Vector2 local)
    {
        var world = Transform.TransformPoint(new Vector3(local, 0f));
        return new Vector2(world.X, world.Y);
    }
}
