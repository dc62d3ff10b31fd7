/*
 * Asks the scene's sound player for NameSound at Volume whichever train passes, since the train
 * itself is not looked at.
 */
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>A named sound request made when a train passes.</summary>
public class SoundRoute : IRouteActivate
{
    public string NameSound = "";

    public float Volume = 1f;

    public override void Activate(MainTrain mainTrain)
    {
        // An empty name means no sound is requested, so it returns without the warning given for a
        // missing player.
        if (NameSound.Length == 0)
        {
            return;
        }

        if (SoundPlayer.Instance == null)
        {
            Log.Warning($"Sound {NameSound} at {SceneObject.Name}: the scene has no sound player");
            return;
        }

        SoundPlayer.Instance.Play(NameSound, Volume);
    }
}
