namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Line;

/// <summary>The clips a train model drives with, by the loaded train's name; every other model takes the standard set.</summary>
public sealed record TrainSoundSet(string Drive, string Engine, string? Knocks, string HornLoop, string HornOneShot)
{
    public const string Root = "Sounds/TrainSounds/";

    public const string StandartDrive = Root + "StandartLoops/DriveSound/DriveSound";

    public const string ModernDrive = Root + "ModernLoops/DriveSound/DriveSound";

    public const string TatraDrive = Root + "TatraT3/DriveSound/DriveSound";

    public const string StandartEngine = Root + "StandartLoops/Engine/EngineLoop";

    public const string TatraEngine = Root + "TatraT3/Engine/EngineLoop";

    public const string StandartKnocks = Root + "StandartLoops/Knocks/KnocksTrain";

    public const string StandartHorn = Root + "Horns/Standart/horn_loop";

    public const string TatraHorn = Root + "Horns/TatraT3/horn_loop";

    public static readonly TrainSoundSet Standart = new(StandartDrive, StandartEngine, StandartKnocks, StandartHorn, "horn");

    public static readonly TrainSoundSet Modern = Standart with { Drive = ModernDrive };

    public static readonly TrainSoundSet Tatra = new(TatraDrive, TatraEngine, null, TatraHorn, "hornTatra");

    /// <summary>Every loop the sets name, each once.</summary>
    public static IReadOnlyList<string> Loops { get; } =
        [StandartDrive, ModernDrive, TatraDrive, StandartEngine, TatraEngine, StandartKnocks, StandartHorn, TatraHorn];

    public static TrainSoundSet For(string? trainName) => trainName switch
    {
        "TatraT3" => Tatra,
        "AYG-27" => Modern,
        _ => Standart,
    };

    /// <summary>The set of the train chosen for this shift.</summary>
    public static TrainSoundSet Loaded() => For(TrainSpawnManager.Instance?.LoadTrainName);

    /// <summary>Speed over top speed, 0 for a missing engine or one without a top speed.</summary>
    public static float Share(TrainEngine? engine) =>
        engine == null || engine.maxSpeed <= 0f ? 0f : engine.speed / engine.maxSpeed;

    /// <summary>Whether the loops should be heard now: the run goes on and sound is on.</summary>
    public static bool Audible() => GameActivity.GameRunning() && UserSettings.soundEnabled;
}
