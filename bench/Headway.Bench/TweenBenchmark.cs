/*
 * Fills one menu canvas in a headless host with 300 images that each carry one animation, then
 * measures a single frame of that host. All objects are created before the measured call, so their
 * creation does not count in the result.
 */
using System.Numerics;
using Headway.Game.Foundation;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Bench;

/// <summary>One frame of a menu canvas with 200 of the game's looping tweens and 100 ping-ponging canvas fades.</summary>
internal static class TweenBenchmark
{
    public static void Run()
    {
        using var host = new HeadlessHost();
        var canvas = UiFactory.Canvas("Menu");
        for (var i = 0; i < 200; i++)
        {
            var image = UiFactory.Image($"Tweened{i}", canvas.Transform, size: new Vector2(40f, 40f));
            // The remainder deals the four kinds out evenly, 50 of each: i = 0, 4, 8 get
            // UTweenAlpha, i = 3, 7, 11 get UTweenColor.
            UTween tween = (i % 4) switch
            {
                0 => image.SceneObject.AddComponent<UTweenAlpha>(),
                1 => image.SceneObject.AddComponent<UTweenScale>(),
                2 => image.SceneObject.AddComponent<UTweenPosition>(),
                _ => image.SceneObject.AddComponent<UTweenColor>(),
            };
            tween.PlayStyle = UTween.Style.Loop;
            tween.unscaledTime = true;
        }

        for (var i = 0; i < 100; i++)
        {
            var image = UiFactory.Image($"Faded{i}", canvas.Transform, size: new Vector2(40f, 40f));
            var fade = TweenAlphaCanvas.Begin(image.SceneObject, 0.7f, 0f);
            fade.Style = TweenStyle.PingPong;
        }

        // Stepped before measuring, to keep first-frame work out of the result. The tweens loop or
        // ping-pong, so repeated frames meet the same load.
        host.Step(2);
        Measure.Report("tweens: 200 tweens and 100 canvas fades on a menu canvas, one frame", Measure.Run(() => host.Run.Frame(1f / 60f)));
    }
}
