using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>Hides its object a while of real time after each time it shows, so a paused game does not keep it up.</summary>
public class HideAfterShowing : Component
{
    public float seconds = 3f;

    private float hideAt;

    protected override void OnEnable() => hideAt = Time.RealTimeSinceStartup + seconds;

    protected override void Update()
    {
        if (Time.RealTimeSinceStartup >= hideAt)
        {
            SceneObject.SetActive(false);
        }
    }
}
