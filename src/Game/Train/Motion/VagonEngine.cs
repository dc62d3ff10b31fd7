using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

using Headway.Game.Foundation;

/// <summary>
/// Moves a car behind the head car: at the head car's speed, facing the back link of the car in front,
/// so the cars follow the head car like a chain.
/// </summary>
[ExecutionOrder(TrainStepOrder.Cars)]
public class VagonEngine : Component
{
    private Rigidbody? body;

    public float speed;

    /// <summary>The back link of the car in front; the spawner sets it.</summary>
    public Transform? target;

    /// <summary>Cars face their target at once; only the head car eases its turns.</summary>
    public bool LerpTrain;

    public VagonTrain? train;

    protected override void Awake()
    {
        train = GetComponent<VagonTrain>();
        body = GetComponent<Rigidbody>();
        LerpTrain = false;
    }

    protected override void FixedUpdate()
    {
        // Until the car has found its head car's engine it stands where the spawner put it.
        var engine = train == null ? null : train.trainController;
        if (engine == null || !GameActivity.GameRunning())
        {
            return;
        }

        speed = engine.speed;
        var dt = Time.DeltaTime;
        var rotation = Transform.Rotation;
        if (target != null)
        {
            var direction = target.Position - Transform.Position;
            if (direction.LengthSquared() > 0f)
            {
                rotation = Rotations.LookRotation(direction, Vector3.UnitY);
            }
        }

        var position = Transform.Position + (Transform.Forward * speed * dt);
        if (body != null)
        {
            body.MoveRotation(rotation);
            body.MovePosition(position);
        }
        else
        {
            Transform.SetPositionAndRotation(position, rotation);
        }
    }
}
