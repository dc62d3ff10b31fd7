using Headway.Platform;

namespace Headway.Game.Tests;

using Headway.Game.Foundation;

/// <summary>A careless listener: registers when created and never removes itself.</summary>
public sealed class NeverUnregisters : Component
{
    public List<string> Journal { get; set; } = [];

    protected override void Awake() => EventAgregator.AddListener(EventNames.EnterStation, Heard);

    private void Heard() => Journal.Add(Name);
}
