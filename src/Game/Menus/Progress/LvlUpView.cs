using System.Collections;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The level-up window: two digit columns roll from the old level to the new one on real time, then the prizes
/// are handed out one a second; the exit shows once they all are.
/// </summary>
public class LvlUpView : Component
{
    public const float Step = 0.004f;
    public const float StepSeconds = 0.01f;
    public const float CurveEnd = 1.1f;

    public ScrollView? tens;
    public ScrollView? ones;
    public float countsOfScrollElements = 10f;
    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);
    public Tweener? rotator;
    public Tweener? tweenBackground;
    public Transform? prizeParent;
    public Button? exitButton;
    public event Action onScrollEnd = static () => { };
    public List<Prize> thisPrizes = [];

    /// <summary>The columns' positions as last written, 1 at the top cell.</summary>
    public float OnesPosition { get; private set; } = 1f;

    public float TensPosition { get; private set; } = 1f;

    /// <summary>The ones column's cells; a multiple of 10 above 10, so the tens column has count / 10 cells.</summary>
    public static bool IsValidCount(float count) => count > 10f && count % 10f == 0f;

    private readonly List<Prize> unpaid = [];

    private Routine? rollingOnes;

    private Routine? rollingTens;

    public void Activate(int from, int to, List<Prize> list)
    {
        // A level-up while the window shows rolls again from the new level; what is not yet paid stays to be paid.
        thisPrizes = list;
        unpaid.AddRange(list);
        StopRoutine(rollingOnes);
        StopRoutine(rollingTens);
        var count = countsOfScrollElements;
        SceneObject.SetActive(true);
        exitButton?.SceneObject.SetActive(false);

        // At most one prize routine per roll end, however often the window opens.
        onScrollEnd -= CourutineAddPrizes;
        onScrollEnd += CourutineAddPrizes;
        if (!IsValidCount(count))
        {
            Log.Error($"Level-up window: {count} cells per column is not a multiple of 10 above 10; the counter does not roll");
            ScrollEnded();
            return;
        }

        SetOnes(1f - (from / (count - 1f)));
        SetTens(1f - (from / 10 / ((count / 10f) - 1f)));
        Log.Info(StoredText.Of(from / 10));
        rollingOnes = StartRoutine(LerpOnes(to - from, count - 1f));
        rollingTens = StartRoutine(LerpTens((to / 10) - (from / 10), (count / 10f) - 1f));
        Log.Info("LevelScroll");
        if (tweenBackground != null)
        {
            tweenBackground.ResetToBeginning();
            tweenBackground.PlayForward();
        }

        Log.Info("Activate");
    }

    public void Deactivate() => SceneObject.SetActive(false);

    public void CourutineAddPrizes()
    {
        onScrollEnd -= CourutineAddPrizes;
        StartRoutine(AddPrizes());
    }

    protected override void OnEnable() => rotator?.SceneObject.SetActive(false);

    protected override void OnDisable() => onScrollEnd -= CourutineAddPrizes;

    protected override void Start() => exitButton?.OnClick.AddListener(Deactivate);

    private IEnumerator LerpOnes(int way, float cells)
    {
        Log.Info("LerpOnes");
        var start = OnesPosition;
        for (var s = 0f; s <= CurveEnd; s += Step)
        {
            SetOnes(Lerp(start, start - (way / cells), s));
            yield return Wait.RealSeconds(StepSeconds);
        }

        SetOnes(start - (way / cells));
        if (rotator != null)
        {
            rotator.ResetToBeginning();
            rotator.SceneObject.SetActive(true);
            rotator.PlayForward();
        }

        ScrollEnded();
    }

    private IEnumerator LerpTens(int way, float cells)
    {
        Log.Info(StoredText.Of(way));
        var start = TensPosition;
        for (var s = 0f; s <= CurveEnd; s += Step)
        {
            SetTens(Lerp(start, start - (way / cells), s));
            yield return Wait.RealSeconds(StepSeconds);
        }

        SetTens(start - (way / cells));
    }

    // Each prize leaves the unpaid list before it is paid, so none is paid twice.
    private IEnumerator AddPrizes()
    {
        while (unpaid.Count > 0)
        {
            var p = unpaid[0];
            unpaid.RemoveAt(0);
            var shown = p.prize?.GetPrize(p.count);
            if (shown != null && prizeParent != null)
            {
                Instantiate(shown, prizeParent);
            }

            yield return Wait.RealSeconds(1f);
        }

        // Closing earlier would stop the payments.
        exitButton?.SceneObject.SetActive(true);
    }

    private float Lerp(float from, float to, float s) => from + ((to - from) * Math.Clamp(curve.Evaluate(s), 0f, 1f));

    private void ScrollEnded() => onScrollEnd();

    private void SetOnes(float position)
    {
        OnesPosition = position;
        if (ones != null)
        {
            ones.VerticalNormalizedPosition = position;
        }
    }

    private void SetTens(float position)
    {
        TensPosition = position;
        if (tens != null)
        {
            tens.VerticalNormalizedPosition = position;
        }
    }
}
