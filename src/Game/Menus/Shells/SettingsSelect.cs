using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The graphics settings: the quality level and the window size, each a pop-up list, applied together by
/// Apply and put back by Revert. The quality item's index is the level; the size item's index is stored.
/// </summary>
public class SettingsSelect : Component
{
    public Dropdown? Qualitys;
    public Dropdown? Resolutions;

    /// <summary>One entry per resolution item.</summary>
    public int[] WidthResolution = new int[10];
    public int[] HeightResolution = new int[10];

    public int curResolutions;
    public int curQuality;
    public int saveRes;
    public bool hasResolution = true;

    public Text? SettingsTitle;
    public Text? VolumeTitle;
    public Text? MusicLabel;
    public Text? SoundLabel;
    public Text? GraphicsTitle;
    public Text? ResolutionLabel;
    public Text? QualityLabel;

    /// <summary>Applies both choices; only the menu's settings screen may.</summary>
    public void ApplySettings()
    {
        var menu = NMenu.Instance;
        if (menu == null || menu.State != NMenuState.Settings)
        {
            return;
        }

        if (Resolutions != null)
        {
            var index = LastMatch(Resolutions);
            if (index >= 0)
            {
                curResolutions = index;
                saveRes = index;
            }
        }

        if (Qualitys != null)
        {
            var index = LastMatch(Qualitys);
            if (index >= 0)
            {
                curQuality = index;
            }
        }

        QualitySettings.SetQualityLevel(curQuality, applyExpensiveChanges: true);
        if (curResolutions < WidthResolution.Length && curResolutions < HeightResolution.Length)
        {
            Run.Current.App.RequestWindowSize(WidthResolution[curResolutions], HeightResolution[curResolutions]);
        }

        PlayerPrefsHelper.SetInt(Quality.QualityKey, curQuality);
        StoredResolution.Save(curResolutions);
    }

    /// <summary>Puts both lists back on what is in force.</summary>
    public void Back()
    {
        Resolutions?.SetValueWithoutNotify(saveRes);
        Qualitys?.SetValueWithoutNotify(QualitySettings.GetQualityLevel());
    }

    // The lists open on what is in force: the stored size and the running level.
    protected override void Start()
    {
        hasResolution = false;
        saveRes = StoredResolution.Read(Resolutions?.Options.Count ?? WidthResolution.Length);
        curResolutions = saveRes;
        curQuality = QualitySettings.GetQualityLevel();
        Back();
    }

    // The last item whose text is the selected one, or -1.
    private static int LastMatch(Dropdown list)
    {
        var found = -1;
        for (var i = 0; i < list.Options.Count; i++)
        {
            if (list.Options[i] == list.SelectedText)
            {
                found = i;
            }
        }

        return found;
    }
}
