using KOB.Levels;
using KOB.Minions;

namespace KOB;

// Which minions the mission admits, and their way from the deck into a room.
public sealed partial class Dungeon
{
    public bool CanPlaceMoreMinions =>
        Difficulty.MaxPlaceableMinionCount <= 0 || gameData.MinionDatas.Count < Difficulty.MaxPlaceableMinionCount;

    private LevelDifficultyParameters Difficulty => levels.CurrentLevel.DifficultyParameters;

    public bool IsPlaceableMinion(MinionStack stack) =>
        CanPlaceMoreMinions && IsMinionLevelHighEnough(stack) && IsMinionOfAllowedElement(stack);

    public bool IsMinionLevelHighEnough(MinionStack stack) => stack.Config.Rarity >= Difficulty.MinPlaceableMinionLevel;

    public bool IsMinionOfAllowedElement(MinionStack stack) =>
        Difficulty.ForbiddenMinionElements?.Contains(stack.Config.Element) != true;

    public void ShowNonPlaceableMinionNotification() =>
        views.ShowInfoPopup(localizer.Localize("popup_placement_forbidden_minion"));

    /// <summary>Does nothing unless the deck holds a card of the kind.</summary>
    public void PlaceMinion(DungeonPosition position, MinionConfig config)
    {
        if (minions.RemoveFromDeck(config, 1))
        {
            minions.Add(position, config);
            playPlacement();
        }
    }

    /// <summary>Puts a minion that was picked up back into the dungeon, with the record that it had.</summary>
    public void RePlaceMinion(Minion minion)
    {
        if (minions.RemoveFromDeck(minion.Config, 1))
        {
            minions.Add(minion.Data);
            playPlacement();
        }
    }

    /// <summary>Its card goes back into the deck.</summary>
    public void RemoveMinion(Minion minion) => minions.Remove(minion);

    public Minion? MinionAt(DungeonPosition position) => minions.FirstAt(position);

    private void playPlacement() => Scene.Sounds.Play("MINION:PLACE");
}
