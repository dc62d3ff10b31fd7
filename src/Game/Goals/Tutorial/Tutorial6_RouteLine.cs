/*
 * Holds the game while the route line is explained and lets it run again once the next button is
 * pressed.
 */
using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The route-progress line, explained with the game stopped; its next button works after a real second.</summary>
public class Tutorial6_RouteLine : BlinkStep
{
    public SceneObject? RouteLine;
    public Button? nextButton;

    protected override float Delay => 10f;

    public override void Deactivate()
    {
        Finish(RouteLine);
        nextButton?.OnClick.RemoveListener(Deactivate);
        // Released before onDeactivated, which starts the next step within the same call.
        LetTimeRun();
        onDeactivated();
    }

    public IEnumerator EnableClick(float wait)
    {
        // Counts real time because the game's time is held meanwhile; presses within this second
        // do not end the step.
        yield return Wait.RealSeconds(wait);
        nextButton?.OnClick.AddListener(Deactivate);
    }

    private void InvokeActivate()
    {
        TutorialObjects.Show(RouteLine, true);
        StartRoutine(AlphaObjects(RouteLine));
        TutorialObjects.Show(tutorUI, true);
        StartRoutine(EnableClick(1f));
        HoldTime();
        base.Activate();
    }
}
