/*
 * Checks the profile screen's small views by writing player values, building a view and reading
 * back what its widgets show. A GameRun with the repository's resources is created first, and
 * every label, input and bar hangs on the one canvas made after it. Text and Input build the
 * widgets, and Input also wires the name field to its error label and placeholder. Values reach
 * the views through Stats, either read when a view comes alive or pushed to it on a later change,
 * so some tests write before building and others after.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>The profile's small views: level, name, totals, the name input, the bar and the tabs.</summary>
public sealed class ProfileViewsTests : IDisposable
{
    private readonly GameRun run = new(resourcesRoot: RepoFolders.Resources);

    private readonly Canvas canvas;

    public ProfileViewsTests() => canvas = new SceneObject("Canvas").AddComponent<Canvas>();

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The shown number is the stored level plus one, so 14 reads as 15. The {0} takes the
    /// localised word for "Level"; the number-only template has no placeholder, so formatting
    /// leaves it as it is.
    /// </summary>
    [Theory]
    [InlineData(LevelTextView.typeView.WithText, 0, "{0} 1")]
    [InlineData(LevelTextView.typeView.OnlyNumber, 0, "1")]
    [InlineData(LevelTextView.typeView.WithText, 14, "{0} 15")]
    public void The_level_shows_one_above_the_stored_one(LevelTextView.typeView type, int stored, string shown)
    {
        Stats.Level = stored;
        var text = Text("Level");
        // The object is switched off while the view is added, so viewType is already set when
        // activation makes the view write its text.
        text.SceneObject.SetActive(false);
        text.SceneObject.AddComponent<LevelTextView>().viewType = type;

        text.SceneObject.SetActive(true);

        Assert.Equal(string.Format(shown, Localizator.GetString("Level")), text.Content);
    }

    [Fact]
    public void The_totals_show_the_mood_cut_to_a_whole_percent()
    {
        // A fraction of .9 tells cutting from rounding: 87.9 must give 87%, where rounding would
        // give 88%.
        Stats.MainPassMood = 87.9f;
        Stats.Trips = 12;
        var view = new SceneObject("Totals").AddComponent<MainStatView>();
        // Disabled while its labels are assigned; enabling it again is what fills them.
        view.Enabled = false;
        view.mainMoodPass = Text("Mood");
        view.trips = Text("Trips");

        view.Enabled = true;

        Assert.Equal("87%", view.mainMoodPass.Content);
        Assert.Equal("12", view.trips.Content);
    }

    [Fact]
    public void A_fresh_profile_asks_for_a_name_and_shows_the_default_in_capitals()
    {
        var (input, _) = Input();
        // The label reference is not assigned here, so the view has to find the Text on its own
        // object.
        var name = Text("Name").SceneObject.AddComponent<NameView>();

        Assert.Equal(Localizator.GetString("EnterName") + "...", input.placeHolder!.Content);
        Assert.Equal("PLAYER", name.namePlayer!.Content);
    }

    [Fact]
    public void A_rename_refreshes_every_name_view_at_once_in_capitals()
    {
        var (input, field) = Input();
        var first = Text("Name1").SceneObject.AddComponent<NameView>();
        var second = Text("Name2").SceneObject.AddComponent<NameView>();

        // The spaces around the name must be trimmed before storing. The stored name keeps its
        // typed case, and only the views turn it into capitals, accented letters included.
        field.Text = "  Jana Nováková ";
        input.SetInfo();

        Assert.Equal("Jana Nováková", Stats.NamePlayer);
        Assert.Equal("JANA NOVÁKOVÁ", first.namePlayer!.Content);
        Assert.Equal("JANA NOVÁKOVÁ", second.namePlayer!.Content);
        Assert.False(input.errorText!.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// The last name has 21 letters and is refused for its length, while spaces alone count as
    /// blank just like an empty text.
    /// </summary>
    [Theory]
    [InlineData("   ", "name_blank")]
    [InlineData("", "name_blank")]
    [InlineData("ABCDEFGHIJKLMNOPQRSTU", "name_too_long")]
    public void A_blank_or_too_long_name_is_refused_and_stays_for_editing(string typed, string reason)
    {
        var (input, field) = Input();
        field.Text = typed;

        input.SetInfo();

        // The missing key proves that nothing was written, not even an empty or shortened name.
        Assert.False(PlayerPrefsHelper.HasKey(InputName.NameKey));
        Assert.Equal(typed, field.Text);
        Assert.True(input.errorText!.SceneObject.ActiveSelf);
        Assert.Equal(Localizator.GetString(reason), input.errorText.Content);
    }

    [Fact]
    public void A_stored_name_fills_the_input_and_its_placeholder()
    {
        // Stored before the input is built, because the input takes the name over when its object
        // is activated.
        Stats.NamePlayer = "Petr";
        var (input, field) = Input();

        Assert.Equal("Petr", field.Text);
        Assert.Equal("Petr", input.placeHolder!.Content);
    }

    [Fact]
    public void Two_level_changes_leave_one_bar_animation_running_towards_the_newest_share()
    {
        var bar = UiFactory.Image("Bar", canvas.Transform);
        var view = bar.SceneObject.AddComponent<LevelProgressView>();
        var first = view.Animation;

        // Setting the level is enough to make the view start a new animation; there is no call on
        // the view itself.
        Stats.Level = 1;
        var second = view.Animation;
        Stats.Level = 2;

        // Both replaced animations must have ended, or they would go on writing the same fill
        // amount as the newest one.
        Assert.True(first!.IsDone && second!.IsDone);
        Assert.False(view.Animation!.IsDone);
        run.Host.StepSeconds(1.5f);
        Assert.True(view.Animation.IsDone);
        Assert.InRange(bar.FillAmount, 0.5f, 0.53f);
    }

    [Fact]
    public void The_bar_stands_while_the_game_is_paused()
    {
        var bar = UiFactory.Image("Bar", canvas.Transform);
        bar.SceneObject.AddComponent<LevelProgressView>();
        // The animation runs on scaled time, so thirty frames at scale 0 must leave the fill at 1.
        Time.TimeScale = 0f;

        run.Host.Step(30);

        Assert.Equal(1f, bar.FillAmount);
    }

    [Theory]
    [InlineData(StateProfile.Info, true, false, false)]
    [InlineData(StateProfile.Statistic, false, true, false)]
    [InlineData(StateProfile.Graphics, false, false, true)]
    public void A_tab_shows_its_list_and_hides_both_others_even_if_never_shown(StateProfile state, bool info, bool statistic, bool graphs)
    {
        var page = new SceneObject("Profile").AddComponent<ProfilePageView>();
        page.InfoStateViews = [new SceneObject("Info")];
        page.StatisticViews = [new SceneObject("Statistic")];
        page.GraphicsViews = [new SceneObject("Graphs")];

        page.SetState(state);

        Assert.Equal([info, statistic, graphs], new[] { page.InfoStateViews[0], page.StatisticViews[0], page.GraphicsViews[0] }.Select(o => o.ActiveSelf));
        // The value 7 matches none of the three tabs, so the call must leave the visible list as
        // it was.
        page.SetState((StateProfile)7);
        Assert.Equal([info, statistic, graphs], new[] { page.InfoStateViews[0], page.StatisticViews[0], page.GraphicsViews[0] }.Select(o => o.ActiveSelf));
    }

    private Text Text(string name) => UiFactory.Text(name, canvas.Transform, "");

    /// <summary>
    /// Builds the name input with its object inactive, so all four references are in place before
    /// activation lets the component read the stored name. The error label is a separate object,
    /// which lets the tests check its visibility on its own.
    /// </summary>
    private (InputName Input, InputField Field) Input()
    {
        var field = UiFactory.InputField("NameInput", canvas.Transform);
        field.SceneObject.SetActive(false);
        var input = field.SceneObject.AddComponent<InputName>();
        input.inputParam = field;
        input.inputName = field.TextComponent;
        input.placeHolder = field.Placeholder as Text;
        input.errorText = Text("Error");
        field.SceneObject.SetActive(true);
        return (input, field);
    }
}
