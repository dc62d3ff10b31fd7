using System.Collections;
using System.Numerics;

namespace Headway.Platform.Tests.Animation;

/// <summary>
/// A walking figure as the game drives one: the animation's root motion sets the agent's speed, a physics step
/// without root motion sets it to 1, and every 0.3 s the walk blend follows the agent, or a stalled figure's
/// speed is set to 0.6. On a link a physics-step routine carries it across at the animation's pace.
/// </summary>
internal sealed class RootMotionWalker : Component, IAnimatorMoveReceiver
{
    public float TopBlend = 1f;

    public int Stalls;

    /// <summary>Where the figure stood at each late step while it was on a link.</summary>
    public readonly List<Vector3> OnLink = [];

    private Routine? linkRoutine;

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
        if (!agent.IsOnOffMeshLink)
        {
            agent.Speed = (animator.deltaPosition / Time.DeltaTime).Length() + 0.01f;
            linkRoutine = null;
        }
        else
        {
            linkRoutine ??= StartRoutine(MoveNavLink());
        }
    }

    protected override void FixedUpdate()
    {
        if (!moved)
        {
            if (!agent.IsOnOffMeshLink)
            {
                agent.Speed = 1f;
                linkRoutine = null;
            }
            else
            {
                linkRoutine ??= StartRoutine(MoveNavLink());
            }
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

        animator.SetFloat("Forward", agent.IsOnOffMeshLink ? 0.6f : Scalars.Lerp(0f, TopBlend, Scalars.InverseLerp(0f, agent.Speed, agent.Velocity.Length())));
    }

    protected override void LateUpdate()
    {
        if (agent.IsOnOffMeshLink)
        {
            OnLink.Add(Transform.Position);
        }
    }

    private IEnumerator MoveNavLink()
    {
        var end = agent.CurrentOffMeshLinkData.EndPosition + (Vector3.UnitY * agent.BaseOffset);
        while (agent.IsOnOffMeshLink)
        {
            if (Vector3.Distance(Transform.Position, end) > 0.1f)
            {
                if (animator.pivotPosition == pivotAtStep)
                {
                    agent.CompleteOffMeshLink();
                }
                else
                {
                    Transform.Position = Vectors.MoveTowards(Transform.Position, end, animator.deltaPosition.Length());
                }

                yield return Wait.PhysicsStep;
            }
            else
            {
                agent.CompleteOffMeshLink();
                yield return null;
            }
        }
    }
}
