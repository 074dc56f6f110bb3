/*
 * Draws a row of icons for the set bonus ids of one room and keeps it in step with them. Refresh
 * stores the room, and Update then calls it again each frame, so later changes to the room's ids
 * are picked up without another call. The icons are rebuilt only when HasChanged finds a
 * difference from the remembered ids and count. The same rebuild drives the two particle emitters.
 * Holding the row fills a ring and then opens the popup for the stored room.
 */
namespace KOB;

/// <summary>
/// The set bonuses at work in a room, as a row of their badges along its ceiling, with a shimmer while any is at
/// work and a burst when one more comes.
/// </summary>
public sealed class SetBonusDisplay(
    SceneObject iconParent, TapAndHoldButton button, Picture fill, ParticleEmitter shimmer, ParticleEmitter burst) : Component
{
    private const int MostShown = 8;

    private static readonly ParticleEffect Shimmer = new()
    {
        Loops = true,
        Rate = 6,
        Area = new Vector2(18, 3.4f),
        Lifetime = (1, 2),
        Speed = (0.2f, 0.6f),
        Shape = ParticleShape.Glow,
        Size = (0.3f, 0.6f),
        Colors = [Theme.Gold, Theme.Cream],
        AlphaOverLife = new Curve((0, 0), (0.4f, 0.7f), (1, 0)),
        IsAdditive = true,
    };

    /// <summary>
    /// Static fields are initialised in the order they are written, so this copy must stay below
    /// Shimmer.
    /// </summary>
    private static readonly ParticleEffect Burst = Shimmer with
    {
        Loops = false,
        Rate = 0,
        Bursts = [new Burst(40)],
        Speed = (1, 3),
        Size = (0.4f, 0.8f),
    };

    /// <summary>
    /// Ids by icon position, for HasChanged to compare; its length is why both loops over ids stop
    /// at MostShown.
    /// </summary>
    private readonly string[] lastFrameSetBonuses = new string[MostShown];
    private GameConfig gameConfig = null!;
    private SetBonuses.SetBonuses setBonuses = null!;
    private Views.Views views = null!;
    /// <summary>
    /// Null until the first Refresh; until then Update leaves the icons alone and a hold opens no
    /// popup.
    /// </summary>
    private Room? room;
    private int lastFrameSetBonusCount;
    private double lastSetBoniAchievedTime;
    private int numberCurrentSetBoni;

    public int ShownCount => iconParent.Children.Count;

    /// <summary>A hold on the icons explains them; the ring that fills meanwhile shows how long is left.</summary>
    public static SetBonusDisplay Create()
    {
        var hold = new TapAndHoldButton { HoldTime = 0.6f };
        var icons = Node(new RowLayout()).Spaced(Theme.Space.Tight).Fitted().Pinned(Anchor.TopLeft, 40, -14)
            .With(new HitBox(), hold, new TakesOwnClicks());
        var fill = Node(new Picture(new Sprite("figures/recovery-fill")) { FillDirection = FillDirection.Clockwise })
            .Sized(90).Pinned(Anchor.TopLeft, 40, -14);
        var panel = Group("Icons", icons, fill).Sized(RoomFurniture.Width / DungeonLayout.DrawingUnit, 60)
            .At(0, (RoomFurniture.Ceiling - 0.4f) / DungeonLayout.DrawingUnit);
        var shimmer = Node(new ParticleEmitter(Shimmer) { PlaysWhenEnabled = false }).At(0, RoomFurniture.Middle)
            .Sorted(RoomOrder.Shimmer);
        var burst = Node(new ParticleEmitter(Burst) { PlaysWhenEnabled = false }).At(0, RoomFurniture.Middle)
            .Sorted(RoomOrder.Shimmer);
        return Node(new SetBonusDisplay(icons.Object, hold, fill, shimmer, burst)).Named("Set bonuses")
            .Holding(Group("Canvas", panel).Scaled(DungeonLayout.DrawingUnit).Sorted(RoomOrder.Buttons), shimmer, burst);
    }

    public void ShowSetBonusPopup()
    {
        if (room is not null)
        {
            views.ShowPopup(RoomSetBonusPopup.Create).Init(room);
        }
    }

    /// <summary>Keeps the icons the right way round in a mirrored room.</summary>
    public void Face(bool isMirrored)
    {
        // Two steps up from the icons, past the panel, is the canvas group that Create builds;
        // another layer between them would make this scale the wrong object.
        var canvas = iconParent.Parent!.Parent!;
        canvas.Scale = new Vector2((isMirrored ? -1 : 1) * DungeonLayout.DrawingUnit, DungeonLayout.DrawingUnit);
    }

    public void Refresh(Room model)
    {
        room = model;
        if (HasChanged(model.SetBonusIDs))
        {
            UpdateSetBonusRenderState(model.SetBonusIDs);
        }
    }

    public override void Update()
    {
        if (room is not null)
        {
            Refresh(room);
        }

        fill.Enabled = button.progress > 0;
        fill.FillAmount = button.progress;
        if (fill.Enabled)
        {
            fill.Object.WorldPosition = button.position;
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref setBonuses);
        this.FindAndAssignIfNull(ref views);
        // Counts as a first gain, so bonuses that appear within 0.2 seconds of waking bring the
        // shimmer but no burst.
        lastSetBoniAchievedTime = Scene.Time.Now;
        button.onActivate += ShowSetBonusPopup;
        fill.Enabled = false;
    }

    /// <summary>
    /// Order matters: the same ids rearranged count as a change. With an equal count, a difference
    /// past the eighth id goes unnoticed, which is harmless as it has no icon.
    /// </summary>
    private bool HasChanged(IReadOnlyList<string> ids)
    {
        if (ids.Count != lastFrameSetBonusCount)
        {
            return true;
        }

        for (var i = 0; i < Math.Min(MostShown, ids.Count); i++)
        {
            if (ids[i] != lastFrameSetBonuses[i])
            {
                return true;
            }
        }

        return false;
    }

    private void UpdateSetBonusRenderState(IReadOnlyList<string> ids)
    {
        // Walks a copy of the list, so that removing children cannot disturb the loop.
        foreach (var child in iconParent.Children.ToList())
        {
            child.Destroy();
            child.Active = false;
        }

        for (var a = 0; a < Math.Min(MostShown, ids.Count); a++)
        {
            if (setBonuses.GetAssemblySetBonusConfigById(ids[a]) is { } config)
            {
                iconParent.AddChild(Icon(gameConfig.AssemblySetBonusSprite(config.SpriteID), Theme.IconSize.Entry).Named(config.ID));
                lastFrameSetBonuses[a] = ids[a];
            }
        }

        lastFrameSetBonusCount = ids.Count;
        if (ids.Count == 0)
        {
            shimmer.Stop(clear: true);
        }
        else
        {
            shimmer.Play();
            // Going from 2 bonuses to 3 bursts; from 3 to 2, or swapping one for another, only
            // keeps the shimmer. The full count is compared, so a ninth bonus bursts though no
            // icon is added.
            if (ids.Count > numberCurrentSetBoni && Scene.Time.Now - lastSetBoniAchievedTime > 0.2)
            {
                burst.Play();
                lastSetBoniAchievedTime = Scene.Time.Now;
            }
        }

        // Set after the comparison above, which needs the old count, and also on a drop, so that
        // regaining a lost bonus can burst again.
        numberCurrentSetBoni = ids.Count;
    }
}
