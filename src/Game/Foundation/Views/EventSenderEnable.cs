using Headway.Platform;

namespace Headway.Game.Foundation;

/// <summary>Raises the hub event <see cref="nameEventSender"/> each time its object becomes active.</summary>
public class EventSenderEnable : Component
{
    public string nameEventSender = "";

    protected override void OnEnable() => EventAgregator.Invoke(nameEventSender);
}
