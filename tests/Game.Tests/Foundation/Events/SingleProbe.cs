namespace Headway.Game.Tests;

/// <summary>The smallest single-instance component.</summary>
public sealed class SingleProbe : GenericSingletonClass<SingleProbe>
{
}
