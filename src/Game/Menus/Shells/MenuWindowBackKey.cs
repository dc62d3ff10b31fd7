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

    private Window? window;

    static MenuWindowBackKey() => Run.RegisterStaticReset(static () => openWindows = 0);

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

    protected override void Update()
    {
        if (window != null && window.focus && Input.BackPressed)
        {
            window.OnClose();
        }
    }
}
