/*
 * Tests the stop game alone in a StopGameRig, without a line or a driven train. Approach arrives
 * with the mark a given distance ahead and then walks the front to one or more distances from it;
 * invoking the OpenDoors event settles the stop. The outcome is read from what the rig records
 * (grades, texts, pop-ups, wrong stops), from the silver total and from the passengers' mood.
 * Distances count down to the mark, and the stop board stands BoardBeforeMarkM short of it, so
 * board distances must be shifted before use.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>The stop grades of a 30 m platform: the bands of metres, the settlement at the door opening, silver and mood.</summary>
public sealed class StationStopGameTests
{
    /// <summary>
    /// Mood starts at 50, so good adds 30, normal takes 15, bad takes 30 and very bad leaves it
    /// alone. The [0.5, 2.7] row ends where the good row does but is still bad, because having once
    /// been within 0.8 of the mark counts against the stop.
    /// </summary>
    public static TheoryData<string, float[], string?, int, float, bool?> Bands => new()
    {
        // case, distances walked to, grade event, silver, mood after, pop-up shown
        { "good", [2.7f], EventNames.MiniGameStop_Good, 10, 80f, true },
        { "normal, near the mark", [1.0f], EventNames.MiniGameStop_Normal, 10, 35f, true },
        { "normal, short of the good band", [5.0f], EventNames.MiniGameStop_Normal, 10, 35f, true },
        { "bad, beyond the red zone", [12f], EventNames.MiniGameStop_Bad, 0, 20f, true },
        { "bad, once within 0.8 of the mark", [0.5f, 2.7f], EventNames.MiniGameStop_Bad, 0, 20f, true },
        { "very bad, first half of the platform", [20f], EventNames.MiniGameStop_VeryBad, 0, 50f, false },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void The_door_opening_settles_the_stop_by_its_distance_from_the_mark(string band, float[] walk, string? grade, int silver, float mood, bool? popUp)
    {
        using var rig = new StopGameRig();

        rig.Approach(60f, walk);
        EventAgregator.Invoke(EventNames.OpenDoors);
        // The wait gives the mood and the pop-up time to follow the door opening before they are
        // read.
        rig.Host.StepSeconds(2.2f);

        Assert.True(grade == null ? rig.Grades.Count == 0 : rig.Grades.SequenceEqual([grade]), band + ": " + string.Join(", ", rig.Grades));
        Assert.Equal(silver, Stats.Silver);
        Assert.Equal(mood, rig.Mood.MoodPercent, 3);
        Assert.Equal(popUp is null ? [] : [popUp.Value], rig.PopUps);
        // Only a bad grade counts as a wrong stop; a very bad one raises its own event without
        // adding to this count.
        Assert.Equal(grade == EventNames.MiniGameStop_Bad ? 1 : 0, rig.WrongStops);
    }

    /// <summary>
    /// The rows bracket the limits from both sides. Excellent holds at 0.3 m either way, 0.6 short
    /// or 1 past is already normal, and 2 past or 8 short is bad, so overshooting is forgiven less
    /// than stopping short.
    /// </summary>
    public static TheoryData<float, string, string> FromTheBoard => new()
    {
        // metres the front stands short of the stop board (less than 0: past it), grade event, text
        { 0f, EventNames.MiniGameStop_Good, "Excellent stop!" },
        { 0.3f, EventNames.MiniGameStop_Good, "Excellent stop!" },
        { -0.3f, EventNames.MiniGameStop_Good, "Excellent stop!" },
        { 0.6f, EventNames.MiniGameStop_Normal, "Not bad! Try to stop closer to the mark." },
        { 5f, EventNames.MiniGameStop_Normal, "Not bad! Try to stop closer to the mark." },
        { -1f, EventNames.MiniGameStop_Normal, "Not bad! Try to stop closer to the mark." },
        { -2f, EventNames.MiniGameStop_Bad, "Missed the board. Stop at the board next time." },
        { 8f, EventNames.MiniGameStop_Bad, "Missed the board. Stop at the board next time." },
    };

    [Theory]
    [MemberData(nameof(FromTheBoard))]
    public void A_stop_is_graded_by_where_the_front_stands_from_the_stop_board_and_the_window_shows_those_metres(float shortOfBoardM, string grade, string text)
    {
        using var rig = new StopGameRig();
        var shown = new List<float>();
        rig.Game.boardDistanceHandler += shown.Add;

        // Approach measures from the mark, so the board's own distance is added. A row of -0.3
        // therefore stands 0.3 m nearer the mark than the board does.
        rig.Approach(60f, rig.Game.BoardBeforeMarkM + shortOfBoardM);
        EventAgregator.Invoke(EventNames.OpenDoors);

        Assert.Equal([grade], rig.Grades);
        Assert.Equal([text], rig.Texts);
        // The last value sent is the one left in the window when the train stands.
        Assert.Equal(shortOfBoardM, shown[^1], 0.01f);
    }

    [Fact]
    public void The_Czech_text_of_a_bad_stop_sends_the_driver_to_the_board()
    {
        using var rig = new StopGameRig();

        Assert.Equal("Mimo značky. Příště zastavte u značky.", Localizator.GetString("BadStop", Headway.Platform.SystemLanguage.Czech));
    }

    [Fact]
    public void A_good_stop_shows_its_text_and_counts_the_coins_up_in_real_time_while_the_silver_is_paid_at_once()
    {
        using var rig = new StopGameRig();
        var coins = new List<string>();
        rig.Game.setMoneyViewHandler += coins.Add;
        rig.Approach(60f, 2.7f);

        EventAgregator.Invoke(EventNames.OpenDoors);

        Assert.Equal(10, Stats.Silver);
        Assert.Equal(["Excellent stop!"], rig.Texts);
        // A time scale of 0 stops game time, so the coin count can reach its end only if it runs
        // on real time. The silver was already checked before this point, which shows that payment
        // does not wait for the count.
        rig.Host.Run.Clock.TimeScale = 0f;
        rig.Host.StepSeconds(2.2f);
        Assert.Equal("+0", coins[0]);
        Assert.Contains("+9", coins);
        // The running texts carry a plus sign, from "+0" through "+9", while the final one is the
        // bare amount.
        Assert.Equal("10", coins[^1]);
    }

    /// <summary>
    /// Both cases stand at 2.7 m, which would otherwise be a good stop, so the autopilot or the 2
    /// m/s speed alone must be what prevents the grade.
    /// </summary>
    [Theory]
    [InlineData("autopilot", true, 0f)]
    [InlineData("moving", false, 2f)]
    public void An_autopilot_stop_or_doors_opened_on_the_move_settle_nothing(string why, bool autopilot, float speedMps)
    {
        using var rig = new StopGameRig();
        if (autopilot)
        {
            rig.Train.controlManager!.controlsType = ControlManager.ControlsType.Autopilot;
        }

        rig.Walker.speedMps = speedMps;
        rig.Approach(60f, 2.7f);
        EventAgregator.Invoke(EventNames.OpenDoors);
        rig.Host.StepSeconds(1.2f);

        Assert.True(rig.Grades.Count == 0, why);
        Assert.Equal(0, Stats.Silver);
        Assert.Equal(50f, rig.Mood.MoodPercent);
        Assert.Empty(rig.PopUps);
    }

    [Fact]
    public void A_platform_whose_mark_is_150_m_or_more_ahead_at_arrival_has_no_game()
    {
        using var rig = new StopGameRig();

        // 150 is the smallest distance that refuses the game, so this pins the limit itself; the
        // walk to 2.7 m then shows that coming closer does not arm it later.
        rig.Approach(150f, 2.7f);
        EventAgregator.Invoke(EventNames.OpenDoors);

        Assert.False(rig.Game.isPlaying);
        Assert.False(rig.Game.armedAtStation);
        Assert.Empty(rig.Grades);
        Assert.Equal(0, Stats.Silver);
    }

    [Fact]
    public void The_window_shows_over_the_second_half_of_the_platform_and_goes_once_the_front_comes_within_0_8_of_the_mark()
    {
        using var rig = new StopGameRig();
        var window = new List<bool>();
        rig.Game.windowMiniGameHandler += window.Add;

        // On a 30 m platform the second half begins 15 m from the mark, so 16 m shows nothing yet
        // and 14 m opens the window.
        rig.Approach(60f, 16f);
        Assert.Empty(window);
        rig.Walk(14f);
        Assert.True(window[^1]);
        // Passing 0.5 m ends the game for this platform: moving back out to 3 m leaves the window
        // hidden and the game disabled.
        rig.Walk(0.5f, 3f);

        Assert.False(window[^1]);
        Assert.True(rig.Game.disable);
        Assert.False(rig.Game.isActiveMiniGame());
    }
}
