namespace PlanetPeel.Tests;

/// <summary>A test that needs a <see cref="VirtualDisplay"/>, which only Linux has.</summary>
public sealed class WindowFactAttribute : FactAttribute
{
    public WindowFactAttribute() => Skip = OperatingSystem.IsLinux() ? null : "Needs Xvfb.";
}
