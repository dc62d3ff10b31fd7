using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>One showcase train's cameras; three take turns.</summary>
public class CutSceneItem : Component
{
    public const int TurnCount = 3;

    public List<SceneObject> listCameras = [];

    /// <summary>The camera that comes next.</summary>
    public int increment;

    /// <summary>The next camera of the group on, the others off: 0, 1, 2, 0, 1, 2 ...</summary>
    public void SelectRandomCam()
    {
        OffCam();
        if (listCameras.Count == 0)
        {
            return;
        }

        if (increment >= TurnCount || increment >= listCameras.Count)
        {
            increment = 0;
        }

        listCameras[increment].SetActive(true);
        increment += 1;
    }

    public void OffCam()
    {
        foreach (var cam in listCameras)
        {
            cam.SetActive(false);
        }
    }
}
