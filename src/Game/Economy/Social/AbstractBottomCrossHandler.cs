using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>What the close button of a bottom banner does.</summary>
public abstract class AbstractBottomCrossHandler : Component
{
    public virtual void CrossButtonClicked()
    {
    }
}
