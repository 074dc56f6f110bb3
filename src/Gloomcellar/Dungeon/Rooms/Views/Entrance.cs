using KOB.Artifacts;
using KOB.Tutorial;

namespace KOB;

/// <summary>
/// The top of the dungeon, where the heroes come in: the gatehouse on the grass, the shield that swings when the next wave
/// is called, and the weather of the active artifact.
/// </summary>
public sealed class Entrance(RoomViewParts parts, Button callButton, SceneObject shieldAnchor, ParticleEmitter[] weathers)
    : MonoRoom(parts)
{
    public const int SHIELD_SHOW_TWEEN_ID = 0;
    public const int SHIELD_HIDE_TWEEN_ID = 1;

    // The shield hangs askew from its nail until a call straightens it.
    private const float ShieldRest = -24;

    private readonly Tweener?[] shieldTweens = new Tweener?[2];
    private GameData gameData = null!;
    private float defaultRotation;
    private ParticleEmitter? currentEffect;
    private string? currentArtifactID;

    public event Action? OnCall;

    public bool IsCallButtonInteractable => callButton.Interactable;

    /// <summary>The weather now playing, if any.</summary>
    public ParticleEmitter? CurrentWeather => currentEffect;

    public IReadOnlyList<ParticleEmitter> Weathers => weathers;

    // Where the first cell of the path begins, so that the heroes step out of the gate.
    private const float GateX = -8.6f;

    // The gatehouse with the sky of its weather over it, and a room's height below, where the weather may drift.
    private static readonly Rect SightArea = SightAreaOf(RoomFurniture.Floor - DungeonLayout.HEIGHT, RoomFurniture.Ceiling + 40, 20);

    private static readonly Sprite CallIcon = new("widgets/horn");

    public static new Entrance Create()
    {
        var scenery = RoomScenery.Build(wall: null, withSlots: false, withGenerator: true, withLedges: false);
        var weathers = EntranceWeather.Effects.Select(Weather).ToArray();
        var shield = Node(new Picture(new Sprite("dungeon/shield"))).Sized(1.1f, 1.3f).At(0, -0.75f);
        // The heroes come out of the gate at the left end of the path; the horn by the gate calls the next of them.
        var anchor = Group("Shield", shield).At(-5.4f, RoomFurniture.Floor + 3.6f).Rotated(ShieldRest);
        var call = RoundButton(CallIcon, Theme.Red, size: Theme.ButtonSize.Dungeon).Named("Call").With(new TakesOwnClicks())
            .Proxied(TutorialIds.Call);
        var callPanel = Group("Call button", call).Scaled(DungeonLayout.DrawingUnit).At(-3.6f, RoomFurniture.Floor + 3.6f)
            .Sorted(RoomOrder.Horn);
        var eyes = CellGlowingEyes.Create(apart: 0.42f).At(GateX, RoomFurniture.Floor + 1.15f);
        scenery.Add(
            Node(new Picture(new Sprite("dungeon/entrance"))).Sized(5.2f).Pivoted(Anchor.Bottom).At(GateX, RoomFurniture.Floor - 0.1f),
            eyes, anchor, Group("Weather", [.. weathers]), callPanel);
        return scenery.Onto(Node(new Entrance(scenery.Parts, call, anchor, weathers)).Named("Entrance")
            .With(new SightBounds(SightArea)));

        static ParticleEmitter Weather((string Name, ParticleEffect Effect, ParticleEffect? Flashes) weather)
        {
            var emitter = Node(new ParticleEmitter(weather.Effect) { PlaysWhenEnabled = false }).Named(weather.Name)
                .At(0, RoomFurniture.Ceiling + 3);
            if (weather.Flashes is { } flashes)
            {
                emitter.Holding(Node(new ParticleEmitter(flashes) { PlaysWhenEnabled = false }).At(0, -1.5f));
            }

            return emitter;
        }
    }

    public void EnableCallButton() => callButton.Interactable = true;

    public void DisableCallButton() => callButton.Interactable = false;

    public void Call()
    {
        if (!IsShieldSwinging(SHIELD_SHOW_TWEEN_ID) && !IsShieldSwinging(SHIELD_HIDE_TWEEN_ID))
        {
            Scene.Sounds.Play(AudioManager.MakeEvent("Lure", "Drop"));
        }

        shieldTweens[SHIELD_HIDE_TWEEN_ID]?.Kill();
        var swing = shieldAnchor.Sequence();
        if (!IsShieldSwinging(SHIELD_SHOW_TWEEN_ID))
        {
            var show = shieldAnchor.TweenRotation(0, 0.6f).Eased(Ease.OutBounce);
            shieldTweens[SHIELD_SHOW_TWEEN_ID] = show;
            swing.Append(show);
        }

        var hide = shieldAnchor.TweenRotation(defaultRotation, 0.5f).Eased(Ease.InQuad).Delayed(1);
        shieldTweens[SHIELD_HIDE_TWEEN_ID] = hide;
        swing.Append(hide);
        OnCall?.Invoke();
    }

    public override void ShowSlots()
    {
    }

    public override void ShowSlots(Minions.MinionConfig config, DungeonPosition minionPosition)
    {
    }

    public override void HideSlots()
    {
    }

    public override void Update()
    {
        var artifact = gameData.ArtifactsData.Active;
        if (artifact?.ConfigID == currentArtifactID)
        {
            return;
        }

        currentArtifactID = artifact?.ConfigID;
        currentEffect?.Stop(clear: true);
        currentEffect = null;
        if (Config.ArtifactsConfig.Artifacts.WithID(currentArtifactID) is { } config
            && EntranceWeather.EffectFor(config.Effect) is { } weather)
        {
            currentEffect = weathers[weather];
            currentEffect.Play();
        }
    }

    protected override void onUpdateScale(Room model)
    {
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref gameData);
        callButton.OnClick += Call;
    }

    protected override void Start() => defaultRotation = shieldAnchor.Rotation;

    private bool IsShieldSwinging(int id) => shieldTweens[id] is { IsRunning: true };
}
