namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>The smallest single-instance component.</summary>
public sealed class SingleProbe : GenericSingletonClass<SingleProbe>
{
}
