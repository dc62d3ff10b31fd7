namespace Headway.Game.Train;

using Headway.Game.Foundation;
using Headway.Game.Goals;

/// <summary>The standing check: a stop in the tunnel is punished every 5 s after the first 5.</summary>
public partial class DoorsWait
{
    private const int PenaltyEveryTicks = 5;

    private const int AchivEveryTicks = 10;

    /// <summary>Whole seconds the player's train has stood in the tunnel in a row.</summary>
    public int standingTicks;

    /// <summary>
    /// One tick, a second of game time after the last. The train state tells whether the train is between
    /// stations: its current station is always set on an authored line, so it cannot.
    /// </summary>
    private void TickStanding(MainTrain? player)
    {
        if (!IsStanding(player))
        {
            standingTicks = 0;
            return;
        }

        // A red signal ahead or the depot is a reason to stand.
        if (player!.trainSpeedLimits != null && player.trainSpeedLimits!.currentSpeedLimit == 0f
            || player.trainState!.curentState == TrainState.State.onDepoEnter)
        {
            standingTicks = 0;
            return;
        }

        if (standingTicks >= 1)
        {
            if (standingTicks % PenaltyEveryTicks == 0 && MoodActive)
            {
                WrongDoorsHandler();
                AnalyticsGame.TicketWrongStop();
            }

            if (standingTicks % AchivEveryTicks == 0 && AchivementController.Instance != null)
            {
                AchivementController.Instance!.SetAchiv("blackout");
            }
        }

        standingTicks++;
    }

    private static bool IsStanding(MainTrain? player) =>
        player != null
        && player.trainState != null
        && player.trainState.curentState == TrainState.State.inTunnel
        && (player.controlManager == null || player.controlManager.controlsType != ControlManager.ControlsType.Autopilot)
        && player.trainController != null
        && player.trainController.speed < StandingMps;
}
