using System.Net;
using System.Net.Sockets;

namespace Ivra.Backend;

/// <summary>The clients behind connections, as one machine holds them: the unit by which places are shared out.</summary>
static class Origins
{
    /// <summary>An IPv4 address, or the /64 network of an IPv6 one, which one machine holds whole; anything else, one.</summary>
    public static string Of(EndPoint? endPoint)
    {
        if (endPoint is not IPEndPoint { Address: var address })
            return "";
        if (address.IsIPv4MappedToIPv6)
            address = address.MapToIPv4();
        if (address.AddressFamily != AddressFamily.InterNetworkV6)
            return address.ToString();
        var bytes = address.GetAddressBytes();
        bytes.AsSpan(8).Clear();
        return $"{new IPAddress(bytes)}/64";
    }
}
