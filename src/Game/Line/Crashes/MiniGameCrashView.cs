using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>
/// The rescue countdown's panel: it shows itself 3 s after the countdown starts, shows the time left as a
/// time of day, and goes away with a win or a loss. It shrinks while the train moves and opens out when it stands.
/// </summary>
public class MiniGameCrashView : Component
{
    public const string ForwardParameter = "forward";

    private const float ShowDelaySeconds = 3f;

    private bool animationForwardValue;

    public Text? time;

    public Animator? animator;

    /// <summary>True while the panel is minimised; the animator's "forward" follows it.</summary>
    public bool animationForward
    {
        get => animationForwardValue;
        set
        {
            animationForwardValue = value;
            if (animator != null)
            {
                animator!.SetBool(ForwardParameter, value);
            }
        }
    }

    public void Activate(MiniGameCrashController controller)
    {
        Invoke(nameof(SetActiveInvoke), ShowDelaySeconds);
        controller.onChange += onControllerChange;
        controller.onWin += onControllerWin;
        controller.onLoose += onControllerLoose;
    }

    public void SetActiveInvoke() => SceneObject.SetActive(true);

    public void onControllerChange(List<object> values)
    {
        if (time == null || values.Count == 0)
        {
            return;
        }

        var seconds = Convert.ToInt32(values[0], CultureInfo.InvariantCulture);
        var clock = TimeSpan.FromSeconds(Math.Max(0, seconds));
        time!.Content = string.Format(CultureInfo.InvariantCulture, "{0:00}:{1:00}:{2:00}", (int)clock.TotalHours % 24, clock.Minutes, clock.Seconds);
    }

    public void onControllerWin() => SceneObject.SetActive(false);

    public void onControllerLoose() => SceneObject.SetActive(false);

    public void MinimizeView() => animationForward = true;

    public void MaximaizeView() => animationForward = false;

    protected override void Awake() => animator ??= GetComponent<Animator>();

    protected override void OnEnable()
    {
        animationForward = animationForwardValue;
        EventAgregator.AddListener(EventNames.TrainStarted, MinimizeView);
        EventAgregator.AddListener(EventNames.TrainStoped, MaximaizeView);
    }

    protected override void OnDisable()
    {
        EventAgregator.RemoveListener(EventNames.TrainStarted, MinimizeView);
        EventAgregator.RemoveListener(EventNames.TrainStoped, MaximaizeView);
    }
}
