using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// The rectangle of an interface object: anchors in the parent's rectangle, a pivot, the pivot's offset from the
/// anchors and the size beyond the anchors, all in canvas units.
/// </summary>
/// <remarks>
/// The rectangle is the source of truth. It writes the pivot's place into the object's transform, in the parent's
/// units, so under a screen-space canvas <c>Transform.Position</c> is the pivot in screen pixels, y growing upwards
/// (with the default pivot, the centre). Moving the transform from code moves the rectangle too: the next read or
/// layout takes the transform's new local position as the new anchored position. Scale and rotation stay the
/// transform's, and are drawn and hit-tested.
/// </remarks>
public sealed partial class RectTransform : Component
{
    private Vector2 anchorMin = new(0.5f);

    private Vector2 anchorMax = new(0.5f);

    private Vector2 pivot = new(0.5f);

    private Vector2 anchoredPosition;

    private Vector2 sizeDelta = new(100f, 100f);

    /// <summary>The local position last written into the transform; anything else was set from code.</summary>
    private Vector2 written;

    private bool hasWritten;

    /// <summary>The lower-left anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMin
    {
        get => anchorMin;
        set => Change(ref anchorMin, value, resized: true);
    }

    /// <summary>The upper-right anchor as a fraction of the parent's rectangle.</summary>
    public Vector2 AnchorMax
    {
        get => anchorMax;
        set => Change(ref anchorMax, value, resized: true);
    }

    /// <summary>The point the object is placed, scaled and rotated about, as a fraction of its own rectangle.</summary>
    public Vector2 Pivot
    {
        get => pivot;
        set => Change(ref pivot, value, resized: true);
    }

    /// <summary>The pivot's offset from the anchors' reference point, in the parent's units.</summary>
    public Vector2 AnchoredPosition
    {
        get
        {
            Sync();
            return anchoredPosition;
        }

        set => Change(ref anchoredPosition, value, resized: false);
    }

    /// <summary>How much bigger the rectangle is than the span between its anchors.</summary>
    public Vector2 SizeDelta
    {
        get => sizeDelta;
        set => Change(ref sizeDelta, value, resized: true);
    }

    /// <summary>The lower-left corner's offset from the lower-left anchor; setting it keeps the upper-right corner.</summary>
    public Vector2 OffsetMin
    {
        get => AnchoredPosition - (sizeDelta * pivot);
        set
        {
            var shift = value - OffsetMin;
            Place(anchorMin, anchorMax, anchoredPosition + (shift * (Vector2.One - pivot)), sizeDelta - shift);
        }
    }

    /// <summary>The upper-right corner's offset from the upper-right anchor; setting it keeps the lower-left corner.</summary>
    public Vector2 OffsetMax
    {
        get => AnchoredPosition + (sizeDelta * (Vector2.One - pivot));
        set
        {
            var shift = value - OffsetMax;
            Place(anchorMin, anchorMax, anchoredPosition + (shift * pivot), sizeDelta + shift);
        }
    }

    /// <summary>How far the bottom edge stands above its anchor.</summary>
    public float BottomOffset
    {
        get => OffsetMin.Y;
        set => OffsetMin = new Vector2(OffsetMin.X, value);
    }

    /// <summary>How far the top edge stands above its anchor.</summary>
    public float TopOffset
    {
        get => OffsetMax.Y;
        set => OffsetMax = new Vector2(OffsetMax.X, value);
    }

    /// <summary>Width and height in canvas units; setting it keeps the anchors and changes the size delta.</summary>
    public Vector2 Size
    {
        get => Canvas.DrivingCanvas(this) is { } canvas ? canvas.Size : (ParentSize() * (anchorMax - anchorMin)) + sizeDelta;
        set => SizeDelta = value - (ParentSize() * (anchorMax - anchorMin));
    }

    /// <summary>The rectangle in its own units, relative to the pivot.</summary>
    public Rect LocalRect
    {
        get
        {
            var size = Size;
            return new Rect(-pivot.X * size.X, -pivot.Y * size.Y, size.X, size.Y);
        }
    }

    /// <summary>The rectangle on the screen in pixels (the bounds of its corners when rotated).</summary>
    public Rect Rect
    {
        get
        {
            Span<Vector3> corners = stackalloc Vector3[4];
            GetWorldCorners(corners);
            return Rect.Bounds(corners);
        }
    }

    public RectTransform? ParentRect => Transform.Parent is { } parent ? Of(parent) : null;

    /// <summary>Stretches the rectangle over its whole parent.</summary>
    public void FillParent() => Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);

    /// <summary>Sets both anchors, the anchored position and the size delta in one go.</summary>
    public void Place(Vector2 anchorMin, Vector2 anchorMax, Vector2 anchoredPosition, Vector2 sizeDelta)
    {
        Absorb();
        var resized = this.anchorMin != anchorMin || this.anchorMax != anchorMax || this.sizeDelta != sizeDelta;
        if (!resized && this.anchoredPosition == anchoredPosition)
        {
            return;
        }

        this.anchorMin = anchorMin;
        this.anchorMax = anchorMax;
        this.anchoredPosition = anchoredPosition;
        this.sizeDelta = sizeDelta;
        Apply();
        InterfaceVersion.Note();
        if (resized)
        {
            Resized();
        }
    }

    /// <summary>The corners in screen pixels: lower-left, upper-left, upper-right, lower-right.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        SyncUpwards();
        var r = LocalRect;
        corners[0] = Transform.TransformPoint(new Vector3(r.X, r.Y, 0f));
        corners[1] = Transform.TransformPoint(new Vector3(r.X, r.YMax, 0f));
        corners[2] = Transform.TransformPoint(new Vector3(r.XMax, r.YMax, 0f));
        corners[3] = Transform.TransformPoint(new Vector3(r.XMax, r.Y, 0f));
    }

    public Vector3[] GetWorldCorners()
    {
        var corners = new Vector3[4];
        GetWorldCorners(corners);
        return corners;
    }

    /// <summary>A screen point in this rectangle's own units, relative to the pivot.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint)
    {
        SyncUpwards();
        var local = Transform.InverseTransformPoint(new Vector3(screenPoint, 0f));
        return new Vector2(local.X, local.Y);
    }

    /// <summary>A point in this rectangle's own units (relative to the pivot) on the screen.</summary>
    public Vector2 LocalToScreen(Vector2 localPoint)
    {
        SyncUpwards();
        var world = Transform.TransformPoint(new Vector3(localPoint, 0f));
        return new Vector2(world.X, world.Y);
    }

    public bool ContainsScreenPoint(Vector2 screenPoint) => LocalRect.Contains(ScreenToLocal(screenPoint));

    /// <summary>Places the transform as soon as the rectangle exists, so its position reads right at once.</summary>
    protected override void Awake() => Sync();

    /// <summary>Takes a move of the transform made from code, then writes the pivot's place into the transform.</summary>
    internal void Sync()
    {
        Absorb();
        Apply();
    }

    private void SyncUpwards()
    {
        ParentRect?.SyncUpwards();
        if (Canvas.DrivingCanvas(this) is { } canvas)
        {
            canvas.PlaceOnScreen();
            return;
        }

        Sync();
    }

    private void Absorb()
    {
        if (!hasWritten || Canvas.DrivingCanvas(this) is not null)
        {
            return;
        }

        var local = Transform.LocalPosition;
        if (local.X != written.X || local.Y != written.Y)
        {
            anchoredPosition = new Vector2(local.X, local.Y) - AnchorReference();
        }
    }

    private void Apply()
    {
        if (Canvas.DrivingCanvas(this) is not null)
        {
            return;
        }

        var target = AnchorReference() + anchoredPosition;
        var local = Transform.LocalPosition;
        var first = !hasWritten;

        // Noted before the write, so the transform's change is known as the rectangle's own.
        written = target;
        hasWritten = true;
        if (first || local.X != target.X || local.Y != target.Y)
        {
            Transform.LocalPosition = new Vector3(target, local.Z);
        }
    }

    private void Change(ref Vector2 field, Vector2 value, bool resized)
    {
        Absorb();
        if (field == value)
        {
            return;
        }

        field = value;
        Apply();
        InterfaceVersion.Note();
        if (resized)
        {
            Resized();
        }
    }

    /// <summary>Children are placed against this rectangle, so a new size moves them and lays them out again.</summary>
    private void ApplyChildren()
    {
        foreach (var child in Transform.Children)
        {
            if (Of(child) is { } rect)
            {
                rect.layoutDirty = true;
                rect.subtreeDirty = true;
                rect.Sync();
                rect.ApplyChildren();
            }
        }
    }

    /// <summary>The anchors' reference point (interpolated by the pivot) relative to the parent's pivot.</summary>
    private Vector2 AnchorReference()
    {
        if (ParentRect is not { } parent)
        {
            return Vector2.Zero;
        }

        var parentRect = parent.LocalRect;
        var anchor = anchorMin + ((anchorMax - anchorMin) * pivot);
        return parentRect.Min + (parentRect.Size * anchor);
    }

    private Vector2 ParentSize() => ParentRect?.Size ?? Vector2.Zero;
}
