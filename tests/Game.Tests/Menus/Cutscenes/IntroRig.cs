/*
 * Builds the intro for StartCutSceneTests with its object switched off, fills in the fields, and
 * switches it on as the last step. Tests then press the tumbler through Cutscene and read the
 * result from the exposed objects, the tweens and the Ends count. The starting states are chosen
 * so that a change shows: the cut cameras and panel begin off, the main camera and lens on.
 */
using Headway.Platform;
using System.Numerics;
using Headway.Platform.Tweens;

namespace Headway.Game.Tests;

using Headway.Game.Menus;

/// <summary>An intro with its cameras, lens, panels and four switch-on tweens, as a line scene places it.</summary>
internal sealed class IntroRig
{
    public IntroRig()
    {
        MainCam = new SceneObject("MainCam");
        Intro = new SceneObject("StartCutScene");
        // The object stays off while the component is wired, so the intro does not become active
        // with its cameras and tweens still unset.
        Intro.SetActive(false);
        var start = new SceneObject("StartCamera");
        start.Transform.SetParent(Intro.Transform, false);
        start.SetActive(false);
        Cut = [new SceneObject("Cut1"), new SceneObject("Cut2")];
        Lenses = new SceneObject("Lenses");
        Panel = new SceneObject("Panel");
        Panel.SetActive(false);
        Cut[0].SetActive(false);
        Cut[1].SetActive(false);
        Cutscene = Intro.AddComponent<StartCutScene>();
        Cutscene.StartCamera = start;
        Cutscene.MainCam = MainCam;
        Cutscene.CamsCut = [.. Cut];
        Cutscene.Lenses = Lenses;
        Cutscene.Panels = [Panel];
        // One tween for each of the four presses, in press order.
        Tweens = [.. Enumerable.Range(0, 4).Select(i => Tween(new SceneObject($"Tween{i}")))];
        Cutscene.tP = [.. Tweens];
        // The shake sits on the start camera itself, apart from the four press tweens.
        Shake = Tween(start);
        Cutscene.shakeCam = Shake;
        Cutscene.onEndCutScene = () => Ends++;
        Intro.SetActive(true);
    }

    public SceneObject Intro { get; }

    public StartCutScene Cutscene { get; }

    public SceneObject MainCam { get; }

    public SceneObject[] Cut { get; }

    public SceneObject Lenses { get; }

    public SceneObject Panel { get; }

    public TweenPosition[] Tweens { get; }

    public TweenPosition Shake { get; }

    public int Ends { get; private set; }

    public SceneObject StartCamera => Cutscene.StartCamera!;

    public static bool Playing(Tweener tween) => tween.Enabled;

    private static TweenPosition Tween(SceneObject obj)
    {
        var tween = obj.AddComponent<TweenPosition>();
        // A hundred seconds outlasts the few seconds a test steps, so a started tween still reads
        // as playing when it is checked.
        tween.Duration = 100f;
        tween.To = new Vector3(0f, 0.01f, 0f);
        tween.Enabled = false;
        return tween;
    }
}
