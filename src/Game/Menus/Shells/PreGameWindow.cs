using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>
/// The walking-passenger mode's start: the departure station, the fee of 50 gold or 50 silver, which switches
/// the profile to the passenger mode and starts the window's animation, and the load of the line at its end.
/// </summary>
public class PreGameWindow : Component
{
    public const int Fee = 50;

    public const string SpawnStationKey = "SpawnStationPass";

    public const string LoadingAssetScene = "loadingAsset";

    public static PreGameWindow? Instance;

    public SceneObject? PreGameAnimation;

    public Text? CurrentStationDeparture;

    /// <summary>Localisation keys of the stations the player may start from.</summary>
    public List<string> StationsPassangerMode = [];

    public int departureIndex;

    static PreGameWindow() => Run.RegisterStaticReset(static () => Instance = null);

    /// <summary>One station on, or back, round the list; the choice is stored.</summary>
    public void SelectStationPassenger(bool next)
    {
        var count = StationsPassangerMode.Count;
        if (count == 0)
        {
            return;
        }

        departureIndex = next ? (departureIndex < count - 1 ? departureIndex + 1 : 0) : (departureIndex < 1 ? count - 1 : departureIndex - 1);
        ShowStation();
        PlayerPrefsHelper.SetInt(SpawnStationKey, departureIndex);
    }

    /// <summary>With enough gold, takes the fee and starts; with too little nothing happens.</summary>
    public void TryPayGold()
    {
        if (Stats.Gold >= Fee)
        {
            Stats.Gold -= Fee;
            Begin();
        }
    }

    /// <summary>With enough silver, takes the fee and starts; with too little nothing happens.</summary>
    public void TryPaySilver()
    {
        if (Stats.Silver >= Fee)
        {
            Stats.Silver -= Fee;
            Begin();
        }
    }

    public void SetCharacterMode(int mode) => Stats.CharacterMode = mode;

    public void StartPreGameAnimation() => PreGameAnimation?.SetActive(true);

    public void StartGame() => CustomLevelLoader.LoadLevel(LoadingAssetScene);

    /// <summary>The line to load and its stations; the first station is chosen. The train is the profile's already.</summary>
    public void SetGamePlaySettings(List<string> stations, string trainName, string lineName)
    {
        Stats.LevelAsset = lineName;
        StationsPassangerMode = stations;
        departureIndex = 0;
        ShowStation();
        PlayerPrefsHelper.SetInt(SpawnStationKey, 0);
    }

    protected override void OnEnable() => Instance = this;

    protected override void OnDestroy()
    {
        if (Instance == this)
        {
            Instance = null;
        }
    }

    private void Begin()
    {
        SetCharacterMode(1);
        StartPreGameAnimation();
    }

    private void ShowStation()
    {
        if (CurrentStationDeparture != null)
        {
            CurrentStationDeparture.Content = departureIndex < StationsPassangerMode.Count
                ? Localizator.GetString(StationsPassangerMode[departureIndex]) ?? ""
                : "";
        }
    }
}
