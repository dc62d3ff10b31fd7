namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>Switches the cameras between sky box and plain background as a train passes.</summary>
public class itemSkybox : IRouteActivate
{
    /// <summary>The direction of travel that <see cref="SetSkybox"/> is meant for.</summary>
    public bool forward;

    public bool SetSkybox;

    /// <summary>Also applied when the scene starts.</summary>
    public bool SkyBoxStartGame;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
