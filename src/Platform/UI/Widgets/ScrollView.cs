using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// A viewport onto larger content: dragged by the pointer or turned by the wheel, gliding on after a drag
/// (inertia, in real time so it runs while the game is paused), and held inside its edges. The viewport should
/// carry a <see cref="RectMask"/> to clip the content and a graphic to catch the pointer.
/// </summary>
public partial class ScrollView : Component, IBeginDragHandler, IDragHandler, IEndDragHandler, IScrollHandler
{
    private RectTransform? viewport;

    private Vector2 pointerStart;

    private Vector2 contentStart;

    private Vector2 previousPosition;

    private bool dragging;

    /// <summary>The moving content, a child of the viewport.</summary>
    public RectTransform? Content { get; set; }

    /// <summary>The visible window; this object's own rectangle when not set.</summary>
    public RectTransform Viewport
    {
        get => viewport ?? SceneObject.GetOrAddComponent<RectTransform>();
        set => viewport = value;
    }

    public bool Horizontal { get; set; } = true;

    public bool Vertical { get; set; } = true;

    public ScrollMovement MovementType { get; set; } = ScrollMovement.Elastic;

    /// <summary>Seconds the content takes, roughly, to spring back inside its edges.</summary>
    public float Elasticity { get; set; } = 0.1f;

    public bool Inertia { get; set; } = true;

    /// <summary>The share of the glide's speed left after one second.</summary>
    public float DecelerationRate { get; set; } = 0.135f;

    /// <summary>Canvas units the content moves per turn of the wheel.</summary>
    public float ScrollSensitivity { get; set; } = 40f;

    /// <summary>The content's speed in canvas units per second.</summary>
    public Vector2 Velocity { get; set; }

    public bool IsDragging => dragging;

    /// <summary>Raised with the normalised position whenever the content moved.</summary>
    public UiEvent<Vector2> OnValueChanged { get; private set; } = new();

    /// <summary>0 at the left or bottom edge, 1 at the right or top edge, on each axis.</summary>
    public Vector2 NormalizedPosition
    {
        get
        {
            if (Content is null)
            {
                return Vector2.Zero;
            }

            var (view, content) = Bounds();
            return new Vector2(Normalized(view, content, 0), Normalized(view, content, 1));
        }

        set
        {
            if (Content is not { } content)
            {
                return;
            }

            var (view, bounds) = Bounds();
            var hidden = bounds.Size - view.Size;
            var wanted = view.Min - (Vector2.Clamp(value, Vector2.Zero, Vector2.One) * hidden);
            var move = wanted - bounds.Min;
            move = new Vector2(hidden.X > 0f ? move.X : 0f, hidden.Y > 0f ? move.Y : 0f);
            SetContentPosition(content.AnchoredPosition + move);
        }
    }

    public float HorizontalNormalizedPosition
    {
        get => NormalizedPosition.X;
        set => NormalizedPosition = NormalizedPosition with { X = value };
    }

    public float VerticalNormalizedPosition
    {
        get => NormalizedPosition.Y;
        set => NormalizedPosition = NormalizedPosition with { Y = value };
    }

    public void StopMovement() => Velocity = Vector2.Zero;

    /// <summary>Moves the content the least needed to bring a rectangle inside it fully into view, and stops the glide.</summary>
    public void ScrollTo(RectTransform target)
    {
        if (Content is not { } content)
        {
            return;
        }

        var view = Viewport.LocalRect;
        Span<Vector3> corners = stackalloc Vector3[4];
        target.GetWorldCorners(corners);
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var corner in corners)
        {
            var local = Viewport.ScreenToLocal(new Vector2(corner.X, corner.Y));
            min = Vector2.Min(min, local);
            max = Vector2.Max(max, local);
        }

        var move = new Vector2(Into(view.X, view.XMax, min.X, max.X), Into(view.Y, view.YMax, min.Y, max.Y));
        var position = content.AnchoredPosition + Axes(move);
        if (MovementType != ScrollMovement.Unrestricted)
        {
            position += EdgeOffset(position - content.AnchoredPosition);
        }

        StopMovement();
        SetContentPosition(position);
    }

    public void OnBeginDrag(PointerEventData eventData)
    {
        if (eventData.Button != MouseButton.Left || Content is null)
        {
            return;
        }

        Velocity = Vector2.Zero;
        pointerStart = Viewport.ScreenToLocal(eventData.Position);
        contentStart = Content.AnchoredPosition;
        dragging = true;
    }

    public void OnDrag(PointerEventData eventData)
    {
        if (!dragging || eventData.Button != MouseButton.Left || Content is not { } content)
        {
            return;
        }

        var position = contentStart + Axes(Viewport.ScreenToLocal(eventData.Position) - pointerStart);
        var offset = EdgeOffset(position - content.AnchoredPosition);
        position += offset;
        if (MovementType == ScrollMovement.Elastic)
        {
            // Pulled past an edge, the content follows the pointer less and less.
            var viewSize = Viewport.LocalRect.Size;
            position.X -= offset.X == 0f ? 0f : RubberDelta(offset.X, viewSize.X);
            position.Y -= offset.Y == 0f ? 0f : RubberDelta(offset.Y, viewSize.Y);
        }

        SetContentPosition(position);
    }

    public void OnEndDrag(PointerEventData eventData)
    {
        if (eventData.Button == MouseButton.Left)
        {
            dragging = false;
        }
    }

    public void OnScroll(PointerEventData eventData)
    {
        if (Content is not { } content)
        {
            return;
        }

        var delta = new Vector2(eventData.ScrollDelta.X, -eventData.ScrollDelta.Y);
        if (Vertical && !Horizontal && delta.Y == 0f)
        {
            delta = new Vector2(0f, delta.X);
        }
        else if (Horizontal && !Vertical && delta.X == 0f)
        {
            delta = new Vector2(-delta.Y, 0f);
        }

        var position = content.AnchoredPosition + Axes(delta * ScrollSensitivity);
        if (MovementType == ScrollMovement.Clamped)
        {
            position += EdgeOffset(position - content.AnchoredPosition);
        }

        SetContentPosition(position);
    }

    protected override void OnDisable()
    {
        dragging = false;
        Velocity = Vector2.Zero;
    }

    protected override void LateUpdate() => Glide(Run.Current.Clock.UnscaledDeltaTime);
}
