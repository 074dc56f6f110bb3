using KOB.Foil;

namespace KOB.Minions;

/// <summary>Shows a kind's element, rarity and refinement on whichever of frame, icon and label it is given.</summary>
public sealed class MinionElementDisplay(Picture? cardImage = null, Picture? icon = null, Label? label = null) : Component
{
    private GameConfig gameConfig = null!;
    private Localizer localizer = null!;

    /// <summary>The size that the frames are drawn at.</summary>
    public static Vector2 FrameSize => new(246, 356);

    /// <summary>The part of a frame of that size that is free for the figure.</summary>
    public static Insets Window => new(Left: 30, Top: 52, Right: 30, Bottom: 88);

    public Element Element { get; private set; }
    public int Rarity { get; private set; }
    public int RefinementLvl { get; private set; }

    /// <summary>A frame with its element's icon, round the given content.</summary>
    public static MinionElementDisplay Create(params ReadOnlySpan<INode> content)
    {
        var frame = Node(new Picture()).Sized(FrameSize.X, FrameSize.Y);
        var icon = Icon(null, 62).Pinned(Anchor.TopLeft, 0, -8);
        return frame.Holding(content).Holding(icon).Object.Add(new MinionElementDisplay(frame, icon));
    }

    public void Init(Element element, int rarity, int refinementLvl)
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref localizer);
        (Element, Rarity, RefinementLvl) = (element, rarity, refinementLvl);
        if (cardImage is not null)
        {
            cardImage.Sprite = gameConfig.FrameSprite(element, rarity);
            var sheen = cardImage.Object.Get<FoilSheen>() ?? cardImage.Object.Add(new FoilSheen(cardImage));
            sheen.Material = gameConfig.FrameMaterial(element, rarity, refinementLvl);
        }

        icon?.Sprite = gameConfig.MinionTypeIcon(element);
        label?.Text = localizer.Localize(ElementHelper.MinionLocalizationId(element));
    }

    protected override void Awake() => Init(Element, Rarity, RefinementLvl);
}
