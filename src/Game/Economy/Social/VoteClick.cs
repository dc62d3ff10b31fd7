using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>One answer button of the one-time poll; a click tells the poll a vote was cast.</summary>
public class VoteClick : Component
{
    public static event Action OnClickEventHandler = delegate { };

    public bool isClicked = true;

    public Button? voteButton;

    static VoteClick() => Run.RegisterStaticReset(static () => OnClickEventHandler = delegate { });

    protected override void Awake()
    {
        voteButton = GetComponent<Button>();
        if (isClicked)
        {
            voteButton?.OnClick.AddListener(Raise);
        }
    }

    protected override void OnDestroy()
    {
        if (isClicked)
        {
            voteButton?.OnClick.RemoveAllListeners();
        }
    }

    private static void Raise() => OnClickEventHandler();
}
