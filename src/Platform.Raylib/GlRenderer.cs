using System.Runtime.InteropServices;

namespace Headway.Platform.Raylib;

/// <summary>The OpenGL renderer string of the current context, asked of the system's GL library directly (Raylib keeps it to its log).</summary>
internal static class GlRenderer
{
    private const uint RendererString = 0x1F01;

    private static readonly string[] Libraries =
        OperatingSystem.IsWindows() ? ["opengl32.dll"]
        : OperatingSystem.IsMacOS() ? ["/System/Library/Frameworks/OpenGL.framework/OpenGL"]
        : ["libGL.so.1", "libOpenGL.so.0", "libGL.so"];

    /// <summary>The renderer's name, such as "llvmpipe (LLVM 15.0.6, 256 bits)"; null when no library answers.</summary>
    public static unsafe string? Name()
    {
        foreach (var name in Libraries)
        {
            if (NativeLibrary.TryLoad(name, out var library) && NativeLibrary.TryGetExport(library, "glGetString", out var address))
            {
                var text = ((delegate* unmanaged<uint, byte*>)address)(RendererString);
                return text == null ? null : Marshal.PtrToStringUTF8((nint)text);
            }
        }

        return null;
    }
}
