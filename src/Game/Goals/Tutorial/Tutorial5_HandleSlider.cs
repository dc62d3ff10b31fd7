/*
 * Ends on the first change of the throttle slider: the listener is added at once, while the
 * enabled objects and the base activation follow half a second later.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The throttle: the first move of its slider ends the step.</summary>
public class Tutorial5_HandleSlider : baseTutorial
{
    public const float HintDelay = 0.5f;

    public SceneObject?[] enabled = [];
    public SceneObject?[] disabled = [];
    public Slider? slider;

    public override void Activate()
    {
        TutorialObjects.Show(disabled, false);
        slider?.OnValueChanged.AddListener(OnValueChange);
        Invoke(nameof(ActivateInvoke), HintDelay);
    }

    public void OnValueChange(float value) => Deactivate();

    public override void Deactivate()
    {
        // A drag changes the value many times; taking the listener off before onDeactivated keeps
        // later changes from ending the step again.
        slider?.OnValueChanged.RemoveListener(OnValueChange);
        TutorialObjects.Show(enabled, false);
        onDeactivated();
    }

    private void ActivateInvoke()
    {
        TutorialObjects.Show(enabled, true);
        base.Activate();
    }
}
