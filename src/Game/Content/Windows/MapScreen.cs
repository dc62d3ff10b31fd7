using Headway.Platform;

namespace Headway.Game.Content;

using Headway.Game.Menus;

/// <summary>
/// While the map window is open the map's camera and board show and the menu's own screen steps aside, as the
/// interface is drawn over every camera.
/// </summary>
public class MapScreen : Component
{
    public List<SceneObject> rig = [];

    protected override void OnEnable() => Show(true);

    protected override void OnDisable() => Show(false);

    private void Show(bool open)
    {
        rig.ForEach(part => part.SetActive(open));
        NMenu.Instance?.TemplateRoot?.SceneObject.SetActive(!open);
    }
}
