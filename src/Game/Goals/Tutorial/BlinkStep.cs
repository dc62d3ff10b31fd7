using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Menus;

/// <summary>
/// A step that stops the game over a part of the driving screen: after its delay it holds time, shows its hint
/// and blinks the part four times in real time; its end lets time run again.
/// </summary>
public abstract class BlinkStep : baseTutorial
{
    public const int Blinks = 4;
    public const float AlphaStep = 0.05f;

    public SceneObject? tutorUI;

    protected abstract float Delay { get; }

    public override void Activate() => Invoke("InvokeActivate", Delay);

    /// <summary>Four fades out and back in; afterwards the images stay at 0.95 until the step ends.</summary>
    public IEnumerator AlphaObjects(SceneObject? target)
    {
        yield return Wait.RealSeconds(0.1f);
        var images = Images(target);
        for (var blink = 0; blink < Blinks; blink++)
        {
            var alpha = 1f;
            while (alpha > 0f)
            {
                SetAlpha(images, alpha);
                alpha -= AlphaStep;
                yield return Wait.RealSeconds(0.001f);
            }

            while (alpha < 1f)
            {
                SetAlpha(images, alpha);
                alpha += AlphaStep;
                yield return Wait.RealSeconds(0.001f);
            }

            yield return Wait.RealSeconds(0.001f);
        }
    }

    public static void AlphaToDefault(SceneObject? target) => SetAlpha(Images(target), 1f);

    /// <summary>Ends the step: blink stopped, the part as it was, the hint gone, time running again.</summary>
    protected void Finish(SceneObject? target)
    {
        StopAllRoutines();
        AlphaToDefault(target);
        TutorialObjects.Show(tutorUI, false);
    }

    protected void HoldTime() => NGameMenu.HoldTime(this);

    protected void LetTimeRun() => NGameMenu.ReleaseTime(this);

    private static List<Image> Images(SceneObject? target) =>
        target == null ? [] : [.. target.GetComponentsInChildren<Image>().Distinct()];

    private static void SetAlpha(List<Image> images, float alpha)
    {
        foreach (var image in images)
        {
            image.Color = image.Color.WithAlpha(alpha);
        }
    }
}
