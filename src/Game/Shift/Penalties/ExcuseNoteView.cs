using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>
/// The excuse note: the player's name, the date and the shift's fails, a field for the explanation whose send
/// button shows once it is long enough, the signature, and the verdict stamped a second after signing.
/// </summary>
public class ExcuseNoteView : Component
{
    public Text? playerName;
    public Text? date;
    public Text? reasons;
    public Text? headDecision;

    public Image? playerSubscription;
    public Image? stamp;
    public Image? aqquitted;
    public Image? guilty;

    public Button? sendButton;
    public Button? inactiveSendButton;

    public InputField? playerExcuseText;

    public SceneObject? closeButton;

    public ExcuseManager? excuseManager;

    public void OnTextChanged()
    {
        if (excuseManager == null || playerExcuseText == null)
        {
            return;
        }

        var shown = excuseManager.OnChangeTextReason(playerExcuseText.Text, ShowSend);
        playerExcuseText.SetTextWithoutNotify(shown);
    }

    public void OnSign()
    {
        playerSubscription?.SceneObject.SetActive(true);
        sendButton?.SceneObject.SetActive(false);

        // A signed note is not written on any more.
        if (playerExcuseText != null)
        {
            playerExcuseText.Interactable = false;
        }

        excuseManager?.Sign(ShowDecision);
    }

    protected override void Start()
    {
        excuseManager = FindObjectOfType<ExcuseManager>();
        if (excuseManager == null)
        {
            return;
        }

        excuseManager.ActivateDescription();
        SetText(playerName, excuseManager.PlayerName);
        SetText(date, excuseManager.Date);
        SetText(reasons, excuseManager.Reasons);
    }

    private static void SetText(Text? text, string content)
    {
        if (text != null)
        {
            text.Content = content;
        }
    }

    private void ShowSend(bool enough)
    {
        sendButton?.SceneObject.SetActive(enough);
        inactiveSendButton?.SceneObject.SetActive(!enough);
    }

    private void ShowDecision(ExcuseManager.State state)
    {
        headDecision?.SceneObject.SetActive(true);
        if (state == ExcuseManager.State.GUILTY)
        {
            guilty?.SceneObject.SetActive(true);
        }
        else
        {
            aqquitted?.SceneObject.SetActive(true);
        }

        stamp?.SceneObject.SetActive(true);
        closeButton?.SetActive(true);
    }
}
