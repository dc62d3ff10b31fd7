/*
 * Checks how a crash is graded and what follows from the grade: effects, sounds, mood, wear,
 * panic, and the rescue game or fail window. CrashRig builds the scene and records hub events and
 * windows, while each test makes a head car, lets the scene start with a host step, calls Crash
 * and moves the clock on. The main test compares one row of Bands with an Outcome gathered at set
 * moments, because some effects and the fail window come seconds after the impact. The others
 * cover respawning, the volume setting, a missing clip and a panic event nobody hears.
 */
namespace Headway.Game.Tests;

using Headway.Game.Foundation;
using Headway.Game.Line;

public sealed class CrashTrainTests
{
    /// <summary>
    /// The impact clip length that the expected start times are worked out from; see Start.
    /// </summary>
    private const float ImpactLengthSeconds = 4f;

    /// <summary>
    /// Keys are the scene object names of the effects, and an effect with a name not listed here
    /// makes Effects throw.
    /// </summary>
    private static readonly Dictionary<string, string> Short = new()
    {
        ["TrashParticle"] = "T", ["BigTrashParticle"] = "BT", ["CloudParticle"] = "C",
        ["SmallSmokeParticle"] = "SS", ["BigSmokeParticle"] = "BS", ["FlameParticle"] = "F",
    };

    /// <summary>
    /// The defaults describe the player's train in plain forward running, so a row in Bands names
    /// only what differs from that.
    /// </summary>
    public sealed record Crash(float SpeedMps, bool Forward = true, bool Tutorial = false, bool Simple = false, bool Depo = false);

    /// <summary>Effects at once, at 2.1 s and at 3.1 s; panic, rescue, the crash's own fail view at 5 s (a rescue brings its report instead), mood change, wear, and where the impact starts.</summary>
    public sealed record Outcome(string AtOnce, string At2, string At3, bool Panic, bool Rescue, bool FailView, float Mood, bool? Wear, float ImpactStart);

    /// <summary>
    /// Rows are grouped by grade, which is speed times 3.9. Speeds 1 and 2 give 3.9 and 7.8: debris
    /// only. 10 gives 39, which adds the cloud, small smoke and a mood loss of 20. 10.3 gives about
    /// 40.17, just over 40, which brings big smoke, light wear and a loss of 40. 20 gives 78, with
    /// flames, heavy wear and a loss of 60. The repeated speeds vary direction, tutorial, simple
    /// and depot, which change only panic, rescue and the fail view.
    /// </summary>
    public static TheoryData<Crash, Outcome> Bands => new()
    {
        { new(1f), new("T", "T", "T", false, false, true, 0f, null, Start(3.9f)) },
        { new(1f, Simple: true), new("T", "T", "T", false, false, true, 0f, null, Start(3.9f)) },
        { new(2f), new("T,BT", "T,BT", "T,BT", false, false, true, 0f, null, Start(7.8f)) },
        { new(10f), new("T,BT,C", "T,BT,C,SS", "T,BT,C,SS", true, true, false, -20f, null, Start(39f)) },
        { new(10f, Forward: false), new("T,BT,C", "T,BT,C,SS", "T,BT,C,SS", true, false, true, -20f, null, Start(39f)) },
        { new(10f, Simple: true), new("T,BT,C", "T,BT,C,SS", "T,BT,C,SS", true, true, false, -20f, null, Start(39f)) },
        { new(10f, Forward: false, Simple: true), new("T,BT,C", "T,BT,C,SS", "T,BT,C,SS", true, false, false, -20f, null, Start(39f)) },
        { new(10f, Tutorial: true), new("T,BT,C", "T,BT,C,SS", "T,BT,C,SS", true, false, true, -20f, null, Start(39f)) },
        { new(10f, Depo: true), new("T,BT,C", "T,BT,C,SS", "T,BT,C,SS", false, true, false, -20f, null, Start(39f)) },
        { new(10.3f), new("T,BT,C", "T,BT,C,BS", "T,BT,C,BS", true, true, false, -40f, false, Start(10.3f * 3.9f)) },
        { new(10.3f, Simple: true), new("T,BT,C", "T,BT,C,BS", "T,BT,C,BS", true, false, false, -40f, false, Start(10.3f * 3.9f)) },
        { new(20f), new("T,BT,C", "T,BT,C,BS", "T,BT,C,BS,F", true, true, false, -60f, true, 0f) },
        { new(0f), new("", "", "", false, false, true, 0f, null, ImpactLengthSeconds - 1.1f) },
        { new(0f, Simple: true), new("", "", "", false, false, false, 0f, null, ImpactLengthSeconds - 1.1f) },
    };

    [Theory]
    [MemberData(nameof(Bands))]
    public void A_crash_is_graded_by_its_speed_times_3_9(Crash crash, Outcome expected)
    {
        using var rig = new CrashRig();
        Stats.NeedTutor = crash.Tutorial;
        var head = CrashRig.Head(forward: crash.Forward);
        var train = head.crashTrain!;
        train.depo = crash.Depo;
        rig.Settle();
        // Sent after the scene has started and before the crash, since the simple setting must be
        // known when the crash is graded.
        EventAgregator.Invoke(EventNames.CrashSimple, crash.Simple);

        train.Crash(crash.SpeedMps);
        var atOnce = Effects(train);
        var impactStart = train.crashSound!.Time;
        rig.Host.StepSeconds(2.1f);
        var at2 = Effects(train);
        rig.Host.StepSeconds(1f);
        var at3 = Effects(train);
        rig.Host.StepSeconds(1.8f);
        // The clock stands at 2.1 + 1 + 1.8 = 4.9 s here and at 5.1 s after the next step, so a
        // window counts as the crash's fail view only if it opens between the two.
        var failBefore5 = rig.Windows.Count;
        rig.Host.StepSeconds(0.2f);

        var outcome = new Outcome(atOnce, at2, at3, rig.Count(EventNames.PassangersPanic) == 1, rig.Count(EventNames.MiniGameCrash) == 1,
            failBefore5 == 0 && rig.Windows.SequenceEqual(["FailWindow"]) && rig.Fails.crash, rig.Mood.MoodPercent - 80f,
            rig.Damage.Count == 0 ? null : rig.Damage.Single(), impactStart);
        // The impact start is blanked on both sides because record equality is exact; it is
        // compared on its own below with a tolerance of 0.01 s.
        Assert.Equal(expected with { ImpactStart = 0f }, outcome with { ImpactStart = 0f });
        Assert.Equal(expected.ImpactStart, impactStart, 0.01f);
        // Of the speeds in Bands only 20 passes this limit, so the fire sound must be playing at
        // 5.1 s in that row and silent in the rest.
        Assert.Equal(crash.SpeedMps > 20f - 0.01f, train.fireSound!.IsPlaying);
        Assert.Equal(1, rig.Count(EventNames.BrakeSpeed));
        Assert.Equal(1, rig.Progress("breaking_the_wall"));
    }

    [Fact]
    public void The_bands_edges_are_taken_in_single_precision()
    {
        // Exact comparisons: a grade that came out a hair off 39 or 3.9 through wider arithmetic
        // would fail here.
        Assert.Equal(39f, CrashTrain.Grade(10f));
        Assert.True(CrashTrain.Grade(10.3f) > 40f);
        Assert.Equal(3.9f, CrashTrain.Grade(1f));
    }

    [Fact]
    public void A_respawn_hides_the_effects_and_fades_the_sounds_out_then_stops_them()
    {
        // A 0.1 s wait can run one frame over. At 0.01 s a frame, 30 waits take at most about 3.3
        // s, within the range checked below; at the rig's usual 0.02 s they could take 3.6 s.
        using var rig = new CrashRig(frameSeconds: 0.01f);
        var train = CrashRig.Head().crashTrain!;
        rig.Host.Step();
        train.Crash(20f);
        rig.Host.StepSeconds(3.1f);
        Assert.Equal(5, CrashRig.Shown(train).Length);

        EventAgregator.Invoke(EventNames.RespawnTrain);
        var volumes = new List<float> { MathF.Round(train.localVolume, 2) };
        var started = rig.Host.Run.Clock.Time;
        var fireWhileFading = true;
        // Ends when localVolume is back at 3, which marks the end of the fade, or after 4 s so
        // that a stuck fade fails the checks instead of hanging the test.
        while (train.localVolume < 3f && rig.Host.Run.Clock.Time - started < 4f)
        {
            fireWhileFading &= train.fireSound!.IsPlaying;
            rig.Host.Step();
            if (MathF.Round(train.localVolume, 2) != volumes[^1])
            {
                volumes.Add(MathF.Round(train.localVolume, 2));
            }
        }

        Assert.Empty(CrashRig.Shown(train));
        // The first step down has happened by the time the respawn event returns, so the list
        // starts at 2.9, falls by tenths to 0 and then jumps back to 3: 31 values.
        Assert.Equal(Enumerable.Range(0, 30).Select(i => MathF.Round(2.9f - (0.1f * i), 2)).Append(3f), volumes);
        // Each tenth waits 0.1 s, to the next whole frame.
        Assert.InRange(rig.Host.Run.Clock.Time - started, 2.95f, 3.35f);
        Assert.True(fireWhileFading);
        Assert.False(train.crashSound!.IsPlaying);
        Assert.False(train.fireSound!.IsPlaying);
        Assert.Equal(3f, train.localVolume);
        // Volume is localVolume times the sound setting, here 3 × 0.2 = 0.6, so the sounds are
        // ready at full level for another crash.
        Assert.Equal(3f * 0.2f, train.crashSound.Volume, 0.001f);
    }

    [Fact]
    public void The_sounds_follow_the_sound_volume_setting()
    {
        using var rig = new CrashRig();
        var train = CrashRig.Head().crashTrain!;
        rig.Host.Step();

        UserSettings.SetSoundVolume(0.1f);

        // 3 × 0.1 = 0.3 for both sounds. No host step comes between, so the change must reach the
        // sources within the call.
        Assert.Equal((0.3f, 0.3f), (train.crashSound!.Volume, train.fireSound!.Volume));
    }

    [Fact]
    public void Without_an_impact_clip_the_crash_is_silent_with_one_warning_and_still_graded()
    {
        using var rig = new CrashRig();
        var first = CrashRig.Head(forward: false).crashTrain!;
        var second = CrashRig.Head(isPlayer: false).crashTrain!;
        first.crashSound!.Clip = null;
        second.crashSound!.Clip = null;
        rig.Host.Step();

        first.Crash(10f);
        second.Crash(10f);
        rig.Host.StepSeconds(5.1f);

        // Two trains crash without a clip, yet one warning is expected for the pair, not one each.
        Assert.Equal(1, rig.Run.Warnings("no impact clip"));
        Assert.Contains("FailWindow", rig.Windows);
        // A speed of 10 still shows its four effects: both kinds of debris, the cloud and small
        // smoke.
        Assert.Equal(4, CrashRig.Shown(first).Length);
    }

    [Fact]
    public void A_crash_with_no_passenger_about_logs_nothing()
    {
        // Uses a bare GameRun because CrashRig itself listens for the panic event. Adding and
        // removing a listener leaves that event with nobody to hear it.
        using var run = new GameRun(resourcesRoot: GameRun.ShippedResources);
        EventAgregator.EventHandler gone = static () => { };
        EventAgregator.AddListener(EventNames.PassangersPanic, gone);
        EventAgregator.RemoveListener(EventNames.PassangersPanic, gone);
        var train = CrashRig.Head(forward: false).crashTrain!;
        run.Host.Step();

        train.Crash(20f);
        // Runs past the 5 s mark so that the delayed steps of the crash are covered too.
        run.Host.StepSeconds(5.5f);

        Assert.DoesNotContain(run.Logged.Entries, static e => e.Level >= Headway.Platform.LogLevel.Warning);
    }

    /// <summary>
    /// A harder crash starts later grades of the sound nearer its beginning. Grade 0 gives 4 - 1.1
    /// = 2.9 s, 39 gives 2.9 × 0.35 = 1.015 s, and 60 or more gives 0, so the clamp keeps 78 from
    /// going negative.
    /// </summary>
    private static float Start(float grade) => (ImpactLengthSeconds - 1.1f) * (1f - Math.Clamp(grade / 60f, 0f, 1f));

    private static string Effects(CrashTrain train) => string.Join(",", CrashRig.Shown(train).Select(n => Short[n]));
}
