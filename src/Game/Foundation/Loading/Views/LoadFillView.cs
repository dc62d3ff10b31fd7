using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// The loading bar of "loading": it shows the load's progress once that is past half, and otherwise fills
/// itself over 3 s of game time, so a load that reports little still shows the bar moving.
/// </summary>
public class LoadFillView : Component
{
    public const float FillSeconds = 3f;

    public Image? viewProgress;

    protected override void Awake()
    {
        viewProgress = GetComponent<Image>();
        SetFill(0f);
    }

    protected override void Start() => StartRoutine(Fill());

    protected override void OnDisable() => SetFill(1f);

    private IEnumerator Fill()
    {
        var seconds = 0f;
        while (viewProgress != null && viewProgress.FillAmount < 1f)
        {
            var progress = CustomLevelLoader.Progress;
            SetFill(progress > 0.5f ? progress : Scalars.Lerp(0f, 1f, seconds / FillSeconds));
            seconds += Time.DeltaTime;
            yield return null;
        }
    }

    private void SetFill(float fill)
    {
        if (viewProgress != null)
        {
            viewProgress.FillAmount = fill;
        }
    }
}
