using Headway.Platform;

namespace Headway.Game.Shift;

/// <summary>A view group of one mode: shown when that mode is the current one as the group is enabled.</summary>
public class ViewModeIniter : Component
{
    public string nameMode = "";

    public List<SceneObject> viewsList = [];

    public void Init(bool status)
    {
        foreach (var view in viewsList)
        {
            if (view != null)
            {
                view.SetActive(status);
            }
        }
    }

    protected override void OnEnable() => Init(nameMode == GameMode.CurrentModeId);
}
