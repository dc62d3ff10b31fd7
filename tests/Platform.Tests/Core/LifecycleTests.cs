/*
 * Checks the order and timing of the calls a component receives from creation to destruction.
 * LifecycleProbe components write to one static journal, which most tests compare entry by entry
 * after stepping the host. Steps are journalled only once a test switches JournalSteps on, so
 * creation calls can be checked without them. Creation calls come at once, inside AddComponent,
 * Instantiate or SetActive, while Start and the steps need a frame and Destroy takes effect at the
 * end of one.
 */
namespace Headway.Platform.Tests.Core;

public sealed class LifecycleTests : IDisposable
{
    private readonly HeadlessHost host = new();

    /// <summary>
    /// The journal and its switch are static and survive a test, so both are reset for each new
    /// instance.
    /// </summary>
    public LifecycleTests()
    {
        LifecycleProbe.Journal.Clear();
        LifecycleProbe.JournalSteps = false;
    }

    public void Dispose() => host.Dispose();

    private static List<string> Journal => LifecycleProbe.Journal;

    [Fact]
    public void Instantiate_builds_the_whole_copy_before_any_created_call()
    {
        var template = SceneObject.NewTemplate("head");
        var head = template.AddComponent<LifecycleProbe>();
        var car = new SceneObject("car", template.Transform).AddComponent<LifecycleProbe>();
        head.Partner = car;
        host.Step();
        // Neither the template nor the child placed under it has run, although a frame has passed.
        Assert.Empty(Journal);

        var copy = PlatformObject.Instantiate(template);

        Assert.Equal("head(Clone)", copy.Name);
        Assert.Equal(["head(Clone):Awake", "head(Clone):OnEnable", "car:Awake", "car:OnEnable"], Journal);
        var copiedHead = copy.GetComponent<LifecycleProbe>()!;
        var copiedCar = copy.Transform.GetChild(0).SceneObject.GetComponent<LifecycleProbe>()!;
        // The reference between the two template components must point to the copied car. The name
        // seen in Awake cannot prove that, since both cars are called car, so identity is checked
        // as well.
        Assert.Same(copiedCar, copiedHead.Partner);
        // The head wakes before the car, yet its partner is already set, which is only possible if
        // the copy is complete before the first Awake.
        Assert.Equal("car", copiedHead.PartnerLabelSeenInAwake);
        Assert.NotSame(car, copiedCar);
    }

    [Fact]
    public void A_parent_created_inside_instantiate_already_finds_its_children_active()
    {
        var template = SceneObject.NewTemplate("Head");
        template.AddComponent<ChildFinder>();
        new SceneObject("Car", template.Transform).AddComponent<LifecycleProbe>();

        var finder = PlatformObject.Instantiate(template).GetComponent<ChildFinder>()!;

        // The parent's Awake runs before the child's, so the search must find a child that has not
        // been woken itself.
        Assert.NotNull(finder.FoundInAwake);
    }

    [Fact]
    public void Start_runs_after_every_created_call_and_before_the_first_physics_step()
    {
        LifecycleProbe.JournalSteps = true;
        new SceneObject("a").AddComponent<LifecycleProbe>();
        new SceneObject("b").AddComponent<LifecycleProbe>();

        host.StepPhysics();

        // Each AddComponent finishes Awake and OnEnable before the next object exists, so those
        // come in pairs. Both Starts wait for the frame and run ahead of all steps.
        Assert.Equal(
            ["a:Awake", "a:OnEnable", "b:Awake", "b:OnEnable", "a:Start", "b:Start", "a:FixedUpdate", "b:FixedUpdate", "a:Update", "b:Update"],
            Journal);
    }

    [Fact]
    public void A_component_added_at_run_time_is_created_inside_the_add_and_starts_with_fields_set_after_it()
    {
        var obj = new SceneObject("probe");
        var probe = obj.AddComponent<LifecycleProbe>();
        Assert.Equal(["probe:Awake", "probe:OnEnable"], Journal);

        // Set after Awake and OnEnable have already run, so only a Start deferred to the next
        // frame can see 42.
        probe.FieldSetAfterAdd = 42;
        host.Step();

        Assert.Equal(42, probe.FieldSeenInStart);
    }

    [Fact]
    public void An_inactive_object_is_created_at_its_first_activation()
    {
        var obj = new SceneObject("probe");
        obj.SetActive(false);
        obj.AddComponent<LifecycleProbe>();
        host.Step(3);
        // Three frames on an inactive object produce nothing, not even Awake; creation is put off
        // until activation.
        Assert.Empty(Journal);

        LifecycleProbe.JournalSteps = true;
        obj.SetActive(true);
        host.StepPhysics();

        Assert.Equal(["probe:Awake", "probe:OnEnable", "probe:Start", "probe:FixedUpdate", "probe:Update"], Journal);
    }

    [Fact]
    public void A_disabled_component_is_created_with_its_object_and_enabled_and_started_at_its_first_enable()
    {
        var template = SceneObject.NewTemplate("probe");
        // Disabling on a template comes before any call. On a live object OnEnable would already
        // have run inside AddComponent.
        template.AddComponent<LifecycleProbe>().Enabled = false;
        var probe = PlatformObject.Instantiate(template).GetComponent<LifecycleProbe>()!;
        host.Step(2);
        // Being disabled holds back OnEnable and Start but not Awake, which depends only on the
        // object being active.
        Assert.Equal(["probe(Clone):Awake"], Journal);

        LifecycleProbe.JournalSteps = true;
        probe.Enabled = true;
        host.StepPhysics();

        Assert.Equal(["probe(Clone):Awake", "probe(Clone):OnEnable", "probe(Clone):Start", "probe(Clone):FixedUpdate", "probe(Clone):Update"], Journal);
    }

    [Fact]
    public void Destroy_is_deferred_to_the_end_of_the_frame_and_the_object_then_reads_as_absent()
    {
        var obj = new SceneObject("probe");
        var probe = obj.AddComponent<LifecycleProbe>();
        var child = new SceneObject("Child", obj.Transform);
        host.Step();
        Journal.Clear();

        PlatformObject.Destroy(obj);
        // Until the frame ends the object stays alive and compares as not null, so code later in
        // the same frame can still use it.
        Assert.True(obj.IsAlive);
        Assert.False(obj == null);
        host.Step();

        Assert.Equal(["probe:OnDisable", "probe:OnDestroy"], Journal);
        // The reference itself is not null; the comparison reports a destroyed object as null.
        // That is why Name can still be read below. The component and the child go with their
        // object.
        Assert.True(obj == null);
        Assert.True(probe == null);
        Assert.True(child == null);
        Assert.False(probe);
        Assert.Equal("probe", obj!.Name);
        Assert.Null(PlatformObject.FindObjectOfType<LifecycleProbe>());
        Assert.Empty(host.Run.Scenes.ActiveScene.RootObjects);
    }

    [Fact]
    public void Destroy_with_a_delay_waits_in_scaled_time()
    {
        var obj = new SceneObject("Later");
        PlatformObject.Destroy(obj, 0.5f);
        host.Run.Clock.TimeScale = 0f;
        // A full real second passes at scale 0, twice the delay, and the object must survive
        // because no scaled time has passed.
        host.StepSeconds(1f);
        Assert.True(obj.IsAlive);

        host.Run.Clock.TimeScale = 1f;
        // Slightly more than the 0.5 s delay, so that the deadline falls clearly inside the
        // stepped frames.
        host.StepSeconds(0.55f);
        Assert.False(obj.IsAlive);
    }

    [Fact]
    public void A_template_never_runs()
    {
        var template = SceneObject.NewTemplate("T");
        template.AddComponent<LifecycleProbe>();
        host.Step(5);
        Assert.Empty(Journal);
        Assert.Null(PlatformObject.FindObjectOfType<LifecycleProbe>());
    }

    [Fact]
    public void Deactivating_a_parent_disables_its_children_and_reactivating_enables_them_without_a_second_start()
    {
        var parent = new SceneObject("Parent");
        new SceneObject("probe", parent.Transform).AddComponent<LifecycleProbe>();
        host.Step();
        Journal.Clear();
        LifecycleProbe.JournalSteps = true;

        parent.SetActive(false);
        // This frame adds nothing to the journal, so an inactive object gets no steps. The
        // expected list holds no Start, since the first frame already used it.
        host.StepPhysics();
        parent.SetActive(true);
        host.StepPhysics();

        Assert.Equal(["probe:OnDisable", "probe:OnEnable", "probe:FixedUpdate", "probe:Update"], Journal);
    }

    [Fact]
    public void An_exception_in_one_callback_is_logged_and_the_others_still_run()
    {
        var sink = new MemoryLogSink();
        Log.AddSink(sink);
        try
        {
            // Created before the probe, so its Update throws first and the probe's entry shows
            // that the loop went on.
            new SceneObject("Bad").AddComponent<Throwing>();
            LifecycleProbe.JournalSteps = true;
            var probe = new SceneObject("probe").AddComponent<LifecycleProbe>();
            host.Step(2);

            Assert.Contains("probe:Update", Journal);
            Assert.True(sink.Contains(LogLevel.Error, "Update of Bad"));
            Assert.True(probe.IsAlive);
        }
        finally
        {
            // Sinks are registered on the static Log, so this one is removed even when an assert
            // fails, or it would keep collecting from later tests.
            Log.RemoveSink(sink);
        }
    }

    private sealed class ChildFinder : Component
    {
        public LifecycleProbe? FoundInAwake;

        protected override void Awake() => FoundInAwake = GetComponentInChildren<LifecycleProbe>();
    }

    private sealed class Throwing : Component
    {
        protected override void Update() => throw new InvalidOperationException("boom");
    }
}
