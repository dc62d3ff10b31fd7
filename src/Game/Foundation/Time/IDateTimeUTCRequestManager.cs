namespace Headway.Game.Foundation;

/// <summary>A requester of the current UTC time from a world-clock service.</summary>
public interface IDateTimeUTCRequestManager
{
    string URL { get; }

    void Request();
}
