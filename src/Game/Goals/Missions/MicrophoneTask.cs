/*
 * Supplies the event, storage key, in-memory counter and report for announcements; subscribing,
 * counting, storing and completing all run through CountedTask, with CheckMic as a direct way to
 * count one.
 */
namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>Make a number of station announcements, across shifts and restarts.</summary>
public class MicrophoneTask : CountedTask
{
    public const string CountStoreKey = "MicMission";

    public int NumVoices;

    protected override string EventName => EventNames.MicMission;

    protected override string CountKey => CountStoreKey;

    protected override int Count
    {
        get => NumVoices;
        set => NumVoices = value;
    }

    public void CheckMic() => CountOne();

    protected override void Report() => AnalyticsGame.TaskSayStation();
}
