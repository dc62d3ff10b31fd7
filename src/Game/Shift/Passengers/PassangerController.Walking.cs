using System.Numerics;

namespace Headway.Game.Shift;

/// <summary>
/// The passenger's legs: where it is sent, on which areas it may walk, whether it walks at all and whether
/// it sits. The trip logic speaks only to these, so the way it walks stays in this file.
/// </summary>
public partial class PassangerController
{
    /// <summary>Where the passenger was last sent; none before its first walk.</summary>
    public Vector3? Destination { get; private set; }

    public int AreaMask { get; private set; } = BoardingMask;

    public bool AgentOn { get; private set; }

    public int AvoidancePriority { get; private set; }

    public bool Seated { get; private set; }

    public bool AnimatorOn { get; private set; } = true;

    private bool AgentReady => AgentOn && IsActiveAndEnabled;

    private void TakeWalking()
    {
        AgentOn = true;
        AvoidancePriority = Platform.RandomValue.Range(1, 100);
    }

    private void GoTo(Vector3 target) => Destination = target;

    private void SetAgentEnabled(bool on) => AgentOn = on;

    /// <summary>The navigation areas the passenger may cross: <see cref="BoardingMask"/> or <see cref="PlatformMask"/>.</summary>
    public void SetAreaMask(int mask) => AreaMask = mask;

    private void SetPriority(int priority) => AvoidancePriority = priority;

    private void SetSit(bool sit) => Seated = sit;

    private void SetAnimatorEnabled(bool on) => AnimatorOn = on;

    // The walk blend follows the agent; called by name every 0.3 s.
    private void ChangeSpeed()
    {
    }
}
