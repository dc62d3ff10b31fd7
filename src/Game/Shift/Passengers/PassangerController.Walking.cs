using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>
/// The passenger's legs. The navigation agent plans the path, and the animation's own motion sets how fast
/// the agent walks: the walk blend follows the agent's speed, and the root motion it makes becomes the
/// agent's speed, so a figure never slides faster than its steps.
/// </summary>
public partial class PassangerController : IAnimatorMoveReceiver
{
    /// <summary>The agent's speed while the animation stalls, and the walk blend on a link.</summary>
    public const float StallSpeed = 0.6f;

    public Animator? animControl;

    public NavAgent? worker;

    /// <summary>Set when the animator handed over root motion since the last physics step.</summary>
    public bool animationMove;

    public Routine? navLinkRoutine;

    public Vector3 previosPivotPositionAnim;

    /// <summary>Where the passenger was last sent; none before its first walk.</summary>
    public Vector3? Destination { get; private set; }

    public int AreaMask => worker != null ? worker.AreaMask : areaMask;

    public bool AgentOn => worker != null ? worker.Enabled : agentOn;

    public int AvoidancePriority => worker != null ? worker.AvoidancePriority : priority;

    public bool Seated => animControl != null ? animControl!.GetBool("sit") : seated;

    public bool AnimatorOn => animControl != null ? animControl.Enabled : animatorOn;

    // What a figure without an agent or an animator would have been told.
    private int areaMask = BoardingMask;

    private bool agentOn;

    private int priority;

    private bool seated;

    private bool animatorOn = true;

    private bool AgentReady => AgentOn && IsActiveAndEnabled;

    /// <summary>The navigation areas the passenger may cross: <see cref="BoardingMask"/> or <see cref="PlatformMask"/>.</summary>
    public void SetAreaMask(int mask)
    {
        areaMask = mask;
        if (worker != null)
        {
            worker.AreaMask = mask;
        }
    }

    public void OnAnimatorMove()
    {
        if (worker == null || animControl == null)
        {
            return;
        }

        animationMove = true;
        if (!worker.IsOnOffMeshLink)
        {
            worker.Speed = (animControl.deltaPosition / Time.DeltaTime).Length() + 0.01f;
            navLinkRoutine = null;
        }
        else
        {
            navLinkRoutine ??= StartRoutine(MoveNavLink());
        }
    }

    protected override void FixedUpdate()
    {
        if (worker == null || animControl == null)
        {
            return;
        }

        if (!animationMove)
        {
            if (!worker.IsOnOffMeshLink)
            {
                worker.Speed = 1f;
                navLinkRoutine = null;
            }
            else
            {
                navLinkRoutine ??= StartRoutine(MoveNavLink());
            }
        }

        previosPivotPositionAnim = animControl.pivotPosition;
        animationMove = false;
    }

    private void TakeWalking()
    {
        worker = GetComponent<NavAgent>();
        animControl = GetComponent<Animator>();
        SetAgentEnabled(true);

        // A computer train's rider rode with its animator off; back from the pool it walks again.
        SetAnimatorEnabled(true);
        navLinkRoutine = null;
        priority = RandomValue.Range(1, 100);
        if (worker != null)
        {
            worker.AvoidancePriority = priority;
        }
    }

    private void GoTo(Vector3 target)
    {
        Destination = target;
        if (worker != null && worker.IsActiveAndEnabled)
        {
            worker.SetDestination(target);
        }
    }

    private void SetAgentEnabled(bool on)
    {
        agentOn = on;
        if (worker != null)
        {
            worker.Enabled = on;
        }
    }

    private void SetPriority(int value)
    {
        priority = value;
        if (worker != null)
        {
            worker.AvoidancePriority = value;
        }
    }

    private void SetSit(bool sit)
    {
        seated = sit;
        if (animControl != null)
        {
            animControl!.SetBool("sit", sit);
        }
    }

    private void SetAnimatorEnabled(bool on)
    {
        animatorOn = on;
        if (animControl != null)
        {
            animControl.Enabled = on;
        }
    }

    // The walk blend follows the agent; called by name every 0.3 s.
    internal void ChangeSpeed()
    {
        if (worker == null || animControl == null)
        {
            return;
        }

        if (animControl.pivotPosition == previosPivotPositionAnim)
        {
            worker.Speed = StallSpeed;

            // A figure that has arrived stands rather than stepping on the spot.
            if (!worker.HasPath || worker.RemainingDistance <= worker.StoppingDistance + 0.05f)
            {
                animControl.SetFloat("Forward", 0f);
            }

            return;
        }

        var forward = worker.IsOnOffMeshLink
            ? StallSpeed
            : Scalars.Lerp(0f, speed, Scalars.InverseLerp(0f, worker.Speed, worker.Velocity.Length()));
        animControl.SetFloat("Forward", forward);
    }

    // Across an off-mesh link at the animation's own pace, facing its end.
    private IEnumerator MoveNavLink()
    {
        var agent = worker!;
        var end = agent.CurrentOffMeshLinkData.EndPosition + (Vector3.UnitY * agent.BaseOffset);
        while (agent.IsOnOffMeshLink)
        {
            if (Vector3.Distance(Transform.Position, end) > 0.1f)
            {
                var look = end - Transform.Position;
                look.Y = 0f;
                if (look.LengthSquared() > 1e-6f)
                {
                    Transform.Rotation = Rotations.LookRotation(Vector3.Normalize(look), Vector3.UnitY);
                }

                if (animControl == null || animControl.pivotPosition == previosPivotPositionAnim)
                {
                    agent.CompleteOffMeshLink();
                }
                else
                {
                    var step = (animControl.deltaPosition / Time.DeltaTime).Length() * Time.DeltaTime;
                    Transform.Position = Vectors.MoveTowards(Transform.Position, end, step);
                }

                if (!agent.CurrentOffMeshLinkData.Valid)
                {
                    agent.CompleteOffMeshLink();
                }

                yield return Wait.PhysicsStep;
            }
            else
            {
                agent.CompleteOffMeshLink();
                yield return null;
            }
        }

        yield return null;
    }
}
