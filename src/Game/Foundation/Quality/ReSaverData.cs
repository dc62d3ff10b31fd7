using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Carries train ownership from the older index-keyed form to the name-keyed form, each time it is enabled.</summary>
public class ReSaverData : Component
{
    /// <summary>The train index that <see cref="SetTestTrain"/> marks as owned.</summary>
    public int TestTrainBuyed;

    /// <summary>Train model names by their old index.</summary>
    public string[] NamesTrains = [];

    /// <summary>Owns train <see cref="TestTrainBuyed"/> in the old form, then carries ownership over.</summary>
    public void SetTestTrain()
    {
        Stats.BuyTrain(TestTrainBuyed);
        CarryOver();
    }

    protected override void OnEnable() => CarryOver();

    // Index 0 is the free train, owned in both forms from the start, so it is never carried.
    private void CarryOver()
    {
        for (var i = 1; i <= 3 && i < NamesTrains.Length; i++)
        {
            if (Stats.IsTrainBuyed(i))
            {
                Stats.BuyTrain(NamesTrains[i]);
            }
        }
    }
}
