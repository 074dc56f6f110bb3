namespace KOB;

/// <summary>
/// The treasures left, drawn as chests: one for each, or one chest and a count where there are more than fit. A chest that
/// is carried off flashes the gauge and flies away, leaving its dark place behind; the last one glows a slow red and
/// carries a warning mark. Each chest is a square of <paramref name="chestSize"/>, in the space of the object it is put on,
/// drawn as <paramref name="picture"/> or else as the chest of the HUD.
/// </summary>
public sealed class TreasureGauge(float chestSize, Sprite? picture = null) : Component
{
    /// <summary>Beyond this many the gauge shows one chest and a count.</summary>
    public const int MostChests = 5;

    /// <summary>Played by the gauge that <see cref="Sounds"/> is set on, so that one theft is heard once.</summary>
    public const string TakenCue = "TREASURE:TAKEN";

    private const float FlashSeconds = 0.9f;
    private const float FlySeconds = 0.75f;

    // Slow enough to read as a warning rather than an alarm: the last chest may stand for minutes.
    private const float DangerPeriod = 1.8f;

    private static readonly Sprite Chest = new("hud/treasury");
    private static readonly Sprite Warning = new("hud/treasure_danger");

    // The empty place of a chest: its shape in the colour of the dungeon's shadows.
    private static readonly Color Socket = Theme.Effects.Socket.Faded(0.75f);
    private static readonly Color FlashColor = Theme.Effects.TreasureFlash;

    private readonly List<Slot> slots = [];
    private Dungeon dungeon = null!;
    private Glow flash = null!;
    private Box? backing;
    private Label? count;
    private int shown = -1;

    /// <summary>Whether this gauge plays the cue of a theft.</summary>
    public bool Sounds { get; init; }

    /// <summary>Lays a dark pill under the chests, for a gauge that stands over whatever the view scrolls past.</summary>
    public bool Backed { get; init; }

    /// <summary>The chests drawn full, or in a gauge with a count, the count.</summary>
    public int Shown => Math.Max(shown, 0);

    /// <summary>The treasures that a gauge of this dungeon stands for.</summary>
    public int Capacity => Math.Max(dungeon.MaxTreasures, 0);

    public bool ShowsCount => Capacity > MostChests;

    public bool IsFlashing => flash.Alpha > 0.05f;

    /// <summary>One treasure is left, and the gauge says so.</summary>
    public bool IsInDanger => Left == 1;

    /// <summary>The width that the chests take, for the object that holds them.</summary>
    public float Width => ShowsCount ? chestSize * 2.2f : Math.Max(Capacity, 1) * chestSize + (Math.Max(Capacity, 1) - 1) * Gap;

    public string CountText => count?.Text ?? "";

    /// <summary>The red mark stands on a chest.</summary>
    public bool IsWarningShown => slots.Exists(slot => slot.Mark.Active);

    private float Gap => chestSize * 0.18f;

    private int Left => Math.Clamp(dungeon.Treasures, 0, Capacity);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref dungeon);
        if (Backed)
        {
            backing = Node(new Box(Theme.Night) { CornerRadius = chestSize * 0.45f, Alpha = 0.55f })
                .Stretched(new Insets(-chestSize * 0.3f, -chestSize * 0.1f));
            Object.AddChild(backing);
        }

        flash = Node(new Glow { Color = FlashColor with { A = 0 } })
            .Stretched(new Insets(-chestSize * 0.6f, -chestSize * 0.5f));
        Object.AddChild(flash);
        Listen(HandleTreasureLost, h => dungeon.OnTreasureLost += h, h => dungeon?.OnTreasureLost -= h);
    }

    protected override void LateUpdate()
    {
        var wanted = ShowsCount ? 1 : Capacity;
        if (slots.Count != wanted || (count is null) == ShowsCount)
        {
            Build(wanted);
        }

        Refresh(animated: true);
        Pulse();
    }

    // A boss takes every treasure in one go: each chest flies, but the gauge flashes and sounds once.
    private void HandleTreasureLost(int remaining)
    {
        if (slots.Count == 0 || Math.Clamp(remaining, 0, Capacity) >= Shown)
        {
            return;
        }

        Refresh(animated: true);
        flash.KillTweens();
        flash.Alpha = 0.9f;
        flash.TweenAlpha(0, FlashSeconds).Eased(Ease.OutQuad);
        if (backing is { } pill)
        {
            // The pill under the chests goes red for a moment and darkens back.
            pill.KillTweens();
            var red = Theme.Danger.Darker(0.2f);
            pill.TweenValue(() => red, color => pill.Fill = color, Theme.Night, FlashSeconds * 1.4f)
                .Eased(Ease.InQuad);
            pill.Alpha = 0.85f;
            pill.TweenAlpha(0.55f, FlashSeconds * 1.4f);
        }
        Object.KillTweens(complete: true);
        Object.PunchScale(0.18f, 0.45f, vibrations: 3);
        if (Sounds)
        {
            Scene.Sounds.Play(TakenCue);
        }
    }

    private void Build(int chests)
    {
        foreach (var slot in slots)
        {
            slot.Root.Destroy();
        }

        slots.Clear();
        count?.Object.Destroy();
        count = null;
        shown = -1;
        Object.Wide(Width).Tall(chestSize);
        var step = chestSize + Gap;
        for (var i = 0; i < chests; i++)
        {
            var slot = Slot.Create(chestSize, picture ?? Chest);
            var x = ShowsCount ? -chestSize * 0.6f : (i - (chests - 1) / 2f) * step;
            slot.Root.Pinned(Anchor.Center, x, 0);
            Object.AddChild(slot.Root);
            slots.Add(slot);
        }

        if (ShowsCount)
        {
            count = Label(Theme.Caption with { Horizontal = Align.Start }).Sized(chestSize * 1.2f, chestSize)
                .Pinned(Anchor.Center, chestSize * 0.6f, 0).Named("Treasure count");
            Object.AddChild(count);
        }
    }

    private void Refresh(bool animated)
    {
        var left = Left;
        if (left == shown || slots.Count == 0)
        {
            return;
        }

        if (count is not null)
        {
            if (left < shown && animated)
            {
                slots[0].FlyOff(FlySeconds, comesBack: left > 0);
            }
            else
            {
                slots[0].SetFull(left > 0, animated: animated && shown >= 0);
            }

            count.Text = $"×{left}";
        }
        else
        {
            for (var i = 0; i < slots.Count; i++)
            {
                var full = i < left;
                if (!full && shown > i && animated)
                {
                    // Later chests leave a moment after the first, so that a boss's haul reads as many.
                    slots[i].FlyOff(FlySeconds, comesBack: false, delay: 0.08f * (shown - 1 - i));
                }
                else
                {
                    slots[i].SetFull(full, animated: animated && shown >= 0);
                }
            }
        }

        shown = left;
    }

    private void Pulse()
    {
        var danger = IsInDanger;
        var last = slots.Count == 0 ? null : slots[count is null ? Math.Max(Left - 1, 0) : 0];
        var wave = (float)(0.5 + 0.5 * Math.Sin(Scene.Time.Now / DangerPeriod * Math.Tau));
        foreach (var slot in slots)
        {
            slot.ShowDanger(danger && slot == last, wave);
        }

        count?.Color = danger ? Color.Lerp(Color.White, Theme.Danger.Lighter(0.35f), wave) : Color.White;
    }

    /// <summary>The place of one chest: its dark socket, the chest over it, and the red light and mark of the last one.</summary>
    private sealed record Slot(SceneObject Root, Glow Danger, Picture Chest, SceneObject Mark, float Size)
    {
        private bool isFull = true;

        public static Slot Create(float size, Sprite picture)
        {
            var danger = Node(new Glow { Color = Theme.Danger.Faded(0), IsAdditive = false }).Stretched(-size * 0.45f);
            var socket = Node(new Picture(picture) { Color = Socket }).Stretched();
            var chest = Node(new Picture(picture)).Sized(size).Pinned(Anchor.Center);
            var warning = Icon(Warning, size * 0.5f).Named("Warning").Pinned(Anchor.TopRight, size * 0.22f, size * 0.22f).Inactive()
                .Object;
            var root = Group("Treasure", danger, socket, chest, warning).Sized(size);
            return new Slot(root, danger, chest, warning, size);
        }

        public void SetFull(bool full, bool animated)
        {
            if (full == isFull && Chest.Object.Active == full)
            {
                return;
            }

            isFull = full;
            Chest.KillTweens();
            Chest.Object.Position = Vector2.Zero;
            Chest.Object.Rotation = 0;
            Chest.Alpha = 1;
            Chest.Object.Active = full;
            Chest.Object.Scale = Vector2.One;
            if (full && animated)
            {
                Chest.Object.Scale = Vector2.Zero;
                Chest.TweenScale(1, 0.4f).Eased(Ease.OutBack);
            }
        }

        /// <summary>Pops the chest up and away over the top; a chest that <paramref name="comesBack"/> stands again after.</summary>
        public void FlyOff(float seconds, bool comesBack, float delay = 0)
        {
            isFull = false;
            Chest.KillTweens();
            Chest.Object.Active = true;
            var away = Chest.Sequence()
                .AppendDelay(delay)
                .Append(Chest.TweenScale(1.35f, seconds * 0.25f).Eased(Ease.OutQuad))
                .Append(Chest.TweenPosition(new Vector2(Size * 0.5f, Size * 1.3f), seconds * 0.75f).Eased(Ease.InQuad))
                .Join(Chest.TweenRotation(-35, seconds * 0.75f))
                .Join(Chest.TweenAlpha(0, seconds * 0.75f).Eased(Ease.InQuad))
                .Join(Chest.TweenScale(0.7f, seconds * 0.75f));
            away.AppendCallback(() =>
            {
                Chest.Object.Active = comesBack;
                isFull = comesBack;
                (Chest.Object.Position, Chest.Object.Rotation, Chest.Alpha, Chest.Object.Scale) = (Vector2.Zero, 0, 1, Vector2.One);
            });
        }

        public void ShowDanger(bool danger, float wave)
        {
            Mark.Active = danger;
            Danger.Alpha = danger ? 0.35f + 0.4f * wave : 0;
            var tint = danger ? Color.Lerp(Color.White, Theme.Effects.Hurt, wave * 0.6f) : Color.White;
            Chest.Color = tint with { A = Chest.Alpha };

            Mark.Scale = new Vector2(1 + 0.08f * wave);
        }
    }
}
