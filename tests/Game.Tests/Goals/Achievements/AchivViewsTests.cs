/*
 * Checks the achievement views against real components in a headless run: one list row, the header
 * count, the unlock toast and the menu's open button. The row test fills a record by hand and
 * spawns a row from a small template. The others create the registry, unlock records through
 * SetAchiv where needed, step the host's clock and read what the views show or what was logged.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Content;
using Headway.Game.Goals;

/// <summary>The achievement rows, the header count and the toast, on their own.</summary>
public sealed class AchivViewsTests : IDisposable
{
    /// <summary>
    /// The shipped resources supply the texts, such as "Rough ride" for the key achiv_shaker.
    /// </summary>
    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);

    public void Dispose() => run.Dispose();

    /// <summary>
    /// Columns are maximum, progress, open icon, visible bar and count text. The bar shows only for
    /// a started record of several steps: a one-step record hides it at 0/1, and a complete one
    /// hides it at 5/5.
    /// </summary>
    [Theory]
    [InlineData(1, 0, false, false, "0/1")]
    [InlineData(1, 1, true, false, "1/1")]
    [InlineData(5, 2, false, true, "2/5")]
    [InlineData(5, 5, true, false, "5/5")]
    public void A_row_shows_the_icon_bar_and_count_of_its_record(int max, int progress, bool open, bool bar, string count)
    {
        var record = new Achivement
        {
            id = "shaker",
            localizeName = "achiv_shaker",
            localizeDecription = "achiv_shaker_desc",
            max_progress = max,
            openIcon = new Sprite("open", 1, 1),
            closeIcon = new Sprite("closed", 1, 1),
        };
        record.current_progress = progress;
        var content = new SceneObject("Content");

        var row = Template().Spawn(record, content.Transform);

        Assert.Same(open ? record.openIcon : record.closeIcon, row.achivIcon!.Sprite);
        Assert.Equal(bar, row.achivProgressBar!.SceneObject.ActiveSelf);
        Assert.Equal(count, row.achivProgressText!.Content);
        Assert.Equal("Rough ride", row.achivName!.Content);
        // The fill is the share done, so 2 of 5 gives 0.4, compared to three decimals. It is
        // checked even where the bar is hidden.
        Assert.Equal((float)progress / max, row.achivProgressBar.FillAmount, 3);
        Assert.Same(content.Transform, row.Transform.Parent);
    }

    [Fact]
    public void The_header_is_empty_without_the_registry_and_shows_the_count_with_it()
    {
        var header = new SceneObject("Header");
        // The object is switched off while its components are added, so the view first becomes
        // active with its Text already in place.
        header.SetActive(false);
        header.AddComponent<Text>();
        var view = header.AddComponent<AchivHeaderView>();
        header.SetActive(true);
        Assert.Equal("", view.header!.Content);

        // Switching the header off and on makes the view read the registry again. It was shown
        // before the registry existed, so its text was still empty.
        header.SetActive(false);
        AchivementRecords.BuildRegistry();
        header.SetActive(true);
        Assert.Equal("0/11", view.header.Content);
    }

    [Fact]
    public void An_unlock_during_a_playing_toast_starts_it_again_with_the_new_record()
    {
        var registry = PlatformObject.Instantiate(AchivementRecords.Template()).GetComponent<AchivementController>()!;
        registry.SetAchiv("designer");
        // The second unlock comes 2 seconds into the first toast. The checks fall 2 and 3.5
        // seconds after it, so a toast lasts between those two times. One that was not restarted
        // would have ended by 3.5 seconds from the first unlock, before the check at 4 seconds.
        run.Host.StepSeconds(2f);

        registry.SetAchiv("savior");
        run.Host.StepSeconds(2f);

        Assert.True(registry.notification!.SceneObject.ActiveInHierarchy);
        Assert.Equal("Saviour", registry.notification.achivName!.Content);
        run.Host.StepSeconds(1.5f);
        Assert.False(registry.notification.SceneObject.ActiveInHierarchy);
        Assert.Equal(0, run.Logged.Entries.Count(e => e.Level >= LogLevel.Warning));
    }

    [Fact]
    public void An_unlock_after_the_menus_badge_is_gone_logs_no_warning()
    {
        var registry = AchivementRecords.BuildRegistry();
        var button = new SceneObject("Open");
        button.AddComponent<Button>();
        button.AddComponent<AchivViewOpenBtn>();
        PlatformObject.Destroy(button);
        // The step lets the destruction finish before the unlock, which then has no badge to
        // update and must still log nothing at warning level or above.
        run.Host.Step();

        registry.SetAchiv("designer");

        Assert.Equal(0, run.Logged.Entries.Count(e => e.Level >= LogLevel.Warning));
    }

    private static AchivObject Template()
    {
        // The children hang under the template and the row's fields point at them. A new field
        // that AchivObject needs must be wired here as well, or rows spawned from this template
        // will lack it.
        var template = SceneObject.NewTemplate("Row");
        var row = template.AddComponent<AchivObject>();
        row.achivName = new SceneObject("Name", template.Transform).AddComponent<Text>();
        row.achivDescription = new SceneObject("Description", template.Transform).AddComponent<Text>();
        row.achivIcon = new SceneObject("Icon", template.Transform).AddComponent<Image>();
        row.achivProgressBar = new SceneObject("Bar", template.Transform).AddComponent<Image>();
        row.achivProgressText = new SceneObject("Count", template.Transform).AddComponent<Text>();
        return row;
    }
}
