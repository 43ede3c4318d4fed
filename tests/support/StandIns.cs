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
