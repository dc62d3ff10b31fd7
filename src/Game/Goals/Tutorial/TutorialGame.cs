using Headway.Platform;

namespace Headway.Game.Goals;

using Headway.Game.Foundation;

/// <summary>The end of the tutorial ride: shown once the exam is won, it clears the stored flag and leads back to the menu.</summary>
public class TutorialGame : Component
{
    public const string MenuScene = "menu";

    public SceneObject?[] BlockContent = [];
    public SceneObject?[] TutorialContent = [];

    public void StartEndTutor()
    {
        Stats.NeedTutor = false;
        TutorialObjects.Show(BlockContent, false);
        TutorialObjects.Show(TutorialContent, true);
    }

    public void GoToMenu() => CustomLevelLoader.LoadLevel(MenuScene);

    protected override void OnEnable()
    {
        if (Stats.NeedTutor)
        {
            StartEndTutor();
        }
    }
}
