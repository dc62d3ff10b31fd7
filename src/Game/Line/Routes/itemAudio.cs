using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Foundation;
using Headway.Game.Train;

/// <summary>A one-shot sound of the scenery, played for the player's train as it passes.</summary>
public class itemAudio : IRouteActivate
{
    /// <summary>Below this a pitch reads as unset and plays at <see cref="DefaultPitch"/>.</summary>
    public const float LowestPitch = 0.2f;

    public const float DefaultPitch = 0.65f;

    /// <summary>Resource path of the clip; none plays nothing.</summary>
    public string? item;

    public float pitch = 1f;

    public float volume = 1f;

    public override void Activate(MainTrain mainTrain)
    {
        if (!mainTrain.isPlayer)
        {
            return;
        }

        if (pitch < LowestPitch)
        {
            pitch = DefaultPitch;
        }

        if (volume == 0f)
        {
            volume = 1f;
        }

        if (item != null && UserSettings.soundEnabled && PropsSoundManager.Instance != null)
        {
            PropsSoundManager.Instance.PlaySound(Resources.Load<AudioClip>(item), pitch, volume);
        }
    }
}
