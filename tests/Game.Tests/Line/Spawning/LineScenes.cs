using Headway.Platform;

namespace Headway.Game.Tests;

/// <summary>Loads line files into scenes the way the game does, for the spawning and loading tests.</summary>
internal static class LineScenes
{
    /// <summary>Loads the line and runs the frame that builds it and the frame that starts it.</summary>
    public static void Load(GameRun run, LineFile line)
    {
        LineSceneBuilder.Load(run.Host.Run.Scenes, line);
        run.Host.Step(2);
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
