using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Marks a settings screen's sound section; it has no behaviour of its own.</summary>
public class SoundsSettings : Component
{
}
