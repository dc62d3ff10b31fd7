using System.Numerics;
using Headway.Platform;
using Headway.Platform.Tweens;

namespace Headway.Game.Train;

/// <summary>The cab camera bobs up and down, further the faster the train runs.</summary>
public class QuakeSpeed : Component
{
    public TweenPosition? tP;

    /// <summary>Bob range per metre per second of speed.</summary>
    public float koefCam = 0.001f;

    protected override void Awake() => tP ??= GetComponent<TweenPosition>();

    protected override void FixedUpdate()
    {
        if (tP == null)
        {
            return;
        }

        var k = koefCam * (Train.player?.trainController?.speed ?? 0f);
        tP.From = new Vector3(0f, -0.5f * k, 0f);
        tP.To = new Vector3(0f, 0.5f * k, 0f);
    }
}
