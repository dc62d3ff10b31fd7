using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Line;

/// <summary>The rescue panel's two poses: minimised while its animator's "forward" is set, full otherwise.</summary>
public sealed class CrashViewPose : Component
{
    public const float MinimisedScale = 0.55f;

    /// <summary>How much of the way to the pose the panel goes per second.</summary>
    private const float PosePerSecond = 6f;

    private Animator? animator;

    protected override void Awake() => animator = GetComponent<Animator>();

    protected override void Update()
    {
        var minimised = animator != null && animator!.GetBool(MiniGameCrashView.ForwardParameter);
        var target = minimised ? MinimisedScale : 1f;
        var scale = Transform.LocalScale.X;
        var next = scale + ((target - scale) * Math.Clamp(Time.UnscaledDeltaTime * PosePerSecond, 0f, 1f));
        if (Math.Abs(next - target) < 0.001f)
        {
            next = target;
        }

        if (next != scale)
        {
            Transform.LocalScale = new Vector3(next, next, 1f);
        }
    }
}
