using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Train;

/// <summary>The cab rolls from side to side: wider with speed up to <see cref="amplWaveTrain"/>, and quicker towards top speed.</summary>
public class QuakeTrainItem : Component
{
    public const float RestSwingSeconds = 1.5f;

    public TweenRotation? tR;

    /// <summary>The widest roll, degrees.</summary>
    public float amplWaveTrain = 0.45f;

    /// <summary>The swing's length at top speed, seconds.</summary>
    public float rateWaveTrain = 0.2f;

    /// <summary>Degrees of roll per metre per second.</summary>
    public float koefTrain = 0.07f;

    protected override void Awake() => tR ??= GetComponent<TweenRotation>();

    protected override void FixedUpdate()
    {
        if (tR == null)
        {
            return;
        }

        var engine = Train.player?.trainController;
        var speed = engine?.speed ?? 0f;
        var k = MathF.Min(amplWaveTrain, speed * 0.1f * 0.7f);
        tR.From = new Vector3(0f, 0f, -k);
        tR.To = new Vector3(0f, 0f, k);
        tR.Duration = Scalars.Lerp(RestSwingSeconds, rateWaveTrain, engine == null || engine.maxSpeed <= 0f ? 0f : speed / engine.maxSpeed);
    }
}
