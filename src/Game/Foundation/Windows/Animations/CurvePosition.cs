/*
 * Each update sets the local position by the curve's value held to 0..1, so an overshoot of 1.2
 * still gives To.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Moves its object between two local positions.</summary>
public class CurvePosition : BaseCurveAnim
{
    public Vector3 From = Vector3.Zero;

    public Vector3 To = Vector3.One;

    protected override void Update()
    {
        base.Update();
        Transform.LocalPosition = From + ((To - From) * Scalars.Clamp01(GraphValue));
    }
}
