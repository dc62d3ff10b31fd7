using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Headway.Platform.Raylib;

/// <summary>
/// Keeps ALSA's own complaints off the console while the sound device is looked for: on a machine without one it
/// prints some thirty lines on the way to the answer, which the game then gives in one line of its own. The
/// library is the one the sound device code opens later (a second open shares it), and it stays loaded, so the
/// handler set here is the one it uses. Without ALSA there is nothing to quiet.
/// </summary>
internal static unsafe class AlsaMessages
{
    private const string LibraryName = "libasound.so.2";

    private const string HandlerSetter = "snd_lib_error_set_handler";

    /// <summary>Runs <paramref name="open"/> with ALSA's error messages dropped, and gives ALSA its own printer back after.</summary>
    public static void Quiet(Action open)
    {
        var setter = Setter();
        if (setter == null)
        {
            open();
            return;
        }

        setter((nint)(delegate* unmanaged[Cdecl]<nint, int, nint, int, nint, void>)&Drop);
        try
        {
            open();
        }
        finally
        {
            // No handler means ALSA's own, which prints: later messages (a device lost mid-game) are worth seeing.
            setter(0);
        }
    }

    private static delegate* unmanaged[Cdecl]<nint, int> Setter()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(LibraryName, out var library)
            || !NativeLibrary.TryGetExport(library, HandlerSetter, out var setter))
        {
            return null;
        }

        return (delegate* unmanaged[Cdecl]<nint, int>)setter;
    }

    // ALSA calls it like printf, with the message's arguments after the format; they are never read.
    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Drop(nint file, int line, nint function, int error, nint format)
    {
    }
}
