namespace Headway.Platform;

/// <summary>What making the writable folders found: which of them the run can use, and the problems to tell the player.</summary>
public sealed record DataFolderCheck(bool CanKeepData, bool CanWriteLogs, IReadOnlyList<StorageProblem> Problems);
