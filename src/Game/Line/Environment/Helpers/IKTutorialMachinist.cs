using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

/// <summary>
/// The tutorial's driver figure: while <see cref="isIKActive"/> is set its hand rests on the lever, otherwise
/// on its knee.
/// </summary>
public class IKTutorialMachinist : Component
{
    public bool isIKActive;

    /// <summary>The figure's hand.</summary>
    public Transform? hand;

    /// <summary>Where the hand goes on the lever, in the figure's space.</summary>
    public Vector3 leverPose;

    /// <summary>Where the hand rests otherwise.</summary>
    public Vector3 restPose;

    protected override void LateUpdate()
    {
        if (hand != null)
        {
            hand.LocalPosition = isIKActive ? leverPose : restPose;
        }
    }
}
