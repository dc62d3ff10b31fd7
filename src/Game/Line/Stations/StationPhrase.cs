using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Shift;

/// <summary>What the announcer says about a station: its name, its platform side, a transfer, and its neighbours.</summary>
public class StationPhrase : Component
{
    public InformatorPhrase? NameStation;

    /// <summary>The platform is on the left.</summary>
    public bool LeftPlatform;

    /// <summary>The station one transfers to; only at a transfer station.</summary>
    public InformatorPhrase? ChangeStation;

    /// <summary>The line one transfers to.</summary>
    public InformatorPhrase? ChangeLine;

    public StationPhrase? NextStation;

    public StationPhrase? PrevStation;
}
