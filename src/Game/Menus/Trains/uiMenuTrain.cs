using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A train card's focus and click: the focus shows on the selected card only.</summary>
public class uiMenuTrain : Component
{
    public SceneObject? FocusItem;

    /// <summary>The card's index, set by the card strip.</summary>
    public int Index;

    public void Click()
    {
        TrainUISpawner.Instance?.ClickTrain(Index);
        SoundPlayer.Instance?.PlayClick();
    }

    protected override void OnEnable()
    {
        var spawner = TrainUISpawner.Instance;
        if (spawner == null)
        {
            return;
        }

        spawner.eventSelect.AddListener(OnSelect);
        OnSelect(spawner.CurTrain);
    }

    protected override void OnDisable() => TrainUISpawner.Instance?.eventSelect.RemoveListener(OnSelect);

    private void OnSelect(int index) => FocusItem?.SetActive(index == Index);
}
