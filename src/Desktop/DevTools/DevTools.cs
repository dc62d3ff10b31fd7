using Headway.Game.Line;
using Headway.Platform;

namespace Headway.Desktop.DevTools;

/// <summary>The development aids for a line's scene: the dev cameras (C) and the F3 overlay.</summary>
public static class DevTools
{
    public const string ObjectName = "Dev Tools";

    /// <summary>Adds the dev cameras and the overlay to the scene being built; the cab camera waits at the player's spawner.</summary>
    public static SceneObject Attach(LineFile line)
    {
        var holder = new SceneObject(ObjectName);
        var cameras = holder.AddComponent<DevCameras>();
        var player = line.spawners.FirstOrDefault(s => s.id == line.scene.TrainSpawnManager.Spawner) ?? line.spawners.FirstOrDefault();
        cameras.StartPose = player?.spawnPoint;
        holder.AddComponent<LineDebugOverlay>().Line = line;
        return holder;
    }
}
