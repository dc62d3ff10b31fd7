using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>The train's crash handler, on a child object of the head car.</summary>
public class CrashTrain : Component
{
}
