using KOB.Minions;
using KOB.Views;

namespace KOB.Chests;

/// <summary>A minion card of a booster: the deck's own tile of the minion, on a card's face.</summary>
public sealed class RewardMinionCardViewControl(RewardCard.Parts parts, RewardMinionCardViewControl.OneTile tileList)
    : RewardCard(parts)
{
    public static readonly Vector2 Size = new(MinionDeckListItem.Size.X + 34, MinionDeckListItem.Size.Y + 34);

    private static readonly Sprite Face = new("opening/card-face");

    private MinionDeckListItem? _minionDeckItem;

    public MinionStack? Minion { get; private set; }

    /// <summary>The deck's tile on the face, once the card has a minion.</summary>
    public MinionDeckListItem? MinionDeckItem => _minionDeckItem;

    public static RewardMinionCardViewControl Create()
    {
        var tiles = Node(new OneTile()).Sized(MinionDeckListItem.Size.X, MinionDeckListItem.Size.Y).Pinned(Anchor.Center);

        // Over the tile, so that a click turns the card instead of choosing the minion.
        var cover = Node(new HitBox()).Stretched().Named("Card button");
        RewardMinionCardViewControl? card = null;
        var (root, cardParts) = CardFrame.Build("Minion card", Size, () => card?.IsExciting == true,
            Node(new Picture(Face)).Stretched().Named("Face picture"), tiles, cover);
        card = root.Add(new RewardMinionCardViewControl(cardParts, tiles));
        root.Add(new HitBox());
        root.Add(new Button()).Doing(card.ButtonTurnCallback);
        cover.Object.Add(new Button()).Doing(card.ButtonTurnCallback);
        return card;
    }

    public void Init(MinionStack minion, float xPosition, float yPosition, bool isExciting)
    {
        Minion = minion;

        // The tile finds its services when it first wakes, which its side does only once it is switched on.
        var face = CardParts.Face;
        var wasShowing = face.Active;
        face.Active = true;
        tileList.Set([minion]);
        _minionDeckItem = tileList.Instances[0] as MinionDeckListItem;
        _minionDeckItem?.Object.Pinned(Anchor.Center);
        face.Active = wasShowing;
        Place(xPosition, yPosition, isExciting);
    }

    /// <summary>The list of one tile that binds the minion to the deck's tile, as the deck's lists do.</summary>
    public sealed class OneTile : MonoList<MinionStack>
    {
        public OneTile() => SynchronousSet = true;

        protected override Template<MonoListItem<MinionStack>> ViewPrefab => MinionDeckListItem.Create;
    }
}
