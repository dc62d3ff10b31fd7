using Headway.Platform;

namespace Headway.Game;

/// <summary>Opens and closes the train's doors; one on every head car.</summary>
public class DoorsController : Component
{
}
