/*
 * Loads the platform's OpenGL library once, on first use, and looks up function addresses in it by
 * their full names.
 */
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.Desktop;

/// <summary>Finds OpenGL's functions in the system's library.</summary>
internal static unsafe class GlLibrary
{
    private static readonly nint library = NativeLibrary.Load(
        OperatingSystem.IsWindows() ? "opengl32.dll"
        : OperatingSystem.IsMacOS() ? "/System/Library/Frameworks/OpenGL.framework/OpenGL"
        : "libGL.so.1");

    public static nint Find(string name)
    {
        if (NativeLibrary.TryGetExport(library, name, out nint address))
            return address;

        // Only the older functions are sure to be exported; the driver is asked for the rest, by a
        // name that must end in a zero byte.
        nint ask = NativeLibrary.GetExport(library, OperatingSystem.IsWindows() ? "wglGetProcAddress" : "glXGetProcAddressARB");
        fixed (byte* text = Encoding.ASCII.GetBytes(name + '\0'))
            return ((delegate* unmanaged<byte*, nint>)ask)(text);
    }
}
