using KOB.Ads;

namespace Gloomcellar.Tests.Economy.Opening;

/// <summary>A network whose ads load at once, and pay out or fail to show as the test says.</summary>
internal sealed class PayingAdNetwork : IRewardedAdNetwork
{
    /// <summary>Whether the next shows pay out; otherwise they fail to show.</summary>
    public bool Pays { get; set; }

    public int Shows { get; private set; }

    public void Initialize(Action onComplete) => onComplete();

    public IRewardedAd Create(string adUnitId) => new Ad(this);

    private sealed class Ad(PayingAdNetwork network) : IRewardedAd
    {
        public event Action? OnLoaded;
        public event Action<string>? OnFailedToLoad;
        public event Action? OnOpening;
        public event Action<string>? OnFailedToShow;
        public event Action<string, double>? OnEarned;
        public event Action? OnClosed;

        public bool IsLoaded { get; private set; }

        public void Load()
        {
            IsLoaded = true;
            OnLoaded?.Invoke();
            _ = OnFailedToLoad;
        }

        public void Show()
        {
            network.Shows++;
            IsLoaded = false;
            if (!network.Pays)
            {
                OnFailedToShow?.Invoke("no fill");
                return;
            }

            OnOpening?.Invoke();
            OnEarned?.Invoke("reroll", 1);
            OnClosed?.Invoke();
        }
    }
}
