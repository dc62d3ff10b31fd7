using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>Start for an open line; for a locked one the lock and the level it opens at.</summary>
public class MapBlockerView : AbstractViewMap
{
    public SceneObject? StartButton;

    public SceneObject? LockButton;

    public Text? blockerText;

    public override void Init(LineParamsData data)
    {
        var open = IsOpen(data.TargetLevel);
        StartButton?.SetActive(open);
        LockButton?.SetActive(!open);
        if (blockerText != null)
        {
            blockerText.Content = Localizator.Format("block", data.TargetLevel);
        }
    }
}
