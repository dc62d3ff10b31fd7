using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Content;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The timetable on the driving screen, over the emergency brake: a back panel with the timetable
/// button that widens with the interval countdown while a run goes, shown only with the schedule option on;
/// and, beside the driving screen, the timetable's interface with its row template and colours.
/// </summary>
public static class ScheduleHud
{
    public const string Name = "Schedule";

    public const string InterfaceName = "Timetable";

    public const string ButtonName = "TimetableButton";

    public const string ContainerName = "Intervals";

    public const string TimerName = "Timer";

    /// <summary>
    /// Over the emergency brake, under the cab's buttons (the top middle is the stop game's), and above the top of
    /// the counters beside the brake, which the wide panel reaches over.
    /// </summary>
    public static readonly Vector2 Offset = new(0f, HudCounters.Size.Y + 4f);

    public static readonly Color GoodColor = new(0.35f, 0.85f, 0.45f);

    public static readonly Color NotEnoughColor = new(0.98f, 0.78f, 0.25f);

    public static readonly Color BadColor = new(0.98f, 0.32f, 0.28f);

    public static CheckpointInterface Build(Transform root)
    {
        var panel = DrivingHud.Corner(UiFactory.Image(Name, root, HudStyle.Panel), Vector2.Zero, IntervalsRectChange.NarrowSize, Offset);
        var button = UiFactory.Button(ButtonName, panel.Transform, Localizator.GetString("hud_timetable"), out var caption, size: new Vector2(100f, 44f));
        button.RectTransform.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(60f, 0f), new Vector2(100f, 44f));
        caption.FontSize = 15;
        button.SceneObject.AddComponent<IntervalsBtnView>();

        var container = UiFactory.Rect(ContainerName, panel.Transform);
        container.Place(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f), new Vector2(185f, 0f), new Vector2(130f, 50f));
        var timer = DrivingHud.Label(TimerName, container.Transform, "00:00:00", 24, Color.White);
        timer.RectTransform.Place(Vector2.Zero, Vector2.One, Vector2.Zero, Vector2.Zero);
        var pop = timer.SceneObject.AddComponent<TweenScale>();
        (pop.From, pop.To, pop.Duration, pop.Enabled) = (new Vector3(1.4f), Vector3.One, 0.4f, false);
        // On the panel, not in the container: it must be enabled before the interface to pop when the plan moves.
        var timerView = panel.SceneObject.AddComponent<IntervalsTimerView>();
        (timerView.intervalsTimerText, timerView.tweener) = (timer, pop);
        container.SceneObject.SetActive(false);

        var backPanel = panel.SceneObject.AddComponent<IntervalsRectChange>();
        (backPanel.BackRect, backPanel.IntervalsContainer) = (panel.RectTransform, container.SceneObject);

        // Outside the driving interface, which a pause hides: the pause menu's timetable button needs it listening.
        var holder = new SceneObject(InterfaceName);
        holder.SetActive(false);
        holder.AddComponent<IntervalsPanelActivator>().itemsToActivate = [panel.SceneObject];
        var timetable = holder.AddComponent<CheckpointInterface>();
        timetable.PrefabIntervals = IntervalRowTemplate.Create("IntervalRow");
        (timetable.GoodColor, timetable.NotEnoughColor, timetable.BadColor) = (GoodColor, NotEnoughColor, BadColor);
        holder.SetActive(true);
        return timetable;
    }
}
