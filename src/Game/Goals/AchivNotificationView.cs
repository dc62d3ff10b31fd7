using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>
/// The toast that shows an achievement as it unlocks, over whatever scene is shown. It sits under the
/// registry, so it outlives scene changes with it; an unlock during a playing toast restarts it.
/// </summary>
public class AchivNotificationView : Component
{
    public const string Sound = "DailyBonus";

    public Text? achivName;

    public Image? achivIcon;

    /// <summary>Plays the toast in, holds it and plays it out.</summary>
    public Tweener? tween;

    public void ShowNotification(Achivement achivData)
    {
        if (achivName != null)
        {
            achivName.Content = AchivTexts.Name(achivData);
        }

        if (achivIcon != null)
        {
            achivIcon.Sprite = achivData.openIcon;
        }

        ShowNotification();
    }

    /// <summary>The toast with whatever name and icon it shows.</summary>
    public void ShowNotification()
    {
        SceneObject.SetActive(true);
        if (tween != null)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
            tween.OnFinished.RemoveListener(OnFinishNotificationTween);
            tween.OnFinished.AddListener(OnFinishNotificationTween);
        }

        SoundPlayer.Instance?.Play(Sound, 1f);
    }

    public void OnFinishNotificationTween()
    {
        SceneObject.SetActive(false);
        if (tween != null)
        {
            tween.Enabled = false;
            tween.OnFinished.RemoveAllListeners();
        }
    }
}
