/*
 * Feeds a press point and a release point straight to the swipe check, with no input or frames,
 * and records the order in which the listeners run. Three directions have a listener and the
 * fourth has its list removed, so the same cases also cover a missing list.
 */
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>Which call lists a press and its release run.</summary>
public sealed class SwipeTests : IDisposable
{
    private readonly GameRun run = new();

    public void Dispose() => run.Dispose();

    [Theory]
    [InlineData(10f, 0f, 50f, "")]
    [InlineData(-200f, 0f, 50f, "right")]
    [InlineData(200f, 0f, 50f, "left")]
    [InlineData(0f, -200f, 50f, "up")]
    [InlineData(0f, 200f, 50f, "down")]
    [InlineData(-100f, 100f, 50f, "right down")]
    [InlineData(-100f, -100f, 50f, "right up")]
    [InlineData(-40f, 0f, 50f, "")]
    public void A_swipe_runs_the_list_of_each_axis_it_passes(float dx, float dy, float length, string expected)
    {
        // Directions are named by where the press lies from the release: a release 200 to the left
        // (-200) runs "right", and a lower Y runs "up". The axes are judged separately, so (-100,
        // -100) runs "right" and then "up", while 40 against a length of 50 runs nothing.
        var swipe = new SceneObject("Strip").AddComponent<SwipeUI>();
        swipe.LenghtSwipe = length;
        var ran = new List<string>();
        swipe.onFinishedRight!.AddListener(() => ran.Add("right"));
        swipe.onFinishedLeft!.AddListener(() => ran.Add("left"));
        swipe.onFinishedUp!.AddListener(() => ran.Add("up"));
        swipe.onFinishedDown = null;

        var press = new Vector2(500f, 500f);
        swipe.CheckSwipe(press, press + new Vector2(dx, dy));

        // The down list is unset here: a missing list is skipped.
        Assert.Equal(expected.Replace("down", "").Trim(), string.Join(" ", ran));
    }
}
