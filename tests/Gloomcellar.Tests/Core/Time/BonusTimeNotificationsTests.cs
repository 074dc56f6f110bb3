/*
 * Starts the game with one boost running, pauses it, and compares the notifications planned for
 * the absence with the expected pair.
 */
using Gloomcellar.Tests.Core.Hub;
using KOB;
using static Gloomcellar.Tests.Services.Notifications.NotificationPlay;

namespace Gloomcellar.Tests.Core.Time;

public sealed class BonusTimeNotificationsTests
{
    [Theory]
    [InlineData("resource_bonus")]
    [InlineData("minion_bonus")]
    [InlineData("minion_xp_bonus")]
    [InlineData("spell_bonus")]
    [InlineData("chest_bonus")]
    public void ABoostThatRunsIsAnnouncedForItsEndByItselfAndAsTheLastOfTheBoosts(string kind)
    {
        using var game = Quiet(save => Record(save, kind).Expires = save.TimeData.GlobalTime + 1_000);
        // Taken after the start, because the game clock has moved on and fewer than the 1,000
        // seconds may be left.
        var left = Record(game.Save.SaveData, kind).Expires - game.Time.GlobalTime;

        // Drops notifications planned for 2,000 seconds or later, which do not concern this boost.
        var seen = game.PauseAndLook().Where(notification => notification.Delay < 2_000).ToList();

        // The single running boost is also the last to end, so both notifications carry the same
        // delay.
        AssertSame(
            game.Expect(
                ($"notification_{kind}_expired_title", $"notification_{kind}_expired_body", left),
                ("notification_ad_bonuses_expired_title", "notification_ad_bonuses_expired_body_4", left)),
            seen);
    }

    private static BonusTimeData Record(SaveData save, string kind) => kind switch
    {
        "resource_bonus" => save.ResourceBonusTimeData,
        "minion_bonus" => save.MinionRecoveryBonusTimeData,
        "minion_xp_bonus" => save.MinionXPBonusTimeData,
        "spell_bonus" => save.SpellBonusTimeData,
        _ => save.ChestBonusTimeData,
    };
}
