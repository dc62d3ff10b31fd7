using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Stores the character mode: the driver (0) or the walking passenger (1).</summary>
public class SelectModeController : Component
{
    public static void SetStandartMode() => Stats.CharacterMode = 0;

    public static void SetPassangerMode() => Stats.CharacterMode = 1;
}
