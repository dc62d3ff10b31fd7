namespace Headway.Platform.Tests;

/// <summary>
/// A save that cannot reach the disk (the folder gone, a full disk) is told once, through the store's
/// problems and its event, and the game goes on with every value in memory.
/// </summary>
public sealed class SaveFailureTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Failed_saves_are_reported_once_and_keep_every_value_in_memory()
    {
        var dataFolder = folder.File("data");
        Directory.CreateDirectory(dataFolder);
        using var log = new LogCapture();
        using var store = new SqlitePreferenceStore(Path.Combine(dataFolder, SqlitePreferenceStore.DefaultFileName));
        var raised = new List<StorageProblem>();
        store.ProblemFound += raised.Add;
        store.SetInt("coins", 1);
        store.Save();

        // The journal can no longer be made beside the file: every write fails as on a disk that went away.
        Directory.Delete(dataFolder, recursive: true);
        File.WriteAllText(dataFolder, "in the way");
        for (var i = 2; i <= 5; i++)
        {
            store.SetInt("coins", i);
            store.Save();
        }

        var problem = Assert.Single(raised);
        Assert.Equal(StorageProblemKind.SaveFailed, problem.Kind);
        Assert.Equal(problem, Assert.Single(store.Problems));
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains(store.FilePath, StringComparison.Ordinal));
        Assert.Equal(5, store.GetInt("coins"));
        Assert.True(store.HasUnsavedChanges);
    }

    [Fact]
    public void The_memory_store_fails_saves_on_request_and_reports_it_once()
    {
        using var log = new LogCapture();
        using var store = new MemoryPreferenceStore();
        var raised = 0;
        store.ProblemFound += _ => raised++;
        store.Save();
        store.FailSaves("no space left on device");
        store.Save();
        store.Save();

        Assert.Equal(1, raised);
        Assert.Equal(StorageProblemKind.SaveFailed, Assert.Single(store.Problems).Kind);
        Assert.Single(log.Entries, e => e.Level == LogLevel.Error);
    }
}
