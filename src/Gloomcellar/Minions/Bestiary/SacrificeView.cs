using KOB.Resources;
using KOB.Views;

namespace KOB.Minions;

/// <summary>
/// Gathers the chosen cards into a stack, burns them from below, and only then trades them in: what each kind paid rises
/// as a line of its own. Closed before the flames are out, it gives up nothing.
/// </summary>
public sealed partial class SacrificeView : Popup
{
    /// <summary>The name of each resource's picture in a line of text.</summary>
    public static readonly IReadOnlyDictionary<ResourceType, string> SpriteNames = new Dictionary<ResourceType, string>
    {
        [ResourceType.Gold] = "gold",
        [ResourceType.Tear] = "tears",
        [ResourceType.Soul] = "souls",
        [ResourceType.MonsterSoul] = "monsterSouls",
        [ResourceType.Diamond] = "diamonds",
    };

    /// <summary>The order in which the gains rise.</summary>
    public static readonly IReadOnlyList<ResourceType> DisplayOrder =
        [ResourceType.Gold, ResourceType.Tear, ResourceType.Soul, ResourceType.Diamond, ResourceType.MonsterSoul];

    public const float BurnSeconds = 1.5f;
    public const float BurnEndSeconds = 2.1f;
    public const float GainRise = 400;

    private readonly Parts parts;
    private Beastiary beastiary = null!;
    private SceneObject? cardParent;
    private float maskHeight;

    private SacrificeView(Parts parts) => this.parts = parts;

    /// <summary>Every gain has risen, or nothing was paid.</summary>
    public event Action? onSacrificeAnimationFinished;

    /// <summary>The player may not wave the flames away.</summary>
    public override bool CanBeDismissed => false;

    /// <summary>The cards in the stack, in the order they were given.</summary>
    public IReadOnlyList<SceneObject> Cards { get; private set; } = [];

    /// <summary>What the sacrifice paid, once the flames are out.</summary>
    public ResourceData? Paid { get; private set; }

    /// <summary>From 1, nothing burnt, to 0.</summary>
    public float MaskFill
    {
        get;
        private set
        {
            field = Math.Clamp(value, 0, 1);
            parts.Mask.SizeDelta = parts.Mask.SizeDelta with { Y = maskHeight * field };
            parts.Flames.Object.Position = parts.Flames.Object.Position with { Y = maskHeight / 2 - maskHeight * field };
        }
    } = 1;

    /// <summary>Where the stack puts each of so many cards: on the middle, but for the last two, which lie down and right.</summary>
    public static IReadOnlyList<Vector2> StackOffsets(int count)
    {
        var offsets = new List<Vector2>(count);
        var offset = Vector2.Zero;
        for (var i = 0; i < count; i++)
        {
            offsets.Add(offset);
            if (i >= count - 3)
            {
                offset += new Vector2(25, -25);
            }
        }

        return offsets;
    }

    /// <summary>Takes the copies of the chosen tiles, starts them where the tiles stand, and plays the burn.</summary>
    /// <param name="itemRects">Each tile's rectangle on the canvas.</param>
    public void PlaySacrificeAnimation(
        IReadOnlyList<INode> itemsToSacrifice, IReadOnlyList<Rect> itemRects, IReadOnlyList<Sacrifice> sacrifices)
    {
        cardParent = parts.Screen.AddChild(Group("Cards").Sized(parts.Screen.Size.X, parts.Screen.Size.Y));
        var cards = new List<SceneObject>();
        for (var i = 0; i < itemsToSacrifice.Count; i++)
        {
            var card = cardParent.AddChild(itemsToSacrifice[i]).Object;
            card.AnchorMin = card.AnchorMax = Anchor.Center;
            card.Pivot = Anchor.Center;
            card.SizeDelta = itemRects[i].Size;
            card.WorldPosition = itemRects[i].Center;
            card.IgnoresInput = true;
            cards.Add(card);
        }

        Cards = cards;
        StartRoutine(Play(cards, sacrifices));
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref beastiary);

    private IEnumerator<Wait> Play(List<SceneObject> cards, IReadOnlyList<Sacrifice> sacrifices)
    {
        // The cards gather into a stack.
        var shadow = parts.Shadow;
        shadow.Color = Theme.Night with { A = 0 };
        shadow.TweenAlpha(1, 0.3f + 0.1f * cards.Count);
        var offsets = StackOffsets(cards.Count);
        for (var i = 0; i < cards.Count; i++)
        {
            cards[i].TweenPosition(offsets[i], 0.3f).Eased(Ease.OutQuad).Delayed(0.5f + 0.1f);
        }

        yield return Wait.Seconds(Math.Max(0.9f, 0.3f + 0.1f * cards.Count));
        foreach (var (card, offset) in cards.Zip(offsets))
        {
            card.Position = new Vector2(MathF.Round(offset.X), MathF.Round(offset.Y));
        }

        // Under the mask, which the flames eat from below.
        var cardHeight = cards.Count > 0 ? cards[0].Size.Y : 0;
        maskHeight = cardHeight + 25 * (3 * 3 - 3);
        var top = cardHeight / 2 + 50;
        parts.Mask.Position = new Vector2(0, top);
        parts.MaskWindow.SizeDelta = new Vector2(parts.Screen.Size.X, maskHeight);
        parts.MaskWindow.Position = new Vector2(0, top - maskHeight / 2);
        parts.Mask.SizeDelta = parts.MaskWindow.SizeDelta;
        if (cardParent is { } stack)
        {
            var at = stack.WorldPosition;
            parts.MaskContent.AddChild(stack);
            stack.WorldPosition = at;
        }

        MaskFill = 1;
        var flames = parts.Flames;
        flames.Alpha = 0;
        flames.Object.Active = true;
        parts.Embers.Play();
        Scene.Sounds.Play("SACRIFICE:BURN");
        flames.TweenAlpha(1, 0.6f);
        shadow.TweenAlpha(0, 0.6f);
        parts.GlowingShadow.TweenAlpha(1, 0.6f);
        this.TweenValue(() => MaskFill, value => MaskFill = value, 0, BurnSeconds).Eased(Ease.InQuad);
        yield return Wait.Seconds(BurnSeconds);
        flames.TweenAlpha(0, BurnEndSeconds - BurnSeconds);
        parts.GlowingShadow.TweenAlpha(0, BurnEndSeconds - BurnSeconds);
        parts.Embers.Stop();
        yield return Wait.Seconds(BurnEndSeconds - BurnSeconds);

        cardParent?.Destroy();
        cardParent = null;
        Cards = [];
        MaskFill = 1;
        flames.Object.Active = false;
        var paid = Paid = beastiary.Sacrifice(sacrifices);
        var gains = DisplayOrder.Where(type => paid.Get(type) > 0).ToList();
        for (var i = 0; i < gains.Count; i++)
        {
            var label = Label(GainStyle, GainText(gains[i], paid.Get(gains[i]))).Named("Gain text");
            var line = parts.TextsParent.AddChild(Group("Gain", label.Stretched()).Sized(900, 120));
            var fade = line.Add(new CanvasGroup { Alpha = 0 });
            var rise = line.Sequence()
                .Append(line.TweenY(GainRise, 1).Eased(Ease.OutQuad))
                .Insert(0, fade.TweenAlpha(1, 0.2f))
                .Insert(0.8, fade.TweenAlpha(0, 0.2f));
            rise.Delayed(0.3f * i);
            rise.Then(() => line.Destroy());
        }

        if (gains.Count > 0)
        {
            yield return Wait.Seconds(0.3f * (gains.Count - 1) + 1);
        }

        onSacrificeAnimationFinished?.Invoke();
    }

    public static string GainText(ResourceType type, int amount) => $"+{Amounts.Whole(amount)} <sprite name=\"{SpriteNames[type]}\">";

    private sealed record Parts(
        SceneObject Screen,
        SceneObject MaskWindow,
        SceneObject Mask,
        SceneObject MaskContent,
        Picture Flames,
        ParticleEmitter Embers,
        Glow Shadow,
        Glow GlowingShadow,
        SceneObject TextsParent);
}
