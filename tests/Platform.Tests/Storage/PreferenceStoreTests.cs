/*
 * Holds the memory store and the SQLite store to one contract for typed reads, replacement,
 * deletion and counting. Each theory takes a kind from Kinds and Open turns it into a store behind
 * IPreferenceStore, so the same assertions run on both. The store is closed by its using before
 * Dispose removes the folder that holds the SQLite file.
 */
namespace Headway.Platform.Tests;

/// <summary>What every preferences store must answer the same way, run against memory and SQLite alike.</summary>
public sealed class PreferenceStoreTests : IDisposable
{
    private readonly TempFolder folder = new();

    public static TheoryData<string> Kinds => ["memory", "sqlite"];

    public void Dispose() => folder.Dispose();

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Typed_gets_return_the_value_only_for_the_type_that_was_set(string kind)
    {
        using var store = Open(kind);
        store.SetInt("i", 7);
        store.SetFloat("f", 2.5f);
        store.SetString("s", "x");

        // Nothing is converted between types: the int 7 under "i" reads as 0f and as "", just as a
        // missing key would.
        Assert.Equal((7, 0f, ""), (store.GetInt("i"), store.GetFloat("i"), store.GetString("i")));
        Assert.Equal((0, 2.5f, ""), (store.GetInt("f"), store.GetFloat("f"), store.GetString("f")));
        Assert.Equal((0, 0f, "x"), (store.GetInt("s"), store.GetFloat("s"), store.GetString("s")));
        // The caller's default comes back for a key of another type as well as for a missing key.
        Assert.Equal((-1, -1f, "none"), (store.GetInt("s", -1), store.GetFloat("i", -1f), store.GetString("f", "none")));
        Assert.Equal((-1, -1f, "none"), (store.GetInt("missing", -1), store.GetFloat("missing", -1f), store.GetString("missing", "none")));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Setting_a_key_with_another_type_replaces_it(string kind)
    {
        using var store = Open(kind);
        store.SetString("a", "x");
        store.SetInt("a", 3);

        Assert.Equal(3, store.GetInt("a"));
        Assert.Equal("", store.GetString("a"));
        Assert.Equal(1, store.Count);
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Has_delete_and_delete_all(string kind)
    {
        using var store = Open(kind);
        store.SetInt("a", 1);
        store.SetInt("b", 2);
        store.SetString("c", "three");

        store.DeleteKey("a");
        // Deleting an absent key must neither throw nor change the count, which drops from 3 to 2
        // through "a" alone.
        store.DeleteKey("never-set");

        Assert.False(store.HasKey("a"));
        Assert.True(store.HasKey("b"));
        Assert.Equal(0, store.GetInt("a"));
        Assert.Equal(2, store.Count);

        store.DeleteAll();

        Assert.False(store.HasKey("b"));
        Assert.False(store.HasKey("c"));
        Assert.Equal(0, store.Count);
    }

    /// <summary>
    /// Any kind other than "memory" opens the SQLite store.
    /// </summary>
    private IPreferenceStore Open(string kind) => kind == "memory"
        ? new MemoryPreferenceStore()
        : new SqlitePreferenceStore(folder.File(SqlitePreferenceStore.DefaultFileName));
}
