namespace Headway.Platform;

/// <summary>A pair that overlapped at the last physics step.</summary>
internal struct TouchingPair
{
    public Collider A;

    public Collider B;

    /// <summary>The physics step that last saw the pair overlap; an older step means they separated.</summary>
    public int LastStep;

    /// <summary>Set once the enter event went out, so an exit is raised only for a pair that was entered.</summary>
    public bool Announced;
}
