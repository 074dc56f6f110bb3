namespace KOB.Views;

public sealed partial class Views
{
    /// <summary>The first general reward banner.</summary>
    public PrestigeAnimation ShowRewardAnimation1(string text, bool showParticles) => throw new NotImplementedException();

    /// <summary>The second general reward banner.</summary>
    public PrestigeAnimation ShowRewardAnimation2(string text, bool showParticles) => throw new NotImplementedException();

    /// <summary>The third general reward banner.</summary>
    public PrestigeAnimation ShowRewardAnimation3(string text, bool showParticles) => throw new NotImplementedException();

    /// <summary>The achievement banner, with the achievement's picture.</summary>
    public PrestigeAnimation ShowRewardAnimationAchievement(string text, Sprite? sprite, bool showParticles) =>
        throw new NotImplementedException();

    /// <summary>The banner of a purchase.</summary>
    public PrestigeAnimation ShowBuyAnimation(string text, bool showParticles) => throw new NotImplementedException();

    /// <summary>The banner of a refined minion.</summary>
    public PrestigeAnimation ShowMinionRefinedAnimation(string text, bool showParticles) => throw new NotImplementedException();

    /// <summary>The banner of a lost mission.</summary>
    public PrestigeAnimation ShowLooseAnimation(string text, bool showParticles) => throw new NotImplementedException();

    /// <summary>Opens a banner from its template, counts it as playing until it continues, and plays the mission cue.</summary>
    public PrestigeAnimation ShowRewardAnimation(
        Template<PrestigeAnimation> prefab, string text, Sprite? sprite, bool showParticles, bool positiveSound) =>
        throw new NotImplementedException();
}
