using System.Numerics;
using Headway.Platform;
using Headway.Platform.Raylib;

namespace Headway.Desktop.Startup;

/// <summary>
/// Tells the player, over whatever the game shows, that their progress is not being kept as it should: a
/// writable folder that cannot be used, a preferences file set aside, a save that did not reach the disk.
/// Each problem comes once (the store reports each kind once) and shows for a while; the log keeps it.
/// </summary>
internal sealed class StorageNotice
{
    private const float ShownSeconds = 20f;
    private const float TextSize = 18f;

    private readonly List<(float Since, string[] Lines)> shown = [];

    public StorageNotice(IReadOnlyList<StorageProblem> folderProblems, IPreferenceStore store)
    {
        foreach (var problem in folderProblems.Concat(store.Problems))
        {
            Add(problem);
        }

        store.ProblemFound += Add;
    }

    /// <summary>The lines on screen now, English first, then Czech.</summary>
    public IEnumerable<string> Lines => shown.Where(Current).SelectMany(s => s.Lines);

    public void Draw()
    {
        // Most runs have nothing to tell: then the pass costs one check a frame and allocates nothing.
        if (shown.Count == 0)
        {
            return;
        }

        shown.RemoveAll(entry => !Current(entry));
        var lines = Lines.ToList();
        if (lines.Count == 0)
        {
            return;
        }

        // A long path must not run off the window: the text shrinks to fit, but stays readable.
        var widest = lines.Max(line => RaylibText.Measure(line, TextSize).X);
        var size = Math.Clamp(TextSize * (Screen.Width - 28f) / Math.Max(widest, 1f), 12f, TextSize);
        var lineHeight = size + 6f;
        var top = Screen.Height - (lines.Count * lineHeight) - 14f;
        var shade = new Color(0f, 0f, 0f, 0.8f);
        var warning = new Color(1f, 0.85f, 0.35f, 1f);
        for (var i = 0; i < lines.Count; i++)
        {
            var at = new Vector2(14f, top + (i * lineHeight));
            RaylibText.Draw(lines[i], at + new Vector2(1.5f, 1.5f), size, shade);
            RaylibText.Draw(lines[i], at, size, warning);
        }
    }

    private static bool Current((float Since, string[] Lines) entry) => Time.RealTimeSinceStartup - entry.Since < ShownSeconds;

    private static string[] LinesOf(StorageProblem problem) => problem.Kind switch
    {
        StorageProblemKind.DataFolderUnusable =>
        [
            $"The data folder {problem.Path} cannot be used ({problem.Reason}): nothing from this game will be kept.",
            $"Složku s daty {problem.Path} nelze použít: nic z této hry se neuloží.",
        ],
        StorageProblemKind.LogsFolderUnusable =>
        [
            $"The logs folder {problem.Path} cannot be used ({problem.Reason}): this game writes no log file.",
            $"Složku se záznamy {problem.Path} nelze použít: tato hra nezapíše žádný záznam.",
        ],
        StorageProblemKind.PreferencesInMemory =>
        [
            $"The preferences file {problem.Path} cannot be used: nothing from this game will be kept.",
            $"Soubor nastavení {problem.Path} nelze použít: nic z této hry se neuloží.",
        ],
        StorageProblemKind.PreferencesReset =>
        [
            $"The preferences file {problem.Path} was damaged: it was kept aside, and the game starts afresh.",
            $"Soubor nastavení {problem.Path} byl poškozený: zůstal stranou a hra začíná znovu.",
        ],
        _ =>
        [
            $"Your progress could not be saved to {problem.Path}; the game goes on and tries again at the next save.",
            $"Postup se nepodařilo uložit do {problem.Path}; hra pokračuje a zkusí to znovu při dalším uložení.",
        ],
    };

    private void Add(StorageProblem problem) => shown.Add((Time.RealTimeSinceStartup, LinesOf(problem)));
}
