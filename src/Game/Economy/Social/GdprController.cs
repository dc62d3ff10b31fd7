using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>The data-consent prompt's place in the scenes; nothing is collected, so it does nothing.</summary>
public class GdprController : Component
{
}
