using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Menus;

/// <summary>A button of the line map that records the selected line as the one to play; another button starts it.</summary>
public class LoadGameView : Component
{
    public Button? button;

    public void OnButtonClicked() => SaveContainerLevel.SaveLevelGamePlay(ViewMapController.GetSelectedLevel());

    protected override void Awake()
    {
        button = GetComponent<Button>();
        button?.OnClick.AddListener(OnButtonClicked);
    }

    protected override void OnDestroy() => button?.OnClick.RemoveListener(OnButtonClicked);
}
