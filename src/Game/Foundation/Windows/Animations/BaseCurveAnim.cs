using System.Collections;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Foundation;

/// <summary>
/// Drives a widget from one curve: after a real-time delay, <see cref="GraphValue"/> follows the curve on game
/// time, and each variant applies it to its target (alpha, position, scale, rotation).
/// </summary>
/// <remarks>
/// The curve is read at the game time since the animation began to run, so an animation made late starts at its
/// beginning, and it stands still while the game is stopped. A <see cref="TypeAnimation.Once"/> animation reports
/// its end after the curve's last key in real time, whatever <see cref="Duration"/> says.
/// </remarks>
public class BaseCurveAnim : Component
{
    public enum TypeAnimation
    {
        Once = 0,
        Loop = 1,
        PingPong = 2,
    }

    /// <summary>By default a straight ramp from 0 to 1 over one second.</summary>
    public AnimationCurve curveItem = new(new Keyframe(0f, 0f, 0f, 1f), new Keyframe(1f, 1f, 1f, 0f));

    public TypeAnimation TypePlayCurve;

    /// <summary>Seconds of game time per unit of the curve's time.</summary>
    public float Duration = 1f;

    public float DelaySeconds;

    /// <summary>0 while waiting for the delay, 1 once running.</summary>
    public int KoefAnim;

    public UiEvent eventOnFinished = new();

    public float GraphValue;

    private double runningSince;

    public TypeAnimation Mode => TypePlayCurve;

    protected override void Start()
    {
        curveItem.PostWrapMode = Mode switch
        {
            TypeAnimation.Loop => WrapMode.Loop,
            TypeAnimation.PingPong => WrapMode.PingPong,
            _ => WrapMode.Clamp,
        };
        StartRoutine(Timing());
    }

    protected override void Update()
    {
        var running = KoefAnim == 0 ? 0f : (float)(Run.Current.Clock.TimeAsDouble - runningSince);
        GraphValue = curveItem.Evaluate(running * KoefAnim / Duration);
    }

    private IEnumerator Timing()
    {
        yield return Wait.RealSeconds(DelaySeconds);
        KoefAnim = 1;
        runningSince = Run.Current.Clock.TimeAsDouble;
        if (Mode != TypeAnimation.Once)
        {
            yield break;
        }

        yield return Wait.RealSeconds(curveItem.EndTime);
        eventOnFinished.Invoke();
    }
}
