/*
 * Checks that a trigger pair is closed properly however it ends. The constructor puts a train with
 * a body inside a trigger zone and runs one physics step, so each test starts with both journals
 * at one occupant. A test then ends the pair by some route and compares the counts and the written
 * calls. The expected exits depend on which side is still active to hear them.
 */
using System.Numerics;

namespace Headway.Platform.Tests.Physics;

/// <summary>
/// A block signal counts the trains in its zone: whatever takes a train out of the zone, the count comes back
/// to zero, and nobody hears an exit for a pair they never entered.
/// </summary>
public sealed class TriggerDepartureTests : IDisposable
{
    private readonly HeadlessHost host = new();

    private readonly BoxCollider zone;

    private readonly BoxCollider train;

    // Held from the start: a destroyed object's components no longer show up in lookups.
    private readonly TriggerJournal zoneJournal;

    private readonly TriggerJournal trainJournal;

    /// <summary>
    /// The journals have to be fetched before the step and before any departure, and the step must
    /// come last, since it raises the enter that the tests take as given.
    /// </summary>
    public TriggerDepartureTests()
    {
        zone = Boxes.Make("Zone", Vector3.Zero, new Vector3(4f), trigger: true);
        train = Boxes.Make("Train", Vector3.Zero, body: true);
        zoneJournal = zone.Journal();
        trainJournal = train.Journal();
        host.StepPhysics();
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The flags say which side hears the exit. An object that is deactivated or destroyed keeps
    /// its count of 1, while losing just a collider, the body or the trigger flag leaves both
    /// objects listening.
    /// </summary>
    [Theory]
    [InlineData("train deactivated", true, false)]
    [InlineData("train destroyed", true, false)]
    [InlineData("train collider disabled", true, true)]
    [InlineData("train collider destroyed", true, true)]
    [InlineData("zone deactivated", false, true)]
    [InlineData("zone destroyed", false, true)]
    [InlineData("train body destroyed", true, true)]
    [InlineData("zone no longer a trigger", true, true)]
    public void Whatever_ends_a_pair_the_side_that_stays_hears_one_exit(string departure, bool zoneHears, bool trainHears)
    {
        Assert.Equal((1, 1), (zoneJournal.Occupants, trainJournal.Occupants));

        Depart(departure);
        // A second step gives a repeated exit or a fresh enter the chance to show: another exit
        // would take the count to -1, and another enter would break the single-enter check.
        host.StepPhysics(2);

        Assert.Equal(zoneHears ? 0 : 1, zoneJournal.Occupants);
        Assert.Equal(trainHears ? 0 : 1, trainJournal.Occupants);
        Assert.Single(zoneJournal.Calls, c => c.Contains("Enter", StringComparison.Ordinal));
    }

    [Fact]
    public void Deactivating_a_train_empties_the_zone_at_once_and_reactivating_it_enters_again()
    {
        train.SceneObject.SetActive(false);
        // No step has run since the train entered, so the exit comes from SetActive itself and
        // still carries step number 1.
        Assert.Equal(0, zoneJournal.Occupants);
        Assert.Equal(["1 Enter Train", "1 Exit Train"], zoneJournal.Calls);

        train.SceneObject.SetActive(true);
        host.StepPhysics();

        Assert.Equal(["1 Enter Train", "1 Exit Train", "2 Enter Train"], zoneJournal.Calls);
    }

    [Fact]
    public void A_handler_that_removes_the_train_it_saw_enter_leaves_every_zone_empty()
    {
        var evicting = Boxes.Make("Evicting", new Vector3(20f, 0f, 0f), new Vector3(2f), trigger: true);
        evicting.SceneObject.AddComponent<Evictor>();
        var neighbour = Boxes.Make("Neighbour", new Vector3(21f, 0f, 0f), new Vector3(2f), trigger: true);
        var evictingJournal = evicting.Journal();
        var neighbourJournal = neighbour.Journal();

        // The train now spans x from 20 to 21, inside both new zones and clear of the old one, so
        // one step has to deal with two enters and an exit while a handler deactivates the train.
        train.Transform.Position = new Vector3(20.5f, 0f, 0f);
        host.StepPhysics();

        Assert.Equal(0, evictingJournal.Occupants);
        // Holds whether the neighbour heard an enter followed by an exit or heard neither.
        Assert.Equal(0, neighbourJournal.Occupants);
        Assert.Equal(0, zoneJournal.Occupants);
        Assert.False(train.SceneObject.ActiveSelf);
    }

    [Fact]
    public void Unloading_the_scene_tells_a_kept_train_it_left_and_raises_nothing_into_the_old_scene()
    {
        PlatformObject.DontDestroyOnLoad(train.SceneObject);
        host.Run.Scenes.Register("Depot", _ => { });

        // The zone goes with its scene while the train is kept, so the train alone should hear the
        // exit.
        host.LoadScene("Depot");

        Assert.Equal(0, trainJournal.Occupants);
        Assert.Equal(["1 Enter Train"], zoneJournal.Calls);
    }

    /// <summary>
    /// Each name doubles as the test's label. Destroying the scene object takes the whole side
    /// away, whereas destroying the collider or the body leaves the object and its journal in
    /// place. An unknown name throws, so a mistyped row fails under its own name.
    /// </summary>
    private void Depart(string departure)
    {
        switch (departure)
        {
            case "train deactivated":
                train.SceneObject.SetActive(false);
                break;
            case "train destroyed":
                PlatformObject.Destroy(train.SceneObject);
                break;
            case "train collider disabled":
                train.Enabled = false;
                break;
            case "train collider destroyed":
                PlatformObject.Destroy(train);
                break;
            case "zone deactivated":
                zone.SceneObject.SetActive(false);
                break;
            case "zone destroyed":
                PlatformObject.Destroy(zone.SceneObject);
                break;
            case "train body destroyed":
                PlatformObject.Destroy(train.GetComponent<Rigidbody>());
                break;
            case "zone no longer a trigger":
                zone.IsTrigger = false;
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(departure), departure, null);
        }
    }

    /// <summary>Takes any train that enters out of service on the spot.</summary>
    private sealed class Evictor : Component
    {
        protected internal override void OnTriggerEnter(Collider other) => other.SceneObject.SetActive(false);
    }
}
