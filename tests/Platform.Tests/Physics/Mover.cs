using System.Numerics;

namespace Headway.Platform.Tests.Physics;

/// <summary>Moves its object a fixed distance every physics step, through its body or straight through the transform.</summary>
public sealed class Mover : Component
{
    public Vector3 StepPerPhysicsStep { get; set; }

    public bool ThroughBody { get; set; } = true;

    protected override void FixedUpdate()
    {
        var body = GetComponent<Rigidbody>();
        if (ThroughBody && body is not null)
        {
            body.MovePosition(body.Position + StepPerPhysicsStep);
        }
        else
        {
            Transform.Position += StepPerPhysicsStep;
        }
    }
}
