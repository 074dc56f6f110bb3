namespace KOB;

/// <summary>Shows its object exactly while premium is active.</summary>
public sealed class PremiumButton : PremiumSwitchedObject
{
    protected override bool ShownWhilePremium => true;
}
