using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Train;

/// <summary>A look-around camera that gives way to the main camera as soon as the player's train moves.</summary>
public class CutSceneAround : Component
{
    public SceneObject? MainCam;

    /// <summary>The main camera on, the look-around gone.</summary>
    public void DeleteModule()
    {
        MainCam?.SetActive(true);
        Destroy(SceneObject);
    }

    protected override void Update()
    {
        if ((Train.player?.trainController?.speed ?? 0f) > 0f)
        {
            DeleteModule();
        }
    }
}
