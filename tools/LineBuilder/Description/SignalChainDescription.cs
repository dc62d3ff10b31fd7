namespace Headway.LineBuilder;

/// <summary>The block signals of one route for one direction of travel; the builder links them in travel order.</summary>
public sealed record SignalChainDescription(string Id, string Route, bool Forward, IReadOnlyList<SignalDescription> Signals);
