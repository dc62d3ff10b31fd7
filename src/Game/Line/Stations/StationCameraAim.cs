using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Line;

using Headway.Game.Train;

/// <summary>
/// Keeps a station camera on the player's train while it shows: the camera stands on the platform a little
/// behind the train's last car, on the door side, and looks along the train at its middle, every frame, so
/// the train stays in view at whichever platform track and spot it stopped.
/// </summary>
public class StationCameraAim : Component
{
    public Station? station;

    public float behindRearM = 20f;

    /// <summary>From the track's centre towards the platform: on the platform, clear of the cars.</summary>
    public float besideM = 3.2f;

    public float heightM = 3.4f;

    /// <summary>The height on the cars the camera looks at.</summary>
    public float aimHeightM = 1.8f;

    protected override void LateUpdate()
    {
        var player = Train.player;
        if (player == null || station == null || player.vagons.Length == 0)
        {
            return;
        }

        var head = player.Transform.Position;
        var rear = player.vagons[^1] is { } last && last != null ? last.Transform.Position : head;
        var along = head - rear;
        along.Y = 0f;
        var forward = along.LengthSquared() > 0.01f ? Vector3.Normalize(along) : Flat(player.Transform.Forward);
        var right = new Vector3(forward.Z, 0f, -forward.X);
        var side = station.leftDoors ? -1f : 1f;
        var position = rear - (forward * behindRearM) + (right * (side * besideM)) + (Vector3.UnitY * heightM);
        var middle = ((head + rear) / 2f) + (Vector3.UnitY * aimHeightM);
        Transform.SetPositionAndRotation(position, Rotations.LookRotation(middle - position));
    }

    private static Vector3 Flat(Vector3 direction)
    {
        direction.Y = 0f;
        return direction.LengthSquared() > 1e-6f ? Vector3.Normalize(direction) : Vector3.UnitZ;
    }
}
