/*
 * Starts a quiet game from a save with four known potions running and one of an unknown kind, then
 * pauses it and compares the notifications it plans with the texts and remaining times of the
 * four.
 */
using KOB.Items;
using static Gloomcellar.Tests.Services.Notifications.NotificationPlay;

namespace Gloomcellar.Tests.Economy.Items;

public sealed class PotionNotificationsTests
{
    [Fact]
    public void EveryPotionThatRunsIsAnnouncedWithItsOwnTextsAndOneOfNoKnownKindIsNot()
    {
        string[] kinds = ["healing", "strength", "acid", "immunity"];
        using var game = Quiet(save =>
        {
            for (var i = 0; i < kinds.Length; i++)
            {
                save.ItemsData.ActivePotions.Add(new ActivePotion($"{kinds[i]}_potion", save.TimeData.GlobalTime + 600 * (i + 1)));
            }

            // This one would end first, at 300 against 600 to 2400, so it falls within the 3000
            // looked at below and would show up if it were announced.
            save.ItemsData.ActivePotions.Add(new ActivePotion("invisibility_potion", save.TimeData.GlobalTime + 300));
        });
        var left = game.Get<KOB.Items.Items>().ActivePotions.ToDictionary(static potion => potion.PotionID, static potion => potion.RemainingTime);

        var seen = game.PauseAndLook().Where(notification => notification.Delay < 3_000).ToList();

        AssertSame(
            game.Expect([.. kinds.Select(kind =>
                ($"notification_{kind}_potion_expired_title", $"notification_{kind}_potion_expired_descr", left[$"{kind}_potion"]))]),
            seen);
    }
}
