using System.Text;
using Headway.Platform.UI;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Hands the characters typed since the last frame to the interface, for the focused input field, with a
/// Backspace or Delete for each repeat of a held key (the first press comes through the key state).
/// </summary>
internal static class UiInput
{
    private static readonly StringBuilder Typed = new();

    public static void Apply()
    {
        Typed.Clear();
        for (var c = GetCharPressed(); c != 0; c = GetCharPressed())
        {
            if (c is > 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF))
            {
                Typed.Append(char.ConvertFromUtf32(c));
            }
        }

        if (IsKeyPressedRepeat(KeyboardKey.Backspace))
        {
            Typed.Append('\b');
        }

        if (IsKeyPressedRepeat(KeyboardKey.Delete))
        {
            Typed.Append('\u007f');
        }

        if (Typed.Length > 0)
        {
            UiEvents.QueueText(Typed.ToString());
        }
    }
}
