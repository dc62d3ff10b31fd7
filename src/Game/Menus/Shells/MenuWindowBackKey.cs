using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The back key closes the menu window that has the focus, and only it: while such a window is open the menu
/// itself leaves the key alone, so one press never also steps the menu back beneath it.
/// </summary>
public class MenuWindowBackKey : Component
{
    private static int openWindows;

    // One press closes one window: the one beneath takes the focus within the same frame.
    private static int handledFrame = -1;

    private Window? window;

    static MenuWindowBackKey() => Run.RegisterStaticReset(static () =>
    {
        openWindows = 0;
        handledFrame = -1;
    });

    protected override void Awake() => window = GetComponent<Window>();

    protected override void OnEnable()
    {
        openWindows++;
        if (NMenu.Instance != null)
        {
            NMenu.Instance.hidden = true;
        }
    }

    protected override void OnDisable()
    {
        openWindows = Math.Max(0, openWindows - 1);
        if (openWindows == 0 && NMenu.Instance != null)
        {
            NMenu.Instance.hidden = false;
        }
    }

    // Windows stack in their canvas, the latest opened last; several may hold the focus at once.
    private bool IsOnTop()
    {
        if (Transform.Parent is not { } canvas)
        {
            return true;
        }

        Transform? top = null;
        foreach (var child in canvas.Children)
        {
            if (child.SceneObject.ActiveSelf)
            {
                top = child;
            }
        }

        return top == Transform;
    }

    protected override void Update()
    {
        if (window != null && window.focus && Input.BackPressed && handledFrame != Time.FrameCount && IsOnTop())
        {
            handledFrame = Time.FrameCount;
            window.OnClose();
        }
    }
}
