/*
 * Builds the panel with the two call buttons and redraws it each frame from the state of the
 * bosses, levels and heroes. Awake finds those controllers and Start wires the clicks, so the
 * panel that Create returns answers to neither button before then. A click on the boss button goes
 * to CallBoss, which summons at once or opens a popup whose confirmation comes back to
 * PayAndCallBoss; both ways end in Summon. Clicks don't redraw the buttons or the countdown
 * themselves: Update picks up the called state when it next runs.
 */
using System.Globalization;
using KOB.Resources;
using KOB.Tutorial;
using KOB.Views;

namespace KOB.Bosses;

/// <summary>
/// The red button that calls the boss, with the waves that earn the next free call filling its bar, and beside it the
/// small horn that calls the next hero wave at once.
/// </summary>
public sealed class BossUI(
    Animator panelAnimator, Button callButton, Animator callButtonAnimator, Picture callButtonImage, Button callWaveButton,
    Bar progressBar, Picture lockImage, Glow progressGlow, Label countdownText)
    : Component
{
    /// <summary>
    /// Both flag names tie the handlers registered in Create to the values Update sets, so the two
    /// sides must use the same constants.
    /// </summary>
    public const string IS_ENABLED = "IsEnabled";
    public const string IS_ACTIVE = "IsActive";

    private static readonly Sprite InitialBossButtonSprite = new("widgets/boss-skull");
    private static readonly Sprite LitBossButtonSprite = new("widgets/boss-skull-lit");

    private static readonly ParticleEffect DiamondBurst = new()
    {
        Bursts = [new Burst(24)],
        Lifetime = (0.5f, 0.9f),
        Speed = (160, 380),
        Spread = 360,
        Spin = (-180, 180),
        Sprite = Icons.Diamonds,
        Size = (28, 48),
        SizeOverLife = new Curve((0, 1), (1, 0)),
    };

    private static readonly ParticleEffect WaveBurst = new()
    {
        Bursts = [new Burst(14)],
        Lifetime = (0.4f, 0.7f),
        Speed = (120, 300),
        Spread = 360,
        Sprite = new Sprite("figures/sparkle"),
        Size = (24, 44),
        SizeOverLife = new Curve((0, 1), (1, 0)),
        Colors = [Theme.Gold, Theme.Torchlight],
    };

    private Heroes.Heroes heroes = null!;
    private Bosses bosses = null!;
    private Rooms rooms = null!;
    private Views.Views views = null!;
    private Resources.Resources resources = null!;
    private Levels.Levels levels = null!;
    /// <summary>
    /// The hero count at the previous Update, kept so that a rise can be told from a standing
    /// count.
    /// </summary>
    private int lastSpawnCount;
    private bool isBossButtonActive;

    public Button CallButton => callButton;
    public Button CallWaveButton => callWaveButton;
    public Bar ProgressBar => progressBar;
    public Picture LockImage => lockImage;
    public Label CountdownText => countdownText;

    /// <summary>Whether the missions have come far enough for bosses.</summary>
    public bool IsBossButtonActive => isBossButtonActive;

    public static BossUI Create()
    {
        var skull = Icon(InitialBossButtonSprite, Theme.IconSize.Button);
        var padlock = Icon(Icons.Lock, Theme.IconSize.Slot).Pinned(Anchor.BottomRight, 10, -8);
        var caption = Text("boss_call_button", Theme.Caption).Wide(Theme.ColumnWidth.Value);
        var glow = Node(new Glow { Color = Theme.Gold.Faded(0.8f), IsAdditive = true, Alpha = 0 }).Stretched(new Insets(-30, -30));
        var bar = Bar(Theme.Amber).Tall(26).Wide(Theme.ColumnWidth.Value).Holding(glow);
        var call = ButtonOf(Theme.Red, Group("Skull", skull, padlock).Sized(64), Column(caption, bar).Spaced(Theme.Space.Touching))
            .Sized(250, 132).Named("Call boss").Sounding(ButtonAudioType.Silent).Proxied(TutorialIds.CallBoss);
        call.Object.Require<RowLayout>().Padded(new Insets(Theme.Space.Compact, 0));
        // Each flag maps to the tween it starts. When IS_ACTIVE drops, the skull is brought back
        // to scale 1, as the swing may have left it anywhere up to 1.12. IS_ENABLED has no tween
        // to give and returns null after switching the canvas group.
        var callAnimator = new Animator()
            .OnFlag(IS_ACTIVE, isActive => isActive
                ? skull.TweenScale(1.12f, 0.5f).Eased(Ease.InOutSine).Swinging()
                : skull.TweenScale(1, 0.2f))
            .OnFlag(IS_ENABLED, isEnabled =>
            {
                call.Object.Require<CanvasGroup>().Interactable = isEnabled;
                return null;
            });
        call.With(new CanvasGroup(), callAnimator);

        var countdown = Label(Theme.Caption);
        var clock = Row(countdown).Padded(new Insets(Theme.Space.Modest, 0)).Tall(Theme.LineHeight.Badge).Fitted(Axes.Horizontal)
            .Pinned(Anchor.Left, 18, 4)
            .With(Plate(Theme.Night, cornerRadius: Theme.Radius.Badge), new CanvasGroup { BlocksPointer = false });
        var wave = IconButton(new Sprite("widgets/horn"), Theme.Purple, size: Theme.ButtonSize.Dungeon).Named("Call wave")
            .Proxied(TutorialIds.CallWave);
        var row = Row(wave, call.Holding(clock)).Spaced(Theme.Space.Snug).Aligned(Align.Center, Align.Center).Fitted()
            .Pinned(Anchor.Center);

        // Hiding scales the row to nothing and leaves the objects active, so Update keeps running
        // and the panel is current when it comes back.
        var panelAnimator = new Animator()
            .On("show", () => row.TweenScale(1, Theme.TransitionSeconds).Eased(Ease.OutBack))
            .On("hide", () => row.TweenScale(0, Theme.TransitionSeconds).Eased(Ease.InQuad));
        var panel = new BossUI(panelAnimator, call, callAnimator, skull, wave, bar, padlock, glow, countdown);
        return Group("Boss panel", row).Stretched().With(panelAnimator, panel).Require<BossUI>();
    }

    /// <summary>Brings the panel in, or takes it away while no mission runs.</summary>
    public void Show(bool show)
    {
        // The opposite trigger is cleared first, so that one still waiting from an earlier call
        // can't play after this one and undo it.
        panelAnimator.ResetTrigger(show ? "hide" : "show");
        panelAnimator.SetTrigger(show ? "show" : "hide");
    }

    /// <summary>Free once enough waves have passed; before that, it asks for diamonds.</summary>
    public void CallBoss()
    {
        if (bosses.WasBossCalled || bosses.IsBossInDungeon)
        {
            return;
        }

        if (bosses.AreThereEnoughWavesForCall)
        {
            Summon();
            return;
        }

        var popup = views.ShowPopup(CallBossWithDiamondsPopup.Create);
        // Removing the handler before adding it keeps it registered once even if ShowPopup hands
        // back a popup that already has it; a doubled handler would run the payment method twice.
        popup.OnLureBoss -= PayAndCallBoss;
        popup.OnLureBoss += PayAndCallBoss;
    }

    /// <summary>Takes the diamonds and calls. A boss that is already on its way costs nothing more.</summary>
    public void PayAndCallBoss()
    {
        // Checked again although CallBoss has done so, because the state may have changed while
        // the popup was open. It must come before the payment, or diamonds would go for a boss
        // already called.
        if (bosses.WasBossCalled || bosses.IsBossInDungeon)
        {
            return;
        }

        // The payment is the last condition: when it is refused, neither the burst nor the call
        // happens.
        if (!resources.PayWithResource(new ResourceData(diamond: bosses.CallDiamondsCost)))
        {
            return;
        }

        Burst(DiamondBurst);
        Summon();
    }

    /// <summary>Sends the next wave down at once; while the tutorial runs, its steps send the waves.</summary>
    public void CallWave()
    {
        if (!this.IsTutorialComplete)
        {
            return;
        }

        Burst(WaveBurst);

        // The entrance swings its shield and raises the call; unseen, during time away, the rooms raise it themselves.
        if (rooms.EntranceInstance is { } entrance)
        {
            entrance.Call();
        }
        else
        {
            rooms.RequestCall();
        }
    }

    public override void Update()
    {
        // Between a pause and the reload that follows it there is no mission to show.
        if (!bosses.IsLoaded)
        {
            return;
        }

        // Reaching the unlocking level is enough: with an unlock index of 12, index 11 keeps the
        // button off and 12 turns it on.
        isBossButtonActive = levels.TotalCurrentLevelIndex >= levels.UnlockBossesLevelIndex;
        callButtonAnimator.SetBool(IS_ENABLED, isBossButtonActive);
        var isCalled = bosses.WasBossCalled;
        if (isBossButtonActive)
        {
            // Busy covers both the countdown after a call and the time the boss is in the dungeon.
            // A free call is due only outside both, so the skull doesn't swing during a fight even
            // if enough waves have passed.
            var isBusy = isCalled || bosses.IsBossInDungeon;
            var isDue = !isBusy && bosses.AreThereEnoughWavesForCall;
            callButtonAnimator.SetBool(IS_ACTIVE, isDue);
            callButtonImage.Sprite = isDue ? LitBossButtonSprite : InitialBossButtonSprite;

            // Until the tutorial is complete, its steps say which of the two may be pressed.
            if (this.IsTutorialComplete)
            {
                // The horn is blocked together with the boss button, so no wave can be called by
                // hand while a boss is coming or present.
                callButton.Interactable = callWaveButton.Interactable = !isBusy;
            }

            // The parent is the row that carries the dark plate, so switching it hides the plate
            // together with the number.
            countdownText.Object.Parent!.Active = isCalled;
            // The cast cuts off the fraction: 3.9 seconds show as 3, and the last second shows as
            // 0.
            countdownText.Text = ((int)bosses.SecondsUntilSpawn).ToString(CultureInfo.InvariantCulture);
            // The padlock stands for the price in diamonds: it shows while waves are still missing
            // and goes once the call is free or has been made.
            lockImage.Object.Active = !bosses.AreThereEnoughWavesForCall && !isCalled;
            // With an interval of 5 waves and 2 still to come, the bar stands at 0.1 + 3/5 * 0.87
            // = 0.622.
            progressBar.Value = Progress(bosses.CurrentCallInterval, bosses.WavesUntilNextBoss);
        }
        else
        {
            // The flag is cleared here too, since the branch above doesn't run and would leave a
            // swinging skull swinging.
            callButtonAnimator.SetBool(IS_ACTIVE, false);
            countdownText.Object.Parent!.Active = false;
            lockImage.Object.Active = true;
        }

        // Only a rise flashes the bar. If the count falls, nothing plays, and the assignment below
        // follows it down so that the next hero is noticed again.
        if (heroes.SpawnCount > lastSpawnCount)
        {
            // A flash still running is dropped first, so heroes in quick succession restart the
            // glow and two sequences don't pull at the same alpha.
            progressGlow.KillTweens();
            progressGlow.Sequence().Append(progressGlow.TweenAlpha(1, 0.5f)).Append(progressGlow.TweenAlpha(0, 1));
        }

        lastSpawnCount = heroes.SpawnCount;
    }

    /// <summary>0.1 at the start of an interval, 0.97 when the free call is due; an interval of no waves shows empty.</summary>
    public static float Progress(int interval, int wavesLeft) =>
        interval == 0 ? 0 : 0.1f + ((interval - wavesLeft) / (float)interval * 0.87f);

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref views);
        this.FindAndAssignIfNull(ref resources);
        this.FindAndAssignIfNull(ref levels);
        Show(true);
    }

    protected override void Start()
    {
        callButton.Doing(CallBoss);
        callWaveButton.Doing(CallWave);
        // Starting from the present count keeps heroes who spawned before the panel from setting
        // off a flash.
        lastSpawnCount = heroes.SpawnCount;
    }

    /// <summary>
    /// The common end of the free and the paid call. It checks nothing itself, so callers must
    /// first have ruled out a boss already called and settled the price.
    /// </summary>
    private void Summon()
    {
        Scene.Sounds.Play(AudioManager.MakeEvent("Tap", "Lureboss"));
        Scene.Sounds.PlayMusic(AudioManager.MakeEvent("Music", "Bossfight"));
        bosses.Call();
    }

    /// <summary>
    /// Each call adds a new emitter that removes itself when its particles are done, so repeated
    /// bursts overlap without piling up.
    /// </summary>
    private void Burst(ParticleEffect effect) =>
        callWaveButton.Object.AddChild(Node(new ParticleEmitter(effect) { DestroysWhenDone = true }).Pinned(Anchor.Center));
}
