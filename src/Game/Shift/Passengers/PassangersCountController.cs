using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>
/// The player's train's two counters: who is aboard now and who was carried this shift. The counters are
/// static and outlive scenes; the scene's counter component zeroes them when it starts.
/// </summary>
public class PassangersCountController : Component
{
    private static int _passangersInTrain;

    private static int _allTransferedPassangers;

    static PassangersCountController() => Run.RegisterStaticReset(ResetStatics);

    /// <summary>
    /// Raised with false when the first passenger boards the player's empty train and with true when the last
    /// one leaves. It outlives scenes, so listeners remove themselves when disabled.
    /// </summary>
    public static event Action<bool> isTrainEmptyHandler = static _ => { };

    /// <summary>The new aboard count, after every set.</summary>
    public static event Action<int> changePassangersCountHandler = static _ => { };

    /// <summary>The new carried count, after every set.</summary>
    public static event Action<int> changeAllTransferedPassangers = static _ => { };

    /// <summary>
    /// Passengers aboard the player's train, never below 0. Each rise counts one more passenger carried, in
    /// the shift and in the stored total; an alighting counts nothing, so each rider is carried once.
    /// </summary>
    public static int CurrentPassangers
    {
        get => _passangersInTrain;
        set
        {
            if (value > _passangersInTrain)
            {
                AllTransferedPassangers = _allTransferedPassangers + 1;
                Stats.Passangers++;
            }

            _passangersInTrain = Math.Max(0, value);
            changePassangersCountHandler(_passangersInTrain);
        }
    }

    public static int AllTransferedPassangers
    {
        get => _allTransferedPassangers;
        set
        {
            _allTransferedPassangers = value;
            changeAllTransferedPassangers(value);
        }
    }

    /// <summary>Tells the listeners whether the player's train is now empty.</summary>
    public static void RaiseTrainEmpty(bool isTrainEmpty) => isTrainEmptyHandler(isTrainEmpty);

    /// <summary>A passenger counted aboard: the empty train's first rider raises the not-empty signal first.</summary>
    public static void CountIn()
    {
        if (_passangersInTrain == 0)
        {
            RaiseTrainEmpty(false);
        }

        CurrentPassangers = _passangersInTrain + 1;
    }

    /// <summary>A counted passenger gone: the last one raises the empty signal.</summary>
    public static void CountOut()
    {
        CurrentPassangers = _passangersInTrain - 1;
        if (_passangersInTrain == 0)
        {
            RaiseTrainEmpty(true);
        }
    }

    protected override void Start()
    {
        AllTransferedPassangers = 0;
        CurrentPassangers = 0;
    }

    private static void ResetStatics()
    {
        _passangersInTrain = 0;
        _allTransferedPassangers = 0;
        isTrainEmptyHandler = static _ => { };
        changePassangersCountHandler = static _ => { };
        changeAllTransferedPassangers = static _ => { };
    }
}
