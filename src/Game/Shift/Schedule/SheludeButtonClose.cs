using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The result sheet's close button: on to "EndGame" where the line ends the shift, else to "EndGameChoose".</summary>
public class SheludeButtonClose : AbstractButtonView
{
    /// <summary>True at a line end that finishes the shift: closing the sheet then opens "EndGame", else "EndGameChoose".</summary>
    public static bool endGameButton;

    static SheludeButtonClose() => Run.RegisterStaticReset(static () => endGameButton = false);

    public override void OnButtonClicked() =>
        WindowAgregator.SetWindowHandler(endGameButton ? ItemChangeCabine.EndGameWindow : ItemChangeCabine.EndGameChooseWindow);
}
