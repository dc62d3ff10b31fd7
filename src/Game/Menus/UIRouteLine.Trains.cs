/*
 * Keeps the distances on the route bar moving between measurements. GetCurrentPosition measures a
 * train against its current waypoint, and two routines then advance that figure by speed each
 * frame: LerpFillRouteDist for the player's handle, LerpFillRouteBot for a computer train's
 * marker. Each run works on its own TrainPointOnMap record, so a fresh measurement written into
 * that record is picked up on the next pass.
 */
using System.Collections;
using System.Numerics;
using Headway.Platform;

namespace Headway.Game.Menus;

using Headway.Game.Train;

public partial class UIRouteLine
{
    /// <summary>
    /// How far a train has come along its current route from the end it started at, in metres: negative
    /// until it reaches its first waypoint.
    /// </summary>
    public static float GetCurrentPosition(MainTrain train)
    {
        var follower = train.routeFollower;
        if (follower == null || follower.currentRoute == null || follower.currentPoint == null)
        {
            return 0f;
        }

        var route = follower.currentRoute!;
        var lengths = RouteMeasure.Lengths(route);
        // A waypoint that is not in the route counts as the first one instead of giving index -1.
        var index = Math.Max(0, route.points.IndexOf(follower.currentPoint!));
        var toPoint = Vector3.Distance(train.Transform.Position, follower.currentPoint.Transform.Position);
        // The waypoint's distance from the starting end, less the straight gap still to go. With
        // lengths 0, 300 and 800, a train 40 m short of the middle point gives 260 forward and 800
        // - 300 - 40 = 460 backward.
        return (follower.forward ? lengths[index] : lengths[^1] - lengths[index]) - toPoint;
    }

    /// <summary>The player's handle, at the end of every frame.</summary>
    private IEnumerator LerpFillRouteDist(TrainPointOnMap record)
    {
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (routeLine == null)
            {
                continue;
            }

            var value = Fraction(record.currentPosTrain);
            routeLine.Value = value;
            if (scrollBar != null)
            {
                // Half the route fills this bar: 0.2 shows as 0.4, and 0.5 or more shows as full.
                scrollBar.Value = Scalars.Clamp01(value / 0.5f);
            }

            record.currentPosTrain += SpeedOf(record.train) * Time.DeltaTime;
        }
    }

    /// <summary>A computer train's marker, shown only while it runs on the player's route.</summary>
    private IEnumerator LerpFillRouteBot(TrainPointOnMap record)
    {
        var first = true;
        while (true)
        {
            yield return Wait.EndOfFrame;
            if (record.train == null)
            {
                // The train left the scene: its record and marker would otherwise stay for ever.
                Forget(record);
                yield break;
            }

            var sameRoute = OnPlayersRoute(record.train);
            if (first)
            {
                // Set to the opposite of the truth, so that one of the branches below must run on
                // the first pass and set the marker's visibility.
                record.onPlayerLine = !sameRoute;
                first = false;
            }

            if (record.onPlayerLine && !sameRoute)
            {
                ShowMarker(record, false);
                record.onPlayerLine = false;
            }
            else if (!record.onPlayerLine && sameRoute)
            {
                ShowMarker(record, true);
                record.onPlayerLine = true;
                // Measured afresh on joining, because off the player's route the distance kept
                // growing by speed alone.
                record.currentPosTrain = record.train != null ? GetCurrentPosition(record.train!) : record.currentPosTrain;
            }

            record.SetPos(pointMinX, pointMaxX, maxDist);
            record.currentPosTrain += SpeedOf(record.train) * Time.DeltaTime;
        }
    }

    private void Forget(TrainPointOnMap record)
    {
        botsTrain.Remove(record);
        if (record.pointTransform != null)
        {
            Destroy(record.pointTransform.SceneObject);
        }
    }

    private static bool OnPlayersRoute(MainTrain? train)
    {
        var player = Train.player;
        if (train == null || player == null || train.routeFollower == null || player.routeFollower == null)
        {
            return false;
        }

        return train.routeFollower.currentRoute == player.routeFollower.currentRoute;
    }

    private static void ShowMarker(TrainPointOnMap record, bool shown)
    {
        if (record.pointTransform != null)
        {
            record.pointTransform.SceneObject.SetActive(shown);
        }
    }

    /// <summary>
    /// In metres per second, as callers multiply it by seconds and add it to metres; a train
    /// without a controller counts as standing.
    /// </summary>
    private static float SpeedOf(MainTrain? train) =>
        train != null && train.trainController != null ? train.trainController.speed : 0f;
}
