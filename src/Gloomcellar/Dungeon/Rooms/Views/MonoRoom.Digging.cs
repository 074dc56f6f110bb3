namespace KOB;

// What flies out of a room as it is dug: its resources, its bonuses, or the artifact part in it.
public partial class MonoRoom
{
    private const int MostDrops = 10;

    private static readonly Vector2 ResourceBar = new(-380, 900);

    public void PlayCurrencyGainedAnimation(Action onComplete)
    {
        var layer = views.FullScreenParent;
        var width = (int)Viewport.CanvasWidth;
        var rewards = room.Data.ResourceRoomRewards;
        var lastReward = rewards.FindLastIndex(reward => reward.Amount > 0);
        if (lastReward < 0)
        {
            onComplete();
            return;
        }

        for (var r = 0; r <= lastReward; r++)
        {
            var drops = Math.Min(rewards[r].Amount, MostDrops);
            for (var j = 0; j < drops; j++)
            {
                // The drops rise from all along the bottom edge.
                var x = Scene.VisualRandom.Range(-width, width) / 2f;
                var icon = layer.AddChild(Icon(gameConfig.ResourceSprite(rewards[r].ResourceType), Theme.IconSize.Regular)
                    .At(x, -Viewport.CanvasHeight / 2).Scaled(1).Named("Gained"));
                var isLast = r == lastReward && j == drops - 1;
                icon.Object.Sequence()
                    .Append(icon.Object.TweenPosition(ResourceBar, 0.7f).Eased(Ease.InOutCubic).Delayed(j * 0.1f))
                    .Join(icon.Object.TweenScale(0.6f, 0.7f).Delayed(j * 0.1f))
                    .Then(() =>
                    {
                        icon.Object.Destroy();
                        if (isLast)
                        {
                            onComplete();
                        }
                    });
            }
        }

        Scene.Sounds.Play("ROOM:COINS");
    }

    public void PlayBonusesGainedAnimation(Action onComplete)
    {
        var items = RoomBonusItems;

        // The layer owns the flight, not the room: a pause rebuilds the rooms, and their sequences would end with them, leaving
        // the copies on the layer, which holds the run clock, and the popup of what the dig brought unshown.
        var sounds = Scene.Sounds;
        var sequence = views.FullScreenParent.Sequence().AppendDelay(0.25f);
        foreach (var item in items)
        {
            var copy = CopyToScreen(item.Object, RoomBonusItem.Create());
            copy.Init(item.Bonus, item.BonusType, Color.White, item.IsNotClaimedYet);
            copy.ShowHoleGraphics(false);
            var scale = copy.Object.Scale;
            sequence.AppendCallback(() => sounds.Play("ROOM:BONUS"))
                .Append(copy.Object.TweenPosition(Vector2.Zero, 0.5f))
                .Join(copy.Object.TweenScale(scale * 3, 0.5f))
                .Append(copy.Object.TweenPosition(TopLeft, 0.5f))
                .Join(copy.Object.TweenScale(Vector2.Zero, 0.5f))
                .AppendCallback(() => copy.Object.Destroy());
        }

        sequence.Then(onComplete);
    }

    public void PlayArtifactGainedAnimation(Action onComplete)
    {
        if (ArtifactItem is not { } item)
        {
            onComplete();
            return;
        }

        var copy = CopyToScreen(item.Object, RoomArtifactItem.Create());
        copy.Init(item.ArtifactID);
        var scale = copy.Object.Scale;
        Scene.Sounds.Play("ROOM:ARTIFACT");
        copy.Object.Sequence().AppendDelay(0.25f)
            .Append(copy.Object.TweenPosition(Vector2.Zero, 1))
            .Join(copy.Object.TweenScale(scale * 4, 1))
            .Append(copy.Object.TweenPosition(TopLeft, 1))
            .Join(copy.Object.TweenScale(Vector2.Zero, 1))
            .Then(() =>
            {
                copy.Object.Destroy();
                onComplete();
            });
    }

    private static Vector2 TopLeft => new(-Viewport.CanvasWidth / 2, Viewport.CanvasHeight / 2);

    // A copy on the screen, at the size and place that the original has in the world.
    private T CopyToScreen<T>(SceneObject original, T copy) where T : Component
    {
        views.FullScreenParent.AddChild(copy);
        var camera = Scene.Camera;
        copy.Object.Position = camera.ToCanvas(original.WorldPosition) - (Viewport.CanvasSize / 2);
        copy.Object.Scale = new Vector2(camera.Zoom * DungeonLayout.DrawingUnit);
        return copy;
    }
}
