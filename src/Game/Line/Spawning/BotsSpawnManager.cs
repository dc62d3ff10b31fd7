using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// Loads the computer trains' head car and thins the scene's computer spawners by the traffic setting
/// before any of them starts: of n spawners, int(n / 3 × traffic) keep spawning.
/// </summary>
public class BotsSpawnManager : Component
{
    public enum TestBotsCountStates
    {
        None = 0,
        Low = 1,
        Medium = 2,
        High = 3,
    }

    /// <summary>The computer trains' model when the chosen one has no computer head car.</summary>
    public const string FallbackBotName = "81-714.2";

    /// <summary>The computer trains' head-car template, loaded again by every manager.</summary>
    public static MainTrain? MainBotPrefab;

    public List<TrainSpawner> botsSpawners = [];

    /// <summary>The resource path last used.</summary>
    public string loadPath = "";

    public bool TestBotsCount;

    public TestBotsCountStates botsCountEditorSelect;

    static BotsSpawnManager() => Run.RegisterStaticReset(() => MainBotPrefab = null);

    protected override void Awake()
    {
        var name = Stats.GameTrainName;
        loadPath = TrainTemplatePaths.BotTrainPath(name);
        MainBotPrefab = TrainSpawnManager.Template<MainTrain>(loadPath);
        if (MainBotPrefab == null)
        {
            Log.Error("Ошибка загрузки префаба бота=" + name);
            loadPath = TrainTemplatePaths.BotTrainPath(FallbackBotName);
            MainBotPrefab = TrainSpawnManager.Template<MainTrain>(loadPath);
        }

        LeaveOut(botsSpawners.Count - Keep(botsSpawners.Count, Stats.GetTraffic()));
    }

    /// <summary>How many of <paramref name="count"/> spawners keep spawning at a traffic level.</summary>
    internal static int Keep(int count, int traffic) => (int)(count / 3f * traffic);

    private void LeaveOut(int drop)
    {
        for (var i = 0; i < drop; i++)
        {
            var index = RandomValue.Range(0, botsSpawners.Count);
            botsSpawners[index].spawnBots = false;
            botsSpawners.RemoveAt(index);
        }
    }
}
