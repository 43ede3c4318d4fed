using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace PlanetPeel.Tests;

/// <summary>
/// For tests of what permission bits forbid. An administrator is not stopped by them, so such a test then runs again in a
/// process that has given up that power.
/// </summary>
public static class Permissions
{
    private const string Bound = "PLANET_PEEL_BOUND_BY_PERMISSIONS";

    /// <summary>Whether this process is stopped by a file that it may not read.</summary>
    public static bool BindHere { get; } = Check();

    /// <summary>Whether a process can be held to them, this one or another that <c>setpriv</c> starts.</summary>
    public static bool CanBind => BindHere || (OperatingSystem.IsLinux() && File.Exists("/usr/bin/setpriv"));

    /// <summary>
    /// Returns false when permission bits hold here, for the test to go on. Otherwise runs the calling test in a process
    /// that they hold, asserts that it passed, and returns true.
    /// </summary>
    public static bool RanElsewhere(object test, [CallerMemberName] string method = "")
    {
        if (BindHere)
            return false;
        Assert.True(Environment.GetEnvironmentVariable(Bound) is null, "setpriv did not hold the test to permission bits.");
        string[] command =
        [
            "--bounding-set", "-dac_override,-dac_read_search", "--",
            "dotnet", typeof(Permissions).Assembly.Location, "run", $"{test.GetType().Name}.{method}",
        ];
        using var run = Process.Start(new ProcessStartInfo("/usr/bin/setpriv", command)
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            Environment = { [Bound] = "1" },
        })!;
        var output = run.StandardOutput.ReadToEndAsync();
        string errors = run.StandardError.ReadToEnd();
        run.WaitForExit();
        Assert.True(run.ExitCode == 0, $"Held to permission bits, the test failed:\n{output.Result}\n{errors}");
        return true;
    }

    private static bool Check()
    {
        if (!OperatingSystem.IsLinux())
            return false;
        string file = Path.GetTempFileName();
        try
        {
            File.SetUnixFileMode(file, UnixFileMode.None);
            using var reading = File.OpenRead(file);
            return false;
        }
        catch (UnauthorizedAccessException)
        {
            return true;
        }
        finally
        {
            File.Delete(file);
        }
    }
}

/// <summary>A test of what permission bits forbid, which is skipped where no process can be held to them.</summary>
public sealed class PermissionFactAttribute : FactAttribute
{
    public PermissionFactAttribute() =>
        Skip = Permissions.CanBind ? null : "Runs as an administrator, and without setpriv cannot give up that power.";
}
