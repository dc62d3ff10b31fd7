using System.Runtime.CompilerServices;
using System.Text;

namespace Headway.Platform.UI;

/// <summary>
/// The interface state of one run: the screen size, the enabled canvases, the pointers, the focused input field
/// and the text typed this frame. A fresh run starts with a fresh state.
/// </summary>
internal sealed class UiRun
{
    private static readonly ConditionalWeakTable<Run, UiRun> States = new();

    private readonly StringBuilder pendingText = new();

    private readonly List<Canvas> canvases = [];

    private int lastTickFrame = -1;

    internal int laidOutCount;

    private UiRun(Run run)
    {
        Run = run;
        Dispatcher = new PointerDispatcher(this);
    }

    public static UiRun Current => Of(Run.Current);

    public Run Run { get; }

    public int ScreenWidth { get; set; } = 1920;

    public int ScreenHeight { get; set; } = 1080;

    public PointerDispatcher Dispatcher { get; }

    /// <summary>How far, in pixels, a pressed pointer moves before it starts a drag.</summary>
    public float DragThreshold { get; set; } = 10f;

    public InputField? Focused { get; set; }

    /// <summary>What was typed before this frame's interface step; read by the focused input field.</summary>
    public string FrameText { get; private set; } = "";

    public static UiRun Of(Run run) => States.GetValue(run, static r => new UiRun(r));

    public void Register(Canvas canvas)
    {
        if (!canvases.Contains(canvas))
        {
            canvases.Add(canvas);
        }
    }

    public void Unregister(Canvas canvas) => canvases.Remove(canvas);

    public void QueueText(string text) => pendingText.Append(text);

    private readonly List<Canvas> sortedRoots = [];

    /// <summary>Raycasts reuse these between frames instead of allocating.</summary>
    internal List<UiElementVisit> VisitBuffer { get; } = [];

    internal List<Graphic> HitBuffer { get; } = [];

    /// <summary>
    /// Root canvases (no canvas above them) by sort order, then by creation: drawn first to last. The same list
    /// is refilled by each call, so read it before asking again.
    /// </summary>
    public List<Canvas> RootCanvases()
    {
        var sorted = sortedRoots;
        sorted.Clear();
        foreach (var canvas in canvases)
        {
            if (canvas.IsActiveAndEnabled && canvas.IsRootCanvas)
            {
                sorted.Add(canvas);
            }
        }

        sorted.Sort(static (a, b) =>
        {
            var byOrder = a.SortOrder.CompareTo(b.SortOrder);
            return byOrder != 0 ? byOrder : a.creationIndex.CompareTo(b.creationIndex);
        });
        return sorted;
    }

    /// <summary>Once per frame, before the frame steps: lays out every canvas, then dispatches the pointers.</summary>
    public void Tick()
    {
        var frame = Run.Clock.FrameCount;
        if (frame == lastTickFrame)
        {
            return;
        }

        lastTickFrame = frame;
        FrameText = pendingText.ToString();
        pendingText.Clear();
        if (Focused is { } focused && !focused.IsActiveAndEnabled)
        {
            Focused = null;
        }

        UiLayout.RefreshAll(this);
        Dispatcher.Process(Run.Input);
    }
}
