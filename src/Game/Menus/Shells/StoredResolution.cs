using Headway.Platform;

namespace Headway.Game.Menus;

/// <summary>The chosen window size's index, kept plain in the store, and its use when the game starts.</summary>
public static class StoredResolution
{
    public const string Key = "Resolution";

    public static bool IsStored => Run.Current.Store.HasKey(Key);

    /// <summary>The stored index within <paramref name="count"/> items; a damaged one warns once and is brought within.</summary>
    public static int Read(int count)
    {
        var stored = Run.Current.Store.GetInt(Key, 0);
        if (stored >= 0 && stored < count)
        {
            return stored;
        }

        var kept = Math.Clamp(stored, 0, Math.Max(0, count - 1));
        Log.Warning($"Stored \"{Key}\" holds {stored}, outside 0 to {count - 1}; {kept} is used");
        Save(kept);
        return kept;
    }

    public static void Save(int index)
    {
        Run.Current.Store.SetInt(Key, index);
        Run.Current.Store.Save();
    }

    /// <summary>Asks for the stored window size, when one was ever chosen.</summary>
    public static void ApplyStored(IReadOnlyList<int> widths, IReadOnlyList<int> heights)
    {
        if (!IsStored)
        {
            return;
        }

        var index = Read(Math.Min(widths.Count, heights.Count));
        Run.Current.App.RequestWindowSize(widths[index], heights[index]);
    }
}
