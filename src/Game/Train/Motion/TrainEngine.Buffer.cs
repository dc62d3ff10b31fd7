using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Train;

public partial class TrainEngine
{
    /// <summary>What the front may stop short of the end of the track and still stand at it.</summary>
    private const float AtBufferM = 0.01f;

    /// <summary>True while the train stands at the end of a track: it cannot move forward, whatever the controls ask.</summary>
    public bool atBufferStop;

    /// <summary>
    /// The train's route follower has reached the last waypoint of a track that goes on nowhere: the train runs
    /// up to it and stops there as at a buffer stop. In the step it arrives it moves only the rest of the way,
    /// at a speed its cars move by too, so the train stays in line.
    /// </summary>
    private void RunUpToEndOfTrack(float dt)
    {
        var follower = train == null ? null : train.routeFollower;
        var end = follower == null || follower.currentPoint != null ? null : follower.endOfTrack;
        if (end == null)
        {
            atBufferStop = false;
            return;
        }

        var front = train!.PointFront == null ? Transform : train.PointFront!;
        var toEnd = end.Transform.Position - front.Position;
        var left = Vector3.Dot(new Vector3(toEnd.X, 0f, toEnd.Z), Transform.Forward);
        if (atBufferStop || speed * dt < left)
        {
            return;
        }

        if (left > AtBufferM)
        {
            speed = left / dt;
            return;
        }

        speed = 0f;
        atBufferStop = true;
        Log.Info($"{SceneObject.Name} stands at the buffer stop at the end of {end.Transform.Parent?.SceneObject.Name}");
    }
}
