using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The keyboard's way to step the settings panel on the same object to the next control scheme.</summary>
public class SettingsPanelKey : Component
{
    public Key key = Key.K;

    private GameSettingPanel? panel;

    protected override void Awake() => panel = GetComponent<GameSettingPanel>();

    protected override void Update()
    {
        if (panel != null && Input.GetKeyDown(key))
        {
            panel.NextSpeed();
        }
    }
}
