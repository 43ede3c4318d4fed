using System.Globalization;
using System.Runtime;
using Microsoft.Win32.SafeHandles;

namespace Engine.Desktop;

/// <summary>
/// Has another core compile what the last run needed, before this run asks for it. The runtime opens its profile by name, at
/// the start and again as the process ends, and would follow a link or wait on a pipe put there meanwhile; so it is given the
/// name of a file that this program opened itself, which stays that file whatever comes to lie in its place.
/// </summary>
internal static class LaunchProfile
{
    // Where Linux names each file that the process holds open.
    private const string OpenFiles = "/proc/self/fd";

    // Kept, and so never closed, until the runtime writes through it at the very end.
    private static SafeFileHandle? held;

    /// <summary>Call it only once the data folder is held, so that a copy turned away leaves the folder alone.</summary>
    public static void Start(string folder)
    {
        // Elsewhere no name leads to a file held open, and the program starts without.
        if (!OperatingSystem.IsLinux() || held is not null || !Directory.Exists(OpenFiles))
            return;
        try
        {
            held = OrdinaryFile.OpenOrMake(Path.Combine(folder, "launch.profile"));
        }
        catch (Exception problem) when (problem is IOException or UnauthorizedAccessException)
        {
            return;
        }
        ProfileOptimization.SetProfileRoot(OpenFiles);
        ProfileOptimization.StartProfile(held.DangerousGetHandle().ToString(CultureInfo.InvariantCulture));
    }
}
