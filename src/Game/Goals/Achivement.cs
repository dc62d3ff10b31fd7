using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>
/// One achievement: a named progress counter that unlocks at <see cref="max_progress"/>. The record is
/// authored data; only its progress is stored, per id, and read afresh on every access.
/// </summary>
public class Achivement
{
    /// <summary>Compared exactly.</summary>
    public string id = "";

    /// <summary>Localisation key of the name.</summary>
    public string localizeName = "";

    /// <summary>Localisation key of the description.</summary>
    public string localizeDecription = "";

    public Sprite? openIcon;

    public Sprite? closeIcon;

    public int max_progress;

    public int current_progress
    {
        get => PlayerPrefsHelper.GetInt(ProgressKey, 0);
        set => PlayerPrefsHelper.SetInt(ProgressKey, value);
    }

    public bool IsUnlocked => current_progress >= max_progress;

    private string ProgressKey => id + "_AchivProgress";

    /// <summary>How complete the achievement is, 0 to 1; 0 for a record without a maximum.</summary>
    public float Ratio() => max_progress == 0 ? 0f : Math.Clamp(current_progress / (float)max_progress, 0f, 1f);
}
