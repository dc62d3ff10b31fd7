/*
 * Pairs the game's keys with Raylib's in one table, built once when the type is first initialised.
 * Pairs exposes that table for walking, and KeyOf answers the reverse question from a dictionary
 * derived from it, so both views agree. A new key needs only an entry in Build.
 */
using Raylib_cs;

namespace Headway.Platform.Raylib;

/// <summary>Which Raylib key stands for each of the game's keys.</summary>
internal static class RaylibKeyMap
{
    public static IReadOnlyList<(Key Key, KeyboardKey Raylib)> Pairs { get; } = Build();

    // After Pairs: static fields start in the order written.
    private static readonly Dictionary<KeyboardKey, Key> Keys = Pairs.ToDictionary(p => p.Raylib, p => p.Key);

    /// <summary>The game's key for a Raylib key; null for a key the game does not know.</summary>
    public static Key? KeyOf(KeyboardKey raylib) => Keys.TryGetValue(raylib, out var key) ? key : null;

    /// <summary>
    /// No Raylib key may appear twice: ToDictionary throws on a duplicate, which would make the
    /// whole type fail to initialise.
    /// </summary>
    private static List<(Key, KeyboardKey)> Build()
    {
        var pairs = new List<(Key, KeyboardKey)>();
        // Adding i relies on both enums numbering their letters without gaps; i = 25 pairs Key.A +
        // 25 with KeyboardKey.Z.
        for (var i = 0; i < 26; i++)
        {
            pairs.Add((Key.A + i, KeyboardKey.A + i));
        }

        // Top-row and keypad digits stay separate keys: i = 7 adds one pair for KeyboardKey.Seven
        // and another for Kp7.
        for (var i = 0; i < 10; i++)
        {
            pairs.Add((Key.Alpha0 + i, KeyboardKey.Zero + i));
            pairs.Add((Key.Keypad0 + i, KeyboardKey.Kp0 + i));
        }

        // Twelve steps end at i = 11, which is KeyboardKey.F12.
        for (var i = 0; i < 12; i++)
        {
            pairs.Add((Key.F1 + i, KeyboardKey.F1 + i));
        }

        // These are paired by hand because names and order can differ, as with Quote and
        // Apostrophe. Keys not listed, such as CapsLock, give null from KeyOf.
        pairs.AddRange(
        [
            (Key.Space, KeyboardKey.Space), (Key.Enter, KeyboardKey.Enter), (Key.Escape, KeyboardKey.Escape),
            (Key.Backspace, KeyboardKey.Backspace), (Key.Tab, KeyboardKey.Tab), (Key.Delete, KeyboardKey.Delete),
            (Key.Insert, KeyboardKey.Insert), (Key.Home, KeyboardKey.Home), (Key.End, KeyboardKey.End),
            (Key.PageUp, KeyboardKey.PageUp), (Key.PageDown, KeyboardKey.PageDown),
            (Key.UpArrow, KeyboardKey.Up), (Key.DownArrow, KeyboardKey.Down),
            (Key.LeftArrow, KeyboardKey.Left), (Key.RightArrow, KeyboardKey.Right),
            (Key.LeftShift, KeyboardKey.LeftShift), (Key.RightShift, KeyboardKey.RightShift),
            (Key.LeftControl, KeyboardKey.LeftControl), (Key.RightControl, KeyboardKey.RightControl),
            (Key.LeftAlt, KeyboardKey.LeftAlt), (Key.RightAlt, KeyboardKey.RightAlt),
            (Key.Minus, KeyboardKey.Minus), (Key.Equals, KeyboardKey.Equal), (Key.Comma, KeyboardKey.Comma),
            (Key.Period, KeyboardKey.Period), (Key.Slash, KeyboardKey.Slash), (Key.Semicolon, KeyboardKey.Semicolon),
            (Key.Quote, KeyboardKey.Apostrophe), (Key.LeftBracket, KeyboardKey.LeftBracket),
            (Key.RightBracket, KeyboardKey.RightBracket), (Key.Backslash, KeyboardKey.Backslash),
            (Key.BackQuote, KeyboardKey.Grave), (Key.KeypadPlus, KeyboardKey.KpAdd),
            (Key.KeypadMinus, KeyboardKey.KpSubtract), (Key.KeypadEnter, KeyboardKey.KpEnter),
        ]);
        return pairs;
    }
}
