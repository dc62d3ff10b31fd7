using Headway.Platform;

namespace Headway.Desktop.Demo;

/// <summary>Loads another demo scene when its key goes down.</summary>
public sealed class SceneSwitchKey : Component
{
    public Key key = Key.W;

    public string sceneName = "";

    protected override void Update()
    {
        if (Input.GetKeyDown(key) && sceneName.Length > 0)
        {
            Run.Current.Scenes.LoadScene(sceneName);
        }
    }
}
