/*
 * Checks how graphics choices travel from two dropdowns to the running quality level, the
 * requested window size and the store, and how stored values outside their range are read. Apply
 * and Revert tests usually place a menu in a given state, build the page with its lists, choose
 * values and call the page. Other tests go straight to the stored resolution and quality helpers.
 * The host records the requested window size, which lets a test tell a request from none at all.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The graphics settings' Apply and Revert: the level, the window size asked for and both stored keys.</summary>
public sealed class SettingsSelectTests : IDisposable
{
    /// <summary>
    /// Paired with Heights by position: index 2 means 1280 by 720. Both arrays need the same
    /// length, and valid stored indices run from 0 to 9.
    /// </summary>
    private static readonly int[] Widths = [1024, 1152, 1280, 1408, 1600, 1920, 2048, 2560, 3200, 3840];

    private static readonly int[] Heights = [576, 648, 720, 792, 900, 1080, 1152, 1440, 1800, 2160];

    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    public static TheoryData<NMenuState?, int, int, int, int, int?> Cases => new()
    {
        // menu state (null: no menu), quality chosen, size chosen (-1: a text that matches no item),
        // then level, width asked, stored index (null: nothing stored)
        { NMenuState.Settings, 4, 2, 4, 1280, 2 },
        { NMenuState.Settings, 0, 9, 0, 3840, 9 },
        { NMenuState.Settings, 5, -1, 5, 1600, 4 },
        { NMenuState.Normal, 4, 2, QualitySettings.DefaultLevel, 0, null },
        { NMenuState.Select, 4, 2, QualitySettings.DefaultLevel, 0, null },
        { null, 4, 2, QualitySettings.DefaultLevel, 0, null },
    };

    /// <summary>
    /// The size is looked up by the text of the chosen item. With the list emptied, nothing matches
    /// and the preset index 4 stays, so 1600 by 900 is requested and 4 is stored. In any state but
    /// Settings, or with no menu, the level, the window request and both keys must stay untouched.
    /// </summary>
    [Theory]
    [MemberData(nameof(Cases))]
    public void Apply_sets_the_level_asks_for_the_size_and_stores_both_only_on_the_menus_settings_screen(
        NMenuState? state, int quality, int size, int level, int width, int? stored)
    {
        if (state is { } s)
        {
            Menu(s);
        }

        var select = Select();
        // Both indices start at 4, so the row whose text matches no item has a known size to fall
        // back on.
        select.curResolutions = 4;
        select.saveRes = 4;
        select.Qualitys!.Value = quality;
        if (size < 0)
        {
            select.Resolutions!.ClearOptions();
        }
        else
        {
            select.Resolutions!.Value = size;
        }

        // Counted just before Apply, so the later comparison shows that Apply itself saved the
        // store and didn't only set keys in it.
        var saves = run.Store.SaveCount;
        select.ApplySettings();

        Assert.Equal(level, QualitySettings.GetQualityLevel());
        if (stored is { } index)
        {
            Assert.Equal((width, Heights[index]), run.Host.Run.App.RequestedWindowSize);
            Assert.Equal(quality, PlayerPrefsHelper.GetInt(Quality.QualityKey, -1));
            Assert.Equal(index, run.Store.GetInt(StoredResolution.Key, -1));
            Assert.Equal(index, select.saveRes);
            Assert.True(run.Store.SaveCount > saves);
        }
        else
        {
            Assert.Null(run.Host.Run.App.RequestedWindowSize);
            Assert.False(PlayerPrefsHelper.HasKey(Quality.QualityKey));
            Assert.False(run.Store.HasKey(StoredResolution.Key));
        }
    }

    /// <summary>
    /// Level 3 and size 6 are applied, then 0 and 1 are chosen without applying. Back must return
    /// to 3 and 6, the values in force, and not to those the lists were built with.
    /// </summary>
    [Fact]
    public void Revert_puts_the_lists_back_on_the_applied_size_and_the_running_level()
    {
        Menu(NMenuState.Settings);
        var select = Select();
        select.Qualitys!.Value = 3;
        select.Resolutions!.Value = 6;
        select.ApplySettings();
        select.Qualitys.Value = 0;
        select.Resolutions.Value = 1;

        select.Back();

        Assert.Equal(3, select.Qualitys.Value);
        Assert.Equal(6, select.Resolutions.Value);
    }

    /// <summary>
    /// Item 0 is chosen, but its text "a" also stands at index 2. The search by text doesn't stop
    /// at the first match, so the result is 2; duplicate texts in the list therefore shift the
    /// choice.
    /// </summary>
    [Fact]
    public void With_equal_texts_the_last_item_wins()
    {
        Menu(NMenuState.Settings);
        var select = Select();
        select.Resolutions!.ClearOptions();
        select.Resolutions.AddOptions(["a", "b", "a"]);
        select.Resolutions.Value = 0;

        select.ApplySettings();

        Assert.Equal(2, select.curResolutions);
    }

    /// <summary>
    /// For a list of ten, 12 comes down to 9 and -3 goes up to 0. The second read must give the
    /// same index without another warning, and the store must end up holding the corrected value.
    /// </summary>
    [Theory]
    [InlineData(12, 9)]
    [InlineData(-3, 0)]
    public void A_stored_size_outside_the_list_warns_once_and_is_brought_within_it(int stored, int kept)
    {
        run.Store.SetInt(StoredResolution.Key, stored);

        Assert.Equal(kept, StoredResolution.Read(10));
        Assert.Equal(kept, StoredResolution.Read(10));

        Assert.Equal(1, run.Warnings("\"Resolution\""));
        Assert.Equal(kept, run.Store.GetInt(StoredResolution.Key, -1));
    }

    /// <summary>
    /// Without a stored index the window is left alone and no default size is requested. Once 5 is
    /// stored, the paired arrays give 1920 by 1080.
    /// </summary>
    [Fact]
    public void The_stored_size_is_asked_for_at_start_and_nothing_is_asked_before_one_was_chosen()
    {
        StoredResolution.ApplyStored(Widths, Heights);
        Assert.Null(run.Host.Run.App.RequestedWindowSize);

        run.Store.SetInt(StoredResolution.Key, 5);
        StoredResolution.ApplyStored(Widths, Heights);
        Assert.Equal((1920, 1080), run.Host.Run.App.RequestedWindowSize);
    }

    /// <summary>
    /// The exact level is left open: 40 may read as any level that exists, but two reads may log
    /// only one warning.
    /// </summary>
    [Fact]
    public void A_stored_quality_outside_the_levels_warns_once_and_reads_within_them()
    {
        PlayerPrefsHelper.SetInt(Quality.QualityKey, 40);

        Assert.InRange(Quality.StoredLevel(), 0, QualitySettings.LevelCount - 1);
        Assert.InRange(Quality.StoredLevel(), 0, QualitySettings.LevelCount - 1);
        Assert.Equal(1, run.Warnings("\"Quality\""));
    }

    /// <summary>
    /// The menu is only placed in the scene and never handed to the settings page, which has to
    /// find it and its state by itself.
    /// </summary>
    private static void Menu(NMenuState state)
    {
        var menu = new SceneObject("NMenu").AddComponent<NMenu>();
        menu.st = state;
    }

    private SettingsSelect Select()
    {
        var page = new SceneObject("Graphics");
        var canvas = page.AddComponent<Canvas>();
        var select = page.AddComponent<SettingsSelect>();
        select.WidthResolution = Widths;
        select.HeightResolution = Heights;
        select.Qualitys = UiFactory.Dropdown("Qualitys", canvas.Transform, QualitySettings.names);
        // The item texts are built from both arrays in order, such as "1280 x 720", so a dropdown
        // position equals the index into Widths and Heights.
        select.Resolutions = UiFactory.Dropdown("Resolutions", canvas.Transform, Widths.Select((w, i) => w + " x " + Heights[i]));
        return select;
    }
}
