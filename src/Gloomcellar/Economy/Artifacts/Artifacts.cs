using KOB.Time;

namespace KOB.Artifacts;

/// <summary>
/// The artifacts: parts found in the story, missions that activate them, and the one chosen artifact whose effect acts on
/// the heroes that enter, on the gold they drop, on the treasury and on the minions' damage.
/// </summary>
public sealed partial class Artifacts : Controller<ArtifactConfig, ArtifactData, Artifact>
{
    public const string BALL_LIGHTNING_ID = "artifact_ball_lightning";
    public const string RESET_ID = "artifact_reset";

    private Localizer localizer = null!;
    private Heroes.Heroes heroes = null!;
    private Bosses.Bosses bosses = null!;
    private Rooms rooms = null!;
    private GameTime gameTime = null!;
    private GameConfig gameConfig = null!;
    private GameData gameData = null!;
    private Views.Views? views;
    private Artifact? activeArtifact;

    /// <summary>The hub starts the mission of this artifact.</summary>
    public Action<string>? onStartArtifactLevel { get; set; }

    /// <summary>Another artifact, or none, is now the active one.</summary>
    public Action? onChangeArtifact { get; set; }

    /// <summary>The artifacts screen.</summary>
    public Template<ArtifactsView> ViewPrefab { get; init; } = ArtifactsView.Create;

    /// <summary>Also the number of story missions in one cycle, since each awards one part. Counted at every load.</summary>
    public int NumTotalArtifactParts { get; private set; }

    public ArtifactsConfig ArtifactsConfig => gameConfig.ArtifactsConfig;

    public ArtifactsData ArtifactsData => gameData.ArtifactsData;

    /// <summary>The saved id of the artifact that acts, or none.</summary>
    public string? activeArtifactID => ArtifactsData.ActivatedArtifactId;

    /// <summary>The model of the artifact that acts, or none; looked up again only when the saved id has changed.</summary>
    public Artifact? ActiveArtifact
    {
        get
        {
            var id = activeArtifactID;
            if (activeArtifact is not null && activeArtifact.ConfigID == id)
            {
                return activeArtifact;
            }

            if (activeArtifact is null && id is null)
            {
                return null;
            }

            foreach (var model in Models)
            {
                if (model.ConfigID == id)
                {
                    activeArtifact = model;
                    return model;
                }
            }

            return null;
        }
    }

    /// <summary>True when every artifact has all its parts; also with none configured.</summary>
    public bool AreAllArtifactsComplete
    {
        get
        {
            foreach (var model in Models)
            {
                if (model.Data.NumCollectedParts < model.Config.NumParts)
                {
                    return false;
                }
            }

            return true;
        }
    }

    public bool IsResetArtifactActivated => FindModel(RESET_ID)?.Data.Activated ?? false;

    protected override ICollection<ArtifactData> datas => ArtifactsData.Artifacts;

    protected override IReadOnlyList<ArtifactConfig> configs => ArtifactsConfig.Artifacts;

    public override ArtifactData Data(ArtifactConfig config) => new(config.ID);

    /// <exception cref="KeyNotFoundException">The configuration has no such artifact.</exception>
    public override Artifact Model(ArtifactData data) =>
        new(Config(data) ?? throw new KeyNotFoundException($"The configuration has no artifact \"{data.ConfigID}\"."), data);

    public override Artifact Model(ArtifactConfig config) => new(config, Data(config));

    /// <summary>Makes the artifact the one that acts; none stops every effect.</summary>
    public void SetActiveArtifact(string? id)
    {
        ArtifactsData.ActivatedArtifactId = id;
        onChangeArtifact?.Invoke();
    }

    public void StartArtifactLevel(string id) => onStartArtifactLevel?.Invoke(id);

    public ArtifactConfig? GetConfigByID(string? id) => configs.WithID(id);

    /// <summary>The saved record of the artifact, or none.</summary>
    public ArtifactData? GetArtifactDataByID(string? id)
    {
        ArtifactData? found = null;
        foreach (var data in ArtifactsData.Artifacts)
        {
            if (data.ConfigID == id)
            {
                found = data;
            }
        }

        return found;
    }

    /// <summary>One more part, up to the artifact's number of parts. Nothing for an artifact without a record.</summary>
    public void AddPartToArtifact(string? id)
    {
        if (GetArtifactDataByID(id) is { } data && GetConfigByID(id) is { } config)
        {
            // A part past the last would leave the artifact's count above its parts for good.
            if (data.NumCollectedParts < config.NumParts)
            {
                data.NumCollectedParts++;
            }
        }
    }

    public bool IsArtifactComplete(string? id) =>
        GetArtifactDataByID(id) is { } data && GetConfigByID(id) is { } config && data.NumCollectedParts >= config.NumParts;

    /// <summary>Marks the artifact's mission as won in this cycle, which strengthens its effect.</summary>
    public void ActivateArtifact(string? id)
    {
        if (GetArtifactDataByID(id) is { } data)
        {
            data.Activated = true;
            UpdateArtifactEffect(id);
        }
    }

    /// <summary>The first artifact of the story that still lacks parts, or none.</summary>
    public ArtifactConfig? GetNextIncompleteArtifact()
    {
        foreach (var config in configs)
        {
            if (GetArtifactDataByID(config.ID) is { } data && data.NumCollectedParts < config.NumParts)
            {
                return config;
            }
        }

        return null;
    }

    /// <summary>The artifacts kept through at least one New Game+, in story order.</summary>
    public List<Artifact> GetAllPermanentlyActivatedArtifacts() => Models.Where(model => model.Data.Level > 0).ToList();

    /// <summary>Works the artifact's effect out again from its level and activation.</summary>
    public void UpdateArtifactEffect(string? id)
    {
        if (id is not null && FindModel(id) is { } model)
        {
            model.Data.Effect = MakeArtifactEffectData(model.Config, model.Data.Level, model.Data.Activated);
        }
    }

    /// <summary>
    /// Fills the saved artifacts in order: each receives all its parts while that many remain, the next the rest, and
    /// every later one none.
    /// </summary>
    public void Debug_SetArtifactPartsUpToMissionIndex(int parts) =>
        ArtifactsData.Debug_SetArtifactPartsUpToMissionIndex(ArtifactsConfig, Math.Max(0, parts));

    /// <summary>Opens the artifacts screen.</summary>
    public void ShowView() => this.FindAndAssignIfNull(ref views).ShowFullScreenView(ViewPrefab);

    /// <summary>
    /// Puts the saved records in story order with their effects worked out: records of artifacts no longer configured
    /// and second records of one are dropped, and a missing one is made.
    /// </summary>
    public override void Load()
    {
        NumTotalArtifactParts = 0;
        var ordered = new List<ArtifactData>(configs.Count);
        foreach (var config in configs)
        {
            NumTotalArtifactParts += config.NumParts;
            var data = ArtifactsData.Artifacts.FirstOrDefault(saved => saved.ConfigID == config.ID) ?? Data(config);
            data.Effect = MakeArtifactEffectData(config, data.Level, data.Activated);
            ordered.Add(data);
        }

        ArtifactsData.Artifacts = ordered;
        activeArtifact = null;
        base.Load();
        loadBallLightnings();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref localizer);
        this.FindAndAssignIfNull(ref heroes);
        this.FindAndAssignIfNull(ref bosses);
        this.FindAndAssignIfNull(ref rooms);
        this.FindAndAssignIfNull(ref gameTime);
        this.FindAndAssignIfNull(ref gameConfig);
        this.FindAndAssignIfNull(ref gameData);
        Listen(HandleHeroEnteringDungeon, h => heroes.OnHeroEnteredDungeon += h, h => heroes.OnHeroEnteredDungeon -= h);
    }

    protected override void onUnload(IReadOnlyList<Artifact> models)
    {
        HideViews();
        ballLightnings.Clear();
        activeArtifact = null;
    }

    protected override void onUpdate()
    {
        if (IsLoaded)
        {
            updateBallLightnings();
        }
    }

    private Artifact? FindModel(string id)
    {
        foreach (var model in Models)
        {
            if (model.ConfigID == id)
            {
                return model;
            }
        }

        return null;
    }
}
