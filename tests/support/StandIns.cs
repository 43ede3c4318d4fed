using Quarnel.Dravik.Sdks;

namespace PlanetPeel.Tests;

/// <summary>
/// A connection whose pings the test answers. Every stage starts with one, so no test can reach a real address.
/// </summary>
public sealed class StandInNetwork : INetwork
{
    public bool IsReachable { get; set; } = true;
    public List<TaskCompletionSource<long>> Pings { get; } = [];

    public Task<long> Ping(string address)
    {
        Pings.Add(new());
        return Pings[^1].Task;
    }
}

/// <summary>A browser that only notes the addresses. Every stage starts with one.</summary>
public sealed class StandInBrowser : IBrowser
{
    public List<string> Opened { get; } = [];

    public void Open(Uri address) => Opened.Add(address.AbsoluteUri);
}

/// <summary>A hand that holds the device and notes what it felt.</summary>
public sealed class StandInHand : IHapticDevice
{
    public List<string> Felt { get; } = [];
    public bool IsSupported { get; set; }

    public void Impact(HapticImpact impact) => Felt.Add($"{impact}");

    public void Continuous(float intensity, float sharpness, float seconds) => Felt.Add("Continuous");

    public void Vibrate() => Felt.Add("Plain");
}
