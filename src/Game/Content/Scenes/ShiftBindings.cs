namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// The shift's parts that a line's objects call: the shift clock and play-time report beside the controller,
/// the fail window opener beside the tickets, and the trip, depot and platform calls on the line's waypoints
/// and stations.
/// </summary>
public static class ShiftBindings
{
    /// <summary>Adds the shift's own components to the scene's single instances.</summary>
    public static void AddShiftParts(LineSceneServices services)
    {
        var shift = services.GameController.SceneObject;
        shift.AddComponent<GameTimer>();
        shift.AddComponent<TimeGame>();
        shift.AddComponent<TripsCountController>();
        services.TicketsController.SceneObject.AddComponent<EndTicketsHandler>();
    }

    /// <summary>Binds the shift's calls to the line's objects once they are built.</summary>
    public static void Bind(LineObjects objects, LineSceneServices services)
    {
        // The scene is still being built, so its controller is taken as made, not looked up.
        var shift = services.GameController;
        var report = shift.GetComponent<TimeGame>();
        foreach (var waypoint in objects.Waypoints.Values)
        {
            foreach (var cabChange in waypoint.components.OfType<ItemChangeCabine>())
            {
                cabChange.onPlayerEndWindow.AddListener(() => EndTrip(shift, report));
            }

            foreach (var depot in waypoint.components.OfType<ItemDepo>())
            {
                depot.onPlayerEnter.AddListener(shift.CheckDepoWithPass);
            }
        }

        foreach (var station in objects.Stations.Values)
        {
            station.onPlayerStay.AddListener(shift.StopTrain);
        }
    }

    /// <summary>The player's cab change awards the trip's experience and works the level out again.</summary>
    public static void BindAward(LineObjects objects, UtilSkill skill)
    {
        foreach (var waypoint in objects.Waypoints.Values)
        {
            foreach (var cabChange in waypoint.components.OfType<ItemChangeCabine>())
            {
                cabChange.onPlayerEndWindow.AddListener(() => Award(skill));
            }
        }
    }

    // A shift already lost on its last ticket earns nothing, even if the train still reaches the end.
    private static void Award(UtilSkill skill)
    {
        if (skill == null || (TicketsController.localMaxTickets > 0 && TicketsController.currentTicket >= TicketsController.localMaxTickets))
        {
            return;
        }

        skill.CheckExp();
        skill.QuickRes(Stats.Level);
    }

    private static void EndTrip(GameController shift, TimeGame? report)
    {
        shift.tripsNow += 1;
        shift.FinishGame();
        if (report != null)
        {
            report.SaveTime(true);
        }
    }
}
