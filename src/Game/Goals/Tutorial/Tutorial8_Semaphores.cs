/*
 * Holds the game while the next-signal panel is shown, until its next button is pressed.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The next-signal panel, explained with the game stopped; its next button works at once.</summary>
public class Tutorial8_Semaphores : BlinkStep
{
    public SceneObject? SemaphoresUI;
    public Button? nextButton;

    protected override float Delay => 3f;

    public override void Deactivate()
    {
        Finish(SemaphoresUI);
        nextButton?.OnClick.RemoveListener(Deactivate);
        // Time is released first, because onDeactivated runs the next step's Activate straight
        // away.
        LetTimeRun();
        onDeactivated();
    }

    private void InvokeActivate()
    {
        TutorialObjects.Show(tutorUI, true);
        TutorialObjects.Show(SemaphoresUI, true);
        StartRoutine(AlphaObjects(SemaphoresUI));
        // Added without a wait, so a press counts as soon as the panel shows.
        nextButton?.OnClick.AddListener(Deactivate);
        HoldTime();
        base.Activate();
    }
}
