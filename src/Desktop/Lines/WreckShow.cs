using System.Collections;
using System.Numerics;
using Headway.Game.Line;
using Headway.Game.Train;
using Headway.Platform;

namespace Headway.Desktop.Lines;

/// <summary>
/// A development aid for measuring frames (<c>--wrecks</c>): once a computer train has come, the player's train
/// and that train stand wrecked, each showing all six crash effects, the computer train's 15 m ahead of the
/// cab so both are in view. Nothing of the shift follows: no panic, rescue or fail window.
/// </summary>
internal sealed class WreckShow : Component
{
    private const float AheadM = 15f;

    protected override void Start() => StartRoutine(WreckWhenReady());

    private IEnumerator WreckWhenReady()
    {
        MainTrain? bot = null;
        while (Train.player == null || bot == null)
        {
            yield return Wait.RealSeconds(0.5f);
            bot = FindObjectsOfType<MainTrain>().FirstOrDefault(t => !t.isPlayer && t.crashTrain != null);
        }

        var player = Train.player!;
        var front = player.PointFront ?? player.Transform;
        bot!.crashTrain!.Transform.Position = front.Position + (front.Forward * AheadM) + new Vector3(0f, 1.6f, 0f);
        foreach (var train in new[] { player, bot })
        {
            CrashCollider.StopEngines(train);
            train.crashTrain!.ShowCrash(CrashTrain.Grade(20f));
            train.crashTrain.smallSmokeParticle?.SetActive(true);
        }

        Log.Info("Wrecks shown: the player's train and " + bot.Name);
    }
}
