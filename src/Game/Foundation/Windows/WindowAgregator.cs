using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// The window manager of a scene: any part of the game opens a window by id through the static
/// <see cref="SetWindowHandler"/>, without knowing which scene it is in.
/// </summary>
/// <remarks>
/// Open windows are kept in <see cref="WindowsInHistory"/> (the last is on top), closed ones in
/// <see cref="WindowsPool"/> for reuse; a window neither open nor pooled is made from its asset. The static
/// handlers do nothing while no manager is enabled, and every new run starts them empty.
/// </remarks>
public partial class WindowAgregator : Component
{
    public enum TypeLoad
    {
        ResourceLoad = 0,
        InspectorLoad = 1,
    }

    public static Action<string> SetWindowHandler = NoOpen;

    public static Action<string, bool> SetWindowHandlerParams = NoOpenAfterClose;

    public static Action<Window> AddWindowHandler = NoWindowChange;

    public static Action<Window> RemoveWindowHandler = NoWindowChange;

    public TypeLoad StateLoad;

    /// <summary>The interface canvas: a template until the manager is created, then the copy made from it.</summary>
    public Canvas? Canvas;

    public WindowAsset? StartWindow;

    public List<Window> WindowsInHistory = [];

    public List<Window> WindowsPool = [];

    private ILoadableWindow? _loadManager;

    static WindowAgregator() => Run.RegisterStaticReset(ResetHandlers);

    protected override void Awake()
    {
        CreateInterface();
        SelectLoadType();
    }

    protected override void OnEnable()
    {
        SetWindowHandler += OnSetWindowHanlder;
        SetWindowHandlerParams += OnSetWindowHandler;
        AddWindowHandler += OnAddingWindowHandler;
        RemoveWindowHandler += OnRemovingWindowHandler;
    }

    protected override void OnDisable()
    {
        SetWindowHandler = (SetWindowHandler - OnSetWindowHanlder) ?? NoOpen;
        SetWindowHandlerParams = (SetWindowHandlerParams - OnSetWindowHandler) ?? NoOpenAfterClose;
        AddWindowHandler = (AddWindowHandler - OnAddingWindowHandler) ?? NoWindowChange;
        RemoveWindowHandler = (RemoveWindowHandler - OnRemovingWindowHandler) ?? NoWindowChange;
    }

    private void CreateInterface()
    {
        if (Canvas != null)
        {
            Canvas = Instantiate(Canvas, Transform);
        }

        try
        {
            var asset = StartWindow ?? throw new InvalidOperationException("The scene sets no start window");
            var window = Instantiate(asset.Window.SceneObject, Canvas!.Transform).GetComponent<Window>()!;
            window.IdWindow = asset.Name;

            // Named after its id, like every window opened later, so opening its id again finds it.
            window.SceneObject.Name = asset.Name;
            WindowsInHistory.Add(window);
        }
        catch (Exception e)
        {
            Log.Error("Not found start asset window.");
            Log.Error(e.Message);
        }
    }

    private void SelectLoadType()
    {
        if (StateLoad == TypeLoad.InspectorLoad)
        {
            _loadManager = GetComponent<LoadWindowInspector>();
            if (_loadManager == null)
            {
                Log.Error("Add component LoadWindowInspector or sets your assets windows for this scene!");
            }

            return;
        }

        _loadManager = SceneObject.AddComponent<LoadWindowResource>();
    }

    private static void NoOpen(string id)
    {
    }

    private static void NoOpenAfterClose(string id, bool needCloseLast)
    {
    }

    private static void NoWindowChange(Window window)
    {
    }

    private static void ResetHandlers()
    {
        SetWindowHandler = NoOpen;
        SetWindowHandlerParams = NoOpenAfterClose;
        AddWindowHandler = NoWindowChange;
        RemoveWindowHandler = NoWindowChange;
    }
}
