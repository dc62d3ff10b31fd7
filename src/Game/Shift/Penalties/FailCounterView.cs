/*
 * Turns the events of the scene's FailContainer into visible changes of the fail window. Awake
 * finds the container and subscribes; each enable hides the icons and asks for a report, ordinary
 * or after a crash. An ordinary report raises the ticket text at once and the icons and buttons
 * later, so the handlers must be in place before it starts. They stay subscribed while the window
 * is closed and go only on destroy.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>
/// The fail window's report: the ticket line, the icon of each kind of fail, the buttons and the crash panel,
/// shown as the shift's <see cref="FailContainer"/> tells. Each opening of the window starts a new report.
/// </summary>
public class FailCounterView : Component
{
    public SceneObject? overSpeed;
    public SceneObject? missStation;
    public SceneObject? wrongStop;
    public SceneObject? hardBreak;
    public SceneObject? depoWithPass;

    public List<SceneObject> Buttons = [];

    public Text? howTickets;

    public SceneObject? viewAfterCrashTrain;

    public FailContainer? controller;

    protected override void Awake()
    {
        controller = FindObjectOfType<FailContainer>();
        if (controller == null)
        {
            return;
        }

        controller.setButtonsFailViewHandler += SetButtons;
        controller.setTicketsTextHandler += SetTicketsText;
        controller.setViewAfterCrashHandler += SetViewAfterCrash;
        controller.setTypeFailHandler += SetTypeFail;
    }

    protected override void OnEnable()
    {
        foreach (var icon in Icons())
        {
            icon?.SetActive(false);
        }

        if (controller == null)
        {
            return;
        }

        if (!controller.crash)
        {
            controller.Activate();
            return;
        }

        // The container raises the ticket text and the crash panel only on a later frame, so the
        // panel is also shown here to be up from the start.
        controller.ActivateAfterCrash(null);
        SetViewAfterCrash(true);
    }

    protected override void OnDestroy()
    {
        if (controller == null)
        {
            return;
        }

        controller.setButtonsFailViewHandler -= SetButtons;
        controller.setTicketsTextHandler -= SetTicketsText;
        controller.setViewAfterCrashHandler -= SetViewAfterCrash;
        controller.setTypeFailHandler -= SetTypeFail;
    }

    /// <summary>
    /// The order must match the numbers of TypeFail, because SetTypeFail uses the kind as an index:
    /// HardBreak is 3 and picks hardBreak, the fourth entry.
    /// </summary>
    private SceneObject?[] Icons() => [overSpeed, missStation, wrongStop, hardBreak, depoWithPass];

    private void SetTypeFail(FailContainer.TypeFail kind)
    {
        var icons = Icons();
        if ((int)kind >= 0 && (int)kind < icons.Length)
        {
            icons[(int)kind]?.SetActive(true);
        }
    }

    private void SetTicketsText(string text)
    {
        if (howTickets != null)
        {
            howTickets.Content = text;
        }
    }

    private void SetViewAfterCrash(bool state)
    {
        if (viewAfterCrashTrain == null)
        {
            return;
        }

        viewAfterCrashTrain.SetActive(state);
        if (viewAfterCrashTrain.ActiveSelf)
        {
            SetButtons(false);
        }
    }

    private void SetButtons(bool state)
    {
        foreach (var button in Buttons)
        {
            button.SetActive(state);
        }
    }
}
