using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>
/// Where the train stands in the line's terms: in a tunnel, at a station, leaving it, entering the depot.
/// Stations, doors, passengers, the mood and the announcer all follow the train through it.
/// </summary>
/// <remarks>There are no guards: any setter may move to any state, and setting the same state raises again.</remarks>
public class TrainState : Component
{
    public enum State
    {
        inTunnel = 0,
        onStationEnter = 1,
        onStationStay = 2,
        onStationExit = 3,
        onDepoEnter = 4,
        empty = 5,
    }

    public State curentState = State.inTunnel;

    /// <summary>Raised with the new state on every <see cref="SetState"/>.</summary>
    public event Action<State> onStateChange = static _ => { };

    public void SetState(State state)
    {
        curentState = state;
        onStateChange(state);
    }

    public State GetCurentState() => curentState;
}
