using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Follows a target across x and y with a soft, critically damped lag; z stays where it is.</summary>
public class SmoothFollow2D : Component
{
    public Transform? target;

    /// <summary>Roughly the seconds the follower takes to catch up, per axis.</summary>
    public float damperX = 0.3f;

    public float damperY = 0.3f;

    public float curVelX;

    public float curVelY;

    protected override void FixedUpdate()
    {
        if (target == null)
        {
            return;
        }

        var position = Transform.Position;
        var goal = target.Position;
        var dt = Time.DeltaTime;
        position.X = Follow(position.X, goal.X, ref curVelX, damperX, dt);
        position.Y = Follow(position.Y, goal.Y, ref curVelY, damperY, dt);
        Transform.Position = position;
    }

    /// <summary>
    /// One step of a critically damped spring towards <paramref name="goal"/>, solved exactly over the step,
    /// so the result does not depend on the step's length; <paramref name="smoothTime"/> sets its stiffness.
    /// </summary>
    public static float Follow(float current, float goal, ref float velocity, float smoothTime, float dt)
    {
        var omega = 2f / MathF.Max(0.0001f, smoothTime);
        var offset = current - goal;
        var drift = velocity + (omega * offset);
        var decay = MathF.Exp(-omega * dt);
        velocity = (velocity - (omega * drift * dt)) * decay;
        return goal + ((offset + (drift * dt)) * decay);
    }
}
