using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>The menu's strip of train cards and which card is selected.</summary>
public class TrainUISpawner : Component
{
    public static TrainUISpawner? Instance;

    /// <summary>The selected card, 0 to 24.</summary>
    public int CurTrain;

    /// <summary>Raised with the selected card; listeners run in the order they were added.</summary>
    public UiEvent<int> eventSelect = new();

    static TrainUISpawner() => Run.RegisterStaticReset(static () => Instance = null);

    public void ClickTrain(int i)
    {
        CurTrain = i;
        eventSelect.Invoke(i);
        EventAgregator.Invoke(EventNames.ClickTrainUp);
    }

    /// <summary>Tells everyone about the current selection again, without moving it.</summary>
    public void ClickTrain()
    {
        eventSelect.Invoke(CurTrain);
        EventAgregator.Invoke(EventNames.ClickTrainUp);
    }

    protected override void OnEnable() => Instance = this;
}
