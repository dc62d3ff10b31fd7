namespace Headway.Game.Tests;

/// <summary>A listener that writes its label into a shared journal each time one of its handlers runs.</summary>
internal sealed class HubListener(string label, List<string> journal)
{
    public void Heard() => journal.Add(label);

    public void HeardArg(object obj) => journal.Add($"{label}:{obj}");

    public void Fail() => throw new InvalidOperationException($"{label} failed");

    public void FailArg(object obj) => throw new InvalidOperationException($"{label} failed on {obj}");
}
