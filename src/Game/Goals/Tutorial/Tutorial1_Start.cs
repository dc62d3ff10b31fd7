using System.Collections;
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

using Headway.Game.Menus;

/// <summary>The welcome: the tutor and the drivers greet the player, and the intro waits hidden until the next button.</summary>
public class Tutorial1_Start : baseTutorial
{
    public const string StartLog = "TutorialStart Activate";

    public SceneObject? TutorUI;
    public SceneObject? TutorModels;
    public Button? nextButton;
    public SceneObject?[] machinists = [];

    public override void Activate()
    {
        Log.Info(StartLog);
        TutorialObjects.Show(machinists, true);
        StartRoutine(StopingCutScene());
        nextButton?.OnClick.AddListener(Deactivate);
        TutorialObjects.Show(TutorUI, true);
        TutorialObjects.Show(TutorModels, true);
        base.Activate();
    }

    public override void Deactivate()
    {
        TutorialObjects.Show(machinists, false);
        nextButton?.OnClick.RemoveAllListeners();
        TutorialObjects.Show(TutorUI, false);
        TutorialObjects.Show(TutorModels, false);
        StopAllRoutines();
        onDeactivated();
    }

    /// <summary>Keeps the intro hidden, whenever it appears, for as long as the welcome lasts.</summary>
    private IEnumerator StopingCutScene()
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            var intro = StartCutScene.Instance;
            if (intro != null)
            {
                intro.SceneObject.SetActive(false);
            }
        }
    }
}
