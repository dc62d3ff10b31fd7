using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// The root of a window: opened by id through <see cref="WindowAgregator"/>, it announces itself to the history
/// each time its object becomes active, takes the focus and moves on top of its siblings.
/// </summary>
/// <remarks>
/// Its buttons act only while it has the focus. Another window opened on top leaves the focus as it was; only a
/// transition button or game code clears it.
/// </remarks>
public class Window : Component, IWindow
{
    public string IdWindow = "";

    public bool focus;

    public Action<bool> ChangeFocusHandler = NoFocusChange;

    public Action RefreshWindowHandler = NoRefresh;

    public Action handlerClose = NoClose;

    public IAnimationWindow? animation;

    /// <summary>Writing stores the value, then tells <see cref="ChangeFocusHandler"/>, even when it did not change.</summary>
    public bool Focus
    {
        get => focus;
        set
        {
            focus = value;
            ChangeFocusHandler(value);
        }
    }

    public virtual void OnOpen()
    {
        WindowAgregator.AddWindowHandler(this);
        Focus = true;
        Transform.SetAsLastSibling();
    }

    /// <summary>Closes through the window's animation when it has one; the manager then hides and pools it.</summary>
    public virtual void OnClose()
    {
        if (animation is { } anim && (anim is not PlatformObject obj || obj.IsAlive))
        {
            anim.OnCloseWinodwAnim(handlerClose);
            return;
        }

        WindowAgregator.RemoveWindowHandler(this);
    }

    public virtual void OnRefresh() => RefreshWindowHandler();

    protected override void Awake()
    {
        animation = GetComponent<IAnimationWindow>();
        handlerClose += CloseEvent;
    }

    protected override void OnEnable() => OnOpen();

    protected override void OnDestroy() => handlerClose = (handlerClose - CloseEvent) ?? NoClose;

    private static void NoFocusChange(bool value)
    {
    }

    private static void NoRefresh()
    {
    }

    private static void NoClose()
    {
    }

    private void CloseEvent() => WindowAgregator.RemoveWindowHandler(this);
}
