using KOB.Foil;
using KOB.Minions;

namespace KOB;

// The tables are laid out as CardFrameTables reads them.
public sealed partial class GameConfig
{
    private static readonly string[] RarityNames = ["common", "rare", "epic", "legendary"];

    private readonly SpriteCollection frameSprites = new(
    [
        .. from element in Enum.GetValues<Element>()
           from rarity in RarityNames
           select new Sprite($"cards/{element.ToString().ToLowerInvariant()}-{rarity}"),
    ]);

    private readonly ScriptableObjectCollection<FoilMaterial> frameMaterial = new(
    [
        .. from element in Enum.GetValues<Element>()
           from rarity in Enumerable.Range(0, RarityNames.Length)
           from level in Enumerable.Range(1, 3)
           select FoilMaterial.For(element, rarity, level),
    ]);

    private readonly ScriptableObjectCollection<Template<FoilParticleEffect>> frameParticleFX = new(
    [
        .. from level in Enumerable.Range(2, 2)
           from rarity in Enumerable.Range(1, RarityNames.Length - 1)
           from size in Enumerable.Range(0, 2)
           select new Template<FoilParticleEffect>(() => FoilParticleEffect.Create(level, rarity, size)),
    ]);

    private readonly SpriteCollection frameOverlaySprites =
        new([.. RarityNames.Select(rarity => new Sprite($"cards/shape-{rarity}"))]);

    public Sprite FrameSprite(Element element, int rarity) => frameSprites.Frame(element, rarity);

    public Sprite FrameSprite(MinionConfig config) => FrameSprite(config.Element, config.Rarity);

    /// <summary>None for a card that has not been refined.</summary>
    public FoilMaterial? FrameMaterial(Element element, int rarity, int level) => frameMaterial.Material(element, rarity, level);

    public FoilMaterial? FrameMaterial(MinionConfig config, int level) => FrameMaterial(config.Element, config.Rarity, level);

    /// <summary>None for a common card, and below the second refinement.</summary>
    /// <param name="size">0 for a card in a list, 1 for the full card.</param>
    public Template<FoilParticleEffect>? FrameParticleFX(MinionConfig config, int level, int size) =>
        frameParticleFX.Foil(config.Rarity, level, size);

    /// <summary>The frame's whole shape in white, to be tinted and laid over a card.</summary>
    public Sprite FrameOverlaySprite(MinionConfig config) => frameOverlaySprites[config.Rarity];

    /// <summary>The rim of a card chosen in the bestiary: the frame's outline, drawn larger behind the card.</summary>
    public Sprite FrameSpriteBeastiarySelectOverlay(MinionConfig config) => FrameOverlaySprite(config);
}
