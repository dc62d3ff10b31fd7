using Headway.Game.Line;

namespace Headway.LineBuilder;

public sealed partial class LineFileBuilder
{
    // The prepare-to-stop notice: on so many metres before each stop mark in the track's direction, off at the
    // mark's waypoint, where the front of a stopped train stands.
    private IEnumerable<(string Route, double OnU, double OffU)> StopNotices(List<PlatformPlan> platforms)
    {
        if (description.PrepareStopNoticeM is not { } before)
        {
            yield break;
        }

        foreach (var plan in platforms)
        {
            var length = shapes[plan.Track.Route].Length;
            var on = plan.Track.Forward ? plan.MarkForwardU - before : plan.MarkBackwardU + before;
            yield return (plan.Track.Route, Math.Clamp(on, 0, length), plan.StopU);
        }
    }

    private void AnchorStopNotices(List<PlatformPlan> platforms)
    {
        foreach (var (route, on, off) in StopNotices(platforms))
        {
            anchors[route].Add(on);
            anchors[route].Add(off);
        }
    }

    private void PlaceStopNotices(List<PlatformPlan> platforms)
    {
        foreach (var (route, on, off) in StopNotices(platforms))
        {
            var draft = drafts[route];
            draft.Actions[draft.IndexAt(on)].Add(new ItemNotificationEnterInfo { enterStatus = true });
            draft.Actions[draft.IndexAt(off)].Add(new ItemNotificationEnterInfo { enterStatus = false });
        }
    }
}
