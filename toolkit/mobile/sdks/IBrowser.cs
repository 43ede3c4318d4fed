using System.ComponentModel;
using System.Diagnostics;

namespace Quarnel.Dravik.Sdks;

/// <summary>What opens web addresses.</summary>
public interface IBrowser
{
    void Open(Uri address);
}

/// <summary>Hands the address to the system's opener as one argument, so that no shell ever reads it.</summary>
internal sealed class SystemBrowser : IBrowser
{
    public void Open(Uri address)
    {
        string opener = OperatingSystem.IsWindows() ? "explorer" : OperatingSystem.IsMacOS() ? "open" : "xdg-open";
        try
        {
            Process.Start(new ProcessStartInfo(opener, [address.AbsoluteUri]) { UseShellExecute = false })?.Dispose();
        }
        catch (Win32Exception problem)
        {
            Log.Warning($"Could not open {address} with {opener}: {problem.Message}");
        }
    }
}
