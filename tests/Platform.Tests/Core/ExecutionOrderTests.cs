/*
 * Checks that component callbacks run by their ExecutionOrder value, lowest first, and that ties
 * keep the order in which components came. The private components append to one static list, which
 * the test then compares after the host has run a frame. A component without the attribute runs
 * between the negative and the positive values.
 */
namespace Headway.Platform.Tests.Core;

public sealed class ExecutionOrderTests : IDisposable
{
    private static readonly List<string> Order = [];

    private readonly HeadlessHost host = new();

    /// <summary>
    /// The list is static, so it outlives a test; xUnit builds a new instance for each test, and
    /// this clears what the last one left.
    /// </summary>
    public ExecutionOrderTests() => Order.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Physics_steps_run_by_declared_order_then_by_creation_order()
    {
        var train = new SceneObject("Train");
        // Added in the reverse of the expected order, so creation order alone could not pass. The
        // two controls also sit on different objects, showing that order is applied across
        // objects.
        train.AddComponent<Engine>();
        train.AddComponent<Brake>();
        train.AddComponent<Control>();
        new SceneObject("Other").AddComponent<Control>();

        host.StepPhysics();

        Assert.Equal(["control", "control", "brake", "engine"], Order);
    }

    [Fact]
    public void Starts_due_together_run_by_declared_order_then_in_the_order_they_came()
    {
        new SceneObject("Late").AddComponent<LateStarter>().label = "late";
        new SceneObject("Plain").AddComponent<EarlyStarter>().label = "early 1";
        new SceneObject("Plain").AddComponent<PlainStarter>().label = "plain";
        new SceneObject("Early").AddComponent<EarlyStarter>().label = "early 2";

        host.Step();

        Assert.Equal(["early 1", "early 2", "plain", "late"], Order);
    }

    [ExecutionOrder(-10)]
    private sealed class Control : Component
    {
        protected override void FixedUpdate() => Order.Add("control");
    }

    [ExecutionOrder(-5)]
    private sealed class Brake : Component
    {
        protected override void FixedUpdate() => Order.Add("brake");
    }

    private sealed class Engine : Component
    {
        protected override void FixedUpdate() => Order.Add("engine");
    }

    private class PlainStarter : Component
    {
        public string label = "";

        protected override void Start() => Order.Add(label);
    }

    [ExecutionOrder(-100)]
    private sealed class EarlyStarter : PlainStarter
    {
    }

    [ExecutionOrder(50)]
    private sealed class LateStarter : PlainStarter
    {
    }
}
