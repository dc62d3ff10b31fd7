/*
 * Turns the MoodManager's events into changes on UI parts and keeps no mood value of its own.
 * Start puts up the base panel, then subscribes a handler to each of four events; OnDestroy takes
 * the same four off the same stored manager, so a destroyed view is no longer called. With no
 * manager found, nothing is subscribed.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>
/// The driving screen's mood panel: the base panel while the train is empty, the fill and the percent while
/// passengers ride. The fill eases towards each change's value and colour.
/// </summary>
public class MoodView : Component
{
    public Image? FillMood;

    public Text? textPercent;

    public Image? BasePanel;

    public Image? advancedPanel;

    public SceneObject? MoodPanel;

    public MoodManager? moodManager;

    /// <summary>
    /// True means an empty train: the base image goes on, the advanced image and the mood object go
    /// off; false reverses all three.
    /// </summary>
    public void SetBasePanel(bool status)
    {
        if (advancedPanel != null)
        {
            advancedPanel.Enabled = !status;
        }

        MoodPanel?.SetActive(!status);
        if (BasePanel != null)
        {
            BasePanel.Enabled = status;
        }
    }

    public void ChangeViewMood(float inputPercent)
    {
        if (textPercent != null)
        {
            textPercent.Content = MoodSimpleView.PercentText(inputPercent);
        }
    }

    /// <summary>
    /// Closes a share of the remaining gap, so time is a fraction, not seconds: from 0.2 towards 1
    /// with 0.25, the fill becomes 0.4. Only repeated calls bring it near the target.
    /// </summary>
    public void OnChangeFillMood(float target, float time)
    {
        if (FillMood != null)
        {
            FillMood.FillAmount += (target - FillMood.FillAmount) * time;
        }
    }

    public void OnChangeColorMood(Color targetColor, float time)
    {
        if (FillMood != null)
        {
            FillMood.Color = Color.Lerp(FillMood.Color, targetColor, time);
        }
    }

    protected override void Awake() => moodManager = FindObjectOfType<MoodManager>();

    protected override void Start()
    {
        SetBasePanel(true);
        // Searches again only when Awake found no manager.
        moodManager ??= FindObjectOfType<MoodManager>();
        if (moodManager != null)
        {
            moodManager.IsTrainEmptyhandler += SetBasePanel;
            moodManager.UpdateColorMoodHandler += OnChangeColorMood;
            moodManager.UpdateFillAmountHandler += OnChangeFillMood;
            moodManager.UpdateMoodHandler += ChangeViewMood;
        }
    }

    protected override void OnDestroy()
    {
        if (moodManager != null)
        {
            moodManager.IsTrainEmptyhandler -= SetBasePanel;
            moodManager.UpdateColorMoodHandler -= OnChangeColorMood;
            moodManager.UpdateFillAmountHandler -= OnChangeFillMood;
            moodManager.UpdateMoodHandler -= ChangeViewMood;
        }
    }
}
