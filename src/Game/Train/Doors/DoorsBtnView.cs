using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// The player's door buttons: shown when the train comes to a stop at a platform before its doors were
/// opened there, one button at a time: open while the doors are closed, close while they are open. The
/// D key presses whichever shows.
/// </summary>
public class DoorsBtnView : Component
{
    public const Key DoorsKey = Key.D;

    public Button? open;

    public Button? close;

    /// <summary>The doors are open, as last reported.</summary>
    public bool currIsOpen;

    public bool isShowing;

    static DoorsBtnView() => Run.RegisterStaticReset(static () =>
    {
        openDoorsClick = static () => { };
        closeDoorsClick = static () => { };
        onChanged = static _ => { };
        onSetViewBtn = static _ => { };
    });

    /// <summary>The player asks to open the doors; the player's doors controller listens.</summary>
    public static event Action openDoorsClick = static () => { };

    public static event Action closeDoorsClick = static () => { };

    /// <summary>Raised with whether the doors are open, when a movement ends and when the train stops at a platform.</summary>
    public static event Action<bool> onChanged = static _ => { };

    /// <summary>Raised with true to show the buttons, false to hide them.</summary>
    public static event Action<bool> onSetViewBtn = static _ => { };

    public static void RaiseChanged(bool isOpen) => onChanged(isOpen);

    public static void RaiseSetViewBtn(bool show) => onSetViewBtn(show);

    public void OpenDoorsClick() => openDoorsClick();

    public void CloseDoorsClick() => closeDoorsClick();

    public void ChangeOpened(bool isOpen)
    {
        currIsOpen = isOpen;
        if (isShowing)
        {
            ShowButtons();
        }
    }

    public void onShowViewEvent(bool show)
    {
        isShowing = show;
        if (show)
        {
            ShowButtons();
        }
        else
        {
            SetActive(open, false);
            SetActive(close, false);
        }
    }

    protected override void Start()
    {
        if (open != null)
        {
            open.OnClick.AddListener(OpenDoorsClick);
        }

        if (close != null)
        {
            close.OnClick.AddListener(CloseDoorsClick);
        }

        onChanged += ChangeOpened;
        onSetViewBtn += onShowViewEvent;
    }

    protected override void OnDestroy()
    {
        // The buttons may go first when the scene ends; a destroyed one still takes the removal.
        open?.OnClick.RemoveListener(OpenDoorsClick);
        close?.OnClick.RemoveListener(CloseDoorsClick);
        onChanged -= ChangeOpened;
        onSetViewBtn -= onShowViewEvent;
    }

    protected override void Update()
    {
        if (!isShowing || !Input.GetKeyDown(DoorsKey))
        {
            return;
        }

        if (currIsOpen)
        {
            CDebug.Log("Закрыть");
            closeDoorsClick();
        }
        else
        {
            CDebug.Log("Открыть");
            openDoorsClick();
        }
    }

    private static void SetActive(Button? button, bool active)
    {
        if (button != null)
        {
            button.SceneObject.SetActive(active);
        }
    }

    private void ShowButtons()
    {
        SetActive(open, !currIsOpen);
        SetActive(close, currIsOpen);
    }
}
