using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>The driver-mode button: a click makes the player the train's driver again.</summary>
public class StandartModeButton : Component
{
    public Button? button;

    public void StandartModeButtonClick() => SelectModeController.SetStandartMode();

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(StandartModeButtonClick);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(StandartModeButtonClick);
}
