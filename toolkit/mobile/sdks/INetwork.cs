using System.Net.NetworkInformation;

namespace Quarnel.Dravik.Sdks;

/// <summary>The device's connection.</summary>
public interface INetwork
{
    bool IsReachable { get; }

    /// <summary>The time of the reply in milliseconds; negative when none came.</summary>
    Task<long> Ping(string address);
}

/// <summary>The real connection, as the operating system reports it.</summary>
public sealed class SystemNetwork : INetwork
{
    public bool IsReachable => NetworkInterface.GetIsNetworkAvailable();

    public async Task<long> Ping(string address)
    {
        try
        {
            using var ping = new Ping();
            var reply = await ping.SendPingAsync(address).ConfigureAwait(false);
            return reply.Status == IPStatus.Success ? reply.RoundtripTime : -1;
        }
        catch (Exception problem) when (problem is PingException or PlatformNotSupportedException)
        {
            return -1;
        }
    }
}
