using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>A marker for phones with a notch; the safe area is not read on the desktop.</summary>
public class iPhoneXFixer : Component
{
    public Vector4 safeArea;
}
