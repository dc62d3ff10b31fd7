namespace Headway.Platform.Tests.Core;

public sealed class ExecutionOrderTests : IDisposable
{
    private static readonly List<string> Order = [];

    private readonly HeadlessHost host = new();

    public ExecutionOrderTests() => Order.Clear();

    public void Dispose() => host.Dispose();

    [Fact]
    public void Physics_steps_run_by_declared_order_then_by_creation_order()
    {
        var train = new SceneObject("Train");
        train.AddComponent<Engine>();
        train.AddComponent<Brake>();
        train.AddComponent<Control>();
        new SceneObject("Other").AddComponent<Control>();

        host.StepPhysics();

        Assert.Equal(["control", "control", "brake", "engine"], Order);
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
}
