namespace KOB.Views;

// Banners lie below the full-screen layer but are not views: neither Escape nor closing the screens takes them away.
// They count as showing, and as playing, until each has continued and removed itself.
public sealed partial class Views
{
    public Template<PrestigeAnimation> rewardAnimation1 { get; init; } = RewardBanners.RewardAnimation1;
    public Template<PrestigeAnimation> rewardAnimation2 { get; init; } = RewardBanners.RewardAnimation2;
    public Template<PrestigeAnimation> rewardAnimation3 { get; init; } = RewardBanners.RewardAnimation3;
    public Template<PrestigeAnimation> rewardAnimationAchievement { get; init; } = RewardBanners.RewardAnimationAchievement;
    public Template<PrestigeAnimation> minionRefinedAnimation { get; init; } = RewardBanners.MinionRefinedAnimation;
    public Template<PrestigeAnimation> buyAnimation { get; init; } = RewardBanners.BuyAnimation;

    /// <summary>The first general reward banner.</summary>
    public PrestigeAnimation ShowRewardAnimation1(string text, bool showParticles) =>
        ShowRewardAnimation(rewardAnimation1, text, null, showParticles, positiveSound: true);

    /// <summary>The second general reward banner.</summary>
    public PrestigeAnimation ShowRewardAnimation2(string text, bool showParticles) =>
        ShowRewardAnimation(rewardAnimation2, text, null, showParticles, positiveSound: true);

    /// <summary>The third general reward banner.</summary>
    public PrestigeAnimation ShowRewardAnimation3(string text, bool showParticles) =>
        ShowRewardAnimation(rewardAnimation3, text, null, showParticles, positiveSound: true);

    /// <summary>The achievement banner, with the achievement's picture.</summary>
    public PrestigeAnimation ShowRewardAnimationAchievement(string text, Sprite? sprite, bool showParticles) =>
        ShowRewardAnimation(rewardAnimationAchievement, text, sprite, showParticles, positiveSound: true);

    /// <summary>The banner of a purchase.</summary>
    public PrestigeAnimation ShowBuyAnimation(string text, bool showParticles) =>
        ShowRewardAnimation(buyAnimation, text, null, showParticles, positiveSound: true);

    /// <summary>The banner of a refined minion.</summary>
    public PrestigeAnimation ShowMinionRefinedAnimation(string text, bool showParticles) =>
        ShowRewardAnimation(minionRefinedAnimation, text, null, showParticles, positiveSound: true);

    /// <summary>The banner of a lost mission.</summary>
    public PrestigeAnimation ShowLooseAnimation(string text, bool showParticles) =>
        ShowRewardAnimation(rewardAnimation3, text, null, showParticles, positiveSound: false);

    /// <summary>Opens a banner from its template, counts it as playing until it continues, and plays the mission cue.</summary>
    public PrestigeAnimation ShowRewardAnimation(
        Template<PrestigeAnimation> prefab, string text, Sprite? sprite, bool showParticles, bool positiveSound)
    {
        IncreasePlayingAnimationCounter();
        var banner = belowFullscreenParent.Instantiate(prefab);
        Scene.Sounds.Play(AudioManager.MakeEvent(positiveSound ? "Accomplished" : "Failed", "Mission"));
        banner.Init(text, sprite, showParticles);
        banner.onContinue += DecreasePlayingAnimationCounter;
        return banner;
    }
}
