using Headway.Platform;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>The one-time poll: once any answer is pressed its buttons are hidden, in this run and every later one.</summary>
public class VoteController : Component
{
    public const string SAVE_KEY = "voteKey";

    public List<VoteClick> voteButtons = [];

    public void SaveAndDisable()
    {
        PlayerPrefsHelper.SetBool(SAVE_KEY, true);
        HideButtons();
    }

    protected override void OnEnable()
    {
        VoteClick.OnClickEventHandler += SaveAndDisable;
        voteButtons = FindObjectsOfType<VoteClick>();
    }

    protected override void Start()
    {
        // A damaged entry is logged by the store and reads as no vote.
        if (PlayerPrefsHelper.GetInt(SAVE_KEY, 0, 0, 1) == 1)
        {
            HideButtons();
        }
    }

    protected override void OnDisable() => VoteClick.OnClickEventHandler -= SaveAndDisable;

    private void HideButtons()
    {
        foreach (var vote in voteButtons)
        {
            vote.SceneObject.SetActive(false);
        }
    }
}
