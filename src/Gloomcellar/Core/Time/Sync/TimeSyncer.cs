using System.Buffers.Binary;
using System.Collections.Concurrent;
using static System.FormattableString;

namespace KOB.Time;

/// <summary>Asks a batch of time servers at once and takes the first good answer. A failure moves on to the next batch.</summary>
/// <param name="timeServers">At least one batch.</param>
public sealed class TimeSyncer(IReadOnlyList<TimeSyncer.ServerBatch> timeServers) : Component, ITimeService
{
    private int failedCount;

    /// <summary>How long a server has to answer, the look-up of its name included.</summary>
    public TimeSpan TimeOut { get; init; } = TimeSpan.FromSeconds(20);

    public IReadOnlyList<string> CurrentServerBatch => timeServers[failedCount % timeServers.Count].Servers;

    /// <summary>The value with its four bytes in the opposite order, as a word of the network's order is read here.</summary>
    public static uint SwapEndianness(uint x) => BinaryPrimitives.ReverseEndianness(x);

    public IEnumerator<Wait> SyncTime(Action<double> onSuccess, Action onError)
    {
        var servers = CurrentServerBatch;
        var results = new ConcurrentQueue<SyncResult>();
        using var requests = new CancellationTokenSource(TimeOut);
        foreach (var server in servers)
        {
            StartSyncTime(server, results, requests.Token);
        }

        SyncResult? answer = null;
        try
        {
            yield return Wait.NextFrame;
            for (var pending = servers.Count; pending > 0 && answer is null; pending--)
            {
                yield return Wait.Until(() => !results.IsEmpty);
                answer = TakeAnswer(results);
            }
        }
        finally
        {
            requests.Cancel();
        }

        if (answer is null)
        {
            Log.Info("Sync time returns ERROR");
            failedCount++;
            onError();
            yield break;
        }

        // The answer has lain in the queue for as long as the window was minimised.
        var seconds = answer.Seconds + (long)Scene.Platform.Clock.GetElapsedTime(answer.ArrivedAt).TotalSeconds;
        Log.Info(Invariant($"Sync time returns SUCCESS -> {seconds}"));
        onSuccess(seconds);
    }

    // The worker touches nothing but the queue and the clock: the scene and its log belong to the main thread.
    private void StartSyncTime(string server, ConcurrentQueue<SyncResult> results, CancellationToken cancel)
    {
        Log.Info($"Sync time {server} start...");
        var clock = Scene.Platform.Clock;
        _ = Task.Run(Ask, CancellationToken.None);

        async Task Ask()
        {
            try
            {
                results.Enqueue(new SyncResult(server, await NtpClient.GetNetworkTime(server, cancel), clock.GetTimestamp()));
            }
            catch (Exception error)
            {
                // Whatever went wrong, the main thread is waiting to hear of it.
                var fault = error is OperationCanceledException ? "No answer came." : error.Message;
                results.Enqueue(new SyncResult(server, Fault: fault));
            }
        }
    }

    /// <summary>Logs the oldest result, and returns it if it is a success.</summary>
    private SyncResult? TakeAnswer(ConcurrentQueue<SyncResult> results)
    {
        results.TryDequeue(out var result);
        if (result!.Fault is { } fault)
        {
            Log.Error($"Sync time {result.Server} failed:\nException:\n{fault}");
            return null;
        }

        Log.Info(Invariant($"Sync time {result.Server} success: {result.Seconds}"));
        return result;
    }

    /// <param name="Servers">Host names or addresses, each with an optional port.</param>
    public sealed record ServerBatch(IReadOnlyList<string> Servers);

    /// <param name="ArrivedAt">A timestamp of the platform's clock.</param>
    private sealed record SyncResult(string Server, long Seconds = 0, long ArrivedAt = 0, string? Fault = null);
}
