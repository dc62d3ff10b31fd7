using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Train;

/// <summary>
/// The cab-change button of the driving interface. A cab-change point shows it with the action to run, and
/// hides it again, through <see cref="SetButtonViewHandler"/>; every enabled view answers.
/// </summary>
public class ChangeCabineView : Component
{
    /// <summary>Shows (true) or hides (false) the button of every enabled view; a shown button runs the action.</summary>
    public static Action<bool, Action?> SetButtonViewHandler = NoView;

    /// <summary>The button's object; it must not be the view's own, which stays enabled to hear the handler.</summary>
    public SceneObject? ButtonView;

    /// <summary>What a click runs: the cab change of the train that stopped.</summary>
    public Action? callBackFromLocation;

    static ChangeCabineView() => Run.RegisterStaticReset(static () => SetButtonViewHandler = NoView);

    /// <summary>The click: runs the kept action, if any.</summary>
    public void Activate() => callBackFromLocation?.Invoke();

    protected override void OnEnable() => SetButtonViewHandler += SetButtonView;

    protected override void OnDisable() => SetButtonViewHandler = (SetButtonViewHandler - SetButtonView) ?? NoView;

    private void SetButtonView(bool show, Action? action)
    {
        if (ButtonView == null)
        {
            return;
        }

        var button = ButtonView.GetComponent<Button>();
        if (!show)
        {
            button?.OnClick.RemoveAllListeners();
            ButtonView.SetActive(false);
            return;
        }

        callBackFromLocation = action;
        ButtonView.SetActive(true);

        // Shown twice in a row, the button still runs its action once per click.
        button?.OnClick.RemoveListener(Activate);
        button?.OnClick.AddListener(Activate);
    }

    private static void NoView(bool show, Action? action)
    {
    }
}
