/*
 * Awake looks up the controller and the text, Start writes the first count, and from then on the
 * controller's signal rewrites it while the view is enabled.
 */
using Headway.Platform;
using Headway.Platform.UI;

namespace Headway.Game.Shift;

/// <summary>The ticket count on the driving screen, as the count, a slash and the maximum.</summary>
public class TicketsView : Component
{
    public Text? ticketsText;

    public TicketsController? controller;

    /// <summary>Raised after each change of the shown count.</summary>
    public UiEvent onChangeTicketEvent = new();

    /// <summary>
    /// The ticket that reaches the maximum sends no count, so with a maximum of 3 the text goes
    /// 0/3, 1/3, 2/3 and stays there.
    /// </summary>
    public void OnTicketEvent(string currentCountTickets, string allTickets)
    {
        if (ticketsText != null)
        {
            ticketsText.Content = currentCountTickets + "/" + allTickets;
        }

        onChangeTicketEvent.Invoke();
    }

    /// <summary>
    /// Found here because OnEnable, which follows Awake, needs the controller to subscribe.
    /// </summary>
    protected override void Awake()
    {
        controller = FindObjectOfType<TicketsController>();
        ticketsText = GetComponent<Text>();
    }

    protected override void OnEnable()
    {
        if (controller != null)
        {
            controller.changeCountTicket += OnTicketEvent;
        }
    }

    protected override void OnDisable()
    {
        if (controller != null)
        {
            controller.changeCountTicket -= OnTicketEvent;
        }
    }

    protected override void Start()
    {
        if (controller != null && ticketsText != null)
        {
            // The controller's earlier start order has already zeroed the count and copied its
            // maximum.
            ticketsText.Content = TicketsController.currentTicket + "/" + TicketsController.localMaxTickets;
        }
    }
}
