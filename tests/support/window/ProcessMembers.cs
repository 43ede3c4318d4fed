using System.Diagnostics;

namespace PlanetPeel.Tests;

/// <summary>Signals other than the one that <see cref="Process.Kill()"/> sends.</summary>
internal static class ProcessMembers
{
    extension(Process process)
    {
        public void Signal(string name)
        {
            using var shell = Process.Start("sh", ["-c", $"kill -{name} {process.Id}"]);
            shell.WaitForExit();
        }
    }
}
