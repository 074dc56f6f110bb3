namespace KOB;

public sealed partial class GameConfig
{
    /// <summary>The picture of a booster pack, by the pack's sprite index.</summary>
    public Sprite BoosterSprite(int index) => throw new NotImplementedException();
}
