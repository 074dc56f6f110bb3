using KOB.Effects;

namespace KOB.Bosses;

/// <summary>The limb of a boss that is a hit zone: it is marked, takes clicks, cracks and breaks off.</summary>
public sealed class MonoBossHitZone(string hitZoneID, Rig rig, MonoBossHitBox box, HitBox collider, Picture mark) : Component
{
    private const float MarkSize = 1.4f;
    private const float CrackedBelow = 0.5f;

    private static readonly Color ActiveColor = Color.White;
    private static readonly Color InactiveColor = Color.Clear;

    private GameInput gameInput = null!;
    private bool wasJustHit;
    private int shownHealth = -1;

    public event Action<MonoBossHitZone, BossHitZone>? OnHit;

    public string HitZoneID => hitZoneID;

    /// <summary>None while the boss has no zone of this id, and once its view has let go of it.</summary>
    private readonly Subscriptions ofZone = new();

    public BossHitZone? HitZone { get; private set; }

    /// <summary>The limbs that draw the zone.</summary>
    public IReadOnlyList<string> RenderSlotNames { get; } = [hitZoneID];

    /// <summary>Where debris and the looks of effects go.</summary>
    public SceneObject EffectParent => Object;

    private EffectViewSpawner EffectViews =>
        field ??= new(this, EffectParent) { Pause = EffectViewSpawner.TapPause, Layer = EffectLayers.Effect };

    public static MonoBossHitZone Create(string hitZoneID, Rig rig)
    {
        // The mark lies over all boxes, so that a click on it is never taken by a neighbouring zone.
        var mark = Icon(new Sprite("figures/hit-zone"), MarkSize).Sorted(WorldOrder.HitZoneMarks);
        var collider = new HitBox();
        var box = Node(new MonoBossHitBox()).With(collider).Stretched().Holding(mark);
        return Node(new MonoBossHitZone(hitZoneID, rig, box, collider, mark)).Named(hitZoneID).Holding(box);
    }

    public void Setup(BossHitZone zone)
    {
        TearDown();
        HitZone = zone;
        ofZone.Add(onZoneDestroyed, h => zone.OnDestroyed += h, h => zone.OnDestroyed -= h);
        ofZone.Add(onEffectReceived, h => zone.OnEffectReceived += h, h => zone.OnEffectReceived -= h);
        EffectViews.ShowAll(zone.Effects);
        Update();
    }

    public void TearDown()
    {
        ofZone.Clear();
        HitZone = null;
    }

    public override void Update()
    {
        var lives = HitZone is { IsDestroyed: false };
        collider.Enabled = mark.BlocksPointer = lives;
        if (!wasJustHit)
        {
            mark.Color = lives ? ActiveColor : InactiveColor;
        }

        wasJustHit = false;
        if (HitZone is { } zone && zone.Health != shownHealth)
        {
            ShowDamage(zone);
        }
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref gameInput);
        box.OnHit += onBoxHit;
        var limb = rig.RestBoundsOf(hitZoneID);
        this.Sized(limb.Width, limb.Height).At(limb.Center.X, limb.Center.Y);
        mark.TweenScale(0.85f, 0.5f).Swinging();
    }

    protected override void OnDestroyed() => TearDown();

    private void ShowDamage(BossHitZone zone)
    {
        shownHealth = zone.Health;
        rig.SetHidden($"{hitZoneID}-cracks", zone.Health >= CrackedBelow * zone.MaxHealth);
        rig.SetHidden(hitZoneID, zone.IsDestroyed);
        rig.SetHidden($"{hitZoneID}-wreck", !zone.IsDestroyed);
    }

    private void onBoxHit()
    {
        if (HitZone is { IsDestroyed: false, Boss.IsAttackable: true } zone && gameInput.IsEntityInputActive)
        {
            wasJustHit = true;
            mark.Color = Theme.Gold;
            OnHit?.Invoke(this, zone);
        }
    }

    private void onEffectReceived(BossHitZone zone, Effect effect) => EffectViews.Show(effect);

    private void onZoneDestroyed(BossHitZone zone)
    {
        ShowDamage(zone);
        EffectParent.Instantiate(BossDebris.Templates.Random(Scene.VisualRandom));
    }
}
