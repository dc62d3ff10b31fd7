/*
 * Runs the exam as a loop of attempts driven by events. Activate waits for EnterStation; Podpiski
 * swaps that listener for the grade and exit listeners, holds time and starts StopMiniGame, which
 * asks for the grade once the train's speed is down to zero. Win leads through its button to
 * Deactivate, while Restart leads through RestartCostil back to waiting for EnterStation. The two
 * sets of listeners take turns, so a station entry cannot arm an attempt inside another.
 */
using System.Collections;
using Headway.Platform;
using Headway.Platform.Tweens;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Menus;
using Headway.Game.Train;

/// <summary>
/// The exam: at each next station the player stops by hand. A good or normal grade wins; a bad one, or running
/// through, fades to black, stands the train and waits for the next station.
/// </summary>
public class Tutorial10_Examen : baseTutorial
{
    public const float RestartSeconds = 0.5f;

    public SceneObject? tutorUI;
    public SceneObject? winUI;
    public SceneObject? looseUI;
    public SceneObject? EndGameObject;
    public SceneObject? restartBlackScreen;

    private Routine? watch;

    public override void Activate() => EventAgregator.AddListener(EventNames.EnterStation, Podpiski);

    /// <summary>A station entry arms an attempt: the hint with time stopped, then the watch for the stop.</summary>
    public void Podpiski()
    {
        EventAgregator.RemoveListener(EventNames.EnterStation, Podpiski);
        EventAgregator.AddListener(EventNames.MiniGameStop_Good, Win);
        EventAgregator.AddListener(EventNames.MiniGameStop_Normal, Win);
        EventAgregator.AddListener(EventNames.MiniGameStop_Bad, Restart);
        EventAgregator.AddListener(EventNames.MiniGameStop_VeryBad, Restart);
        EventAgregator.AddListener(EventNames.ExitStation, Restart);
        TutorialObjects.Show(tutorUI, true);
        ButtonOf(tutorUI)?.OnClick.AddListener(AfterTutor);
        NGameMenu.HoldTime(this);
        watch = StartRoutine(StopMiniGame());
    }

    public void AfterTutor()
    {
        TutorialObjects.Show(tutorUI, false);
        NGameMenu.ReleaseTime(this);
        // Podpiski adds this listener at each attempt, so without the removal they would pile up.
        ButtonOf(tutorUI)?.OnClick.RemoveListener(AfterTutor);
    }

    public void Win()
    {
        // Removed first, so that driving out of the station after a win does not call Restart.
        StopListening();
        TutorialObjects.Show(winUI, true);
        ButtonOf(winUI)?.OnClick.AddListener(Deactivate);
    }

    public void Restart()
    {
        StopListening();
        if (Fade() is { } fade)
        {
            fade.ResetToBeginning();
            fade.PlayForward();
        }

        TutorialObjects.Show(looseUI, true);
        ButtonOf(looseUI)?.OnClick.AddListener(AfterLoose);
        // After a run through, the watch may still be waiting for the train to stop; left alone,
        // it would ask for a grade when RestartCostil sets the speed to 0.
        StopRoutine(watch);
        watch = null;
        StartRoutine(RestartCostil());
    }

    /// <summary>
    /// Closes the failure screen only; RestartCostil arms the next attempt whether or not the
    /// button is pressed.
    /// </summary>
    public void AfterLoose()
    {
        Fade()?.PlayReverse();
        TutorialObjects.Show(looseUI, false);
        ButtonOf(looseUI)?.OnClick.RemoveListener(AfterLoose);
    }

    public override void Deactivate()
    {
        ButtonOf(winUI)?.OnClick.RemoveListener(Deactivate);
        TutorialObjects.Show(winUI, false);
        TutorialObjects.Show(EndGameObject, true);
        onDeactivated();
    }

    /// <summary>Once the train stands, the stop is graded; the grade comes back as one of the four events.</summary>
    public IEnumerator StopMiniGame()
    {
        // A missing player or controller counts as speed 0, so the loop ends at once.
        while ((Train.player?.trainController?.speed ?? 0f) > 0f)
        {
            yield return null;
        }

        var game = StationStopTrain_MiniGame.Instance;
        if (game != null)
        {
            game.StopMiniGame();
        }

        watch = null;
    }

    public IEnumerator RestartCostil()
    {
        yield return Wait.RealSeconds(RestartSeconds);
        var player = Train.player;
        if (player != null)
        {
            if (player.trainController != null)
            {
                player.trainController.speed = 0f;
            }

            if (player.routeFollower != null)
            {
                player.routeFollower.Enabled = false;
                player.routeFollower.Enabled = true;
            }
        }

        // Listening resumes only after the train has been stopped; a station entry raised during
        // the wait starts no attempt.
        EventAgregator.AddListener(EventNames.EnterStation, Podpiski);
    }

    protected override void OnDisable()
    {
        // The step can be disabled while waiting or during an attempt, so the listeners of both
        // phases are removed.
        EventAgregator.RemoveListener(EventNames.EnterStation, Podpiski);
        StopListening();
    }

    private void StopListening()
    {
        EventAgregator.RemoveListener(EventNames.MiniGameStop_Good, Win);
        EventAgregator.RemoveListener(EventNames.MiniGameStop_Normal, Win);
        EventAgregator.RemoveListener(EventNames.MiniGameStop_Bad, Restart);
        EventAgregator.RemoveListener(EventNames.MiniGameStop_VeryBad, Restart);
        EventAgregator.RemoveListener(EventNames.ExitStation, Restart);
    }

    private Tweener? Fade() => restartBlackScreen?.GetComponent<TweenAlphaCanvas>();

    private static Button? ButtonOf(SceneObject? obj) => obj?.GetComponent<Button>();
}
