namespace Headway.Platform;

/// <summary>
/// The problems a store has met, each kind kept and announced once: a disk that stays full fails every save,
/// and the player is told about it once, not at every save.
/// </summary>
internal sealed class StorageProblems
{
    private readonly List<StorageProblem> problems = [];

    public IReadOnlyList<StorageProblem> All => problems;

    public event Action<StorageProblem>? Found;

    /// <summary>Logs the problem as an error and raises <see cref="Found"/>; false when its kind was already reported.</summary>
    public bool Report(StorageProblem problem)
    {
        if (problems.Any(p => p.Kind == problem.Kind))
        {
            return false;
        }

        problems.Add(problem);
        Log.Error(problem.Message);
        Found?.Invoke(problem);
        return true;
    }
}
