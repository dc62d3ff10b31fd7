using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A train card's figures, which fill the specification panel when the card is selected.</summary>
public class ParamsTrain : Component
{
    /// <summary>The card's index, set by the card strip.</summary>
    public int Index;

    public string NameTrain = "";

    /// <summary>The new train's top speed in km/h.</summary>
    public float MaxSpeed;

    /// <summary>The number of traction motors.</summary>
    public float MaxOutPut;

    /// <summary>Tonnes.</summary>
    public float Weight;

    public float PeopleCapacity;

    public string TypeTrain = "standart";

    private TrainUISpawner? followed;

    public void OnClickResult(int i)
    {
        if (i != Index)
        {
            return;
        }

        if (InfoTrainsData.Instance == null)
        {
            Log.Warning("InfoTrainsData Not Found");
            return;
        }

        var worn = MaxSpeed - Stats.GetDamageTrain(NameTrain);
        InfoTrainsData.Instance.SetInfo(NameTrain, worn, MaxOutPut, Weight, PeopleCapacity, TypeTrain);
    }

    protected override void OnEnable()
    {
        followed = TrainUISpawner.Instance;
        followed?.eventSelect.AddListener(OnClickResult);
    }

    protected override void OnDisable()
    {
        followed?.eventSelect.RemoveListener(OnClickResult);
        followed = null;
    }
}
