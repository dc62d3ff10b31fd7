using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A free-standing door pair, opened and closed by scene events, easing towards its goal every frame.</summary>
public class DoorsFix : Component
{
    /// <summary>How far a leaf moves from closed to open: the left leaf by −axis, the right by +axis.</summary>
    public Vector3 axis;

    public Transform? left;

    public Transform? right;

    public float state;

    private float goal;

    private Vector3 leftClosed;

    private Vector3 rightClosed;

    public void Open() => goal = 1f;

    public void Close() => goal = 0f;

    protected override void Start()
    {
        if (left != null)
        {
            leftClosed = left.LocalPosition;
        }

        if (right != null)
        {
            rightClosed = right.LocalPosition;
        }
    }

    protected override void Update()
    {
        var t = Scalars.Clamp01(state);
        if (left != null)
        {
            left.LocalPosition = leftClosed - (axis * t);
        }

        if (right != null)
        {
            right.LocalPosition = rightClosed + (axis * t);
        }

        state += (goal - state) * MathF.Min(Time.DeltaTime, 1f);
    }
}
