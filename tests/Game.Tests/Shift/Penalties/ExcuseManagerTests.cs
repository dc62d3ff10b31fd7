/*
 * Exercises an ExcuseManager beside the FailContainer it reads its fail counts from, inside a
 * running GameRun. The constructor adds the container, then the manager, and steps one frame so
 * that start-up work is done before a test begins. Tests set counts on the container, replace the
 * manager's drawPercent with a fixed number and read back the verdict or the reasons text. The
 * last two tests cover what the manager picks up at start and the wait between signing and the
 * verdict.
 */
using System.Globalization;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Shift;

/// <summary>The excuse note's data and verdict: the reasons in words, the date, the send threshold and the decision.</summary>
public sealed class ExcuseManagerTests : IDisposable
{
    /// <summary>
    /// Approved with two missed stations or a draw of 80, so a refusal of this text comes from the
    /// fail counts or the draw, not from its wording.
    /// </summary>
    private const string GoodText = "The signal was dark and I braked late.";

    private readonly GameRun run = new(resourcesRoot: GameRun.ShippedResources);
    private readonly FailContainer fails;
    private readonly ExcuseManager manager;

    public ExcuseManagerTests()
    {
        fails = new SceneObject("Fails").AddComponent<FailContainer>();
        manager = new SceneObject("Excuse").AddComponent<ExcuseManager>();
        run.Host.Step();
    }

    public void Dispose() => run.Dispose();

    /// <summary>
    /// The rows mostly come in pairs that sit on either side of one limit: 10 and 11 characters
    /// with spaces counted, three and two missed stations, four and three digits, seven and six
    /// control characters, a draw of 80 and of 81. The last row shows that accented letters do not
    /// count against the writer.
    /// </summary>
    [Theory]
    [InlineData("abcd efg h", 0, 0, ExcuseManager.State.GUILTY)] // ten characters: the spaces do not count
    [InlineData("abcd efg hi", 0, 0, ExcuseManager.State.APROVE)]
    [InlineData("aaaaaaaaaaaaaaa is ok", 0, 0, ExcuseManager.State.GUILTY)]
    [InlineData("aaaaaaaaaaaaaa is ok", 0, 0, ExcuseManager.State.APROVE)]
    [InlineData(GoodText, 3, 0, ExcuseManager.State.GUILTY)]
    [InlineData(GoodText, 2, 0, ExcuseManager.State.APROVE)]
    [InlineData("I was late, sorry!!!!!!!!", 0, 0, ExcuseManager.State.GUILTY)]
    [InlineData("I was late, sorry!!!!!!!", 0, 0, ExcuseManager.State.APROVE)]
    [InlineData("Train 1234 was late", 0, 0, ExcuseManager.State.GUILTY)]
    [InlineData("Train 123 was late", 0, 0, ExcuseManager.State.APROVE)]
    [InlineData("I was late \u0001\u0002\u0003\u0004\u0005\u0006\u0007", 0, 0, ExcuseManager.State.GUILTY)]
    [InlineData("I was late \u0001\u0002\u0003\u0004\u0005\u0006", 0, 0, ExcuseManager.State.APROVE)]
    [InlineData(GoodText, 0, 80, ExcuseManager.State.APROVE)]
    [InlineData(GoodText, 0, 81, ExcuseManager.State.GUILTY)]
    [InlineData("Příliš žluťoučký kůň úpěl ďábelské ódy", 0, 0, ExcuseManager.State.APROVE)]
    public void The_decision_judges_the_text_the_fails_and_the_draw(string text, int missedStations, int draw, ExcuseManager.State expected)
    {
        fails.MissStation = missedStations;
        // A fixed draw makes the verdict repeatable; 0 lies on the approving side, so rows with it
        // test the text or the fails alone.
        manager.drawPercent = () => draw;

        Assert.Equal(expected, manager.CalculateDecision(text));
    }

    /// <summary>
    /// Nine over-speeds or four hard brakings are enough by themselves, with the other counts at
    /// zero.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 0)]
    [InlineData(0, 0, 4)]
    public void Too_many_fails_of_a_kind_refuse_before_any_draw(int overSpeed, int missStation, int hardBreak)
    {
        (fails.OverSpeed, fails.MissStation, fails.HardBreak) = (overSpeed, missStation, hardBreak);
        var draws = 0;
        // A first draw would return 1, which is on the approving side, and would also leave the
        // counter above zero. Both assertions therefore show that the refusal came before the
        // draw.
        manager.drawPercent = () => ++draws;

        Assert.Equal(ExcuseManager.State.GUILTY, manager.CalculateDecision(GoodText));
        Assert.Equal(0, draws);
    }

    [Fact]
    public void Any_typed_text_is_judged_without_an_exception()
    {
        // The fixed seed gives the same string on each run. Casting arbitrary 16-bit values also
        // yields control characters and unpaired surrogates, which text handling must survive.
        var random = new Random(7);
        var wild = new string([.. Enumerable.Range(0, 10_000).Select(_ => (char)random.Next(0, 0xFFFF))]);
        var letters = new string('ž', 5000) + new string(' ', 5000);

        foreach (var text in new[] { wild, letters, "\0\r\n\t", "", "😀😀😀😀 😀 😀" })
        {
            // The verdict is discarded because an exception is the failure looked for here.
            _ = manager.CalculateDecision(text);
        }

        // The letter and the space occur 5000 times apiece, so a result of 5000 rather than 10,000
        // shows that the tallies of different characters are not added together.
        Assert.Equal(5000, manager.CountIdenticalChars(letters));
    }

    /// <summary>
    /// Length is counted in UTF-16 units: an emoji takes two, so three of them make 6 and are
    /// refused, while one more letter makes 7 and is offered.
    /// </summary>
    [Theory]
    [InlineData("abcdef", false)]
    [InlineData("abcdefg", true)]
    [InlineData("😀😀😀", false)]
    [InlineData("😀😀😀a", true)]
    public void Send_is_offered_above_six_characters(string text, bool offered)
    {
        // Starting from null makes a callback that never comes fail the rows that expect false as
        // well.
        bool? shown = null;

        Assert.Equal(text, manager.OnChangeTextReason(text, s => shown = s));
        Assert.Equal(offered, shown);
        Assert.Equal(text, manager.excuseText);
    }

    [Fact]
    public void A_crash_alone_lists_the_emergency_after_the_leading_space()
    {
        fails.crash = true;

        manager.ActivateDescription();

        // With no over-speed the leading space stays in front; the next test shows the over-speed
        // phrase standing there instead.
        Assert.Equal(" " + Localizator.Format("kv_emergency4", 0) + ". ", manager.Reasons);
    }

    [Fact]
    public void An_over_speed_takes_the_leading_space_and_the_other_fails_follow_in_order()
    {
        (fails.OverSpeed, fails.WrongStop, fails.MissStation, fails.HardBreak, fails.DepoWithPassNum, fails.crash) = (2, 1, 1, 3, 1, true);

        manager.ActivateDescription();

        // The fails are listed in this fixed order, each phrase closed by a full stop and a space.
        // The check for "2" proves that the over-speed count reaches the text.
        var expected = string.Concat(
            Localizator.Format("OverSpeedReason", 2), ". ",
            Localizator.Format("WrongStopReason", 1), ". ",
            Localizator.Format("MissStationReason", 1), ". ",
            Localizator.Format("HardBreakReason", 3), ". ",
            Localizator.GetString("kv_passdepot"), ". ",
            Localizator.GetString("kv_emergency4"), ". ");
        Assert.Equal(expected, manager.Reasons);
        Assert.Contains("2", manager.Reasons, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("en-US")]
    [InlineData("de-DE")]
    [InlineData("ar-SA")]
    public void The_date_reads_day_month_year_whatever_the_culture(string culture)
    {
        var before = CultureInfo.CurrentCulture;
        // ar-SA uses a non-Gregorian calendar by default, so formatting by the current culture
        // would give another year. The finally block restores the culture, which later tests on
        // the same thread would otherwise inherit.
        CultureInfo.CurrentCulture = new CultureInfo(culture);
        try
        {
            Assert.Equal("5.3.2024", ExcuseManager.DateText(new DateTime(2024, 3, 5, 23, 59, 0)));
        }
        finally
        {
            CultureInfo.CurrentCulture = before;
        }
    }

    [Fact]
    public void The_manager_takes_the_name_and_the_device_date_when_it_starts()
    {
        // Name and clock are set before the second manager is added, because it takes both when it
        // starts during the next frame.
        Stats.NamePlayer = "Jana";
        DeviceClock.Use(() => new DateTimeOffset(2024, 11, 30, 8, 0, 0, TimeSpan.Zero));
        var second = new SceneObject("Excuse2").AddComponent<ExcuseManager>();
        run.Host.Step();

        Assert.Equal("Jana", second.PlayerName);
        Assert.Equal("30.11.2024", second.Date);
        Assert.Same(fails, second.containerFails);
    }

    [Fact]
    public void The_verdict_comes_after_one_real_second_while_time_is_stopped()
    {
        manager.drawPercent = () => 0;
        // Sign takes no text, so the reason has to be entered first. The verdict is still absent
        // after 0.9 s and present after 1.1 s, although the game is stopped.
        manager.OnChangeTextReason(GoodText, _ => { });
        GameActivity.Set(GameActivity.State.Stopped);
        ExcuseManager.State? verdict = null;

        manager.Sign(s => verdict = s);
        run.Host.StepSeconds(0.9f);
        Assert.Null(verdict);
        run.Host.StepSeconds(0.2f);

        Assert.Equal(ExcuseManager.State.APROVE, verdict);
    }
}
