using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// The settings control that steps through the graphics quality levels and the passenger densities, shows
/// each choice and stores both.
/// </summary>
public class Quality : Component
{
    public const string QualityKey = "Quality";
    public const string PassDensityKey = "PassDensity";
    public const int DefaultQuality = 2;
    public const int DefaultPass = 1;

    /// <summary>The shown text of each quality level, in level order; may hold bracketed localisation keys.</summary>
    public string[] qualityParameters = [];

    /// <summary>The shown text of each passenger density, in density order.</summary>
    public string[] passangerParameters = [];

    public Text? nowQualityText;
    public Text? nowPassangerText;
    public Tweener? QualityTwn;
    public Tweener? PassangerTwn;
    public int nowQuality;
    public int nowPass;

    /// <summary>How many levels the control steps through: its texts, within the engine's levels.</summary>
    public int QualityLevels =>
        qualityParameters.Length > 0 ? Math.Min(qualityParameters.Length, QualitySettings.LevelCount) : QualitySettings.LevelCount;

    /// <summary>Reads both choices and applies them, which also stores the defaults on a first visit.</summary>
    public void LoadInfo()
    {
        // A level stored by an older build or another screen may lie outside this control's levels.
        nowQuality = Math.Clamp(PlayerPrefsHelper.GetInt(QualityKey, DefaultQuality), 0, QualityLevels - 1);
        nowPass = PlayerPrefsHelper.GetInt(PassDensityKey, DefaultPass, 0, Math.Max(DefaultPass, passangerParameters.Length - 1));
        SetQuality(nowQuality);
        SetPass(nowPass);
        if (nowQualityText != null && nowPassangerText != null)
        {
            nowQualityText.Content = Localizator.Localize(qualityParameters[nowQuality]);
            nowPassangerText.Content = Localizator.Localize(passangerParameters[nowPass]);
        }
    }

    /// <summary>The level this control stored, or its default: what the window is made at, before any scene stands.</summary>
    public static int StoredLevel() => PlayerPrefsHelper.GetInt(QualityKey, DefaultQuality, 0, QualitySettings.LevelCount - 1);

    public void SetQuality(int value)
    {
        QualitySettings.SetQualityLevel(value, applyExpensiveChanges: true);
        PlayerPrefsHelper.SetInt(QualityKey, value);
    }

    public void SetPass(int value) => PlayerPrefsHelper.SetInt(PassDensityKey, value);

    public void NextQuality() => StepQuality(nowQuality + 1 < QualityLevels ? nowQuality + 1 : 0);

    public void PreviosQuality() => StepQuality(nowQuality > 0 ? nowQuality - 1 : QualityLevels - 1);

    public void NextPass() => StepPass(nowPass + 1 < passangerParameters.Length ? nowPass + 1 : 0);

    public void PreviousPass() => StepPass(nowPass > 0 ? nowPass - 1 : passangerParameters.Length - 1);

    /// <summary>Shows the lowest level for a moment; nothing is stored, so the next visit restores the stored one.</summary>
    public void SedDefaultQuality()
    {
        QualitySettings.SetQualityLevel(0, applyExpensiveChanges: true);
        Show(nowQualityText, qualityParameters, 0);
    }

    /// <summary>Shows the current density again; it leaves the graphics quality alone and stores nothing.</summary>
    public void SetDefaultPass() => Show(nowPassangerText, passangerParameters, nowPass);

    protected override void Start() => LoadInfo();

    private static string Show(Text? view, string[] texts, int index)
    {
        var shown = Localizator.Localize(texts[index]);
        if (view != null)
        {
            view.Content = shown;
        }

        return shown;
    }

    private static void Restart(Tweener? tween)
    {
        if (tween != null)
        {
            tween.ResetToBeginning();
            tween.PlayForward();
        }
    }

    private static void Click()
    {
        if (SoundPlayer.Instance != null)
        {
            SoundPlayer.Instance.PlayClick();
        }
    }

    private void StepQuality(int level)
    {
        Restart(QualityTwn);
        Click();
        nowQuality = level;
        SetQuality(nowQuality);
        AnalyticsGame.SetQuality(Show(nowQualityText, qualityParameters, nowQuality));
    }

    private void StepPass(int density)
    {
        Restart(PassangerTwn);
        Click();
        nowPass = density;
        SetPass(nowPass);
        AnalyticsGame.SetPassDensity(Show(nowPassangerText, passangerParameters, nowPass));
    }
}
