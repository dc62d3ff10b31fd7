using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A choose button: it stores its train as the one the next shift is driven with.</summary>
public class ButtonSetTrain : AbstractButtonView
{
    /// <summary>Raised with the newly stored train; every enabled button then shows whether it is its own.</summary>
    public static event Action<string> onChangedId = delegate { };

    public string idTrain = "";

    public SceneObject? viewCurrent;

    static ButtonSetTrain() => Run.RegisterStaticReset(static () => onChangedId = delegate { });

    public override void OnButtonClicked()
    {
        Stats.GameTrainName = idTrain;
        viewCurrent?.SetActive(true);
        onChangedId(idTrain);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        Set(Stats.GameTrainName);
        onChangedId += Set;
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        onChangedId -= Set;
    }

    private void Set(string stored) => viewCurrent?.SetActive(Stats.GameTrainName == idTrain);
}
