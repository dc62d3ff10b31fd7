using System.Numerics;

namespace Headway.Platform.UI;

/// <summary>
/// A screen-space interface layer. It covers the whole window and is scaled from a reference resolution, so a
/// screen authored at 1920 × 1080 fits any window. Canvases are drawn over the 3D scene by sort order; within
/// one, later siblings are drawn over earlier ones.
/// </summary>
/// <remarks>
/// The first canvas to step in a frame lays out every canvas and dispatches the pointer, before any other
/// component's frame step, so a click is seen by the game in the frame it happens.
/// </remarks>
[ExecutionOrder(int.MinValue)]
public sealed class Canvas : Component
{
    private RectTransform? rectTransform;

    private int sortOrder;

    private (int Width, int Height, Vector2 Reference, float Match) scaleKey = (-1, -1, default, float.NaN);

    private float scaledBy = 1f;

    /// <summary>The size the canvas was last laid out at; another one lays it out again.</summary>
    private Vector2 laidOutSize = new(float.NaN);

    public CanvasScaleMode ScaleMode { get; set; } = CanvasScaleMode.ScaleWithScreenSize;

    /// <summary>The window size the layout was authored for.</summary>
    public Vector2 ReferenceResolution { get; set; } = new(1920f, 1080f);

    /// <summary>0 scales by the width, 1 by the height, between them a blend (taken in log space).</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;

    /// <summary>Pixels per canvas unit in <see cref="CanvasScaleMode.ConstantPixelSize"/>.</summary>
    public float ScaleFactor { get; set; } = 1f;

    /// <summary>Higher sort orders are drawn later, on top, and receive the pointer first.</summary>
    public int SortOrder
    {
        get => sortOrder;
        set
        {
            if (sortOrder != value)
            {
                sortOrder = value;
                InterfaceVersion.Note();
            }
        }
    }

    public RectTransform RectTransform => rectTransform ??= SceneObject.GetOrAddComponent<RectTransform>();

    /// <summary>Pixels per canvas unit now.</summary>
    public float CurrentScale
    {
        get
        {
            if (ScaleMode == CanvasScaleMode.ConstantPixelSize)
            {
                return ScaleFactor > 0f ? ScaleFactor : 1f;
            }

            // Read for every rectangle's size: worked out again only when the window or the settings change.
            var ui = UiRun.Current;
            var key = (ui.ScreenWidth, ui.ScreenHeight, ReferenceResolution, MatchWidthOrHeight);
            if (key != scaleKey)
            {
                var reference = Vector2.Max(ReferenceResolution, Vector2.One);
                var logWidth = MathF.Log2(ui.ScreenWidth / reference.X);
                var logHeight = MathF.Log2(ui.ScreenHeight / reference.Y);
                var match = Math.Clamp(MatchWidthOrHeight, 0f, 1f);
                scaleKey = key;
                scaledBy = MathF.Pow(2f, logWidth + ((logHeight - logWidth) * match));
            }

            return scaledBy;
        }
    }

    /// <summary>The canvas's size in canvas units: the window divided by the scale.</summary>
    public Vector2 Size => new Vector2(Screen.Width, Screen.Height) / CurrentScale;

    /// <summary>True unless another canvas lies above this one; a nested canvas is laid out like any rectangle.</summary>
    public bool IsRootCanvas
    {
        get
        {
            for (var t = Transform.Parent; t is not null; t = t.Parent)
            {
                if (t.SceneObject.GetComponent<Canvas>() is not null)
                {
                    return false;
                }
            }

            return true;
        }
    }

    /// <summary>Lays out every canvas now; the run does it every frame before the pointer and before drawing.</summary>
    public static void ForceUpdateCanvases() => UiLayout.RefreshAll(UiRun.Current);

    /// <summary>The root canvas that places this rectangle on the screen itself, if it is one.</summary>
    internal static Canvas? DrivingCanvas(RectTransform rect) =>
        rect.ownCanvas is { IsRootCanvas: true, destroyed: false } canvas ? canvas : null;

    /// <summary>Covers the window: centre on the screen's centre, scaled to pixels, whatever the parent.</summary>
    internal void PlaceOnScreen()
    {
        var scale = CurrentScale;
        var centre = new Vector3(Screen.Width / 2f, Screen.Height / 2f, 0f);
        if (Transform.Position != centre)
        {
            Transform.Position = centre;
        }

        if (Transform.Rotation != Quaternion.Identity)
        {
            Transform.Rotation = Quaternion.Identity;
        }

        var parentScale = Transform.Parent?.LossyScale ?? Vector3.One;
        var wanted = new Vector3(scale / NonZero(parentScale.X), scale / NonZero(parentScale.Y), 1f / NonZero(parentScale.Z));
        if (Transform.LocalScale != wanted)
        {
            Transform.LocalScale = wanted;
        }

        var size = new Vector2(Screen.Width, Screen.Height) / scale;
        if (size != laidOutSize)
        {
            laidOutSize = size;
            RectTransform.ScreenResized();
        }
    }

    protected override void Awake() => _ = RectTransform;

    /// <summary>The rectangle on the same object keeps this canvas at hand: every size it works out asks for it.</summary>
    internal override void OnAttached()
    {
        if (SceneObject.GetComponent<RectTransform>() is { } rect)
        {
            rect.ownCanvas = this;
        }
    }

    protected override void OnEnable()
    {
        InterfaceVersion.Note();
        UiRun.Current.Register(this);
    }

    protected override void OnDisable()
    {
        InterfaceVersion.Note();
        UiRun.Current.Unregister(this);
    }

    protected override void OnDestroy()
    {
        if (SceneObject.GetComponent<RectTransform>() is { } rect && ReferenceEquals(rect.ownCanvas, this))
        {
            rect.ownCanvas = null;
        }
    }

    protected override void Update() => UiRun.Current.Tick();

    private static float NonZero(float value) => MathF.Abs(value) < 1e-9f ? 1e-9f : value;
}
