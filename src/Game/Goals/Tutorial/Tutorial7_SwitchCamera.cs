/*
 * Counts presses of the camera button while the game is held, and ends on the seventh. The
 * listener goes on only when the hint shows, so earlier presses do not count. Deactivate takes it
 * off and lets time run before the next step starts.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The camera button, explained with the game stopped: the player switches views, the seventh press ends it.</summary>
public class Tutorial7_SwitchCamera : BlinkStep
{
    public Button? cameraButton;
    public SceneObject? cameraLightUI;

    public int _clicks;

    public int clicks
    {
        get => _clicks;
        set
        {
            _clicks = value;
            // Assigning 7 or more ends the step; CameraClick writes the field directly and makes
            // the same test itself.
            if (_clicks > 6)
            {
                Deactivate();
            }
        }
    }

    protected override float Delay => 5f;

    public void CameraClick()
    {
        _clicks += 1;
        // After six presses 6 > 6 is false and the step runs on; the seventh makes it 7 and ends
        // it.
        if (_clicks > 6)
        {
            Deactivate();
        }

        TutorialObjects.Show(tutorUI, false);
    }

    public override void Deactivate()
    {
        Finish(cameraButton?.SceneObject);
        TutorialObjects.Show(cameraLightUI, false);
        cameraButton?.OnClick.RemoveListener(CameraClick);
        LetTimeRun();
        onDeactivated();
    }

    private void InvokeActivate()
    {
        TutorialObjects.Show(tutorUI, true);
        TutorialObjects.Show(cameraLightUI, true);
        StartRoutine(AlphaObjects(cameraButton?.SceneObject));
        TutorialObjects.Show(cameraButton?.SceneObject, true);
        cameraButton?.OnClick.AddListener(CameraClick);
        HoldTime();
        base.Activate();
    }
}
