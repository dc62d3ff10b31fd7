/*
 * Checks when the physics step raises enter, stay and exit, and who hears them. Tests place boxes,
 * run a fixed number of steps and compare the journals, whose entries begin with the physics step
 * count, so both the timing and the order are pinned. A pair needs a trigger on one side, a body
 * on at least one side and a real overlap of the turned boxes. The rotated layouts are public
 * because the overlap query tests use them too.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Physics;

public sealed class TriggerEventTests : IDisposable
{
    private readonly HeadlessHost host = new();

    public void Dispose() => host.Dispose();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_kinematic_box_moved_in_physics_steps_enters_stays_in_and_leaves_a_static_trigger(bool throughBody)
    {
        // The zone spans x from -1 to 1 and the unit train starts at -3. The mover acts before the
        // overlaps are tested, so step 1 tests the train at -2 (clear), step 2 at -1 (enter),
        // steps 3 and 4 at 0 and 1 (stay) and step 5 at 2 (exit). Step 6 shows that nothing
        // follows the exit.
        var zone = Boxes.Make("Zone", Vector3.Zero, new Vector3(2f), trigger: true);
        var train = Boxes.Make("Train", new Vector3(-3f, 0f, 0f), body: true);
        train.Moving(Vector3.UnitX, throughBody);

        host.StepPhysics(6);

        Assert.Equal(["2 Enter Train", "3 Stay Train", "4 Stay Train", "5 Exit Train"], zone.Journal().Calls);
        Assert.Equal(["2 Enter Zone", "3 Stay Zone", "4 Stay Zone", "5 Exit Zone"], train.Journal().Calls);
    }

    [Theory]
    [InlineData(true, false, false, true, true)] // static trigger, kinematic train
    [InlineData(true, true, false, true, true)] // kinematic trigger, kinematic train
    [InlineData(true, false, true, true, true)] // two triggers, one carried by a body
    [InlineData(true, false, false, false, false)] // no body on either side
    [InlineData(true, false, true, false, false)] // two triggers, no body
    [InlineData(false, false, false, true, false)] // no trigger on either side
    [InlineData(false, true, false, true, false)] // two solid bodies
    public void A_pair_raises_events_only_with_a_trigger_on_one_side_and_a_body_on_one_side(
        bool zoneTrigger, bool zoneBody, bool trainTrigger, bool trainBody, bool expectEvents)
    {
        var zone = Boxes.Make("Zone", Vector3.Zero, new Vector3(2f), trigger: zoneTrigger, body: zoneBody);
        var train = Boxes.Make("Train", new Vector3(-2f, 0f, 0f), trigger: trainTrigger, body: trainBody);
        // Moves through the transform in all rows, since some trains have no body. Starting at -2,
        // the train is at -1 in step 1 and at 2 in step 4, so the events come one step earlier
        // than from -3.
        train.Moving(Vector3.UnitX, throughBody: false);
        var zoneJournal = zone.Journal();
        var trainJournal = train.Journal();

        host.StepPhysics(5);

        Assert.Equal(expectEvents ? ["1 Enter Train", "2 Stay Train", "3 Stay Train", "4 Exit Train"] : [], zoneJournal.Calls);
        Assert.Equal(expectEvents ? 4 : 0, trainJournal.Calls.Count);
    }

    [Fact]
    public void The_body_object_hears_its_child_colliders_and_colliders_of_one_body_never_pair()
    {
        var zone = Boxes.Make("Zone", new Vector3(5f, 0f, 0f), new Vector3(2f), trigger: true);
        var train = new SceneObject("Train");
        train.AddComponent<Rigidbody>();
        var trainJournal = train.AddComponent<TriggerJournal>();
        var bogie = Boxes.Make("Bogie", Vector3.Zero, parent: train.Transform);
        var cab = Boxes.Make("Cab", new Vector3(0.5f, 0f, 0f), trigger: true, parent: train.Transform);
        var bogieJournal = bogie.Journal();
        var cabJournal = cab.Journal();
        // The bogie and the cab overlap and the cab is a trigger, so this step would raise an
        // event if colliders of one body could pair.
        host.StepPhysics();
        Assert.Empty(trainJournal.Calls);

        train.Transform.Position = new Vector3(5f, 0f, 0f);
        host.StepPhysics();

        // The body's object hears one call for each child collider, while the children hear just
        // their own.
        Assert.Equal(["2 Enter Zone", "2 Enter Zone"], trainJournal.Calls);
        Assert.Equal(["2 Enter Zone"], bogieJournal.Calls);
        Assert.Equal(["2 Enter Zone"], cabJournal.Calls);
        // Sorted because the order of the two pairs within a step is not part of what is tested.
        Assert.Equal(["2 Enter Bogie", "2 Enter Cab"], zone.Journal().Calls.Order());
    }

    [Fact]
    public void A_loose_box_coupled_under_a_body_starts_raising_events_and_stops_when_uncoupled()
    {
        var zone = Boxes.Make("Zone", Vector3.Zero, new Vector3(4f), trigger: true);
        var wagon = Boxes.Make("Wagon", Vector3.Zero);
        var locomotive = Boxes.Make("Locomotive", new Vector3(10f, 0f, 0f), body: true);
        host.StepPhysics();
        Assert.Empty(zone.Journal().Calls);

        // Parenting keeps the wagon's world position, so it stays in the zone while the locomotive
        // stands outside at x = 10. What changes is the body that now carries it, and that alone
        // starts the events.
        wagon.Transform.SetParent(locomotive.Transform);
        host.StepPhysics();
        wagon.Transform.SetParent(null);
        host.StepPhysics();

        Assert.Equal(["2 Enter Wagon", "3 Exit Wagon"], zone.Journal().Calls);
    }

    /// <summary>Pairs of boxes whose axis-aligned boxes overlap; only the oriented test tells them apart.</summary>
    public static TheoryData<string, Quaternion, Vector3, Quaternion, bool> RotatedPairs()
    {
        var cornerOn = Boxes.Degrees(Vector3.UnitY, 45f);
        // The right-hand factor applies first: the turn about X brings an edge to the top, then
        // the turn about Z tilts that ridge by 45 degrees.
        var ridgeUp = Boxes.Degrees(Vector3.UnitZ, 45f) * Boxes.Degrees(Vector3.UnitX, 45f);
        var ridgeAcross = Boxes.Degrees(Vector3.UnitZ, 90f);
        // Gives a point at distance d along the up axis tilted like the ridge, so d is the
        // distance between the centres. Along that axis each unit cube reaches half its face
        // diagonal, about 0.707, so they part beyond about 1.414: 1.5 is clear and 1.3 overlaps.
        Vector3 Above(float d) => Vector3.Transform(new Vector3(0f, d, 0f), Boxes.Degrees(Vector3.UnitZ, 45f));
        return new()
        {
            { "corner short of a face", cornerOn, new Vector3(1.15f, 0f, 1.15f), Quaternion.Identity, false },
            { "corner into a face", cornerOn, new Vector3(0.9f, 0f, 0f), Quaternion.Identity, true },
            // Crossed ridges: only the cross product of the two ridge edges separates them.
            { "crossed ridges apart", ridgeUp, Above(1.5f), ridgeAcross, false },
            { "crossed ridges through each other", ridgeUp, Above(1.3f), ridgeAcross, true },
        };
    }

    [Theory]
    [MemberData(nameof(RotatedPairs))]
    public void Rotated_boxes_raise_events_only_when_the_boxes_themselves_overlap(
        string layout, Quaternion zoneRotation, Vector3 trainPosition, Quaternion trainRotation, bool overlap)
    {
        var zone = Boxes.Make("Zone", Vector3.Zero, trigger: true, rotation: zoneRotation);
        var train = Boxes.Make("Train", trainPosition, body: true, rotation: trainRotation);
        // Guards the data: if the bounds were already apart, a row expecting no event would pass
        // without trying the oriented test.
        Assert.True(zone.Bounds.Intersects(train.Bounds), layout);

        host.StepPhysics();

        Assert.Equal(overlap ? ["1 Enter Train"] : [], zone.Journal().Calls);
    }

    [Fact]
    public void A_failing_handler_is_logged_and_the_other_handlers_still_hear_the_call()
    {
        using var log = new LogCapture();
        var zone = Boxes.Make("Zone", Vector3.Zero, new Vector3(2f), trigger: true);
        // Both extra journals sit beside the one the builder added, so the zone's object has three
        // listeners.
        var failing = zone.SceneObject.AddComponent<TriggerJournal>();
        failing.ThrowOnEnter = true;
        var steady = zone.SceneObject.AddComponent<TriggerJournal>();
        var train = Boxes.Make("Train", Vector3.Zero, body: true);

        host.StepPhysics(2);

        // The journal writes its entry before it throws, so the enter is still listed, and the
        // failure does not cost it the later stay.
        Assert.Equal(["1 Enter Train", "2 Stay Train"], failing.Calls);
        Assert.Equal(["1 Enter Train", "2 Stay Train"], steady.Calls);
        Assert.Equal(["1 Enter Zone", "2 Stay Zone"], train.Journal().Calls);
        Assert.True(log.Contains(LogLevel.Error, "signal box on fire"));
    }

    [Fact]
    public void Each_copy_of_a_trigger_template_hears_the_train_that_passes_it()
    {
        var template = SceneObject.NewTemplate("Balise");
        template.AddComponent<BoxCollider>().IsTrigger = true;
        template.AddComponent<TriggerJournal>();
        // The 0.2 offset keeps faces from merely touching. The first copy spans 1.7 to 2.7, and
        // the train reaches 1.5 in step 1, 2.5 in step 2 and has its rear at 3.5 in step 4, which
        // gives enter at 2 and exit at 4. The second copy, 2 further on, runs two steps later.
        var first = PlatformObject.Instantiate(template, new Vector3(2.2f, 0f, 0f), Quaternion.Identity);
        var second = PlatformObject.Instantiate(template, new Vector3(4.2f, 0f, 0f), Quaternion.Identity);
        Boxes.Make("Train", Vector3.Zero, body: true).Moving(Vector3.UnitX);

        host.StepPhysics(6);

        Assert.Equal(["2 Enter Train", "3 Stay Train", "4 Exit Train"], first.GetComponent<TriggerJournal>()!.Calls);
        Assert.Equal(["4 Enter Train", "5 Stay Train", "6 Exit Train"], second.GetComponent<TriggerJournal>()!.Calls);
        // The template itself takes no part in physics, and its journal is not shared with the
        // copies.
        Assert.Empty(template.GetComponent<TriggerJournal>()!.Calls);
    }
}
