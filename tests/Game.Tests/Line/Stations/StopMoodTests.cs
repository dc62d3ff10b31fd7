namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Shift;

/// <summary>
/// The mood at a door opening: where the stop game was played the grade alone moves the mood, so a spoiled
/// stop lowers it instead of raising it; a platform without the game leaves it be while no stop is spoiled.
/// </summary>
public sealed class StopMoodTests
{
    [Theory]
    [InlineData("spoiled stop, within 0.8 of the mark", 0.3f, true, 20f)]
    [InlineData("good stop", 2.7f, true, 80f)]
    [InlineData("normal stop", 6f, true, 35f)]
    [InlineData("no stop game on this platform", 2.7f, false, 50f)]
    public void Opening_the_doors_moves_the_mood_once_by_the_stop_or_by_the_platform(string stop, float shortOfMarkM, bool platformMode, float expected)
    {
        using var rig = StationRig.Stations();
        PlayerPrefsHelper.SetBool(StationStopTrain_MiniGame.PlatformModeKey, platformMode);

        // The platform's crowd boarding or leaving would switch the mood; only the door opening counts here.
        PlayerPrefsHelper.SetBool("MoodMode", false);
        var mood = MoodManager.Instance!;
        mood.MoodState = MoodManager.State.Activated;
        mood.MoodPercent = 50f;
        rig.DriveToStop(shortOfMarkM);

        rig.PressDoorsKey();
        rig.Host.StepSeconds(1.5f);

        Assert.True(Math.Abs(expected - mood.MoodPercent) < 0.001f, $"{stop}: mood {mood.MoodPercent}");
        Assert.Equal(expected == 50f ? [] : [expected], mood.NumbersMood);
    }
}
