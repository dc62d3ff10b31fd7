using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using RaylibApi = Raylib_cs.Raylib;

namespace Headway.Platform.Raylib;

/// <summary>
/// Every mouse press and release in the order the window system reported them. Raylib keeps only each button's
/// latest state, so a press and release inside one event poll (a touchpad tap, a quick click at a low frame rate)
/// leaves no trace there. The GLFW inside Raylib's library takes a mouse button listener per window; its setter is
/// not exported, so it is found in the library's symbol table, and our listener records each change and hands it
/// on to Raylib's. Where that cannot be done (another system, a stripped library) nothing is recorded and the
/// caller reads Raylib's state instead.
/// </summary>
internal static unsafe class GlfwMouseButtons
{
    private const string WindowHandleExport = "GetWindowHandle";

    private const string CheckExport = "IsMouseButtonDown";

    private const string ButtonCallbackSetter = "glfwSetMouseButtonCallback";

    private static readonly List<(int Button, bool Down)> Changes = [];

    private static nint raylibListener;

    private static bool tried;

    public static bool IsListening { get; private set; }

    /// <summary>The presses and releases since the last call, oldest first (GLFW numbers: 0 left, 1 right, 2 middle).</summary>
    public static List<(int Button, bool Down)> Recorded => Changes;

    /// <summary>Puts our listener in front of Raylib's; call once the window is open. Tries only once.</summary>
    public static void Listen()
    {
        if (tried)
        {
            return;
        }

        tried = true;
        try
        {
            var setter = FindSetter();
            var window = (nint)RaylibApi.GetWindowHandle();
            if (setter == 0 || window == 0)
            {
                Log.Info("Mouse taps shorter than a frame are not seen here: no hook into the window's events");
                return;
            }

            var set = (delegate* unmanaged[Cdecl]<nint, nint, nint>)setter;
            raylibListener = set(window, (nint)(delegate* unmanaged[Cdecl]<nint, int, int, int, void>)&OnButton);
            IsListening = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or DllNotFoundException
            or EntryPointNotFoundException or ArgumentException or OverflowException)
        {
            Log.Info($"Mouse taps shorter than a frame are not seen here: {e.Message}");
        }
    }

    private static nint FindSetter()
    {
        if (!OperatingSystem.IsLinux()
            || !NativeLibrary.TryLoad(RaylibApi.NativeLibName, typeof(RaylibApi).Assembly, null, out var library)
            || !NativeLibrary.TryGetExport(library, WindowHandleExport, out var exported)
            || LoadedFile.Containing(exported) is not { } path)
        {
            return 0;
        }

        var found = ElfSymbols.FindFunctions(path, [WindowHandleExport, CheckExport, ButtonCallbackSetter]);
        if (!found.TryGetValue(WindowHandleExport, out var exportedAt)
            || !found.TryGetValue(CheckExport, out var checkAt)
            || !found.TryGetValue(ButtonCallbackSetter, out var setterAt)
            || !NativeLibrary.TryGetExport(library, CheckExport, out var check))
        {
            return 0;
        }

        // All live in the same file, so they share its load base; a second export that lands where the table
        // says proves the table belongs to the library in memory before anything is called through it.
        var loadBase = exported - (nint)exportedAt;
        return check - (nint)checkAt == loadBase ? loadBase + (nint)setterAt : 0;
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void OnButton(nint window, int button, int action, int mods)
    {
        // GLFW reports 1 for a press and 0 for a release.
        Changes.Add((button, action != 0));
        if (raylibListener != 0)
        {
            ((delegate* unmanaged[Cdecl]<nint, int, int, int, void>)raylibListener)(window, button, action, mods);
        }
    }
}
