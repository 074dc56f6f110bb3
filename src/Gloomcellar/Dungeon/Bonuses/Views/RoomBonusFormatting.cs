using System.Globalization;

namespace KOB;

/// <summary>Puts the value of one kind of a room bonus into a text.</summary>
public static class RoomBonusFormatting
{
    extension(RoomBonus2 bonus)
    {
        /// <param name="localizedString">A text with a {0} for the value.</param>
        /// <param name="isTotalBonus">Whether the bonus is a sum, whose minion level cap the player counts from one.</param>
        public string FormatLocalizedString(Localizer localizer, RoomBonusType bonusType, string localizedString, bool isTotalBonus)
        {
            return bonusType switch
            {
                RoomBonusType.INCREASE_MINION_MAX_LEVEL => Fill(bonus.MinionMaxLevel + (isTotalBonus ? 1 : 0)),
                RoomBonusType.INCREASE_SPELL_MAX_LEVEL => Fill(bonus.SpellMaxLevel),
                RoomBonusType.INCREASE_MINION_HEALTH => Fill(Percent(bonus.MinionHealth)),
                RoomBonusType.INCREASE_MINION_DAMAGE => Fill(Percent(bonus.MinionDamage)),
                RoomBonusType.INCREASE_GOLD_SAVED => Fill(Percent(bonus.GoldSaved)),
                RoomBonusType.GRANT_PREMIUM_TIME => Fill(
                    TimeSpan.FromSeconds((long)(bonus.PremiumTime + 0.5)).ToString(@"hh\:mm\:ss", CultureInfo.InvariantCulture)),
                RoomBonusType.GRANT_DIAMONDS => Fill(bonus.Diamonds),
                RoomBonusType.GRANT_KEYS => Fill(bonus.Keys),
                RoomBonusType.INCREASE_HEALING_POTION_LEVEL => Fill(localizer.Localize("name_potion_heal")),
                RoomBonusType.INCREASE_STRENGTH_POTION_LEVEL => Fill(localizer.Localize("name_potion_strength")),
                RoomBonusType.INCREASE_DEFENSE_POTION_LEVEL => Fill(localizer.Localize("name_potion_immunity")),
                RoomBonusType.INCREASE_ACID_POTION_LEVEL => Fill(localizer.Localize("name_potion_acid")),
                RoomBonusType.GRANT_EXTRA_START_ROOM => Fill(bonus.ExtraStartRooms),
                _ => localizedString,
            };

            string Fill(object value) => TextFormat.Safe(localizedString, value);
        }
    }

    // A share such as 0.15 is not exact in binary, and 15.000001 % is no way to tell a player.
    private static float Percent(float share) => (float)Math.Round(share * 100, 2);
}
