using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

/// <summary>Shows the version of the line bundles in use on its label.</summary>
public class VersionApp : Component
{
    public Text? text;

    protected override void Awake() => text ??= GetComponent<Text>();

    protected override void OnEnable()
    {
        if (text != null)
        {
            text.Content = LoaderBundle.currentPlatformBundle ?? "";
        }
    }
}
