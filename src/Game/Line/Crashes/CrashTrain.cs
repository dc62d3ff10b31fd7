using Headway.Platform;

namespace Headway.Game;

/// <summary>The train's crash handler, on a child object of the head car.</summary>
public class CrashTrain : Component
{
}
