using KOB.Artifacts;
using KOB.Levels;

namespace KOB;

public sealed partial class Rooms
{
    /// <summary>A dig has earned a bonus: first what that depth brought, then the new total.</summary>
    public event Action<RoomBonus2, RoomBonus2>? OnBonusUpdated;

    /// <summary>All that has been earned, down to the greatest depth of the current mission.</summary>
    public RoomBonus2 Bonus { get; private set; }

    /// <summary>The mission's running number over all New Game+ cycles, which indexes the bonus table.</summary>
    private int BonusLevel => gameData.LevelsData.CurrentLevelIndex
        + gameData.LevelsData.NewGamePlus * gameConfig.ArtifactsConfig.NumTotalArtifactParts;

    public void UpdateCurrentBonus(bool fireEvent)
    {
        var boni = gameConfig.Rooms.Boni;
        Bonus = boni.Total(BonusLevel, LevelDepthReached);
        if (fireEvent)
        {
            OnBonusUpdated?.Invoke(boni.Get(BonusLevel, LevelDepthReached), Bonus);
        }
    }

    private RoomBonus2 getRoomBonus(int index)
    {
        // From the records, because during a load the treasury may have no model yet.
        var treasuryIndex = datas.FirstOrDefault(room => room.ConfigID == RoomData.ID_TREASURY)?.Position.X;
        if (gameData.LevelsData.CurrentLevel.LevelType == LevelType.ARTIFACT_MISSION || index == treasuryIndex)
        {
            return default;
        }

        // Digging a room moves it up past the treasury, so it holds the bonus of the depth that it will have then.
        return gameConfig.Rooms.Boni.Get(BonusLevel, index > treasuryIndex ? index - 1 : index);
    }
}
