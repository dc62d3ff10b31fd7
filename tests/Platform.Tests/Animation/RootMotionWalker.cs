using System.Numerics;

namespace Headway.Platform.Tests.Animation;

/// <summary>
/// A walking figure as the game drives one: the animation's root motion sets the agent's speed, a physics step
/// without root motion sets it to 1, and every 0.3 s the walk blend follows the agent, or a stalled figure's
/// speed is set to 0.6.
/// </summary>
internal sealed class RootMotionWalker : Component, IAnimatorMoveReceiver
{
    public float TopBlend = 1f;

    public int Stalls;

    private NavAgent agent = null!;

    private Animator animator = null!;

    private bool moved;

    private Vector3 pivotAtStep;

    protected override void Awake()
    {
        agent = GetComponent<NavAgent>()!;
        animator = GetComponent<Animator>()!;
    }

    protected override void OnEnable() => InvokeRepeating(nameof(ChangeSpeed), 0f, 0.3f);

    public void OnAnimatorMove()
    {
        moved = true;
        agent.Speed = (animator.deltaPosition / Time.DeltaTime).Length() + 0.01f;
    }

    protected override void FixedUpdate()
    {
        if (!moved)
        {
            agent.Speed = 1f;
        }

        pivotAtStep = animator.pivotPosition;
        moved = false;
    }

    private void ChangeSpeed()
    {
        if (animator.pivotPosition == pivotAtStep)
        {
            Stalls++;
            agent.Speed = 0.6f;
            return;
        }

        animator.SetFloat("Forward", Scalars.Lerp(0f, TopBlend, Scalars.InverseLerp(0f, agent.Speed, agent.Velocity.Length())));
    }
}
