using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Line;

/// <summary>
/// The stop-accuracy game on the driving screen: the window with its progress slider while the train
/// closes on the mark, and the result pop-up with the grade's colour, its text and the coins.
/// </summary>
public class StationStopView : Component
{
    public SceneObject? StationStopWindow;

    public SceneObject? ResultPopUp;

    public Color GoodStopColor = new(0.30f, 0.80f, 0.45f);

    public Color NormalStopColor = new(0.95f, 0.75f, 0.25f);

    public Color BadStopColor = new(0.95f, 0.38f, 0.30f);

    public Slider? trainViewProgress;

    /// <summary>The slider handle's colour.</summary>
    public TweenColor? trainHandleColor;

    public Text? description;

    public Text? coins;

    /// <summary>The result icon's colour.</summary>
    public TweenColor? icnTrain;

    public StationStopTrain_MiniGame? controller;

    protected override void Awake() => controller = FindObjectOfType<StationStopTrain_MiniGame>();

    protected override void OnEnable()
    {
        if (controller == null)
        {
            return;
        }

        controller!.windowMiniGameHandler += ShowWindow;
        controller.resultPopUpWindowHandler += ShowResult;
        controller.colorIcnResultHandler += ColorResult;
        controller.colorIcnSliderHandler += ColorSlider;
        controller.setTextResultHandler += SetDescription;
        controller.setMoneyViewHandler += SetCoins;
        controller.sliderValueHandler += SetProgress;
    }

    protected override void OnDisable()
    {
        if (controller == null)
        {
            return;
        }

        controller!.windowMiniGameHandler -= ShowWindow;
        controller.resultPopUpWindowHandler -= ShowResult;
        controller.colorIcnResultHandler -= ColorResult;
        controller.colorIcnSliderHandler -= ColorSlider;
        controller.setTextResultHandler -= SetDescription;
        controller.setMoneyViewHandler -= SetCoins;
        controller.sliderValueHandler -= SetProgress;
    }

    public Color GradeColor(StationStopTrain_MiniGame.StateStop grade) => grade switch
    {
        StationStopTrain_MiniGame.StateStop.Good => GoodStopColor,
        StationStopTrain_MiniGame.StateStop.Norm => NormalStopColor,
        StationStopTrain_MiniGame.StateStop.Bad => BadStopColor,
        _ => Color.White,
    };

    private static void SetActive(SceneObject? obj, bool active)
    {
        if (obj != null)
        {
            obj!.SetActive(active);
        }
    }

    private void ShowWindow(bool show) => SetActive(StationStopWindow, show);

    private void ShowResult(bool show) => SetActive(ResultPopUp, show);

    private void SetDescription(string text)
    {
        if (description != null)
        {
            description!.Content = text;
        }
    }

    private void SetCoins(string text)
    {
        if (coins != null)
        {
            coins!.Content = text;
        }
    }

    private void SetProgress(float value)
    {
        if (trainViewProgress != null)
        {
            trainViewProgress!.SetValueWithoutNotify(value);
        }
    }

    // The handle's tween pulses between its two ends; only they change.
    private void ColorSlider(StationStopTrain_MiniGame.StateStop grade)
    {
        if (trainHandleColor != null)
        {
            trainHandleColor!.From = Color.White;
            trainHandleColor.To = GradeColor(grade);
        }
    }

    private void ColorResult(StationStopTrain_MiniGame.StateStop grade)
    {
        if (icnTrain == null)
        {
            return;
        }

        icnTrain!.From = Color.White;
        icnTrain.To = GradeColor(grade);
        icnTrain.ResetToBeginning();
        icnTrain.PlayForward();
    }
}
