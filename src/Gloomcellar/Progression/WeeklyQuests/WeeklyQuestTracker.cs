using KOB.Minions;

namespace KOB;

/// <summary>
/// Counts the game event of the running weekly kind towards the current phase. The count stops at the phase's target; what
/// went past it is saved apart and taken into the next phase, which the weekly quest sets up once the target is reported.
/// </summary>
public sealed class WeeklyQuestTracker : Component
{
    private WeeklyQuestDataRepository dataRepository = null!;
    private Chests.Chests? chests;
    private Minions.Minions? minions;
    private Dungeon? dungeon;
    private Bosses.Bosses? bosses;
    private Beastiary? beastiary;
    private readonly Subscriptions bound = new();
    private bool isBound;
    private int currentAmount;
    private int startAmount;
    private int targetAmount;
    private int stage;

    public event Action<int, int, int, int>? OnValuesChanged;
    public event Action<WeeklyQuestType>? OnTypeChanged;
    public event Action? OnTargetReached;

    /// <summary>The per-frame steps of the kinds that count input rather than a game event.</summary>
    public List<Action> UpdateAction { get; } = [];

    public bool isActive { get; private set; }

    public WeeklyQuestType CurrentQuestType
    {
        get;
        set
        {
            if (value != field)
            {
                field = value;
                OnTypeChanged?.Invoke(value);
            }
        }
    } = WeeklyQuestType.NONE;

    public int CurrentAmount
    {
        get => currentAmount;
        set
        {
            if (value != currentAmount)
            {
                currentAmount = value;
                dataRepository.SaveCurrentAmountFinished(value);
                RaiseValuesChanged();
            }
        }
    }

    public int StartAmount
    {
        get => startAmount;
        set => SetAndAnnounce(ref startAmount, value);
    }

    public int TargetAmount
    {
        get => targetAmount;
        set => SetAndAnnounce(ref targetAmount, value);
    }

    public int Stage
    {
        get => stage;
        set => SetAndAnnounce(ref stage, value);
    }

    /// <summary>What the counts went past the current target by, kept in the save until the next phase takes it.</summary>
    public int lastStagesOverhead => dataRepository.GetLastStagesOverhead();

    /// <summary>Called by the weekly quest only.</summary>
    public void Setup(bool isActive, WeeklyQuestType kind, int amount, int startAmount, int targetAmount, int stage)
    {
        Unbind();
        this.isActive = isActive;
        CurrentQuestType = kind;
        (currentAmount, this.startAmount, this.targetAmount, this.stage) = (amount, startAmount, targetAmount, stage);
        Bind();
        OnValuesChanged?.Invoke(amount, startAmount, targetAmount, stage);
    }

    /// <summary>Subscribes to the game event of the current kind.</summary>
    public void Bind()
    {
        if (isBound)
        {
            return;
        }

        switch (CurrentQuestType)
        {
            case WeeklyQuestType.COLLECT_MONSTER:
                this.FindAndAssignIfNull(ref minions);
                bound.Add(HandleMinionsGained, h => minions!.OnMinionsGained += h, h => minions!.OnMinionsGained -= h);
                break;
            case WeeklyQuestType.DEFEAT_BOSS:
                this.FindAndAssignIfNull(ref bosses);
                bound.Add(HandleBossKilled, h => bosses!.OnKilled += h, h => bosses!.OnKilled -= h);
                break;
            case WeeklyQuestType.OPEN_CHEST:
                this.FindAndAssignIfNull(ref chests);
                bound.Add(HandleChestClaimed, h => chests!.OnClaimed += h, h => chests!.OnClaimed -= h);
                break;
            case WeeklyQuestType.SACRIFICE_MONSTER:
                this.FindAndAssignIfNull(ref beastiary);
                bound.Add(HandleMinionsSacrificed, h => beastiary!.OnMinionsSacrificed += h, h => beastiary!.OnMinionsSacrificed -= h);
                break;
            case WeeklyQuestType.EXPAND_DUNGEON:
                this.FindAndAssignIfNull(ref dungeon);
                bound.Add(HandleDungeonExpanded, h => dungeon!.OnExpanded += h, h => dungeon!.OnExpanded -= h);
                break;
            case WeeklyQuestType.DEBUG_1:
                bound.Add<Action>(CountPrimaryPresses, UpdateAction.Add, h => UpdateAction.Remove(h));
                break;
            default:
                // The second test kind counts the secondary button, which this game's input does not have.
                return;
        }

        isBound = true;
    }

    /// <summary>Lets go of the game event that the last bind subscribed to.</summary>
    public void Unbind()
    {
        if (!isBound)
        {
            return;
        }

        isBound = false;
        bound.Clear();
    }

    /// <summary>Adds to the count. Past the target, the count stays there and the rest is saved apart, added up.</summary>
    public void IncrementAmount(int amount)
    {
        var sum = CurrentAmount + lastStagesOverhead + amount;
        if (sum > TargetAmount)
        {
            dataRepository.SaveLastStagesOverhead(sum - TargetAmount);
            CurrentAmount = TargetAmount;
        }
        else
        {
            dataRepository.SaveLastStagesOverhead(0);
            CurrentAmount = sum;
        }
    }

    public override void Update()
    {
        if (!isActive)
        {
            return;
        }

        for (var i = 0; i < UpdateAction.Count; i++)
        {
            UpdateAction[i]();
        }

        if (CurrentAmount >= TargetAmount)
        {
            Unbind();
            isActive = false;
            OnTargetReached?.Invoke();
        }
    }

    protected override void Awake() => dataRepository = Object.Require<WeeklyQuestDataRepository>();

    protected override void OnDestroyed() => Unbind();

    private void SetAndAnnounce(ref int field, int value)
    {
        if (value != field)
        {
            field = value;
            RaiseValuesChanged();
        }
    }

    private void RaiseValuesChanged() => OnValuesChanged?.Invoke(currentAmount, startAmount, targetAmount, stage);

    private void HandleMinionsGained(IReadOnlyList<(MinionConfig Config, int Amount)> gained)
    {
        if (isActive)
        {
            IncrementAmount(gained.Sum(pair => pair.Amount));
        }
    }

    private void HandleBossKilled(Bosses.Boss boss) => CountOne();

    private void HandleChestClaimed(Chests.Chest chest) => CountOne();

    private void HandleMinionsSacrificed(IReadOnlyList<MinionConfig> kinds, int count)
    {
        if (isActive)
        {
            IncrementAmount(count);
        }
    }

    private void HandleDungeonExpanded() => CountOne();

    private void CountPrimaryPresses()
    {
        if (Scene.Input.WasPressed)
        {
            IncrementAmount(3);
        }
    }

    private void CountOne()
    {
        if (isActive)
        {
            IncrementAmount(1);
        }
    }
}
