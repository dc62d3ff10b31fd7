namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A line scene's way back to the menu, through the pre-load window.</summary>
public class ButtonMenu : AbstractButtonView
{
    public const string PreLoadWindow = "PreLoad";

    public const string MenuScene = "menu";

    /// <summary>What the button does, for the end windows' own buttons too.</summary>
    public static void ToMenu()
    {
        NextSceneName.NameScene = MenuScene;
        WindowAgregator.SetWindowHandler(PreLoadWindow);
    }

    public override void OnButtonClicked() => ToMenu();
}
