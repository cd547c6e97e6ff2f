using System.Net;
using System.Net.Sockets;

namespace Varkhold.Server;

/// <summary>Who stands behind an address, as far as limits per address can tell: an IPv4 address, or an IPv6 /64 network.</summary>
static class Subscriber
{
    /// <summary>The bits of an IPv6 address that its holder cannot choose: a /64 network is handed out whole.</summary>
    public const int PrefixBits = 64;

    /// <summary>The address itself, an IPv4 one as IPv4 however it came, or the IPv6 network with its last bits zero.</summary>
    public static IPAddress Network(IPAddress address)
    {
        if (address.IsIPv4MappedToIPv6) return address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6) return address;
        var bytes = address.GetAddressBytes();
        Array.Clear(bytes, PrefixBits / 8, bytes.Length - PrefixBits / 8);
        return new IPAddress(bytes);
    }

    /// <summary>The network as text, with its prefix for IPv6: "192.0.2.7", "2001:db8:1:2::/64".</summary>
    public static string Key(IPAddress address) => Network(address) is var network
        && network.AddressFamily == AddressFamily.InterNetworkV6 ? $"{network}/{PrefixBits}" : network.ToString();
}
