using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;
using Headway.Game.Line;
using Headway.Game.Train;

/// <summary>
/// The shift's tickets: every fail signal but hard braking takes one; the last of <see cref="MaxTickets"/>
/// raises the end signal instead of counting. It starts before its views, so none shows the last shift's count.
/// </summary>
[ExecutionOrder(StartOrder)]
public class TicketsController : Component
{
    public const int StartOrder = -50;

    public const string TicketSound = "ticket_negative";

    /// <summary>Tickets taken in this shift; kept after the scene ends for the day's statistics.</summary>
    public static int currentTicket;

    /// <summary>The maximum of the running shift, taken when its controller starts.</summary>
    public static int localMaxTickets;

    public int MaxTickets = 3;

    static TicketsController() => Run.RegisterStaticReset(() =>
    {
        currentTicket = 0;
        localMaxTickets = 0;
        takeTicketHandler = NoHandler;
    });

    /// <summary>Raised for every ticket below the maximum.</summary>
    public static event Action takeTicketHandler = NoHandler;

    /// <summary>Raised with the count and the maximum as texts when a ticket below the maximum is taken.</summary>
    public event Action<string, string> changeCountTicket = static (_, _) => { };

    /// <summary>Raised by the ticket that reaches the maximum and by every one after it.</summary>
    public event Action ticketsEndHandler = NoHandler;

    public static int GetCurrentTickets() => currentTicket;

    public static int GetMaxTickets() => localMaxTickets;

    public void TakeTicket()
    {
        currentTicket++;
        if (currentTicket < MaxTickets)
        {
            SoundPlayer.Instance?.Play(TicketSound, 1f);
            changeCountTicket(Number(currentTicket), Number(MaxTickets));
            takeTicketHandler();
            Stats.Tickets++;
            return;
        }

        ticketsEndHandler();
    }

    public void ResetTickets()
    {
        currentTicket = 0;
        SoundPlayer.Instance?.Play(TicketSound, 1f);
        changeCountTicket("0", Number(MaxTickets));
    }

    protected override void Start()
    {
        currentTicket = 0;
        localMaxTickets = MaxTickets;
        TrainSpeedControlManager.WrongEventSpeedHandler += TakeTicket;
        TrainSpeedLimits.WrongSpeedLimitHandler += TakeTicket;
        StationStopTrain_MiniGame.WrongStopHandler += TakeTicket;
        GameController.WrongPassangersHandler += TakeTicket;
        DoorsWait.WrongDoorsHandler += TakeTicket;
    }

    protected override void OnDestroy()
    {
        TrainSpeedControlManager.WrongEventSpeedHandler -= TakeTicket;
        TrainSpeedLimits.WrongSpeedLimitHandler -= TakeTicket;
        StationStopTrain_MiniGame.WrongStopHandler -= TakeTicket;
        GameController.WrongPassangersHandler -= TakeTicket;
        DoorsWait.WrongDoorsHandler -= TakeTicket;
    }

    private static string Number(int value) => value.ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static void NoHandler()
    {
    }
}
