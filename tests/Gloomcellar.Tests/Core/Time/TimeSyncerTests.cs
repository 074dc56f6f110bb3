/*
 * Tests time syncing over real UDP sockets on loopback, which answer only when a test tells them
 * to. A test calls StartSync, lets a server Answer with a Packet, then runs frames through
 * AwaitOutcome until a callback has reported success or failure. The helpers share the outcomes
 * list and one ClockScene, which must exist before Errors or AwaitOutcome is used. The parsing of
 * server names is tested apart, without a sync.
 */
using System.Net;
using System.Net.Sockets;
using KOB.Time;
using static Gloomcellar.Tests.Core.Time.LoopbackTimeServer;

namespace Gloomcellar.Tests.Core.Time;

public sealed class TimeSyncerTests : IDisposable
{
    /// <summary>
    /// Seconds since 1900. Less the 2,208,988,800 seconds from 1900 to 1970 they give UnixTime, so
    /// the two constants must change together.
    /// </summary>
    private const uint NtpTime = 3_900_000_000;
    private const double UnixTime = 1_691_011_200;

    private readonly LoopbackTimeServer first = new();
    private readonly LoopbackTimeServer second = new();
    private readonly List<bool> outcomes = [];
    private ClockScene clocks = null!;

    /// <summary>
    /// The query runs when it is enumerated, which lets RunUntil poll it for new errors.
    /// </summary>
    private IEnumerable<string> Errors =>
        clocks.Test.Logged.Where(line => line.Level == LogLevel.Error).Select(line => line.Message);

    public void Dispose()
    {
        first.Dispose();
        // One test has closed this socket already; disposing it again does nothing.
        second.Dispose();
        // The parsing test creates no scene, so this can still be null.
        clocks?.Dispose();
    }

    /// <summary>
    /// The last row has wrapped past 32 bits: 4,294,967,296 + 1,000 - 2,208,988,800 =
    /// 2,085,979,496. The 68-byte row shows that a longer packet is accepted.
    /// </summary>
    [Theory]
    [InlineData(NtpTime, 48, UnixTime)]
    [InlineData(NtpTime, 68, UnixTime)]
    [InlineData(1_000, 48, 2_085_979_496)]
    public void TheServersTimeBecomesTheGlobalClock(uint seconds, int length, double expected)
    {
        // The empty first batch must not use up the only sync that the test starts.
        StartSync(GameTime.Create([[], [$"localhost:{first.EndPoint.Port}"]]));

        var request = first.Answer(Packet(seconds, length: length));

        Assert.True(AwaitOutcome());
        // 0x1B is leap 0, version 3 and mode 3, a client's request; the other 47 bytes stay zero.
        Assert.Equal([0x1B, .. new byte[47]], request);
        // Packet sets the fraction of a second to its maximum, so an exact match shows that it is
        // dropped and not rounded up.
        Assert.Equal(expected, clocks.Time.GlobalTime);
    }

    [Fact]
    public void AServerWithOnlyAnIPv6AddressIsReached()
    {
        if (ListenOnIPv6() is not { } server)
        {
            return;
        }

        using (server)
        {
            StartSync(GameTime.Create([[server.Name]]));
            server.Answer(Packet(NtpTime));

            Assert.True(AwaitOutcome());
        }
    }

    /// <summary>
    /// The header's top two bits are the leap warning and its lowest three the mode: 0x1B is a
    /// client's, 0x1D a broadcast, and 0xDC has leap 3, a clock not set. The last two rows are well
    /// formed but refused as times: 3,700,000,000 - 2,208,988,800 = 1,491,011,200, while
    /// 2,100,000,000 is read as past the 32-bit wrap.
    /// </summary>
    [Theory]
    [InlineData(NtpTime, 0x1C, 47, 2, "too short")]
    [InlineData(NtpTime, 0x1C, 0, 2, "too short")]
    [InlineData(NtpTime, 0x1B, 48, 2, "not a server's")]
    [InlineData(NtpTime, 0x1D, 48, 2, "not a server's")]
    [InlineData(NtpTime, 0xDC, 48, 2, "does not know the time")]
    [InlineData(NtpTime, 0x1C, 48, 0, "refused")]
    [InlineData(NtpTime, 0x1C, 48, 16, "refused")]
    [InlineData(0, 0x1C, 48, 2, "no time")]
    [InlineData(3_700_000_000, 0x1C, 48, 2, "TimeSync refused 1491011200")]
    [InlineData(2_100_000_000, 0x1C, 48, 2, "TimeSync refused 4185978496")]
    public void ABadAnswerFailsTheSyncAndLeavesTheClocksAlone(uint seconds, byte header, int length, byte stratum, string fault)
    {
        StartSync(GameTime.Create([[first.Name]]));

        first.Answer(Packet(seconds, header, length, stratum));

        Assert.False(AwaitOutcome());
        Assert.Contains(fault, Assert.Single(Errors));
        Assert.Equal((false, 0), (clocks.Time.IsSynced, clocks.Time.GlobalTime));
    }

    [Fact]
    public void FramesGoOnWhileServersAreSilentAndTheFirstGoodAnswerEndsTheWait()
    {
        using var third = new LoopbackTimeServer();
        // An hour outlasts the 30 seconds of RunUntil, so no time-out can end this sync, although
        // the first server stays silent throughout.
        StartSync(Syncer(TimeSpan.FromHours(1), first.Name, second.Name, third.Name));
        second.Answer(Packet(0));
        RunUntil(Errors.Any);
        // A bad answer is logged but decides nothing while other servers may still answer.
        Assert.Empty(outcomes);

        third.Answer(Packet(NtpTime));

        Assert.True(AwaitOutcome());
        Assert.Equal(UnixTime, clocks.Time.GlobalTime);
    }

    [Fact]
    public void SilenceAClosedPortAndABadNameEachFailOnTheirOwn()
    {
        // The name is asked of the live socket, so it must be read before the socket closes.
        var closed = second.Name;
        second.Dispose();

        StartSync(Syncer(TimeSpan.FromMilliseconds(200), first.Name, closed, "no such/host"));

        Assert.False(AwaitOutcome());
        Assert.Equal(3, Errors.Count());
        Assert.Contains($"Sync time {first.Name} failed:\nException:\nNo answer came.", Errors);
    }

    [Fact]
    public void AnEmptyBatchFails()
    {
        // With no server to wait for, the failure must come without the hour's time-out.
        StartSync(Syncer(TimeSpan.FromHours(1)));

        Assert.False(AwaitOutcome());
    }

    [Fact]
    public void AFailureMovesOnToTheNextBatchAndASuccessStays()
    {
        // One GameTime serves all four syncs, because its place in the batches must carry over.
        // The first failure moves on to second, the success stays there, and the next failure
        // wraps round to first. If the wrong server were asked, Receive would wait until its
        // 30-second limit throws.
        clocks = new ClockScene(GameTime.Create([[first.Name], [second.Name]]));

        foreach (var (server, isGood) in new[] { (first, false), (second, true), (second, false), (first, true) })
        {
            StartSync();
            server.Answer(Packet(isGood ? NtpTime : 0));
            Assert.Equal(isGood, AwaitOutcome());
        }
    }

    /// <summary>
    /// Port 123, NTP's own, is the default. A bare IPv6 address is taken whole as the host, since
    /// its colons look like a port's; giving it a port takes brackets, which are stripped.
    /// </summary>
    [Theory]
    [InlineData("time.example", "time.example", 123)]
    [InlineData("time.example:1123", "time.example", 1123)]
    [InlineData("192.0.2.1:9", "192.0.2.1", 9)]
    [InlineData("2001:db8::1", "2001:db8::1", 123)]
    [InlineData("[2001:db8::1]", "2001:db8::1", 123)]
    [InlineData("[2001:db8::1]:9", "2001:db8::1", 9)]
    [InlineData("", null, null)]
    [InlineData("two words", null, null)]
    [InlineData("time.example:0", null, null)]
    [InlineData("time.example:port", null, null)]
    [InlineData("ntp://time.example", null, null)]
    public void AServerIsAHostWithAnOptionalPort(string server, string? host, int? port)
    {
        Assert.Equal(host is not null, NtpClient.TryParseServer(server, out var endPoint));
        Assert.Equal((host, port), (endPoint?.Host, endPoint?.Port));
    }

    /// <returns>None on a machine without IPv6, as many containers are.</returns>
    private static LoopbackTimeServer? ListenOnIPv6()
    {
        try
        {
            return new LoopbackTimeServer(IPAddress.IPv6Loopback);
        }
        catch (SocketException)
        {
            return null;
        }
    }

    private static GameTime Syncer(TimeSpan timeOut, params string[] servers) =>
        GameTime.SyncedBy(new TimeSyncer([new(servers)]) { TimeOut = timeOut });

    private void StartSync(GameTime? time = null)
    {
        // Only the first call creates the scene; later ones keep it and its syncer's state.
        clocks ??= new ClockScene(time);
        outcomes.Clear();
        clocks.Time.Sync(() => outcomes.Add(true), () => outcomes.Add(false));
    }

    private bool AwaitOutcome()
    {
        RunUntil(outcomes.Any);
        // Single also fails if both callbacks have fired, or one of them twice.
        return Assert.Single(outcomes);
    }

    // The virtual clock stands still, so that the result does not depend on how many frames the network takes.
    private void RunUntil(Func<bool> condition) => Assert.True(SpinWait.SpinUntil(
        () =>
        {
            // The frame runs before the check, so a result that is delivered during a frame can be
            // seen in the same round.
            clocks.Test.Scene.RunFrame();
            return condition();
        },
        TimeSpan.FromSeconds(30)));
}
