namespace Headway.Game;

/// <summary>A named sound request made when a train passes.</summary>
public class SoundRoute : IRouteActivate
{
    public string NameSound = "";

    public float Volume = 1f;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
