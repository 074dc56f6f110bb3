using System.Buffers.Binary;
using System.Diagnostics.CodeAnalysis;
using System.Net;
using System.Net.Sockets;

namespace KOB.Time;

/// <summary>Asks one server for the time: one datagram out and one back, with no allowance for the way.</summary>
public static class NtpClient
{
    private const int DefaultPort = 123;
    private const int PacketLength = 48;
    private const int StratumOffset = 1;
    private const int TransmitTimeOffset = 40;

    // Nought is a refusal ("kiss of death"), and above fifteen a server counts as unsynchronised.
    private const byte LowestStratum = 1;
    private const byte HighestStratum = 15;

    // A packet's first byte: two bits of leap warning, three of version and three of mode.
    private const byte Version3Client = 0b00_011_011;
    private const byte ModeBits = 0b00_000_111;
    private const byte ServerMode = 0b00_000_100;
    private const byte NotSynchronised = 0b11_000_000;

    private const uint SecondsFrom1900To1970 = 2_208_988_800;

    /// <summary>Reads "host", "host:port", "::1" or "[::1]:port".</summary>
    public static bool TryParseServer(string server, [NotNullWhen(true)] out DnsEndPoint? endPoint)
    {
        var authority = !server.StartsWith('[') && Uri.CheckHostName(server) == UriHostNameType.IPv6 ? $"[{server}]" : server;
        endPoint = server.IndexOfAny(['/', '@', '?', '#']) < 0
            && Uri.TryCreate($"ntp://{authority}", UriKind.Absolute, out var address) && address is { Host: not "", Port: not 0 }
            ? new DnsEndPoint(address.IdnHost, address.IsDefaultPort ? DefaultPort : address.Port)
            : null;
        return endPoint is not null;
    }

    /// <returns>The server's time in whole Unix seconds.</returns>
    /// <exception cref="SocketException">The name is unknown or the server cannot be reached.</exception>
    /// <exception cref="InvalidDataException">What came back is no usable time.</exception>
    public static async Task<long> GetNetworkTime(string server, CancellationToken cancel)
    {
        var remote = await Resolve(server, cancel);
        using var socket = new UdpClient(remote.AddressFamily);

        // Once connected, the socket takes datagrams from nobody else.
        socket.Connect(remote);
        var request = new byte[PacketLength];
        request[0] = Version3Client;
        await socket.SendAsync(request, cancel);
        return ReadTime((await socket.ReceiveAsync(cancel)).Buffer);
    }

    private static async Task<IPEndPoint> Resolve(string server, CancellationToken cancel)
    {
        if (!TryParseServer(server, out var endPoint))
        {
            throw new FormatException("This is not a host name.");
        }

        // Not every system can break off a look-up, but the wait for it can always end.
        var addresses = await Dns.GetHostAddressesAsync(endPoint.Host, cancel).WaitAsync(cancel);

        // Many machines are told IPv6 addresses that they have no route to.
        var address = addresses.FirstOrDefault(found => found.AddressFamily == AddressFamily.InterNetwork)
            ?? addresses.FirstOrDefault()
            ?? throw new SocketException((int)SocketError.NoData);
        return new IPEndPoint(address, endPoint.Port);
    }

    private static long ReadTime(ReadOnlySpan<byte> answer)
    {
        Require(answer.Length >= PacketLength, "The answer is too short.");
        Require((answer[0] & ModeBits) == ServerMode, "The answer is not a server's.");
        Require((answer[0] & NotSynchronised) != NotSynchronised, "The server does not know the time itself.");
        Require(answer[StratumOffset] is >= LowestStratum and <= HighestStratum, "The server refused, or does not know the time itself.");
        var seconds = TimeSyncer.SwapEndianness(BinaryPrimitives.ReadUInt32LittleEndian(answer[TransmitTimeOffset..]));
        Require(seconds != 0, "The answer carries no time.");

        // The count wraps round in 2036. So does this subtraction, which keeps the result right until 2106.
        return unchecked(seconds - SecondsFrom1900To1970);
    }

    private static void Require(bool isMet, string fault)
    {
        if (!isMet)
        {
            throw new InvalidDataException(fault);
        }
    }
}
