/*
 * Looks for an OpenAL library under several platform names and binds its capture functions to
 * unmanaged function pointers. TryLoad keeps the first library that loads and exports all of them;
 * a missing export makes the constructor throw, which sends TryLoad on to the next name. Callers
 * make the native calls through the instance's pointers, and DeviceNames uses one of them itself
 * to walk the device list.
 */
using System.Runtime.InteropServices;

namespace Headway.Platform.Raylib;

/// <summary>The few OpenAL capture calls the microphone needs, bound when the library loads.</summary>
internal sealed unsafe class OpenAlCaptureNative
{
    public const int CaptureDeviceSpecifier = 0x310;

    public const int CaptureSamples = 0x312;

    public const int FormatMono16 = 0x1101;

    private static readonly string[] LibraryNames = ["libopenal.so.1", "libopenal.so", "OpenAL32.dll", "soft_oal.dll", "libopenal.dylib"];

    private OpenAlCaptureNative(nint library)
    {
        // The casts are unchecked: each pointer type must match the C function's signature, or the
        // call itself goes wrong later instead of failing here.
        GetString = (delegate* unmanaged<nint, int, byte*>)NativeLibrary.GetExport(library, "alcGetString");
        OpenDevice = (delegate* unmanaged<byte*, uint, int, int, nint>)NativeLibrary.GetExport(library, "alcCaptureOpenDevice");
        CloseDevice = (delegate* unmanaged<nint, byte>)NativeLibrary.GetExport(library, "alcCaptureCloseDevice");
        Start = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "alcCaptureStart");
        Stop = (delegate* unmanaged<nint, void>)NativeLibrary.GetExport(library, "alcCaptureStop");
        Samples = (delegate* unmanaged<nint, void*, int, void>)NativeLibrary.GetExport(library, "alcCaptureSamples");
        GetIntegerv = (delegate* unmanaged<nint, int, int, int*, void>)NativeLibrary.GetExport(library, "alcGetIntegerv");
    }

    public delegate* unmanaged<nint, int, byte*> GetString { get; }

    public delegate* unmanaged<byte*, uint, int, int, nint> OpenDevice { get; }

    public delegate* unmanaged<nint, byte> CloseDevice { get; }

    public delegate* unmanaged<nint, void> Start { get; }

    public delegate* unmanaged<nint, void> Stop { get; }

    public delegate* unmanaged<nint, void*, int, void> Samples { get; }

    public delegate* unmanaged<nint, int, int, int*, void> GetIntegerv { get; }

    /// <summary>Null when no OpenAL library is installed or it lacks capture.</summary>
    public static OpenAlCaptureNative? TryLoad()
    {
        foreach (var name in LibraryNames)
        {
            if (NativeLibrary.TryLoad(name, out var library))
            {
                try
                {
                    return new OpenAlCaptureNative(library);
                }
                catch (EntryPointNotFoundException)
                {
                    // The constructor threw, so no instance holds pointers into this library and
                    // it can be released before the next name is tried.
                    NativeLibrary.Free(library);
                }
            }
        }

        return null;
    }

    /// <summary>The capture devices' names: a list of strings each ended by a zero, the last by two.</summary>
    public IReadOnlyList<string> DeviceNames()
    {
        var names = new List<string>();
        var at = GetString(0, CaptureDeviceSpecifier);
        // Ends on a null list, on the empty string that closes the list, or after 64 names, which
        // bounds the walk through native memory.
        while (at != null && *at != 0 && names.Count < 64)
        {
            var name = Marshal.PtrToStringUTF8((nint)at) ?? "";
            names.Add(name);
            // Steps over the name's bytes and its terminating zero: "Mic" moves the pointer 4
            // bytes on.
            at += System.Text.Encoding.UTF8.GetByteCount(name) + 1;
        }

        return names;
    }
}
