using Headway.Platform.UI;

namespace Headway.Game.Economy;

/// <summary>A bottom banner's close button that raises whatever the scene binds.</summary>
public class CustomBottomCrossHandler : AbstractBottomCrossHandler
{
    public UiEvent? CustomEvent = new();

    public override void CrossButtonClicked() => CustomEvent?.Invoke();
}
