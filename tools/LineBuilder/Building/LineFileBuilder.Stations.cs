/*
 * Turns each described station into its line file entry, its texts and the items that waypoints of
 * its tracks carry. PlanStations runs first: it checks the platforms, works out a PlatformPlan for
 * each station track and adds the places that need waypoints to the shared anchors. Once the
 * drafts have been made from those anchors, PlaceStations takes the same plans, derives the door
 * side and crowd areas from the geometry, and lets PlaceBoundaries write actions into the drafts.
 * Called earlier, it would find drafts still empty and fail.
 */
using System.Numerics;
using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    /// <summary>
    /// Converts centre-line places (chainage) into distances along each track's route (U), the
    /// measure a plan uses. Throws at the first platform that is too short or has its arrival
    /// boundary too far from the stop mark.
    /// </summary>
    private List<PlatformPlan> PlanStations()
    {
        var plans = new List<PlatformPlan>();
        // TrainLengthM adds one car to the count: a VagonCount of 4 gives 5 x 28.5 = 142.5 m, so
        // the platform needs 162.5 m.
        var needed = LineRules.TrainLengthM(description.Scene.VagonCount) + LineRules.PlatformSpareM;
        foreach (var station in description.Stations)
        {
            if (station.PlatformLengthM < needed)
            {
                throw new InvalidOperationException($"station {station.Id}: a platform of {Metres(station.PlatformLengthM)} m is shorter than a train plus {Metres(LineRules.PlatformSpareM)} m ({Metres(needed)} m)");
            }

            foreach (var track in station.Tracks)
            {
                var shape = shapes[Route(track.Route)];
                // A route may be numbered against the centre-line, which swaps the two ends;
                // sorting puts the smaller U first, as the plan's Low and High require.
                var ends = new[] { station.CentreChainage - (station.PlatformLengthM / 2), station.CentreChainage + (station.PlatformLengthM / 2) }
                    .Select(shape.UOfChainage).Order().ToArray();
                var plan = new PlatformPlan(station, track, ends[0], ends[1]);
                // On a forward track this is the platform's length plus arrival margin, less front
                // margin, plus 2.7 m: 134 + 10 - 5 + 2.7 = 141.7 m passes, while exactly 150 m is
                // refused.
                if (plan.ArrivalToMarkM >= LineRules.MaxArrivalToStopMarkM)
                {
                    throw new InvalidOperationException($"station {station.Id}: on route {track.Route} the arrival boundary is {Metres(plan.ArrivalToMarkM)} m from the stop mark; the stop game needs less than {Metres(LineRules.MaxArrivalToStopMarkM)} m");
                }

                // Actions hang on waypoints, so these three places must have one when
                // PlaceBoundaries looks them up. Marks, boards and the clock are poses read
                // straight from the shape and need no anchor.
                anchors[track.Route].AddRange([plan.EnterTrueU, plan.EnterFalseU, plan.StopU]);
                plans.Add(plan);
            }
        }

        return plans;
    }

    private (List<StationInfo> Stations, List<LineTextInfo> Texts) PlaceStations(List<PlatformPlan> plans)
    {
        var stations = new List<StationInfo>();
        var all = description.Stations;
        for (var i = 0; i < all.Count; i++)
        {
            var station = all[i];
            var platforms = plans.Where(p => p.Station == station).ToList();
            var pose = description.CentreLine.At(station.CentreChainage);
            var leftDoors = LeftDoors(station, pose, platforms);
            // PlaceBoundaries is an iterator that also writes to the drafts. ToList runs it here
            // exactly once; left lazy, its actions would be added late, or again on each
            // enumeration.
            var enters = platforms.SelectMany(p => PlaceBoundaries(p, leftDoors)).ToList();
            var last = all.Count - 1;
            var circle = description.Scene.CircleLine;
            // Neighbours follow list order: the last of three stations has the first as
            // NextStation on a circle line and null otherwise. Exit points lie 8 m in from the
            // platform's ends, and the camera 3 m in from one end and 3 m above the surface.
            stations.Add(new StationInfo
            {
                id = station.Id,
                NameStation = station.NameKey,
                IndexStation = i,
                position = RouteDraft.Round(pose),
                rotation = Yaw(pose.HeadingDeg),
                EndStationForward = !circle && i == last,
                EndStationBackward = !circle && i == 0,
                EndCircleStation = station.EndCircleStation,
                leftDoors = leftDoors,
                PassSpawnForward = Crowd(station, pose, Side(pose, platforms, forward: true)),
                PassSpawnReverse = Crowd(station, pose, Side(pose, platforms, forward: false)),
                passangerSpawnCollder = Box(station, pose, 0, 2),
                exitPoint = [Local(pose, 0, station.PlatformHeightM, -(station.PlatformLengthM / 2) + 8), Local(pose, 0, station.PlatformHeightM, (station.PlatformLengthM / 2) - 8)],
                exitTriggerSize = StationInfo.DefaultExitTriggerSize,
                navigation = Navigation(station, pose, platforms),
                stationCamera = Pose(pose.Offset(0, -(station.PlatformLengthM / 2) + 3, station.PlatformHeightM + 3)),
                ambience = station.Ambience,
                InformatorStation = new StationPhraseInfo
                {
                    NameStation = station.NamePhrase,
                    LeftPlatform = leftDoors,
                    NextStation = i < last ? all[i + 1].Id : circle ? all[0].Id : null,
                    PrevStation = i > 0 ? all[i - 1].Id : circle ? all[last].Id : null,
                },
                enters = enters,
            });
        }

        var texts = all.Select(s => new LineTextInfo { key = s.NameKey, texts = new Dictionary<string, string> { ["EN"] = s.NameEN, ["CZ"] = s.NameCZ } }).ToList();
        return (stations, texts);
    }

    /// <summary>
    /// Puts both boundary items and the stop point on their waypoints, and yields the matching
    /// boundary entries. The item's se must equal the entry's id, since SearchStation finds a
    /// station through it: station A on route T1 gives "A-T1-fwd" and "A-T1-bwd".
    /// </summary>
    private IEnumerable<StationEnterInfo> PlaceBoundaries(PlatformPlan plan, bool leftDoors)
    {
        var draft = drafts[plan.Track.Route];
        var shape = draft.Shape;
        var id = $"{plan.Station.Id}-{plan.Track.Route}";
        draft.Actions[draft.IndexAt(plan.EnterTrueU)].Add(new ItemStationInfo { se = id + "-fwd" });
        draft.Actions[draft.IndexAt(plan.EnterFalseU)].Add(new ItemStationInfo { se = id + "-bwd" });
        draft.Actions[draft.IndexAt(plan.StopU)].Add(new StationStopPointInfo { forward = plan.Track.Forward });
        var board = BoardBeforeMarkM;
        // Both directions get an entry, but the stop board goes only to the one the track runs in,
        // and the clock only to a forward track.
        yield return new StationEnterInfo
        {
            id = id + "-fwd",
            enter = true,
            Target = Pose(shape.At(plan.MarkForwardU)),
            StartTarget = Pose(shape.At(plan.Low)),
            stopBoard = plan.Track.Forward ? Board(shape.At(plan.BoardForwardU(board)), leftDoors) : null,
            itemTablo = plan.Track.Forward ? Pose(shape.At(plan.High).Offset(0, LineRules.ClockBeyondPlatformM, LineRules.ClockHeightM)) : null,
        };
        // Poses on the shape face rising U, so they are reversed here to face a train running
        // towards the low end.
        yield return new StationEnterInfo
        {
            id = id + "-bwd",
            enter = false,
            Target = Pose(shape.At(plan.MarkBackwardU).Reversed()),
            StartTarget = Pose(shape.At(plan.High).Reversed()),
            stopBoard = plan.Track.Forward ? null : Board(shape.At(plan.BoardBackwardU(board)).Reversed(), leftDoors),
        };
    }

    // The middle of the stop game's best band, measured back from the mark.
    private double BoardBeforeMarkM
    {
        get
        {
            var game = description.Scene.StationStopTrain_MiniGame;
            return (game.GreenZone1 + game.GreenZone2) / 2.0;
        }
    }

    // The board stands across the track from the platform, where the driver sees it past the cab's front.
    private static PoseInfo Board(TrackPose travel, bool leftDoors) =>
        Pose(travel.Offset(leftDoors ? LineRules.StopBoardSideOffsetM : -LineRules.StopBoardSideOffsetM));

    // One door side per station: every track must see the platform on the same side of its direction of travel.
    private bool LeftDoors(StationDescription station, TrackPose centre, List<PlatformPlan> platforms)
    {
        var sides = platforms.Select(p =>
        {
            // Compared at the platform's middle, with the pose turned to the direction of travel
            // so that Right is the driver's right.
            var travel = TravelPose(p, (p.Low + p.High) / 2);
            var right = travel.Right;
            // The dot product of the way to the platform's centre with Right is negative when the
            // platform is on the left: an offset of (-5, 0) against a Right of (1, 0) gives -5, so
            // the left doors open.
            return (((centre.X - travel.X) * right.X) + ((centre.Z - travel.Z) * right.Z)) < 0;
        }).Distinct().ToList();
        // A station without tracks yields no side at all and throws here too.
        return sides.Count == 1 ? sides[0] : throw new InvalidOperationException($"station {station.Id}: its tracks see the platform on different sides; a station has one door side");
    }

    // Which side of the platform (+1 right of the line, -1 left) the track of a direction runs on; the other track's side when there is none.
    private int Side(TrackPose centre, List<PlatformPlan> platforms, bool forward)
    {
        var plan = platforms.FirstOrDefault(p => p.Track.Forward == forward) ?? platforms.FirstOrDefault();
        if (plan is null)
        {
            return forward ? 1 : -1;
        }

        var track = TravelPose(plan, (plan.Low + plan.High) / 2);
        // The reverse of the test in LeftDoors: it looks from the platform's centre to the track,
        // using the centre-line's Right. A track exactly on the centre counts as right.
        return (((track.X - centre.X) * centre.Right.X) + ((track.Z - centre.Z) * centre.Right.Z)) >= 0 ? 1 : -1;
    }

    private TrackPose TravelPose(PlatformPlan plan, double u)
    {
        var pose = shapes[plan.Track.Route].At(u);
        return plan.Track.Forward ? pose : pose.Reversed();
    }

    /// <summary>
    /// On a 10 m wide platform the middle lies 3 m from the centre, so the 3 m wide box spans 1.5
    /// to 4.5 m and stays half a metre inside the edge.
    /// </summary>
    private static BoxInfo Crowd(StationDescription station, TrackPose centre, int side) =>
        Box(station, centre, side * ((station.PlatformWidthM / 2) - 2), 3);

    /// <summary>
    /// A slab 0.2 m thick centred 0.1 m above the platform, so its underside rests on the surface;
    /// it stops 10 m short of each platform end.
    /// </summary>
    private static BoxInfo Box(StationDescription station, TrackPose centre, double across, double width) => new()
    {
        center = Local(centre, across, station.PlatformHeightM + 0.1, 0),
        size = new Vector3((float)width, 0.2f, (float)(station.PlatformLengthM - 20)),
        rotation = Yaw(centre.HeadingDeg),
    };

    /// <summary>
    /// The result is in the same coordinates as the station's own position, not relative to it.
    /// Mind the order: Offset takes forward before up.
    /// </summary>
    private static Vector3 Local(TrackPose centre, double right, double up, double forward) => RouteDraft.Round(centre.Offset(right, forward, up));
}
