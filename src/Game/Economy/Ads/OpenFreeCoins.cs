using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>
/// A free-coins button that moves its window on to a success or failure window once an advert answers.
/// The desktop has no advert service: the click itself does nothing.
/// </summary>
public class OpenFreeCoins : Component
{
    public string idSuccessReward = "";

    public string idFailedReward = "";

    public string idNextWindow = "";

    public Button? button;

    public Window? window;

    protected override void Awake()
    {
        button ??= GetComponent<Button>();
        window ??= GetComponentInParent<Window>();
        button?.OnClick.AddListener(TryWatchReward);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(TryWatchReward);

    public void TryWatchReward()
    {
    }

    public void onSuccessReward(int res)
    {
        idNextWindow = idSuccessReward;
        TransitionToNextWindow();
    }

    public void onFailedReward()
    {
        idNextWindow = idFailedReward;
        TransitionToNextWindow();
    }

    public void TransitionToNextWindow()
    {
        if (window == null || !window.Focus)
        {
            return;
        }

        window.Focus = false;
        WindowAgregator.SetWindowHandler(idNextWindow);
    }
}
