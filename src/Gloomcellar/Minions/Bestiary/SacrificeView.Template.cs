/*
 * Builds the node tree that SacrificeView.Play animates and hands it over in Parts. The cards and
 * the fire sit in separate groups: the mask, whose height MaskFill shrinks, cuts the cards off,
 * while the window holds the flames and embers. The fire starts at rest, with the flames inactive,
 * the warm glow transparent and the embers stopped, and Play brings each in at its moment.
 */
namespace KOB.Minions;

public sealed partial class SacrificeView
{
    public static readonly Sprite FlamesPicture = new("bestiary/flames");
    public static readonly Sprite EmberPicture = new("bestiary/ember");

    private static readonly ParticleEffect Embers = new()
    {
        Loops = true,
        Rate = 40,
        Area = new Vector2(900, 20),
        Lifetime = (0.6f, 1.2f),
        Speed = (160, 340),
        Direction = 90,
        Spread = 40,
        Drag = 0.6f,
        Spin = (-90, 90),
        Sprite = EmberPicture,
        IsAdditive = true,
        Size = (18, 34),
        SizeOverLife = Curve.Straight((0, 1), (1, 0.3f)),
        Colors = [Theme.ElementColor.Light, Theme.Effects.Flame],
        AlphaOverLife = Curve.Straight((0, 1), (0.7f, 0.8f), (1, 0)),
        MaxParticles = 80,
    };

    private static TextStyle GainStyle => Theme.Title with { Size = Theme.TextSize.Huge };

    public static SacrificeView Create()
    {
        var shadow = Node(new Glow { Color = Color.White }).Sized(720, 760).Named("Shadow");
        var glowingShadow = Node(new Glow { Color = Theme.Torchlight, IsAdditive = true, Alpha = 0 }).Sized(900, 900)
            .Named("Glowing shadow");
        // Content and mask both hang from their top edge, so lowering the mask's height takes away
        // the lower end of the cards and leaves the rest where it was.
        var content = Group("Burning").Anchored(Anchor.Top, Anchor.Top).Pivoted(Anchor.Top);
        var mask = Group("Card mask").Pivoted(Anchor.Top).With(new Mask()).Holding(content);
        var flames = Node(new Picture(FlamesPicture) { Mode = PictureMode.Tiled })
            .Anchored(Anchor.Left, Anchor.Right).Tall(220).Named("Flames");
        flames.Object.Active = false;
        var embers = Node(new ParticleEmitter(Embers) { PlaysWhenEnabled = false });
        var window = Group("Burn", flames, embers.Object.Pinned(Anchor.Bottom));
        var texts = Group("Gains").Sized(10);
        var screen = Group("Sacrifice screen", shadow, glowingShadow, mask, window, texts).Stretched();
        var parts = new Parts(screen, window, mask, content, flames, embers, shadow, glowingShadow, texts);
        // A fixed size of the whole canvas, so that the mask's changing height does not resize
        // what it holds.
        content.SizeDelta = new Vector2(Viewport.CanvasWidth, Viewport.CanvasHeight);
        return Node(new SacrificeView(parts)).Stretched()
            .Holding(Node(new Box(Theme.Night.Faded(0.85f)) { BlocksPointer = true }).With(new WindowFiller()), screen)
            .Fading();
    }
}
