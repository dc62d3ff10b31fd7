using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Goals;

/// <summary>The overall achievements count in a header, read each time the header shows.</summary>
public class AchivHeaderView : Component
{
    public Text? header;

    protected override void Awake() => header = GetComponent<Text>();

    protected override void OnEnable()
    {
        if (header != null)
        {
            header.Content = AchivementController.Instance is { } registry ? registry.GetAllAchivProgress() : "";
        }
    }
}
