using System.Collections;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

public partial class TrainSpawner
{
    private const float BotDelaySeconds = 1f;

    /// <summary>Spawns one computer train, unless traffic left this spawner out.</summary>
    public void SpawnBot()
    {
        if (!spawnBots)
        {
            CancelInvoke(nameof(SpawnBot));
            return;
        }

        SpawnBotTrain();
    }

    /// <summary>Spawns a computer train now, whatever traffic says, heading for the first station.</summary>
    public void ContextBtnSpawnBot()
    {
        if (SpawnBotTrain() is { } head)
        {
            head.currentStation = FirstStation;
        }
    }

    protected override void Start()
    {
        if (Stats.CharacterMode != 0)
        {
            Invoke(nameof(SpawnBot), BotDelaySeconds);
        }
        else if (spawnBots && BotsSpawnManager.MainBotPrefab != null)
        {
            StartRoutine(SpawnBotLater());
        }
    }

    // Real time: the bots come a second after the scene starts, paused or not.
    private IEnumerator SpawnBotLater()
    {
        yield return Wait.RealSeconds(BotDelaySeconds);
        SpawnBot();
    }

    private MainTrain? SpawnBotTrain()
    {
        var bot = BotsSpawnManager.MainBotPrefab;
        var manager = TrainSpawnManager.Instance;
        var vagon = manager == null ? null : manager.VagonPrefab;
        if (bot == null || vagon == null)
        {
            Log.Error($"Spawner {SceneObject.Name} has no computer train to spawn");
            return null;
        }

        var head = SpawnTrain(bot!, vagon!);
        head.SceneObject.Name += " BOT MAIN";
        EventAgregator.Invoke(EventNames.SpawnBot, head);
        return head;
    }
}
