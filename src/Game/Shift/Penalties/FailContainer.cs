using System.Collections;
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>
/// The shift's fails counted by kind, and the fail report the fail window shows: the ticket line, one icon
/// per kind that occurred, revealed one after another on real time, and the buttons after two seconds.
/// It starts before the tickets, so the fail that ends the shift is counted before the window opens.
/// </summary>
[ExecutionOrder(TicketsController.StartOrder - 1)]
public class FailContainer : Component, IFailListener
{
    public enum TypeFail
    {
        OverSpeed = 0,
        MissStation = 1,
        WrongStop = 2,
        HardBreak = 3,
        DepoWithPass = 4,
    }

    public const string ExplanatoryWindow = "Explanatory";

    /// <summary>The buttons come this long after a report starts, however many icons are still to come.</summary>
    public const float ButtonsDelaySeconds = 2f;

    public int OverSpeed;
    public int MissStation;
    public int WrongStop;
    public int HardBreak;
    public int DepoWithPassNum;

    /// <summary>Set by the crash before it opens the fail window; the report then shows no buttons.</summary>
    public bool crash;

    /// <summary>The kind revealed last.</summary>
    public TypeFail FailEnum;

    /// <summary>Wait before the next reveal; it keeps growing over every report of the scene.</summary>
    public float delay = 1f;

    public float NextDelay = 1f;

    public event Action<TypeFail> setTypeFailHandler = static _ => { };

    public event Action<bool> setViewAfterCrashHandler = static _ => { };

    public event Action<string> setTicketsTextHandler = static _ => { };

    public event Action<bool> setButtonsFailViewHandler = static _ => { };

    /// <summary>The ordinary report.</summary>
    public void Activate()
    {
        setTicketsTextHandler(Localizator.Format("YouGotNTickets", TicketsController.localMaxTickets));
        RevealWhenAny(OverSpeed, TypeFail.OverSpeed);
        RevealWhenAny(HardBreak, TypeFail.HardBreak);
        RevealWhenAny(WrongStop, TypeFail.WrongStop);
        RevealWhenAny(MissStation, TypeFail.MissStation);
        RevealWhenAny(DepoWithPassNum, TypeFail.DepoWithPass);
        StartRoutine(ActiveBtns());
    }

    /// <summary>The crash report, on the next frame; the argument is not used.</summary>
    public void ActivateAfterCrash(object? speed) => StartRoutine(CrashReport(0f));

    public void ActivateAfterCrashInspector() => StartRoutine(CrashReport(0f));

    public void IgnoreBtn() => WindowAgregator.SetWindowHandler(ItemChangeCabine.EndGameWindow);

    public void WriteEscuse() => WindowAgregator.SetWindowHandler(ExplanatoryWindow);

    public void ResetFails()
    {
        OverSpeed = 0;
        MissStation = 0;
        WrongStop = 0;
        HardBreak = 0;
        DepoWithPassNum = 0;
    }

    protected override void Start()
    {
        FailSignals.Listen(this);
    }

    protected override void OnDestroy()
    {
        FailSignals.Stop(this);
    }

    public void OnDepoWithPass() => DepoWithPassNum++;

    public void OnHardBreak() => HardBreak++;

    public void OnWrongStop() => WrongStop++;

    public void OnMissStation() => MissStation++;

    public void OnOverSpeed() => OverSpeed++;

    private void RevealWhenAny(int count, TypeFail kind)
    {
        if (count == 0)
        {
            return;
        }

        StartRoutine(RevealFail(kind, delay));
        delay += NextDelay;
    }

    // Real time, so the report goes on while the window holds the game stopped.
    private IEnumerator RevealFail(TypeFail kind, float waitSeconds)
    {
        yield return Wait.RealSeconds(waitSeconds);
        FailEnum = kind;
        setTypeFailHandler(kind);
    }

    private IEnumerator ActiveBtns()
    {
        yield return Wait.RealSeconds(ButtonsDelaySeconds);
        if (!crash)
        {
            setButtonsFailViewHandler(true);
        }
    }

    // Game time: a zero wait still lets the frame that opened the window finish first.
    private IEnumerator CrashReport(float delaySeconds)
    {
        yield return Wait.Seconds(delaySeconds);
        setTicketsTextHandler(Localizator.Format("kv_emergency5", TicketsController.localMaxTickets));
        setViewAfterCrashHandler(true);
        StartRoutine(ActiveBtns());
    }
}
