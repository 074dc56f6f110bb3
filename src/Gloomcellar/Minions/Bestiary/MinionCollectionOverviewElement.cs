namespace KOB;

/// <summary>
/// One element's badge in the collection overview: its icon, how many of its kinds are found, and a glow of sparks while one
/// of its collection bonuses is met.
/// </summary>
public sealed class MinionCollectionOverviewElement(
    Label text, ParticleEmitter particles, SceneObject glow, Button button) : Component
{
    public const float Width = 156;
    public const float Height = 220;

    public Button Button => button;
    public string Text => text.Text;
    public bool IsGlowing => particles.IsPlaying;

    public static MinionCollectionOverviewElement Create(Element element)
    {
        var color = Theme.ColorOf(element);
        var count = Label(Theme.Heading);
        var name = Text(ElementHelper.MinionLocalizationId(element), Theme.Caption);
        var badge = ButtonOf(new Brush(color.Lighter(0.12f), color.Darker(0.18f)),
                Column(Icon(Icons.Of(element), 78), name, count).Spaced(0).Aligned(Align.Center, Align.Center))
            .Stretched().Named("Collection " + element.ToString().ToLowerInvariant());
        badge.Object.Require<RowLayout>().Padding = new Insets(Theme.Space.Tiny, 0);

        // While a bonus is met: torchlight of the element's colour behind the badge, and a gold rim round it.
        var light = Node(new Glow { Color = color.Faded(0.9f), IsAdditive = true }).Sized(Width * 2.2f, Height * 1.9f)
            .Pinned(Anchor.Center);
        var rim = Node(new Box(Color.Clear) { CornerRadius = Theme.CornerRadius + 8, Outline = Theme.Gold, OutlineWidth = Theme.Outline.Regular })
            .Stretched(new Insets(-9, -9));
        var glow = Group("Glow", light, rim).Stretched().Inactive();
        var sparks = Node(new ParticleEmitter(Sparks(color)) { PlaysWhenEnabled = false }).Pinned(Anchor.Center);
        return Group(element.ToString(), glow, badge, sparks).Sized(Width, Height)
            .Add(new MinionCollectionOverviewElement(count, sparks, glow, badge));
    }

    public void SetText(string value) => text.Text = value;

    /// <summary>Plays the glow, or stops it and clears the sparks that are out.</summary>
    public void EmitParticles(bool on)
    {
        glow.Active = on;
        if (on)
        {
            particles.Play();
        }
        else
        {
            particles.Stop(clear: true);
        }
    }

    // Sparks of the element's colour and of gold rise all round the badge.
    private static ParticleEffect Sparks(Color color) => new()
    {
        Loops = true,
        Rate = 26,
        Area = new Vector2(Width + 20, Height + 20),
        Lifetime = (0.9f, 1.8f),
        Speed = (20, 60),
        Spread = 50,
        Shape = ParticleShape.Glow,
        Size = (18, 38),
        Colors = [color.Lighter(0.35f), Theme.Gold, Theme.Cream],
        AlphaOverLife = new Curve((0, 0), (0.3f, 0.9f), (1, 0)),
        IsAdditive = true,
    };
}
