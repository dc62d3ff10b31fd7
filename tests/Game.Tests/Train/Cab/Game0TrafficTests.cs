/*
 * Lets the shipped game0 run unattended with traffic set to 3 and measures the trains from
 * outside. The test loop steps physics in blocks of ten and keeps, for each computer train, the
 * distance driven, the cab changes and the last position. After each block it hands all trains,
 * the player's included, to FindOverlaps, which compares the cars of each pair by way of Cars,
 * Overlap and Length. The first overlap ends the loop, and the totals are judged only afterwards.
 */
using System.Numerics;

namespace Headway.Game.Tests;

using Headway.Game.Train;

/// <summary>game0 with full traffic, left to run by itself: computer trains drive, change cabs at the ends and never run into each other.</summary>
public sealed class Game0TrafficTests
{
    private const float SimulatedSeconds = 600f;

    /// <summary>Cars count as overlapping when their centres are closer side by side than a car's width.</summary>
    private const float CarWidthM = 3f;

    /// <summary>More than a train drives in a check's 0.2 s: a jump back to a spawn point, which is a cab change.</summary>
    private const float JumpM = 10f;

    [Fact]
    [Trait("Category", "Long")]
    public void Traffic_3_for_ten_simulated_minutes_keeps_every_train_clear_of_every_other()
    {
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        LineScenes.OpenShippedGame0(run, traffic: 3);
        var trains = LineScenes.Trains();
        var bots = trains.Where(t => !t.isPlayer).ToList();
        var travelledM = bots.ToDictionary(b => b, _ => 0f);
        var cabChanges = bots.ToDictionary(b => b, _ => 0);
        var last = bots.ToDictionary(b => b, b => b.Transform.Position);
        var overlaps = new List<string>();

        // 600 / 0.02 gives 30000 physics steps, so at ten steps a pass the loop makes 3000 checks.
        var steps = (int)(SimulatedSeconds / 0.02f);
        for (var step = 0; step < steps && overlaps.Count == 0; step += 10)
        {
            run.Host.StepPhysics(10);
            foreach (var bot in bots)
            {
                var moved = Vector3.Distance(last[bot], bot.Transform.Position);
                // A jump of 10 m or more counts as a cab change and adds no distance, so it can't
                // help a train over the 1000 m mark. Driving that far in 0.2 s would take 50 m/s.
                travelledM[bot] += moved < JumpM ? moved : 0f;
                cabChanges[bot] += moved < JumpM ? 0 : 1;
                last[bot] = bot.Transform.Position;
            }

            FindOverlaps(trains, step * 0.02f, overlaps);
        }

        Assert.Equal(6, bots.Count);
        // Checked before the distances, because an overlap stops the run early and would leave
        // those short as well.
        Assert.Empty(overlaps);
        Assert.All(bots, b => Assert.True(travelledM[b] > 1000f, $"{b.SceneObject.Name} drove only {travelledM[b]:0} m"));
        Assert.All(bots, b => Assert.True(cabChanges[b] > 0, $"{b.SceneObject.Name} never changed cabs"));
    }

    /// <summary>
    /// Starting j at i + 1 takes each pair once and keeps a train from being compared with itself.
    /// The first hit returns, so a call adds one message at most.
    /// </summary>
    private static void FindOverlaps(List<MainTrain> trains, float atSeconds, List<string> into)
    {
        for (var i = 0; i < trains.Count; i++)
        {
            for (var j = i + 1; j < trains.Count; j++)
            {
                foreach (var a in Cars(trains[i]))
                {
                    foreach (var b in Cars(trains[j]))
                    {
                        if (Overlap(a, b))
                        {
                            into.Add($"{trains[i].SceneObject.Name} and {trains[j].SceneObject.Name} overlap at {atSeconds:0.0} s near {a.Transform.Position}");
                            return;
                        }
                    }
                }
            }
        }
    }

    /// <summary>
    /// The lead train is a car too and has to be added in front of its vagons.
    /// </summary>
    private static IEnumerable<Train> Cars(MainTrain train) => train.vagons.Prepend(train);

    /// <summary>
    /// Splits the gap between the two cars along a's own axes. For two 20 m cars the limit along is
    /// 20 m: 18 m along and 1 m aside overlaps, while 18 m along and 4 m aside, as on a
    /// neighbouring track, does not. The part along a's up axis plays no role.
    /// </summary>
    private static bool Overlap(Train a, Train b)
    {
        var gap = b.Transform.Position - a.Transform.Position;
        var along = MathF.Abs(Vector3.Dot(gap, a.Transform.Forward));
        var aside = MathF.Abs(Vector3.Dot(gap, a.Transform.Right));
        return along < (Length(a) + Length(b)) / 2f && aside < CarWidthM;
    }

    /// <summary>
    /// The distance from the car to its vagonLink serves as the length. A car without a link counts
    /// as 0 m, so a 20 m car overlaps it only within 10 m along.
    /// </summary>
    private static float Length(Train car) => car.vagonLink == null ? 0f : Vector3.Distance(car.Transform.Position, car.vagonLink!.Position);
}
