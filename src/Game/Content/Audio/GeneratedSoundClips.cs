namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// Every clip tools/SoundGen makes, by resource path: the interface's and stations' effects, the doors and
/// the drive loops, the crowd's panic, the crash. The paths stay with their owners; this list only gathers them.
/// </summary>
public static class GeneratedSoundClips
{
    public static IReadOnlyList<string> All { get; } =
    [
        .. SoundClips.All,
        DoorsSoundsLoader.StandartOpenPath,
        DoorsSoundsLoader.StandartClosePath,
        DoorsSoundsLoader.TatraOpenPath,
        DoorsSoundsLoader.TatraClosePath,
        MaxSpeedTrain.StandartClip,
        MaxSpeedTrain.TatraClip,
        PassangersManager.PanicClip,
        CrashTrain.ImpactClip,
        CrashTrain.FireClip,
        .. TrainSoundSet.Loops,
        .. SceneryClips.All,
        RouletteWindow.SpinLoopClip,
    ];

    /// <summary>The clips played on a loop: their end runs on into their start.</summary>
    public static IReadOnlyList<string> Loops { get; } = [MaxSpeedTrain.StandartClip, MaxSpeedTrain.TatraClip, SoundClips.PlatformMurmur, PassangersManager.PanicClip, CrashTrain.FireClip, .. TrainSoundSet.Loops, SceneryClips.StationHum, RouletteWindow.SpinLoopClip];
}
