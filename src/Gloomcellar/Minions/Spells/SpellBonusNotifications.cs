using KOB;

#pragma warning disable CA1050 // A type of the global namespace, as the other parts of the spells' reminders expect.

/// <summary>Says when the boost to the spells' cooldown, if it runs as the game pauses, will have run out.</summary>
public sealed class SpellBonusNotifications : BonusTimeNotifications<SpellBonusTime>
{
    public override string title => "notification_spell_bonus_expired_title";

    public override string body => "notification_spell_bonus_expired_body";
}
