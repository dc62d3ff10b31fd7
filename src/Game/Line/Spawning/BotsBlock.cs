using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;

/// <summary>A scene without computer trains: it sets the stored traffic to 0, so later scenes spawn none until the player sets it again.</summary>
public class BotsBlock : Component
{
    protected override void OnEnable() => Stats.SetTraffic(0);
}
