using System.Buffers.Binary;
using System.Net;
using System.Net.Sockets;

namespace Gloomcellar.Tests.Core.Time;

/// <summary>A UDP socket on loopback that answers only when the test tells it to.</summary>
internal sealed class LoopbackTimeServer(IPAddress? address = null) : IDisposable
{
    private readonly UdpClient socket =
        new(new IPEndPoint(address ?? IPAddress.Loopback, 0)) { Client = { ReceiveTimeout = 30_000 } };

    public IPEndPoint EndPoint => (IPEndPoint)socket.Client.LocalEndPoint!;
    public string Name => EndPoint.ToString();

    /// <param name="seconds">Since 1900.</param>
    /// <param name="header">By default: no leap warning, version 3, from a server.</param>
    /// <param name="stratum">By default a server that a reference clock's server sets.</param>
    public static byte[] Packet(uint seconds, byte header = 0x1C, int length = 48, byte stratum = 2)
    {
        var packet = new byte[Math.Max(48, length)];
        packet[0] = header;
        packet[1] = stratum;
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(40), seconds);
        BinaryPrimitives.WriteUInt32BigEndian(packet.AsSpan(44), seconds == 0 ? 0 : uint.MaxValue);
        return packet[..length];
    }

    /// <summary>Waits for a request, answers it and returns it.</summary>
    public byte[] Answer(byte[] packet)
    {
        IPEndPoint? client = null;
        var request = socket.Receive(ref client);
        socket.Send(packet, client);
        return request;
    }

    public void Dispose() => socket.Dispose();
}
