/*
 * Links the ticket controller's end signal to the window system: Awake finds the controller and
 * subscribes, and OnDestroy takes the handler off again.
 */
using Headway.Platform;

namespace Headway.Game.Shift;

using Headway.Game.Foundation;

/// <summary>Opens the fail window when the last ticket is taken, while the game runs.</summary>
public class EndTicketsHandler : Component
{
    public const string FailWindow = "FailWindow";

    public TicketsController? ticketsController;

    public void OnTicketsEndsHandler()
    {
        // The controller signals again for each ticket past the maximum: with 3, the third and the
        // fourth both arrive here.
        if (GameActivity.GameRunning())
        {
            WindowAgregator.SetWindowHandler(FailWindow);
        }
    }

    protected override void Awake()
    {
        ticketsController = FindObjectOfType<TicketsController>();
        if (ticketsController != null)
        {
            ticketsController.ticketsEndHandler += OnTicketsEndsHandler;
        }
    }

    protected override void OnDestroy()
    {
        if (ticketsController != null)
        {
            ticketsController.ticketsEndHandler -= OnTicketsEndsHandler;
        }
    }
}
