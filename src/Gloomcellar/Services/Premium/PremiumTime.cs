using KOB.Time;

namespace KOB;

/// <summary>The player's premium time: timed on the global clock, or forever.</summary>
public sealed class PremiumTime : Component
{
    private GameData gameData = null!;
    private GameTime gameTime = null!;
    private Rooms? rooms;

    /// <summary>Raised after every extension, and when premium becomes permanent.</summary>
    public event Action<PremiumTime>? OnTimeExtended;

    public bool IsForever => gameData.PremiumTimeData.IsForever;

    /// <summary>When timed premium ends.</summary>
    public DateTime ExpirationDate => DateTime.UnixEpoch.AddSeconds(gameData.PremiumTimeData.Expiration);

    /// <summary>Whether now is past the end of timed premium.</summary>
    public bool IsExpired => gameTime.GlobalTime > gameData.PremiumTimeData.Expiration;

    /// <summary>Whole seconds of timed premium left, never below 0.</summary>
    public int RemainingDuration => (int)Math.Max(0, Math.Truncate(gameData.PremiumTimeData.Expiration - gameTime.GlobalTime));

    /// <summary>Permanent, or at least a whole second left. Not whether the component is awake.</summary>
    public new bool IsActive => IsForever || RemainingDuration > 0;

    /// <summary>The most timed premium that can be left: as many seconds as <see cref="RemainingDuration"/> counts.</summary>
    public static readonly TimeSpan MostRemaining = TimeSpan.FromSeconds(int.MaxValue);

    /// <summary>How much more timed premium there is room for.</summary>
    public TimeSpan Room => MostRemaining - TimeSpan.FromSeconds(RemainingDuration);

    /// <summary>Extends timed premium; once it has run out, it starts again from now.</summary>
    /// <remarks>
    /// Even while premium is permanent, so that the stored end stays right. A negative extension is refused, and one
    /// past <see cref="MostRemaining"/> stops there; either is logged.
    /// </remarks>
    public void Increase(TimeSpan timeSpan)
    {
        if (timeSpan < TimeSpan.Zero)
        {
            Scene.Log.Warning(FormattableString.Invariant($"An extension of premium time by {timeSpan} was refused."));
            return;
        }

        var data = gameData.PremiumTimeData;
        if (IsExpired)
        {
            data.Expiration = Math.Floor(gameTime.GlobalTime);
        }

        var most = gameTime.GlobalTime + MostRemaining.TotalSeconds;
        data.Expiration += timeSpan.TotalSeconds;
        if (data.Expiration > most)
        {
            Scene.Log.Warning(FormattableString.Invariant($"Premium time stops at {MostRemaining.Days} days left."));
            data.Expiration = Math.Floor(most);
        }

        OnTimeExtended?.Invoke(this);
    }

    /// <summary>Makes premium permanent. Nothing ends it.</summary>
    public void MakeForever()
    {
        gameData.PremiumTimeData.IsForever = true;
        OnTimeExtended?.Invoke(this);
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameData);
        this.FindAndAssignIfNull(ref gameTime);
        if (this.TryFindAndAssignIfNull(ref rooms))
        {
            Listen(HandleRoomBonusUpdate, h => rooms.OnBonusUpdated += h, h => rooms?.OnBonusUpdated -= h);
        }
    }

    // The depth just reached may carry premium time; the mission's total is not read.
    public void HandleRoomBonusUpdate(RoomBonus2 depthBonus, RoomBonus2 totalBonus)
    {
        if (depthBonus.PremiumTime > 0)
        {
            Increase(TimeSpan.FromSeconds(Math.Truncate(depthBonus.PremiumTime + 0.5)));
        }
    }
}
