namespace KOB.Chests;

/// <summary>
/// The tree of a reward card: a back that is dealt, and a face that the turn reveals, each in its own half of the flip.
/// The card flies from the chest to the place that its animator's "X" and "Y" give.
/// </summary>
internal static class CardFrame
{
    private static readonly Sprite Back = new("opening/card-back");
    private static readonly Sprite GlowSprite = new("opening/card-glow");
    private static readonly Sprite Rays = new("opening/rays");

    /// <summary>Builds a card of the size with the content on its face.</summary>
    /// <returns>The root, which takes the card's component and button, and the parts that the component needs.</returns>
    public static (SceneObject Root, RewardCard.Parts Parts) Build(
        string name, Vector2 size, Func<bool> isExciting, params ReadOnlySpan<INode> face)
    {
        var glow = Node(new Picture(GlowSprite) { IsAdditive = true }).Stretched(-70).Named("Glow");
        var shine = Node(new Picture(Rays) { Color = Theme.Gold.Faded(0.7f), IsAdditive = true }).Sized(size.Y * 1.8f)
            .Pinned(Anchor.Center).Named("Shine").Inactive();
        shine.With(new Animator().OnWake(() => shine.TweenRotation(360, 8).Looped()));
        var sparkles = Node(new ParticleEmitter(OpeningParticles.CardShine)).Stretched().Named("Sparkles").Inactive();
        var faceSide = Group("Face", shine.Object, glow.Object).Stretched().Holding(face).Holding(sparkles).Inactive();
        var backSide = Node(new Picture(Back)).Stretched().Named("Back");
        var flip = Group("Flip", backSide.Object, faceSide).Stretched();

        var target = Vector2.Zero;
        var root = Group(name, flip).Sized(size.X, size.Y).Pinned(Anchor.Center);
        var animator = new Animator()
            .OnFloat(RewardCard.AnimatorParameters.XParameterName, x => Move(target = target with { X = x }))
            .OnFloat(RewardCard.AnimatorParameters.YParameterName, y => Move(target = target with { Y = y }))
            .On(RewardCard.AnimatorParameters.ShowParameterName, () =>
            {
                // From the chest, wherever the cards' anchor lies.
                var dealFrom = OpeningStage.ChestPosition - (root.Parent?.Position ?? Vector2.Zero);
                (root.Position, root.Scale, root.Rotation) = (dealFrom, new Vector2(0.15f), -25);
                root.Scene.Sounds.Play("CHESTOPEN:DEAL");
                return root.Sequence()
                    .Append(root.TweenPosition(target, 0.42f).Eased(Ease.OutCubic))
                    .Join(root.TweenScale(1, 0.42f).Eased(Ease.OutBack))
                    .Join(root.TweenRotation(0, 0.42f).Eased(Ease.OutCubic));
            }, track: "Deal")
            .On(RewardCard.AnimatorParameters.TurnParameterName, () => flip.Sequence()
                .Append(flip.TweenScale(new Vector2(0, 1.08f), 0.11f).Eased(Ease.InSine))
                .AppendCallback(() =>
                {
                    (backSide.Object.Active, faceSide.Active) = (false, true);
                    shine.Object.Active = sparkles.Object.Active = isExciting();
                })
                .Append(flip.TweenScale(1, 0.22f).Eased(Ease.OutBack))
                .Append(isExciting() ? glow.TweenScale(1.15f, 0.45f).Eased(Ease.InOutSine).Swinging(2) : glow.TweenScale(1, 0)),
                track: "Turn");
        root.Add(animator);
        return (root, new RewardCard.Parts(animator, glow, faceSide));

        // Before the deal the card simply lies there; once dealt, its place is set before the flight starts.
        Tweener? Move(Vector2 place)
        {
            root.Position = place;
            return null;
        }
    }
}
