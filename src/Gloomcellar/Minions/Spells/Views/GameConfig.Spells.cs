using KOB.Spells;

namespace KOB;

public sealed partial class GameConfig
{
    // By sprite id.
    private readonly SpriteCollection spellSprites =
        new(new("spells/tap"), new("spells/fire"), new("spells/freeze"), new("spells/heal"));

    /// <summary>The spell's icon on its button.</summary>
    public Sprite Sprite(SpellConfig config) => spellSprites[config.SpriteID];
}
