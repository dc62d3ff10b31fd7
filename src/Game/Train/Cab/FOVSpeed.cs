using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>The view widens with speed, from 50 degrees standing to 60 at top speed.</summary>
public class FOVSpeed : Component
{
    public const float RestFov = 50f;

    public const float TopFovRise = 10f;

    public Camera? cam;

    /// <summary>Set by <see cref="AutoStop"/>: the view eases back to the rest angle.</summary>
    public bool NoAutostop;

    public void AutoStop() => NoAutostop = true;

    protected override void Awake() => cam ??= GetComponent<Camera>();

    protected override void Update()
    {
        if (cam == null)
        {
            return;
        }

        if (!NoAutostop)
        {
            var engine = Train.player?.trainController;
            var share = engine == null || engine.maxSpeed <= 0f ? 0f : engine.speed / engine.maxSpeed;
            cam.FieldOfView = RestFov + (TopFovRise * share);
        }
        else
        {
            cam.FieldOfView = Scalars.Lerp(cam.FieldOfView, RestFov, Time.DeltaTime);
        }
    }
}
