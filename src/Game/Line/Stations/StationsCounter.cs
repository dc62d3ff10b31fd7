using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>How many stations the player's train has arrived at since the line's scene started.</summary>
public class StationsCounter : Component
{
    public static int StationsPerSession;

    static StationsCounter() => Run.RegisterStaticReset(static () => StationsPerSession = 0);

    protected override void Awake() => StationsPerSession = 0;
}
