using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The train's announcer. The platforms move it through its cues: before a station, at the line's last
/// station, towards the depot. It speaks nothing yet.
/// </summary>
public class AutoInformator : Component
{
    public enum StatusInfo
    {
        BeforeStation = 0,
        BeforeExitStation = 1,
        OnStation = 2,
        AfterStation = 3,
        LastStation = 4,
        ToDepo = 5,
    }

    public StatusInfo State = StatusInfo.BeforeStation;

    /// <summary>Set while the train runs towards the depot.</summary>
    public bool ToDepo;

    /// <summary>Any train's arrival at a station that does not end the line: the next cue is for a station.</summary>
    public void EnterInformatorStation()
    {
        if (State == StatusInfo.LastStation)
        {
            return;
        }

        State = StatusInfo.BeforeStation;
        ToDepo = false;
    }

    protected override void OnEnable() => EventAgregator.AddListener(EventNames.EnterInformatorStation, EnterInformatorStation);

    protected override void OnDisable() => EventAgregator.RemoveListener(EventNames.EnterInformatorStation, EnterInformatorStation);
}
