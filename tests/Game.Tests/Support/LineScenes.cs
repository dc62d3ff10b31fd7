using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>Loads line files into scenes the way the game does, for the spawning and loading tests.</summary>
internal static class LineScenes
{
    /// <summary>
    /// Loads the line and runs the frame that builds it and the frame that starts it; a line that opens with the
    /// cab intro has it skipped with its own button, as a driver in a hurry does, so the controls come at once.
    /// </summary>
    public static void Load(GameRun run, LineFile line)
    {
        LineSceneBuilder.Load(run.Host.Run.Scenes, line);
        run.Host.Step(2);
        SkipIntro(run);
    }

    /// <summary>Presses the intro's skip button when the scene has an intro, and runs the frame after.</summary>
    public static void SkipIntro(GameRun run) => SkipIntro(run.Host);

    /// <summary>Presses the intro's skip button on <paramref name="host"/>'s scene, when it has an intro.</summary>
    public static void SkipIntro(HeadlessHost host)
    {
        var intro = StartCutScene.Instance;
        if (intro == null)
        {
            return;
        }

        var skip = intro.GetComponentsInChildren<Button>(includeInactive: true).Single(b => b.Name == CabIntro.SkipName);
        skip.OnClick.Invoke();
        host.Step();
    }

    /// <summary>The game0 bundle the game ships, as copied beside the tests.</summary>
    public static readonly string ShippedGame0 = Path.Combine(AppContext.BaseDirectory, "content", "Lines", "game0.zip");

    /// <summary>
    /// Opens the shipped game0 as a shift would: the train templates, a chosen train and traffic, then the line's
    /// scene, stepped until the computer trains have arrived a second after it starts.
    /// </summary>
    public static void OpenShippedGame0(GameRun run, int traffic, string trainName = "81-717.5")
    {
        TrainTemplates.Register(run.Host.Run.Resources);
        Stats.GameTrainName = trainName;
        Stats.SetTraffic(traffic);
        var opened = LineBundle.Read(ShippedGame0);
        Assert.True(opened.Succeeded, string.Join("\n", opened.Errors));
        Load(run, opened.Line!);
        run.Host.StepSeconds(1.1f);
    }

    /// <summary>The fixture line with <paramref name="count"/> computer spawners along its main route.</summary>
    public static LineFile WithBotSpawners(int count)
    {
        var line = LineFixture.Valid();
        var bots = Enumerable.Range(0, count).Select(i => line.spawners[1] with { id = $"bot{i}" }).ToList();
        return line with
        {
            spawners = [line.spawners[0], .. bots],
            scene = line.scene with { BotsSpawnManager = new BotsSpawnManagerInfo { botsSpawners = bots.Select(b => b.id).ToList() } },
        };
    }

    public static List<MainTrain> Trains() => PlatformObject.FindObjectsOfType<MainTrain>();

    public static List<MainTrain> Bots() => Trains().Where(t => !t.isPlayer).ToList();
}
