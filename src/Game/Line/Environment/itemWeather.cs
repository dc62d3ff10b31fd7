namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Weather effects on (<see cref="Weather"/>) or off after this point for a train going forward; the reverse going backward.</summary>
public class itemWeather : IRouteActivate
{
    public bool Weather;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
