using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// Builds the scene of a line: the single instances every line scene has, then the line's own objects and
/// scenery from its file, with the file's values on those single instances. A downloaded line gets the same
/// scene as the one that ships with the game.
/// </summary>
public static class LineSceneBuilder
{
    /// <summary>Loads the line's scene, named after the line and outside the build list, at the end of this frame.</summary>
    public static void Load(SceneManager scenes, LineFile line) => scenes.LoadScene(line.name, _ => Build(line));

    /// <summary>Builds the line into the scene being built (or the active one) and returns its objects.</summary>
    public static LineObjects Build(LineFile line)
    {
        // A line opened straight from the command line never passed the menu, which reads these otherwise.
        UserSettings.ReadPrefs();
        FirstLaunchManager.PickStartingTrainBeforeFirstLaunch();
        foreach (var text in line.localisation)
        {
            Localizator.AddTexts(text.key, text.texts);
        }

        MissionsHost.Build();
        var services = AddServices();
        new SceneObject(nameof(PropsSoundManager)).AddComponent<PropsSoundManager>();
        new SceneObject(nameof(DontSleepController)).AddComponent<DontSleepController>();
        new SceneObject(nameof(SoundManager)).AddComponent<SoundManager>().LoadClips();
        MusicObjects.BuildLine();
        PenaltyServices.Build();
        ShiftBindings.AddShiftParts(services);
        var voice = CabVoice.Build();
        PassengerCrowd.Build(services.PassangersManager);
        var hud = DrivingHud.Build();
        hud.GetComponentInChildren<RadioLamp>(includeInactive: true)!.radio = DispatcherRadio.Build();
        StationHud.Build(hud.Transform);
        CrashRescueHud.Build(hud.Transform);
        HudMicrophone.Build(hud.Transform, voice);
        ScheduleHud.Build(hud.Transform);
        if (line.scene.hasIntro && Stats.CharacterMode != 1)
        {
            CabIntro.Build(hud);
        }

        new SceneObject(nameof(ResultSheludeWindow)).AddComponent<ResultSheludeWindow>().PrefabItemInterval = IntervalRowTemplate.Create("ResultRow");
        TimeAttackHud.Build(hud.Transform);
        GameMenuBuilder.Build(line, hud);
        LineWindows.Build(line);
        LevelUpWindow.Add(DrivingHud.ReferenceScreen);
        var objects = LineLoader.Build(line, services, static (file, root) => LineScenery.Build(file, root));
        ShiftBindings.Bind(objects, services);
        ShiftBindings.BindAward(objects, SkillValues.Add());
        return objects;
    }

    /// <summary>The scenery of <paramref name="line"/>, worked out ahead of its build a piece per step.</summary>
    public static IEnumerable<bool> Prepare(LineFile line) => LineScenery.Prepare(line);

    /// <summary>One object per single instance, named after it; each is created in this order when the scene stands.</summary>
    public static LineSceneServices AddServices() => new(
        Service<GameController>(),
        Service<StationsManager>(),
        Service<TrainSpawnManager>(),
        Service<BotsSpawnManager>(),
        Service<TicketsController>(),
        Service<TrainSpeedControlManager>(),
        Service<DoorsWait>(),
        Service<StationStopTrain_MiniGame>(),
        Service<WeatherSoundsGame>(),
        Service<PassangersManager>(),
        Service<MoodManager>());

    private static T Service<T>()
        where T : Component, new() => new SceneObject(typeof(T).Name).AddComponent<T>();
}
