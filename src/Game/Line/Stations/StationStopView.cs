using System.Globalization;
using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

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

    /// <summary>The metres from the cab's front to the stop board.</summary>
    public Text? boardDistance;

    /// <summary>The best band on the progress bar, placed for each platform by its length.</summary>
    public RectTransform? bestBand;

    /// <summary>The slider handle's colour.</summary>
    public TweenColorCanvas? trainHandleColor;

    public Text? description;

    public Text? coins;

    /// <summary>The result icon's colour.</summary>
    public TweenColorCanvas? icnTrain;

    public StationStopTrain_MiniGame? controller;

    protected override void Awake() => controller = FindObjectOfType<StationStopTrain_MiniGame>();

    protected override void OnEnable()
    {
        if (controller == null)
        {
            return;
        }

        controller.windowMiniGameHandler += ShowWindow;
        controller.resultPopUpWindowHandler += ShowResult;
        controller.colorIcnResultHandler += ColorResult;
        controller.colorIcnSliderHandler += ColorSlider;
        controller.setTextResultHandler += SetDescription;
        controller.setMoneyViewHandler += SetCoins;
        controller.sliderValueHandler += SetProgress;
        controller.boardDistanceHandler += SetBoardDistance;
    }

    protected override void OnDisable()
    {
        if (controller == null)
        {
            return;
        }

        controller.windowMiniGameHandler -= ShowWindow;
        controller.resultPopUpWindowHandler -= ShowResult;
        controller.colorIcnResultHandler -= ColorResult;
        controller.colorIcnSliderHandler -= ColorSlider;
        controller.setTextResultHandler -= SetDescription;
        controller.setMoneyViewHandler -= SetCoins;
        controller.sliderValueHandler -= SetProgress;
        controller.boardDistanceHandler -= SetBoardDistance;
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
            obj.SetActive(active);
        }
    }

    private void ShowWindow(bool show)
    {
        if (show)
        {
            PlaceBestBand();
        }

        SetActive(StationStopWindow, show);
    }

    // The bar runs from half a platform before the mark at its left end to the mark at its right end.
    private void PlaceBestBand()
    {
        if (bestBand == null || controller == null || controller.startDistance <= 0f)
        {
            return;
        }

        var game = controller!;
        var left = Scalars.Clamp01(1f - (game.GreenZone1 / game.startDistance));
        var right = Scalars.Clamp01(1f - (game.GreenZone2 / game.startDistance));
        bestBand.AnchorMin = new Vector2(left, bestBand.AnchorMin.Y);
        bestBand.AnchorMax = new Vector2(right, bestBand.AnchorMax.Y);
    }

    private void SetBoardDistance(float metres)
    {
        if (boardDistance == null)
        {
            return;
        }

        // Level with the board reads 0.0, never -0.0.
        var shown = MathF.Abs(metres) < 0.05f ? 0f : metres;
        var text = shown.ToString("0.0", CultureInfo.InvariantCulture) + " m";
        if (boardDistance.Content != text)
        {
            boardDistance.Content = text;
        }
    }

    private void ShowResult(bool show) => SetActive(ResultPopUp, show);

    private void SetDescription(string text)
    {
        if (description != null)
        {
            description.Content = text;
        }
    }

    private void SetCoins(string text)
    {
        if (coins != null)
        {
            coins.Content = text;
        }
    }

    private void SetProgress(float value)
    {
        if (trainViewProgress != null)
        {
            trainViewProgress.SetValueWithoutNotify(value);
        }
    }

    // The handle's tween pulses between its two ends; only they change.
    private void ColorSlider(StationStopTrain_MiniGame.StateStop grade)
    {
        if (trainHandleColor != null)
        {
            trainHandleColor.from = Color.White;
            trainHandleColor.to = GradeColor(grade);
        }
    }

    private void ColorResult(StationStopTrain_MiniGame.StateStop grade)
    {
        if (icnTrain == null)
        {
            return;
        }

        icnTrain.from = Color.White;
        icnTrain.to = GradeColor(grade);
        icnTrain.ResetToBeginning();
        icnTrain.PlayForward();
    }
}
