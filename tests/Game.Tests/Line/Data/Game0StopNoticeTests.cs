using Headway.LineBuilder;

namespace Headway.Game.Tests;

using Headway.Game.Line;

/// <summary>game0's prepare-to-stop notice: on 200 m before each stop mark in the track's direction, off at the mark.</summary>
public sealed class Game0StopNoticeTests
{
    [Theory]
    [InlineData(Game0Line.Track1, true)]
    [InlineData(Game0Line.Track2, false)]
    public void Every_platform_approach_has_the_notice_on_200_m_before_the_mark_and_off_at_it(string track, bool forward)
    {
        var built = Game0Line.Build();
        var route = built.Line.routes.Single(r => r.id == track);
        var shape = built.Shapes[track];
        var notices = route.points
            .SelectMany(p => p.components.OfType<ItemNotificationEnterInfo>().Select(n => (Along: shape.Project(p.position), n.enterStatus)))
            .OrderBy(n => forward ? n.Along : -n.Along)
            .ToList();

        Assert.Equal(8, notices.Count);
        for (var i = 0; i < notices.Count; i += 2)
        {
            Assert.True(notices[i].enterStatus);
            Assert.False(notices[i + 1].enterStatus);
            // Off where a stopped train's front stands, just short of the mark.
            Assert.Equal(200 - LineRules.StopMarkBeyondFrontM, Math.Abs(notices[i + 1].Along - notices[i].Along), 0.05);
        }
    }
}
