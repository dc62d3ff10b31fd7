/*
 * Checks that ReSaverData carries train ownership from the index form to the name form, and that
 * saving a chosen line sets the level asset in Stats. NamesTrains links the two forms: the
 * position of a name is the index of the train.
 */
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

public sealed class SavedDataUpkeepTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Fact]
    public void Owned_trains_of_the_index_form_are_carried_to_the_name_form_each_time_it_is_enabled()
    {
        Stats.BuyTrain(2);
        var obj = new SceneObject("Resaver");
        // Switched off before the component is added, so its enable code runs only after
        // NamesTrains is set. Index 2 was bought, so only "81-720", the third name, becomes owned.
        obj.SetActive(false);
        var resaver = obj.AddComponent<ReSaverData>();
        resaver.NamesTrains = ["81-717", "81-714", "81-720", "Tatra"];

        obj.SetActive(true);

        Assert.True(Stats.IsTrainBuyed("81-720"));
        Assert.False(Stats.IsTrainBuyed("81-714"));
        Assert.False(Stats.IsTrainBuyed("Tatra"));
        Assert.False(Stats.IsTrainBuyed("81-717"));
    }

    [Fact]
    public void The_test_train_is_owned_in_both_forms()
    {
        var resaver = new SceneObject("Resaver").AddComponent<ReSaverData>();
        resaver.NamesTrains = ["81-717", "81-714", "81-720", "Tatra"];
        // Index 3 is "Tatra" in the list above, so the same train can be checked by number and by
        // name.
        resaver.TestTrainBuyed = 3;

        resaver.SetTestTrain();

        Assert.True(Stats.IsTrainBuyed(3));
        Assert.True(Stats.IsTrainAvailable(3));
        Assert.True(Stats.IsTrainBuyed("Tatra"));
    }

    [Fact]
    public void Saving_the_chosen_line_makes_it_the_line_of_the_next_shift()
    {
        SaveContainerLevel.SaveLevelGamePlay("game1");

        Assert.Equal("game1", Stats.LevelAsset);
    }
}
