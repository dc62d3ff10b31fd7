using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The shift's single instance: how many cars the spawner puts behind the head car, and the flags that the
/// stations and the cab cameras share.
/// </summary>
public class GameController : Component
{
    private static GameController? _instance;

    /// <summary>Cars behind the head car of the player's train; the line sets it, 0 on a controller made on demand.</summary>
    public int vagonCount;

    /// <summary>Driving aids; a platform with the stop game clears both while the train is there.</summary>
    public bool speedHelp = true;

    public bool activateHelp = true;

    /// <summary>The last occlusion choice, applied by every game camera when it is enabled.</summary>
    public bool OcclusionCamera = true;

    /// <summary>The last sky-box choice, written by the sky-box waypoints.</summary>
    public bool SkyboxCamera;

    static GameController() => Run.RegisterStaticReset(() => _instance = null);

    /// <summary>The scene's controller; one is made on an object named "_GameController" when the scene has none.</summary>
    public static GameController Instance
    {
        get
        {
            if (_instance == null)
            {
                _instance = FindObjectOfType<GameController>();
            }

            if (_instance == null)
            {
                var obj = Utils.CreateEmpty(null);
                obj.Name = "_GameController";
                _instance = obj.AddComponent<GameController>();
            }

            return _instance!;
        }
    }

    public void SetHelpSpeed() => speedHelp = activateHelp;
}
