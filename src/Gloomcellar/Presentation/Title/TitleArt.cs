/*
 * Builds the title picture as one tree of scene objects. Create joins four groups, which are put
 * together mostly from the small helpers at the end, with Art turning a name and a size into a
 * sprite. Movement is attached while each piece is made, so the caller has nothing to update
 * afterwards.
 */
namespace KOB;

/// <summary>The game's name over the dungeon's gate at night. It fills the window and blocks the pointer.</summary>
/// <remarks>Places count from the canvas's middle. Every size is given, so a picture out of sight is never loaded.</remarks>
public static class TitleArt
{
    /// <summary>
    /// Landscape makes the night picture five of these wide, 9000 units, and tiles it across that
    /// width.
    /// </summary>
    private const float NightTileWidth = 1800;

    private static readonly Color Ghostlight = Theme.Effects.Ghostlight;

    /// <summary>
    /// Opacity climbs from 0 to full over the first 30% of a particle's life and sinks back to 0 by
    /// its end, so none pops in or out.
    /// </summary>
    private static readonly ParticleEffect Fireflies = new()
    {
        Loops = true,
        Rate = 5,
        Bursts = [new Burst(2)],
        Area = new Vector2(1500, 420),
        Lifetime = (2, 4),
        Speed = (10, 36),
        Size = (18, 34),
        Colors = [Theme.Gold, Theme.Effects.Lime],
        AlphaOverLife = new Curve((0, 0), (0.3f, 1), (1, 0)),
        IsAdditive = true,
    };

    public static SceneObject Create() => Group("Title art", Landscape(), Gate(), Guards(), Logo()).Stretched();

    private static SceneObject Landscape() => Group(
        "Landscape",
        Node(new Box(Theme.Night) { BlocksPointer = true }).With(new WindowFiller()),
        Node(new Picture(new Sprite("title/night")) { Mode = PictureMode.Tiled })
            .Sized(NightTileWidth * 5, Viewport.CanvasHeight),
        Art("graves", 800, 780).At(-1060, -270),
        Art("lurkers", 800, 780).At(1100, -270));

    private static SceneObject Gate() => Group(
        "Gate",
        Art("gate", 1200, 1300).At(0, -110),
        Art("eyes", 96, 38).At(-22, -272).Blinking(2.3f),
        Art("eyes", 64, 26).At(66, -338).Blinking(3.1f),
        Art("eyes", 56, 22).At(-78, -352).Blinking(1.9f),
        Torch(period: 0.53f).At(-218, -264),
        Torch(period: 0.61f).At(218, -264));

    private static SceneObject Guards() => Group(
        "Guards",
        Standing("necromancer", 252, 297).At(-440, -520).Breathing(3.1f),
        Light(Ghostlight, 170).At(-352, -280).Flickering(0.9f),
        Standing("brute", 494, 408).At(345, -655).Breathing(2.7f),
        Standing("goblin", 340, 350).At(-285, -680).Breathing(1.7f),
        Standing("slime", 144, 108).At(105, -672).Breathing(1.1f, depth: 0.06f),
        Bat(-425, -40, size: 0.62f, period: 2.3f),
        Bat(462, -110, size: 0.42f, period: 1.9f),
        Node(new ParticleEmitter(Fireflies)).At(0, -420));

    private static Picture Logo() =>
        Art("logo", 1040, 720).At(0, 580).Holding(Art("logo-eyes", 300, 120).At(51, 141).Blinking(3.7f));

    /// <summary>
    /// Light and flame share one period; Gate gives its two torches different ones, so that they
    /// don't flicker in step.
    /// </summary>
    private static SceneObject Torch(float period) =>
        Group("Torch", Light(Theme.Torchlight, 330).At(0, 40).Flickering(period), Standing("flame", 72, 104).Flickering(period));

    /// <summary>
    /// Wings beat five times as fast as the body hovers: a period of 2.3 gives 0.46. The reach
    /// shrinks with the size, 26 * 0.62 being about 16.
    /// </summary>
    private static SceneObject Bat(float x, float y, float size, float period) => Group(
        "Bat",
        Art("bat-wings", 340, 140).Flapping(period / 5),
        Art("bat", 120, 160)).Scaled(size).At(x, y).Hovering(period, reach: 26 * size);

    /// <summary>
    /// With the pivot at the bottom, At places the figure's feet, and a change of height leaves
    /// them where they are.
    /// </summary>
    private static Picture Standing(string name, float width, float height) => Art(name, width, height).Pivoted(Anchor.Bottom);

    private static Picture Art(string name, float width, float height) =>
        Node(new Picture(new Sprite($"title/{name}"))).Sized(width, height).Named(name);
}
