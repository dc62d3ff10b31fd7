using System.Numerics;
using Headway.Platform;
using Headway.Platform.Raylib;

namespace Headway.Desktop.Startup;

/// <summary>
/// Tells the player, over whatever the game shows, that a writable folder cannot be used: before the game's
/// own screens exist, and whatever scene comes, so it is never missed. It goes after a while; the log keeps it.
/// </summary>
internal sealed class FolderNotice(IReadOnlyList<StorageProblem> problems)
{
    private const float ShownSeconds = 20f;
    private const float TextSize = 18f;

    public IReadOnlyList<string> Lines { get; } = [.. problems.SelectMany(LinesOf)];

    public void Draw()
    {
        if (Lines.Count == 0 || Time.RealTimeSinceStartup > ShownSeconds)
        {
            return;
        }

        var lineHeight = TextSize + 6f;
        var top = Screen.Height - (Lines.Count * lineHeight) - 14f;
        var shade = new Color(0f, 0f, 0f, 0.8f);
        var warning = new Color(1f, 0.85f, 0.35f, 1f);
        for (var i = 0; i < Lines.Count; i++)
        {
            var at = new Vector2(14f, top + (i * lineHeight));
            RaylibText.Draw(Lines[i], at + new Vector2(1.5f, 1.5f), TextSize, shade);
            RaylibText.Draw(Lines[i], at, TextSize, warning);
        }
    }

    private static IEnumerable<string> LinesOf(StorageProblem problem) => problem.Kind switch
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
        _ => [problem.Message],
    };
}
