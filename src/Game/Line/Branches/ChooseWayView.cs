using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>
/// The route-choice window's buttons. Each click raises its static event, so every handler an open choice
/// added runs, and then the window closes.
/// </summary>
/// <remarks>The buttons are bound each time the window opens, as it comes back from the pool for the next choice.</remarks>
public class ChooseWayView : Component
{
    public Button? depoBtn;

    public Button? nextRouteBtn;

    static ChooseWayView() => Run.RegisterStaticReset(static () =>
    {
        onDepoBtnClick = NoClick;
        onNextRouteBtnClick = NoClick;
        onCloseRequest = NoClick;
    });

    public static event Action onDepoBtnClick = NoClick;

    public static event Action onNextRouteBtnClick = NoClick;

    /// <summary>Asks every open route-choice window to close, when the choice has closed without a press.</summary>
    private static event Action onCloseRequest = NoClick;

    public static void CloseWindows() => onCloseRequest();

    public void DepoBtnClick()
    {
        onDepoBtnClick();
        CloseWindow();
    }

    public void NextRouteBtnClick()
    {
        onNextRouteBtnClick();
        CloseWindow();
    }

    protected override void OnEnable()
    {
        depoBtn?.OnClick.AddListener(DepoBtnClick);
        nextRouteBtn?.OnClick.AddListener(NextRouteBtnClick);
        onCloseRequest += CloseWindow;
    }

    protected override void OnDisable()
    {
        depoBtn?.OnClick.RemoveListener(DepoBtnClick);
        nextRouteBtn?.OnClick.RemoveListener(NextRouteBtnClick);
        onCloseRequest -= CloseWindow;
    }

    /// <summary>Closes the window the view sits in, when it is open.</summary>
    public void CloseWindow()
    {
        if (SceneObject.GetComponentInParent<Window>() is { } window && window.IsActiveAndEnabled)
        {
            window.OnClose();
        }
    }

    private static void NoClick()
    {
    }
}
