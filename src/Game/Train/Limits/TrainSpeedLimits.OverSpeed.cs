using System.Collections;
using Headway.Platform;

namespace Headway.Game.Train;

public partial class TrainSpeedLimits
{
    /// <summary>
    /// Once a second of game time: tells the displays when the train goes over or comes back under its limit,
    /// and after the scene's delay (in ticks) gives an over-speed ticket, then one after every further delay
    /// while the episode lasts. The autopilot freezes the episode without ending it.
    /// </summary>
    private IEnumerator OverSpeedCheck()
    {
        var ticks = 0;
        var firstTicketPending = true;
        var announced = false;

        // One wait for every round: it starts again each time it is yielded.
        var aSecond = Wait.Seconds(1f);
        while (true)
        {
            var manager = TrainSpeedControlManager.Instance;
            if (manager == null)
            {
                yield break;
            }

            if (!OnAutopilot())
            {
                if (Speed() > currentSpeedLimit)
                {
                    if (!isOverSpeed || !announced)
                    {
                        OnSpeedLimitHitEventHandler(true);
                        announced = true;
                    }

                    isOverSpeed = true;
                    var delay = firstTicketPending ? manager.overSpeedFirstTimeDelay : manager.overSpeedDelay;
                    if (ticks > delay)
                    {
                        TicketOverSpeed();
                        ticks = 0;
                        firstTicketPending = false;
                    }
                    else
                    {
                        ticks++;
                    }
                }
                else
                {
                    if (isOverSpeed || !announced)
                    {
                        OnSpeedLimitHitEventHandler(false);
                        announced = true;
                    }

                    ticks = 0;
                    firstTicketPending = true;
                    isOverSpeed = false;
                }
            }

            NewSpeedLimitHandler(currentSpeedLimit);
            yield return aSecond;
        }
    }

    private bool OnAutopilot() =>
        train != null && train.controlManager != null && train.controlManager.GetControlsType() == ControlManager.ControlsType.Autopilot;

    private float Speed() => train == null || train.trainController == null ? 0f : train.trainController.speed;
}
