using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;
using Headway.Game.Train;

/// <summary>
/// A timetable on a bare player's head car with the shift clock, the schedule option on and every report the
/// run sends written down as a line of text. Frames are a quarter second, so the one-second ticks fall on frames.
/// </summary>
internal sealed class TimetableRig : IDisposable
{
    public TimetableRig(params (int Time, int Stop)[] checkPoints)
    {
        Run.Host.FrameSeconds = 0.25f;
        Stats.SetInterfals(true);
        Clock = new SceneObject("Clock").AddComponent<GameTimer>();
        Player = PlatformObject.Instantiate(TrainRig.HeadTemplate(isPlayer: true)).GetComponent<MainTrain>()!;
        Manager = new SceneObject("Timetable").AddComponent<CheckpointManager>();
        Manager.CheckPoints = checkPoints.Select((c, i) => new CheckPoint { TimeRemain = c.Time, StationStopSeconds = c.Stop, Destination = $"st{i}" }).ToList();
        Manager.AllTimeSeconds = checkPoints.Sum(c => c.Time + c.Stop);
        CheckpointInterface.ZoneCheckpointHandler += (clock, i, s) => Reports.Add($"hud zone {clock} {i} {s}");
        CheckpointInterface.StationCheckPointHandler += (text, i, s, stayed) => Reports.Add($"hud station {text} {i} {s} {stayed}");
        ResultSheludeWindow.ZoneCheckpointHandler += (i, actual, s) => Reports.Add($"sheet zone {i} {actual} {s}");
        ResultSheludeWindow.StationCheckPointHandler += (text, i, s, stayed) => Reports.Add($"sheet station {text} {i} {s} {stayed}");
        ResultSheludeWindow.ResultCheckPointHandler += list => Reports.Add($"sheet start {list.Count}");
        IntervalsRectChange.SetWindowHandler += on => Reports.Add($"panel {on}");
        CheckpointInterface.TimerHandler += Timer.Add;
        NotificationManager.NotificationHandler += Notices.Add;
    }

    public GameRun Run { get; } = new();

    public GameTimer Clock { get; }

    public MainTrain Player { get; }

    public CheckpointManager Manager { get; }

    public List<string> Reports { get; } = [];

    public List<string> Timer { get; } = [];

    public List<string> Notices { get; } = [];

    public CheckpointTrain Train => Player.GetComponent<CheckpointTrain>()!;

    /// <summary>Sets the run up and presses the start card's button; the run starts after the departure delay.</summary>
    public void StartAndDepart()
    {
        Manager.StartSheludeTrain();
        CheckpointInterface.StartTimerShelude();
        Seconds(Manager.DepartureDelay);
    }

    public void Seconds(float seconds) => Run.Host.StepSeconds(seconds);

    public void State(TrainState.State state) => Player.trainState!.SetState(state);

    /// <summary>Opens the doors, stands, and closes them.</summary>
    public void Stop(float standSeconds)
    {
        State(TrainState.State.onStationStay);
        Seconds(standSeconds);
        State(TrainState.State.onStationExit);
        State(TrainState.State.inTunnel);
    }

    public void Dispose() => Run.Dispose();
}
