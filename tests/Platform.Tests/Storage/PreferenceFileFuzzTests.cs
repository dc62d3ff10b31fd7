/*
 * Damages a valid preferences file in a thousand repeatable ways and checks that the SQLite-backed
 * store copes with each. One good file is written and kept as bytes; for every seed a mutated copy
 * is put on disk, opened, read, written, saved and opened again. Failures are gathered as text
 * instead of stopping the loop, so one run shows several bad seeds. All rounds share one folder,
 * which is emptied before each of them.
 */
namespace Headway.Platform.Tests;

/// <summary>
/// Seeded mutations of a small preferences file the store wrote: each one opens, is usable, and loses no entry
/// without saying so. A failing seed repeats: it is the mutation's number.
/// </summary>
public sealed class PreferenceFileFuzzTests : IDisposable
{
    private const int Mutations = 1000;
    /// <summary>
    /// Must be a multiple of 3, because ValidFile writes three entries per round and EntryCount / 3
    /// rounds.
    /// </summary>
    private const int EntryCount = 30;

    private readonly TempFolder folder = new();

    private string DbPath => folder.File(SqlitePreferenceStore.DefaultFileName);

    public void Dispose() => folder.Dispose();

    [Fact]
    public void Every_mutated_file_opens_and_never_throws()
    {
        var original = ValidFile();
        var failures = new List<string>();
        for (var seed = 0; seed < Mutations; seed++)
        {
            var failure = Try(Mutate(original, new Random(seed)));
            if (failure != null)
            {
                failures.Add($"seed {seed}: {failure}");
            }
        }

        // Shows ten failures at most, to keep the message readable when many seeds fail for the
        // same reason.
        Assert.True(failures.Count == 0, string.Join("\n", failures.Take(10)));
    }

    /// <summary>
    /// Runs one round and returns null when the store behaved, or else a description of what went
    /// wrong; exceptions are turned into text as well.
    /// </summary>
    private string? Try(byte[] mutated)
    {
        // Deletes everything and not just the database, since SQLite can keep journal files beside
        // it and one from an earlier round would affect this one.
        foreach (var old in Directory.GetFiles(folder.Path))
        {
            File.Delete(old);
        }

        File.WriteAllBytes(DbPath, mutated);
        // Has to be in place before the store opens, to catch warnings logged while it is opening.
        using var log = new LogCapture();
        try
        {
            using (var store = new SqlitePreferenceStore(DbPath))
            {
                var told = store.Problems.Count > 0 || log.Entries.Any(e => e.Level is LogLevel.Warning or LogLevel.Error);
                // Losing entries is allowed if the store reports a problem or logs a warning or
                // error. Changed values with an unchanged count are not noticed here.
                if (store.Count < EntryCount && !told)
                {
                    return $"{EntryCount - store.Count} entries went without a word";
                }

                // The file has no entry of this name; the read only has to get through the damaged
                // data without throwing.
                _ = store.GetString("driver");
                store.SetInt("after", 1);
                store.Save();
            }

            // The first store is closed by now, so the value has to come from disk. A store that
            // could only work in memory has nothing to keep and passes.
            using var reopened = new SqlitePreferenceStore(DbPath);
            return reopened.IsInMemoryOnly || reopened.GetInt("after") == 1 ? null : "the entry saved after opening is gone";
        }
        catch (Exception e)
        {
            return e.ToString();
        }
    }

    /// <summary>
    /// Writes 10 whole numbers, 10 fractions and 10 texts. The texts grow from 0 to 63 filler
    /// characters and include non-ASCII letters, which gives rows of different sizes.
    /// </summary>
    private byte[] ValidFile()
    {
        using (var store = new SqlitePreferenceStore(DbPath))
        {
            for (var i = 0; i < EntryCount / 3; i++)
            {
                store.SetInt("level" + i, i * 1000);
                store.SetFloat("volume" + i, i / 10f);
                store.SetString("name" + i, "Řidič " + new string('x', i * 7));
            }
        }

        // Read only after the store is disposed, so that the entries are in the file.
        return File.ReadAllBytes(DbPath);
    }

    /// <summary>
    /// Returns a damaged copy and leaves the original intact for the next seed. The order of the
    /// random draws is part of what a seed means: adding or moving one changes the damage that
    /// every reported seed stands for.
    /// </summary>
    private static byte[] Mutate(byte[] original, Random random)
    {
        var bytes = (byte[])original.Clone();
        var at = random.Next(bytes.Length);
        // The run is 1 to 64 bytes, cut at the end of the file: starting 2 bytes before the end,
        // it is 2 at most.
        var run = Math.Min(random.Next(1, 65), bytes.Length - at);
        switch (random.Next(6))
        {
            case 0:
                // Flips 1 to 8 single bits; hitting the same bit twice turns it back.
                for (var i = random.Next(1, 9); i > 0; i--)
                {
                    bytes[random.Next(bytes.Length)] ^= (byte)(1 << random.Next(8));
                }

                return bytes;
            case 1:
                random.NextBytes(bytes.AsSpan(at, run));
                return bytes;
            case 2:
                // Cuts the file short at a random place; position 0 leaves an empty file.
                return bytes[..at];
            case 3:
                bytes.AsSpan(at, run).Clear();
                return bytes;
            case 4:
                // The header says how the file is laid out: page size, counts, schema cookie.
                random.NextBytes(bytes.AsSpan(random.Next(100), random.Next(1, 5)));
                return bytes;
            default:
                // Copies a run from elsewhere in the file over this one, so the bytes look
                // plausible but are in the wrong place. The + 1 is there because the upper bound
                // of Next is exclusive, and it lets the last possible start be chosen.
                var from = random.Next(bytes.Length - run + 1);
                Array.Copy(original, from, bytes, at, run);
                return bytes;
        }
    }
}
