using System.Numerics;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Economy;
using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The shift's counters at the bottom, between the emergency brake and the speed dial: the stations reached
/// the metres driven, the passengers aboard, the tickets taken and the silver, which counts up as the stops pay. It also gives the scene the component that counts the metres.
/// </summary>
public static class HudCounters
{
    public const string Name = "Counters";

    public const string TicketsName = "Tickets";

    public static readonly Vector2 Size = new(170f, 156f);

    /// <summary>Right of the emergency brake, on the bottom edge, where every window shape leaves room.</summary>
    public static readonly Vector2 Offset = new(HudBrake.Size.X + 12f, 0f);

    public static SceneObject Build(Transform root)
    {
        new SceneObject(nameof(DrivenDistance)).AddComponent<DrivenDistance>();
        var panel = DrivingHud.Corner(UiFactory.Image(Name, root, HudStyle.Panel), Vector2.Zero, Size, Offset);
        panel.RaycastTarget = false;
        var stations = Row(panel.Transform, "Stations", "hud_stations", 22f).SceneObject.AddComponent<StationsCounterView>();
        Follow(stations, static () => StationsCounter.StationsPerSession);
        var distance = Row(panel.Transform, "Distance", "hud_distance", 50f).SceneObject.AddComponent<DistanceCounterView>();
        Follow(distance, static () => DistanceCounter.allDistance);
        Row(panel.Transform, "Passangers", "hud_passengers", 78f).SceneObject.AddComponent<PassangersView>();
        var tickets = Row(panel.Transform, TicketsName, "hud_tickets", 106f);
        tickets.SceneObject.AddComponent<TicketsView>();
        var silver = Row(panel.Transform, "Silver", "hud_silver", 134f).SceneObject;
        silver.SetActive(false);
        silver.AddComponent<BaseMoneyView>().Valute = BaseMoneyView.TypeMoney.Silver;
        silver.SetActive(true);
        return panel.SceneObject;
    }

    private static Text Row(Transform panel, string name, string key, float fromTop)
    {
        Readout.Row(DrivingHud.Label(name + "Caption", panel, Localizator.GetString(key), 13, HudStyle.Dim, TextAnchor.MiddleLeft), 12f, fromTop, 70f, 20f);
        return Readout.Row(DrivingHud.Label(name, panel, "0", 17, HudStyle.Label, TextAnchor.MiddleRight), 70f, fromTop, 88f, 22f);
    }

    private static void Follow(BaseCounterView view, Func<int> target)
    {
        var follow = view.SceneObject.AddComponent<HudCounterFollow>();
        follow.view = view;
        follow.target = target;
    }
}
