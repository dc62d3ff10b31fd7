using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>
/// Shows the menu's sound button in the state of the sound switch, a moment after the menu starts, once the
/// settings have been read. Only the matching object is activated; the other stays as the screen made it.
/// </summary>
public class MenuButtonSounds : Component
{
    public SceneObject? EnableBtn;

    public SceneObject? DisableBtn;

    protected override void Start() => Invoke(nameof(ShowSoundState), 0.3f);

    private void ShowSoundState()
    {
        var shown = UserSettings.SoundEnabled ? EnableBtn : DisableBtn;
        if (shown != null)
        {
            shown.SetActive(true);
        }
    }
}
