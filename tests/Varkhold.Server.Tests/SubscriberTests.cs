/*
 * Checks that an IPv4 address counts by itself, even when written as IPv6, and an IPv6 address by
 * its first 64 bits.
 */
using System.Net;

namespace Varkhold.Server.Tests;

public sealed class SubscriberTests
{
    [Theory]
    [InlineData("192.0.2.7", "192.0.2.7")]
    [InlineData("::ffff:192.0.2.7", "192.0.2.7")]
    [InlineData("2001:db8:1:2:aaaa:bbbb:cccc:dddd", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:2::1", "2001:db8:1:2::/64")]
    [InlineData("2001:db8:1:3::1", "2001:db8:1:3::/64")]
    [InlineData("::1", "::/64")]
    public void An_address_counts_as_its_subscriber_s_network(string address, string key)
    {
        Assert.Equal(key, Subscriber.Key(IPAddress.Parse(address)));
        // Network gives the address without a prefix length; an IPv4 key has none to cut off.
        Assert.Equal(key.Split('/')[0], Subscriber.Network(IPAddress.Parse(address)).ToString());
    }
}
