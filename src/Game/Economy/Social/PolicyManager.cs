using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>The privacy policy's place in the scenes; this build asks no consent, so it does nothing.</summary>
public class PolicyManager : Component
{
}
