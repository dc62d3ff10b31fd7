using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

using Headway.Game.Line;
using Headway.Game.Menus;

/// <summary>
/// The start card of a timetable run: departure, arrival and the last station. Time stands still while it
/// shows; its start button begins the departure countdown.
/// </summary>
public class StartIntervalsView : Component
{
    /// <summary>Raised with the departure, the arrival time and the arrival station when a run is set up.</summary>
    public static Action<string, string, string> onStartIntervalsView = NoTexts;

    public Text? departureText;

    public Text? arrivalTime;

    public Text? arrivalStation;

    static StartIntervalsView() => Run.RegisterStaticReset(static () => onStartIntervalsView = NoTexts);

    public void StartSheludeButton()
    {
        CheckpointInterface.StartTimerShelude();
        NotificationManager.NotificationHandler("command_timer");
    }

    protected override void Awake() => onStartIntervalsView += SetTexts;

    protected override void OnDestroy() => onStartIntervalsView = (onStartIntervalsView - SetTexts) ?? NoTexts;

    // The card is one of the menu's time holders: its close lets time run unless the menu has paused it.
    protected override void OnEnable() => NGameMenu.HoldTime(this);

    protected override void OnDisable() => NGameMenu.ReleaseTime(this);

    private void SetTexts(string departure, string time, string station)
    {
        ItemInterfaceInterval.SetText(departureText, departure);
        ItemInterfaceInterval.SetText(arrivalTime, time);
        ItemInterfaceInterval.SetText(arrivalStation, station);
    }

    private static void NoTexts(string departure, string time, string station)
    {
    }
}
