namespace Headway.Platform.Tests.Physics;

/// <summary>Writes down every trigger call it hears as "step Phase other", and keeps a count of who is inside.</summary>
public sealed class TriggerJournal : Component
{
    public List<string> Calls { get; private set; } = [];

    public int Occupants { get; private set; }

    public bool ThrowOnEnter { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        Occupants++;
        Write("Enter", other);
        if (ThrowOnEnter)
        {
            throw new InvalidOperationException("signal box on fire");
        }
    }

    protected internal override void OnTriggerStay(Collider other) => Write("Stay", other);

    protected internal override void OnTriggerExit(Collider other)
    {
        Occupants--;
        Write("Exit", other);
    }

    private void Write(string phase, Collider other) => Calls.Add($"{Run.Current.Clock.PhysicsStepCount} {phase} {other.Name}");
}
