using System.Numerics;

namespace Headway.Game.Foundation;

/// <summary>Scales its object to <see cref="To"/> times the curve's value, beyond 0 and 1 too (a pulse can overshoot).</summary>
public class CurveScale : BaseCurveAnim
{
    /// <summary>Only the scale the object takes when the animation first starts.</summary>
    public Vector3 From = Vector3.Zero;

    public Vector3 To = Vector3.One;

    protected override void Start()
    {
        Transform.LocalScale = From;
        base.Start();
    }

    protected override void Update()
    {
        base.Update();
        Transform.LocalScale = To * GraphValue;
    }
}
