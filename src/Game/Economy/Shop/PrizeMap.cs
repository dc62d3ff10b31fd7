using Headway.Platform;

namespace Headway.Game.Economy;

/// <summary>A map prize: shown in the row, nothing credited.</summary>
public class PrizeMap : basePrize
{
    public override SceneObject? GetPrize(int count)
    {
        base.GetPrize(count);
        return SceneObject;
    }
}
