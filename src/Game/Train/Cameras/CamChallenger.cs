using Headway.Platform;

namespace Headway.Game.Train;

/// <summary>Shows the cameras that face the way the player's train runs: one set for forward travel, one for backward.</summary>
public class CamChallenger : Component
{
    public SceneObject[] ForwardCams = [];

    public SceneObject[] BackwardCams = [];

    protected override void OnEnable()
    {
        var follower = Train.player != null ? Train.player.routeFollower : null;
        SetActive(follower != null && follower.forward ? ForwardCams : BackwardCams, true);
    }

    protected override void OnDisable()
    {
        SetActive(ForwardCams, false);
        SetActive(BackwardCams, false);
    }

    private static void SetActive(SceneObject[] cams, bool active)
    {
        foreach (var cam in cams)
        {
            if (cam != null)
            {
                cam.SetActive(active);
            }
        }
    }
}
