using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The shift parameter window: the computer-train traffic, the passenger density and the timetable option,
/// each a small cycle shown as a localised text with a pop, and the two pages the mode carousel switches
/// between. Every choice goes to the profile at once; the window shows the profile each time it opens.
/// </summary>
public class ParamsGameWindow : Component
{
    public const string PassDensityKey = "PassDensity";

    /// <summary>The density this window shows on a fresh profile, and stores then.</summary>
    public const int DefaultPassDensity = 1;

    public Text[] TrafficStatus = [];

    public SceneObject? WarningContent;

    public SceneObject? InfoTraffic;

    /// <summary>Show the timetable option's parts forward, hide them in reverse.</summary>
    public Tweener[] TimeIntervals = [];

    public Text[] PassStatus = [];

    /// <summary>A localisation key per traffic level, by level.</summary>
    public List<string> TypesTraffic = [];

    /// <summary>A localisation key per passenger density, by density.</summary>
    public List<string> PassDensityKeys = [];

    /// <summary>Moves the marker of the page shown.</summary>
    public Tweener? PageSelector;

    /// <summary>[0] the passenger-mode page, [1] the single-mode page.</summary>
    public TweenAlphaCanvas[] pages = [];

    public SceneObject? SpawnSystemPass;

    public SceneObject? WarningSpawnSys;

    public SceneObject? InfoIntervals;

    public List<string> TypesSpawnPass = [];

    /// <summary>One step of the traffic level, round the list of levels either way.</summary>
    public void ChangeTraffic(bool next)
    {
        Pop(TrafficStatus);
        var count = TypesTraffic.Count;
        if (count == 0)
        {
            return;
        }

        var level = Stats.GetTraffic();
        level = next ? (level + 1 > count - 1 ? 0 : level + 1) : (level - 1 < 0 ? count - 1 : Math.Min(level - 1, count - 1));
        Stats.SetTraffic(level);
        foreach (var text in TrafficStatus)
        {
            Show(text, TypesTraffic[level]);
        }

        if (level > 0)
        {
            WarningContent?.SetActive(true);
            InfoTraffic?.SetActive(false);
        }
        else
        {
            WarningContent?.SetActive(false);
        }
    }

    /// <summary>Flips the timetable option once, then shows or hides its parts.</summary>
    public void ChangeIntervals()
    {
        var wasOn = Stats.GetIntervals();
        Stats.SetInterfals(!wasOn);
        foreach (var tween in TimeIntervals)
        {
            if (tween != null)
            {
                tween.Play(forward: !wasOn);
            }
        }
    }

    /// <summary>One step of the passenger density, round the list either way.</summary>
    public void ChangePass(bool next)
    {
        Pop(PassStatus);
        var count = PassDensityKeys.Count;
        if (count == 0)
        {
            return;
        }

        var density = PlayerPrefsHelper.GetInt(PassDensityKey, DefaultPassDensity);
        density = next ? (density + 1 > count - 1 ? 0 : density + 1) : (density - 1 < 0 ? count - 1 : Math.Min(density - 1, count - 1));
        PlayerPrefsHelper.SetInt(PassDensityKey, density);
        ShowDensity(density);
    }

    /// <summary>The single-mode page: the marker and the passenger page go back, the single page comes in.</summary>
    public void OpenSingle()
    {
        PageSelector?.PlayReverse();
        PlayPage(0, forward: false);
        PlayPage(1, forward: true);
    }

    /// <summary>The passenger-mode page.</summary>
    public void OpenPass()
    {
        PageSelector?.PlayForward();
        PlayPage(0, forward: true);
        PlayPage(1, forward: false);
    }

    protected override void OnEnable()
    {
        var traffic = Stats.GetTraffic();
        ShowFirstTwo(TrafficStatus, TypesTraffic, traffic is >= 1 and <= 3 ? traffic : 0);
        WarningContent?.SetActive(traffic > 0);
        InfoTraffic?.SetActive(traffic <= 0);

        var on = Stats.GetIntervals();
        foreach (var tween in TimeIntervals)
        {
            if (tween != null)
            {
                tween.Play(forward: on);
            }
        }

        // The pool and the award read the key with their own default; storing the one shown keeps them level.
        if (!PlayerPrefsHelper.HasKey(PassDensityKey))
        {
            PlayerPrefsHelper.SetInt(PassDensityKey, DefaultPassDensity);
        }

        ShowDensity(PlayerPrefsHelper.GetInt(PassDensityKey, DefaultPassDensity));
    }

    private static void Pop(Text[] texts)
    {
        foreach (var text in texts)
        {
            if (text != null && text.GetComponent<Tweener>() is { } tween)
            {
                tween.ResetToBeginning();
                tween.PlayForward();
            }
        }
    }

    private static void Show(Text? text, string key)
    {
        if (text != null)
        {
            text.Content = Localizator.GetString(key) ?? "";
        }
    }

    // Stored values the key lists do not cover show the first key.
    private static void ShowFirstTwo(Text[] texts, List<string> keys, int index)
    {
        if (keys.Count == 0)
        {
            return;
        }

        var key = keys[index < keys.Count ? index : 0];
        for (var i = 0; i < Math.Min(2, texts.Length); i++)
        {
            Show(texts[i], key);
        }
    }

    private void ShowDensity(int density) => ShowFirstTwo(PassStatus, PassDensityKeys, density is 1 or 2 ? density : 0);

    private void PlayPage(int index, bool forward)
    {
        if (index < pages.Length && pages[index] != null)
        {
            pages[index].Play(forward);
        }
    }
}
