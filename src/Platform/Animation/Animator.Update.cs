namespace Headway.Platform;

public sealed partial class Animator
{
    /// <summary>Below this root speed the figure stands.</summary>
    private const float WalkingSpeed = 0.05f;

    /// <summary>As the frame's steps begin; a figure on a link is left to the physics steps, which carry it.</summary>
    internal void SamplePivot()
    {
        if (!OnLink)
        {
            pivotPosition = Transform.Position;
        }
    }

    internal void SampleLinkPivot()
    {
        if (OnLink)
        {
            pivotPosition = Transform.Position;
        }
    }

    private bool OnLink
    {
        get
        {
            if (!agentLooked)
            {
                agentLooked = true;
                agent = GetComponent<NavAgent>();
            }

            return agent is not null && agent.IsOnOffMeshLink;
        }
    }

    /// <summary>One update: root motion from the curve, the pose, then the hand-over to the object's receiver.</summary>
    internal void Advance(float deltaSeconds)
    {
        AdvanceClip(deltaSeconds);
        if (RootSpeedCurve is null && clip is not null)
        {
            // A clip-driven animator moves no root.
            return;
        }

        var seated = GetBool(SeatedParameter);
        var forward = GetFloat(RootSpeedParameter);
        RootSpeed = seated || RootSpeedCurve is null ? 0f : Math.Max(0f, RootSpeedCurve.Evaluate(forward)) * Speed;
        var flatForward = Transform.Forward;
        flatForward.Y = 0f;
        deltaPosition = Vectors.NormalizedOrZero(flatForward) * (RootSpeed * deltaSeconds);
        Pose = seated ? FigurePose.Seated : RootSpeed > WalkingSpeed ? FigurePose.Walking : FigurePose.Standing;
        if (Pose == FigurePose.Walking && StrideLengthM > 0f)
        {
            WalkPhase = (WalkPhase + (RootSpeed * deltaSeconds / StrideLengthM)) % 1f;
        }

        if (!HandOver() && ApplyRootMotion)
        {
            Transform.Position += deltaPosition;
        }
    }

    private bool HandOver()
    {
        var handed = false;
        var components = SceneObject.Components;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i] is IAnimatorMoveReceiver receiver && components[i].IsActiveAndEnabled)
            {
                handed = true;
                try
                {
                    receiver.OnAnimatorMove();
                }
                catch (Exception e)
                {
                    Log.Exception(e, $"OnAnimatorMove of {components[i]}");
                }
            }
        }

        return handed;
    }
}
