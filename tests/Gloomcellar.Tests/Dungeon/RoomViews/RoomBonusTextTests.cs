/*
 * Checks the texts that describe room bonuses: one value put into a format string, the list shown
 * after a dig, and the localized texts behind each kind. The game runs just to supply a real
 * Localizer, so a missing translation fails here as well.
 */
using Gloomcellar.Playtest;
using KOB;

namespace Gloomcellar.Tests.Dungeon.RoomViews;

public sealed class RoomBonusTextTests : IDisposable
{
    private readonly Driver game = Driver.Playing();

    private Localizer Localizer => game.Get<Localizer>();

    public void Dispose() => game.Dispose();

    /// <summary>
    /// One bonus holds several values, and the type picks which is shown. A health bonus of 0.15
    /// reads as the percentage 15. An unlock has no value, so its placeholder stays in the text. A
    /// total maximum level of 4 reads 5.
    /// </summary>
    [Theory]
    [InlineData(RoomBonusType.GRANT_PREMIUM_TIME, false, "+01:30:00")] // 5400.4 s, rounded to whole seconds
    [InlineData(RoomBonusType.ALLOW_SPELL_FIRE, false, "+{0}")]
    [InlineData(RoomBonusType.INCREASE_MINION_MAX_LEVEL, false, "+4")]
    [InlineData(RoomBonusType.INCREASE_MINION_MAX_LEVEL, true, "+5")] // the player counts levels from one
    [InlineData(RoomBonusType.INCREASE_MINION_HEALTH, false, "+15")]
    [InlineData(RoomBonusType.INCREASE_STRENGTH_POTION_LEVEL, false, "+strength potion")]
    [InlineData(RoomBonusType.GRANT_EXTRA_START_ROOM, false, "+2")]
    public void ABonusPutsTheValueOfItsKindIntoTheText(RoomBonusType type, bool isTotal, string expected)
    {
        var bonus = new RoomBonus2 { PremiumTime = 5400.4, MinionMaxLevel = 4, MinionHealth = 0.15f, ExtraStartRooms = 2 };
        Assert.Equal(expected, bonus.FormatLocalizedString(Localizer, type, "+{0}", isTotal));
    }

    [Fact]
    public void PremiumTimeOfMoreThanADayShowsOnlyTheHoursOfTheDay()
    {
        // 25 hours are one day and one hour, and the day is dropped from the text.
        var bonus = new RoomBonus2 { PremiumTime = 25 * 3600 };
        Assert.Equal("01:00:00", bonus.FormatLocalizedString(Localizer, RoomBonusType.GRANT_PREMIUM_TIME, "{0}", false));
    }

    [Fact]
    public void TheGainedListShowsTheNewCapsOfTheDungeonAndTheGiftsOfTheDig()
    {
        // Gained and total differ in both fields, so the text gives away which one it used.
        var gained = new RoomBonus2 { MinionMaxLevel = 5, Diamonds = 20 };
        var total = new RoomBonus2 { MinionMaxLevel = 15, Diamonds = 35 };
        var text = RoomBonusesGainedPopup.Describe(Localizer, gained, total);

        var lines = text.Split("\n\n");
        // Both entries end in a blank line, so splitting yields two texts and an empty rest.
        Assert.Equal(3, lines.Length);
        Assert.Equal("", lines[^1]);
        // The level comes from the total, 15 + 1 = 16, but the diamonds come from this dig alone:
        // 20, not 35.
        Assert.Contains("16", lines[0], StringComparison.Ordinal);
        Assert.Contains("20", lines[1], StringComparison.Ordinal);
        Assert.DoesNotContain("35", text, StringComparison.Ordinal);
    }

    [Fact]
    public void EveryKindHasItsTexts()
    {
        // Runs over the enum itself, so a new kind fails until both its info text and its gained
        // text exist.
        foreach (var type in Enum.GetValues<RoomBonusType>())
        {
            foreach (var key in new[]
                     {
                         RoomBonusesLocalizationIDs.GetInfoLocalizationIDForType(type),
                         RoomBonusesLocalizationIDs.GetGainedLocalizationIDForType(type),
                     })
            {
                Assert.NotEqual(Localizer.KEY_NOT_FOUND, Localizer.Localize(key));
            }
        }
    }
}
