using static System.FormattableString;

namespace KOB.Levels;

/// <summary>The arms and name of an element's heroes, and how much stronger a mission makes them.</summary>
/// <remarks>Every part is optional; a template leaves out what it does not show.</remarks>
public sealed class HeroElementDisplay(
    Element element, Label? label = null, Picture? icon = null, SceneObject? buffContainer = null, Label? buffLabel = null)
    : Component
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    public Element Element { get; private set; } = element;

    /// <summary>The arms over the name, with a badge for a buff on the arms' corner; the name and the badge are optional.</summary>
    public static HeroElementDisplay Create(
        Element element = Element.NATURE, float iconSize = 84, bool withName = true, bool withBuff = true)
    {
        var arms = Icon(null, iconSize);
        var holder = Group("Arms", arms.Pinned(Anchor.Center)).Sized(iconSize + 12);
        var column = Column(holder).Spaced(Theme.Space.Hairline).Aligned(Align.Center, Align.Start).Fitted();
        var name = withName ? column.Holding(Label(Theme.Caption).Tall(Theme.LineHeight.Small)).Object.Children[^1].Require<Label>() : null;
        var percent = withBuff ? Label(Theme.Caption with { Size = Theme.TextSize.Tiny, OutlineWidth = Theme.Outline.Thin }) : null;
        var badge = percent is null ? null : Row(Icon(Icons.Arrow, Theme.IconSize.Mark).Rotated(90), percent).Spaced(Theme.Space.Hairline)
            .Padded(new Insets(Theme.Space.Close, 0))
            .Tall(Theme.LineHeight.Caption).Fitted().Pinned(Anchor.TopRight, 18, 12).With(Plate(Theme.Red, cornerRadius: Theme.Radius.Pill))
            .Named("Buff").Object;
        if (badge is not null)
        {
            holder.AddChild(badge);
        }

        return column.Object.Add(new HeroElementDisplay(element, name, arms, badge, percent));
    }

    public void Init(Element element)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        Element = element;
        Object.Name = "Hero " + element;
        icon?.Sprite = gameConfig.HeroIcon(element);
        label?.Text = localizer.Localize(ElementHelper.HeroLocalizationId(element));
        buffContainer?.Active = false;
    }

    /// <summary>Shows the buff as a percentage above normal. The vulnerability that comes with it is not shown here.</summary>
    public void SetBuff(Element element, float factor, float weakFactor)
    {
        if (buffContainer is null)
        {
            return;
        }

        buffContainer.Active = true;
        buffLabel?.Text = Percent(factor);
    }

    /// <summary>"50%" for a factor of 1.5.</summary>
    public static string Percent(float factor) => Invariant($"{(int)(((factor - 1) * 100) + 0.5f)}%");

    protected override void Awake() => Init(Element);
}
