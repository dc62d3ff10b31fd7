using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The bar of progress into the level: each change runs it down from full to the new share.</summary>
public class LevelProgressView : Component
{
    public const float STARTFILL = 1f;

    public Image? fillProgress;
    public float durationAnim = 1f;

    private Routine? running;

    /// <summary>The bar's latest animation; a newer one stops it.</summary>
    public Routine? Animation => running;

    public void UpdateLevel()
    {
        StopRoutine(running);
        running = SceneObject.ActiveInHierarchy ? StartRoutine(Animate(PlayerInfoData.LevelProgressView)) : null;
    }

    protected override void Awake()
    {
        fillProgress = GetComponent<Image>();
        UpdateLevel();
    }

    protected override void OnEnable() => Stats.UpdateLevelHandler += UpdateLevel;

    protected override void OnDisable() => Stats.UpdateLevelHandler -= UpdateLevel;

    // Scaled time, so the bar stands while the game is paused.
    private IEnumerator Animate(float target)
    {
        var elapsed = 0f;
        while (elapsed < durationAnim)
        {
            if (fillProgress != null)
            {
                fillProgress.FillAmount = STARTFILL + ((target - STARTFILL) * (elapsed / durationAnim));
            }

            elapsed += Time.DeltaTime;
            yield return null;
        }
    }
}
