using KOB.Ads;

namespace Gloomcellar.Tests.Services.Ads;

/// <summary>A network in the scene whose every ad loads at once, and whose shown ad the test plays to its end.</summary>
internal sealed class LoadedAdNetwork : Component, IRewardedAdNetwork
{
    public List<FakeAd> Created { get; } = [];

    /// <summary>The ad on screen, if one is.</summary>
    public FakeAd? Showing => Created.LastOrDefault(ad => ad.IsShowing);

    public void Initialize(Action onComplete) => onComplete();

    public IRewardedAd Create(string adUnitId)
    {
        var ad = new FakeAd();
        Created.Add(ad);
        return ad;
    }

    internal sealed class FakeAd : IRewardedAd
    {
        public event Action? OnLoaded;
        public event Action<string>? OnFailedToLoad;
        public event Action? OnOpening;
        public event Action<string>? OnFailedToShow;
        public event Action<string, double>? OnEarned;
        public event Action? OnClosed;

        public bool IsLoaded { get; private set; }

        public bool IsShowing { get; private set; }

        /// <summary>The next show fails with this reason.</summary>
        public string? ShowFailure { get; set; }

        public void Load()
        {
            IsLoaded = true;
            OnLoaded?.Invoke();
        }

        public void FailLoad(string message) => OnFailedToLoad?.Invoke(message);

        public void Show()
        {
            IsLoaded = false;
            if (ShowFailure is { } failure)
            {
                OnFailedToShow?.Invoke(failure);
                return;
            }

            IsShowing = true;
            OnOpening?.Invoke();
        }

        public void Earn() => OnEarned?.Invoke("coins", 1);

        public void Close()
        {
            IsShowing = false;
            OnClosed?.Invoke();
        }
    }
}
