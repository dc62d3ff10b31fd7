/*
 * Shared flow for steps that teach two buttons. Begin hides the buttons and schedules the derived
 * class's ActivateInvoke, which calls ShowButtons to bind and show them. Each click handler passes
 * its button and itself to Pressed, which counts the press and unbinds that button, so a count of
 * two means both were pressed.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>A step that ends once each of its two buttons has been pressed; the buttons keep their own work.</summary>
public abstract class TwoButtonsStep : baseTutorial
{
    public SceneObject?[] enabled = [];
    public SceneObject?[] disabled = [];

    /// <summary>Buttons pressed so far.</summary>
    public int _clicks;

    public int clicks
    {
        get => _clicks;
        set
        {
            _clicks = value;
            if (_clicks > 1)
            {
                Deactivate();
            }
        }
    }

    protected abstract float HintDelay { get; }

    /// <summary>
    /// Every read builds a new tuple and delegate, so taking the listener off relies on delegates
    /// of the same method and object comparing equal.
    /// </summary>
    protected abstract (Button? Button, SceneObject? Pointer, Action Click) First { get; }

    protected abstract (Button? Button, SceneObject? Pointer, Action Click) Second { get; }

    public override void Deactivate()
    {
        First.Button?.OnClick.RemoveListener(First.Click);
        Second.Button?.OnClick.RemoveListener(Second.Click);
        TutorialObjects.Show(enabled, false);
        TutorialObjects.Show(disabled, true);
        onDeactivated();
    }

    protected void Begin(bool hidePointers)
    {
        TutorialObjects.Show(disabled, false);
        if (hidePointers)
        {
            TutorialObjects.Show(First.Pointer, false);
            TutorialObjects.Show(Second.Pointer, false);
        }

        TutorialObjects.Show(First.Button?.SceneObject, false);
        TutorialObjects.Show(Second.Button?.SceneObject, false);
        // The name is resolved on the derived class: this one declares no ActivateInvoke, so each
        // concrete step has to supply it.
        Invoke("ActivateInvoke", HintDelay);
    }

    protected void ShowButtons()
    {
        First.Button?.OnClick.AddListener(First.Click);
        Second.Button?.OnClick.AddListener(Second.Click);
        TutorialObjects.Show(First.Pointer, true);
        TutorialObjects.Show(Second.Pointer, true);
        TutorialObjects.Show(First.Button?.SceneObject, true);
        TutorialObjects.Show(Second.Button?.SceneObject, true);
        TutorialObjects.Show(enabled, true);
        // Called here rather than in Begin, so that onActivated and the log entry come when the
        // buttons show.
        base.Activate();
    }

    /// <summary>One press of a button: it counts once, then its pointer goes.</summary>
    protected void Pressed(Button? button, Action click, SceneObject? pointer)
    {
        _clicks += 1;
        if (_clicks > 1)
        {
            Deactivate();
        }

        TutorialObjects.Show(pointer, false);
        button?.OnClick.RemoveListener(click);
    }
}
