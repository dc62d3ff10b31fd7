namespace Headway.Game.Foundation;

/// <summary>
/// Every fixed name raised or heard through <see cref="EventAgregator"/>, spelled exactly as the game uses it.
/// Names marked with an argument live in the one-object table; the rest in the no-argument table, and a name
/// in both tables is two unrelated events.
/// </summary>
public static class EventNames
{
    public const string AchivUnlock = "AchivUnlock";

    public const string ActivateCam = "ActivateCam";

    public const string AwayGameOver = "AwayGameOver";

    public const string BrakeSpeed = "BrakeSpeed";

    public const string BreakRoute = "BreakRoute";

    /// <summary>Argument: bool.</summary>
    public const string CameraSetSkybox = "CameraSetSkybox";

    /// <summary>Argument: bool.</summary>
    public const string CamFreezer = "CamFreezer";

    /// <summary>Argument: bool.</summary>
    public const string CamInside = "CamInside";

    /// <summary>Argument: bool.</summary>
    public const string ChangeDirection = "ChangeDirection";

    public const string ChangeGradSpeed = "ChangeGradSpeed";

    public const string ChangeSpeedSwitch = "ChangeSpeedSwitch";

    public const string ClickInformator = "ClickInformator";

    public const string ClickTrainUp = "ClickTrainUp";

    public const string CloseDoors = "CloseDoors";

    public const string ColoredActive = "ColoredActive";

    /// <summary>Argument: float (speed).</summary>
    public const string Crash = "Crash";

    /// <summary>Both tables: no argument, or one argument: bool.</summary>
    public const string CrashDamage = "CrashDamage";

    /// <summary>Argument: bool.</summary>
    public const string CrashSimple = "CrashSimple";

    public const string DeactivateCam = "DeactivateCam";

    public const string DeathAmperage = "DeathAmperage";

    public const string DeathTrainKill = "DeathTrainKill";

    public const string EnableRepost = "EnableRepost";

    public const string EnterInformatorStation = "EnterInformatorStation";

    /// <summary>Both tables: no argument, or one argument: MainTrain.</summary>
    public const string EnterStation = "EnterStation";

    public const string ExitStation = "ExitStation";

    /// <summary>Argument: bool.</summary>
    public const string FireCrashStatus = "FireCrashStatus";

    public const string FireFightersScene = "FireFightersScene";

    public const string Horn = "Horn";

    /// <summary>Argument: bool.</summary>
    public const string Iznos = "Iznos";

    public const string KphActive = "KphActive";

    /// <summary>Argument: bool.</summary>
    public const string LightCabine = "LightCabine";

    public const string MicMission = "MicMission";

    public const string MiniGameCrash = "MiniGameCrash";

    public const string MiniGameStop_Good = "MiniGameStop_Good";

    public const string MiniGameStop_Normal = "MiniGameStop_Normal";

    public const string MiniGameStop_Bad = "MiniGameStop_Bad";

    public const string MiniGameStop_VeryBad = "MiniGameStop_VeryBad";

    public const string MiniGameWin = "MiniGameWin";

    public const string MoreTrips = "MoreTrips";

    public const string MphActive = "MphActive";

    public const string NoneColored = "NoneColored";

    /// <summary>Argument: bool.</summary>
    public const string Occlusion = "Occlusion";

    public const string OpenDoors = "OpenDoors";

    /// <summary>Argument: string (shop page name).</summary>
    public const string OpenShopPageHandler = "OpenShopPageHandler";

    public const string PartyOff = "PartyOff";

    public const string PartyOn = "PartyOn";

    public const string PassangersPanic = "PassangersPanic";

    public const string PassengerTick = "PassengerTick";

    public const string PlayBtn = "PlayBtn";

    public const string PlayerExitStationGame = "PlayerExitStationGame";

    /// <summary>Argument: int (station index).</summary>
    public const string PopUpEnterStation = "PopUpEnterStation";

    /// <summary>Both tables: no argument, or one argument: bool.</summary>
    public const string PopUpExitTrain = "PopUpExitTrain";

    public const string PopUpExitTrainClose = "PopUpExitTrainClose";

    public const string Radio = "Radio";

    public const string ResetBotPosition = "ResetBotPosition";

    public const string ResetRouteLine = "ResetRouteLine";

    public const string RespawnTrain = "RespawnTrain";

    public const string ReverseVagon = "ReverseVagon";

    /// <summary>Argument: string (goods id, or "none").</summary>
    public const string SetGoodsCabine = "SetGoodsCabine";

    public const string SetO = "SetO";

    public const string SetT1 = "SetT1";

    public const string SetT2 = "SetT2";

    /// <summary>Argument: the chosen menu train model object.</summary>
    public const string SetTrain = "SetTrain";

    public const string SetX1 = "SetX1";

    public const string SetX2 = "SetX2";

    /// <summary>Argument: MainTrain (the new computer train).</summary>
    public const string SpawnBot = "SpawnBot";

    public const string SpecialMusicOn = "SpecialMusicOn";

    /// <summary>Argument: bool.</summary>
    public const string SpecialMusicStatus = "SpecialMusicStatus";

    public const string StandartCam = "StandartCam";

    public const string StationCam = "StationCam";

    public const string StopLimited = "StopLimited";

    public const string TimerDeath = "TimerDeath";

    public const string TrainStarted = "TrainStarted";

    public const string TrainStoped = "TrainStoped";

    public const string UpdatePrices = "UpdatePrices";

    /// <summary>Argument: bool.</summary>
    public const string WeatherStatus = "WeatherStatus";
}
