using Gloomcellar.Tests.Core.Persistence;
using KOB.Time;

namespace Gloomcellar.Tests.Core.Time;

/// <summary>A new save, the built-in configuration and the clocks, not yet synchronised.</summary>
internal sealed class ClockScene : IDisposable
{
    /// <summary>The system clock at the start, in Unix seconds.</summary>
    public const long Start = 1_790_000_000;

    public ClockScene(GameTime? time = null)
    {
        SetSystemClock(Start);
        Stores.Config.LoadDefault();
        Stores.Data.LoadDefault();
        Time = Test.Scene.Add(time ?? GameTime.Create());
    }

    public StoreScene Stores { get; } = new(useEncryption: false);
    public TestScene Test => Stores.Test;
    public GameTime Time { get; }

    public double SystemTime => (Test.Clock.GetUtcNow() - DateTimeOffset.UnixEpoch).TotalSeconds;

    public void SetSystemClock(double unixTime) => Test.Clock.AdjustTime(DateTimeOffset.UnixEpoch.AddSeconds(unixTime));

    /// <summary>Synchronises with the system clock, which stands still meanwhile.</summary>
    public void Sync()
    {
        Time.Sync();
        Test.Scene.RunFrame();
    }

    /// <summary>Pauses, lets the time pass, resumes and synchronises. Negative seconds set the system clock back.</summary>
    public void Away(double seconds)
    {
        Test.Scene.SetPaused(true);
        SetSystemClock(SystemTime + seconds);
        Test.Scene.SetPaused(false);
        Test.Scene.RunFrame();
        Sync();
    }

    public void Dispose() => Stores.Dispose();
}
