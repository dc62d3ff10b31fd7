using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Menus;

/// <summary>The intro comes back and the player wakes the cab with the tumbler.</summary>
public class Tutorial2_CutScene : baseTutorial
{
    public const float HintDelay = 5f;

    public SceneObject? TutorUI;

    private bool ended;

    public override void Activate()
    {
        var intro = StartCutScene.Instance;
        if (intro != null)
        {
            intro.SceneObject.SetActive(true);
            intro.onEndCutScene = Deactivate;
        }

        Invoke(nameof(ActivateInvoke), HintDelay);
        base.Activate();
    }

    /// <summary>The intro raises its end again for a press in the second after the fourth; only the first counts.</summary>
    public override void Deactivate()
    {
        if (ended)
        {
            return;
        }

        ended = true;
        TutorialObjects.Show(TutorUI, false);
        onDeactivated();
    }

    private void ActivateInvoke()
    {
        if (!ended)
        {
            TutorialObjects.Show(TutorUI, true);
        }
    }
}
