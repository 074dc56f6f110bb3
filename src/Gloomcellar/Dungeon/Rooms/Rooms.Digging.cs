using KOB.Levels;

namespace KOB;

// A dig makes the treasury trade places with the room below it.
public sealed partial class Rooms
{
    private Levels.Levels? levels;
    private Resources.Resources? resources;
    private Views.Views? views;

    /// <summary>How many undug rooms are to lie below the treasury.</summary>
    public int EmptyRooms =>
        VictoryConditions.RequiredDepth > 0 ? VictoryConditions.RequiredDepth - RealDepth : gameConfig.Rooms.EmptyRooms;

    /// <summary>Whether there is a room left to dig.</summary>
    public bool CanExpand => Treasury is { } treasury && Below(treasury) is not null;

    private bool IsStoryMission => gameData.LevelsData.CurrentLevel.LevelType == LevelType.STORY_MISSION;

    private int LastIndex => Models.Max(room => room.Position.X);

    /// <summary>Digs one room. A depth that is new to the mission brings its bonus, any other the room's resources.</summary>
    public void Expand()
    {
        if (Treasury is not { } treasury || Below(treasury) is not { } dug)
        {
            return;
        }

        var reachesGoal = IsStoryMission && RealDepth + 1 == VictoryConditions.RequiredDepth;
        var isBonusDig = RealDepth >= LevelDepthReached && (dug.Bonus.GetBonusCount() > 0 || reachesGoal);
        if (!isBonusDig)
        {
            PlayCurrencyDig(dug);
        }
        else
        {
            PlayBonusDig(dug);
        }

        deepen();
        var treasuryPosition = treasury.Position;
        treasury.MoveTo(dug.Position);
        dug.MoveTo(treasuryPosition);
        HandOverOccupants(treasury.Data, dug.Data);
        fillRooms();
        sortByIndex();
        TreasuryInstance?.UpdateVisualAppearance();
        UpdateCurrentBonus(fireEvent: isBonusDig);
    }

    /// <summary>Adds an undug room at the bottom.</summary>
    public Room Add() => Add(new DungeonPosition(LastIndex + 1, 0), configs[1]);

    protected override void onAdd(Room model)
    {
        if (model.ConfigID == RoomData.ID_ROOM)
        {
            drawResources(model);
        }

        base.onAdd(model);
    }

    private void deepen()
    {
        var data = gameData.RoomsData;
        data.Depth++;
        data.DepthReached = Math.Max(data.DepthReached, data.Depth);
        if (IsStoryMission)
        {
            this.FindAndAssignIfNull(ref levels).UpdateMaxDepthReached(data.Depth);
        }
    }

    private void fillRooms()
    {
        for (var undug = LastIndex - Treasury?.Position.X; undug < EmptyRooms; undug++)
        {
            Add();
        }
    }

    // The room's resources fly to the wallet first, if it is in sight, and are paid once they are there.
    private void PlayCurrencyDig(Room dug)
    {
        if (Instance(dug) is { } view)
        {
            view.PlayCurrencyGainedAnimation(() => payResources(dug));
        }
        else
        {
            payResources(dug);
        }
    }

    // The end of the mission waits for what a dig brings to be shown, and the next dig waits for it too.
    private void PlayBonusDig(Room dug)
    {
        var required = VictoryConditions.RequiredDepth;
        var view = Instance(dug);
        if (RealDepth < required - 1)
        {
            var gained = dug.Bonus;
            if (gained.Beastiary)
            {
                gameData.BesitaryJustUnlocked = true;
            }

            if (view is not null)
            {
                TreasuryInstance?.DisableExpandButton();
                this.FindAndAssignIfNull(ref views).IncreasePlayingAnimationCounter();
                view.PlayBonusesGainedAnimation(() =>
                {
                    ShowGainedPopup(gained);
                    TreasuryInstance?.EnableExpandButton();
                });
            }
        }

        if (RealDepth + 1 == required && view is not null)
        {
            this.FindAndAssignIfNull(ref views).IncreasePlayingAnimationCounter();
            view.PlayArtifactGainedAnimation(() =>
            {
                views?.DecreasePlayingAnimationCounter();
                TreasuryInstance?.EnableExpandButton();
            });
        }
    }

    private void ShowGainedPopup(RoomBonus2 gained)
    {
        var views = this.FindAndAssignIfNull(ref this.views);
        var popup = views.ShowPopup(RoomBonusesGainedPopup.Create);
        popup.Init(gained);
        popup.OnClose += _ => views.DecreasePlayingAnimationCounter();
    }

    private void payResources(Room room)
    {
        foreach (var reward in room.Data.ResourceRoomRewards)
        {
            this.FindAndAssignIfNull(ref resources).Add(reward.ResourceType, reward.Amount);
        }
    }

    // A room whose bonuses an earlier attempt has already earned holds resources instead, one draw for each bonus.
    private void drawResources(Room room)
    {
        // The room will move up past the treasury, and the formulas count from the depth before that dig.
        var depth = room.Position.X - 2;
        var draws = depth < LevelDepthReached ? room.Bonus.GetBonusCount() : 0;
        for (var i = 0; i < draws; i++)
        {
            if (pickResource(depth) is { } kind)
            {
                var amount = Scene.Random.Range(Rounded(kind.MinAmount), Rounded(kind.MaxAmount));
                room.Data.ResourceRoomRewards.Add(new(kind.ResourceType, amount));
            }
        }

        int Rounded(MathParserExpression amount) => (int)(amount.Evaluate(depth) + 0.5);
    }

    private RoomResourceBonusConfig? pickResource(int depth)
    {
        var kinds = gameConfig.Rooms.RoomResourceBonusConfigs;
        var roll = Scene.Random.Range(0, kinds.Sum(Weight));
        var reached = 0f;
        return kinds.Find(kind => roll <= (reached += Weight(kind)));

        float Weight(RoomResourceBonusConfig kind) => (float)kind.Chance.Evaluate(depth);
    }
}
