namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>A one-shot sound of the scenery, played for the player's train as it passes.</summary>
public class itemAudio : IRouteActivate
{
    /// <summary>Resource path of the clip; none plays nothing.</summary>
    public string? item;

    public float pitch = 1f;

    public float volume = 1f;

    public override void Activate(MainTrain mainTrain)
    {
    }
}
