/*
 * Plays the basePrize pop, writes the count and returns its own object, since the base method
 * returns null.
 */
using System.Globalization;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Economy;

using Headway.Game.Foundation;

/// <summary>A silver prize: shows its amount and credits it.</summary>
public class PrizeSilver : basePrize
{
    public Text? prizeText;

    public override SceneObject? GetPrize(int count)
    {
        base.GetPrize(count);
        if (prizeText != null)
        {
            prizeText.Content = count.ToString(CultureInfo.InvariantCulture);
        }

        // Each call credits the silver again, so call it once per prize.
        Stats.Silver += count;
        return SceneObject;
    }
}
