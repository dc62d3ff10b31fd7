namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>A mode button: stores its mode as the current one.</summary>
public class ButtonSetGameMode : AbstractButtonView
{
    public string selectedMode = GameMode.DEFAULT_MODE;

    public override void OnButtonClicked() => GameMode.CurrentModeId = selectedMode;
}
