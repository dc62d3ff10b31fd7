using System.Numerics;

namespace Headway.Game.Line;

/// <summary>
/// The shape of a block signal's head that its lamps sit on: three lenses, red over yellow over green, on the
/// face towards the trains it guards. The mast's scenery is drawn to the same measures.
/// </summary>
public static class SignalHead
{
    public const float HeadCenterM = 2.6f;

    public const float LensSpacingM = 0.33f;

    public const float LensRadiusM = 0.1f;

    /// <summary>Half the head's depth; the lenses stand just proud of its face.</summary>
    public const float HeadHalfDepthM = 0.12f;

    /// <summary>Where lens <paramref name="index"/> (0 red, 1 yellow, 2 green) sits, in the signal's own space.</summary>
    public static Vector3 LensLocal(int index) => new(0f, HeadCenterM + LensSpacingM - (index * LensSpacingM), HeadHalfDepthM + 0.01f);
}
