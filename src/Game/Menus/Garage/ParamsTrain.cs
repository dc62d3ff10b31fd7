using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Foundation;

/// <summary>A train card's figures, which fill the figures panel when the card is selected.</summary>
public class ParamsTrain : Component
{
    /// <summary>The card's index, set by the card strip.</summary>
    public int Index;

    public string NameTrain = "";

    /// <summary>Replace <see cref="NameTrain"/> by its localised text when the card starts.</summary>
    public bool NameNeedLocalize;

    /// <summary>The new train's top speed in km/h.</summary>
    public float MaxSpeed;

    /// <summary>The number of traction motors.</summary>
    public float MaxOutPut;

    /// <summary>Tonnes.</summary>
    public float Weight;

    public float PeopleCapacity;

    public string TypeTrain = "standart";

    /// <summary><see cref="MaxSpeed"/> less the train's stored damage.</summary>
    public float CurMaxSpeed;

    private TrainUISpawner? followed;

    public void OnClickResult(int i)
    {
        CurMaxSpeed = MaxSpeed - Stats.GetDamageTrain(NameTrain);
        if (i != Index)
        {
            return;
        }

        if (InfoTrainsData.Instance == null)
        {
            Log.Warning("InfoTrainsData Not Found");
        }
        else
        {
            InfoTrainsData.Instance.SetInfo(NameTrain, CurMaxSpeed, MaxOutPut, Weight, PeopleCapacity, TypeTrain);
        }

        TrainStatistic.Instance?.SetTrain(NameTrain, CurMaxSpeed, MaxOutPut, Weight, PeopleCapacity);
    }

    protected override void Start()
    {
        if (NameNeedLocalize)
        {
            NameTrain = Localizator.GetString(NameTrain);
        }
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
