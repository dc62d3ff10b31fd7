namespace Headway.Game.Foundation;

/// <summary>A button that changes to the scene <see cref="idScene"/> through the loading scene.</summary>
public class LoadLevelButton : AbstractButtonView
{
    public string idScene = "";

    public override void OnButtonClicked() => CustomLevelLoader.LoadLevel(idScene);
}
