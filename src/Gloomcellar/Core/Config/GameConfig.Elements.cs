namespace KOB;

public sealed partial class GameConfig
{
    private readonly SpriteCollection elementSprites = new([.. Enum.GetValues<Element>().Select(Icons.Of)]);

    public Sprite Sprite(Element element) => elementSprites[(int)element];

    /// <summary>Minions go by the sign of their element.</summary>
    public Sprite MinionTypeIcon(Element element) => Sprite(element);
}
