using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>A camera drawn at a low rate: once every <see cref="time"/> seconds instead of every frame.</summary>
public class CamFixFPS : Component
{
    /// <summary>Game seconds between two renders.</summary>
    public float time = 1f;

    public Camera? cam;

    protected override void OnEnable()
    {
        cam ??= GetComponent<Camera>();
        if (cam == null)
        {
            return;
        }

        cam.RenderOnDemand = true;
        InvokeRepeating(nameof(RenderCam), 0f, time);
    }

    // Named calls outlive a disable, so the rendering stops here.
    protected override void OnDisable() => CancelInvoke(nameof(RenderCam));

    private void RenderCam()
    {
        if (cam != null)
        {
            cam.Render();
        }
    }
}
