using System.Globalization;
using KOB;
using KOB.Levels;

namespace Gloomcellar.Playtest;

/// <summary>
/// Plays as a sensible new player would, by pointer alone: it reads the screen and the game's state to choose, and acts
/// only through the driver's clicks, hovers, wheel, keys and absences. What it reads never changes the game.
/// </summary>
public sealed partial class Autoplayer(Driver game, TextWriter output, int seed)
{
    // With nothing to do the player looks away for a while: briefly while the dungeon loses treasures in its absences, as
    // long as a chest or a wave takes once the defence holds.
    private const double ShortestAbsence = 30;
    private const double LosingAbsence = 120;
    private const double LongestAbsence = 600;

    // Seconds that a player who has just lost treasures in an absence waits for the next wave before leaving again.
    private const int WatchBeforeLeaving = 30;

    // The longest that the game may go without any sign of progress before the player gives up.
    private static readonly TimeSpan Patience = TimeSpan.FromHours(48);

    // Its own dice, so that the game's are thrown as often as in any other play.
    private readonly Random dice = new(seed);
    private double absenceCap = LosingAbsence;

    // Whether the last absence cost treasures: the defence does not hold yet.
    private bool losing;

    // The waves that the dungeon had beaten, in this mission, when an absence began that cost treasures. A player who has
    // seen that happen stays and fights from a little before that point on.
    private (int? Mission, int? Wave) danger;
    private const int WavesOfCaution = 20;

    /// <summary>Whether the waves have come to a little before those at which this mission has cost treasures before.</summary>
    private bool IsNearDanger => danger.Mission == MissionNumber && danger.Wave is { } known
        && game.Get<GameData>().HeroesData.WavesKilledCount >= known - WavesOfCaution;
    private (long Frame, List<Graphic> Graphics, List<SceneObject> Areas)? sight;
    private int watched;
    private DateTimeOffset started;
    private DateTimeOffset lastProgress;
    private string lastMark = "";

    /// <summary>How many missions were won since the start.</summary>
    public int MissionsWon { get; private set; }

    /// <summary>Tries that each won mission took, the tutorial counted in the first; a lost try is played again.</summary>
    public List<int> Tries { get; } = [];

    // Tries lost in the mission now played, and whether the loss on the screen now has been counted.
    private int losses;

    // Lost tries that went on where they fell.
    private int resumes;
    private double? lastFreeResume;
    private bool lossCounted;

    /// <summary>Rooms dug in each mission, from the first one played.</summary>
    public List<int> Digs { get; } = [0];

    /// <summary>Game hours that each won mission took, the tutorial counted in the first.</summary>
    public List<double> MissionHours { get; } = [];

    public double GameHours => (game.Clock.GetUtcNow() - started).TotalHours;

    /// <returns>The result, in one line.</returns>
    public string Play(int missions)
    {
        started = lastProgress = game.Clock.GetUtcNow();
        var missionStarted = started;
        game.WaitWhileLoading();
        var mission = MissionNumber;
        if (mission is not null)
        {
            TraceDeck();
        }

        while (MissionsWon < missions)
        {
            Check();
            if (!Act())
            {
                Rest();
            }

            CountLoss();
            NoticeFreeResume();
            NoticeBosses();
            if (MissionNumber is { } now && mission is { } before && now > before)
            {
                MissionsWon++;
                MissionHours.Add((game.Clock.GetUtcNow() - missionStarted).TotalHours);
                Tries.Add(losses + 1);
                output.WriteLine(string.Create(CultureInfo.InvariantCulture,
                    $"mission {before + 1} won after {MissionHours[^1]:0.0} game hours, {Digs[^1]} digs and {Tries[^1]} tries"));
                missionStarted = game.Clock.GetUtcNow();
                (losses, falls, lossCounted) = (0, 0, false);
                Digs.Add(0);
                TraceDeck();
            }

            mission = MissionNumber ?? mission;
        }

        return string.Create(CultureInfo.InvariantCulture,
            $"ok: {MissionsWon} missions in {GameHours:0.0} game hours, tries {string.Join(' ', Tries)}, {resumes} resumes, {waits} waits, {adBonuses} boosts, {Purchases} purchases");
    }

    /// <summary>
    /// Counts a lost try once, when its end stands on the screen, and remembers the waves that the dungeon had beaten
    /// then: the next try of the mission is watched from a little before them, and strengthens the cards first.
    /// </summary>
    private void CountLoss()
    {
        if (game.Scene.Find<Game>() is null || game.Scene.Find<Levels>() is not { } levels)
        {
            return;
        }

        if (!levels.CurrentLevelEnded)
        {
            lossCounted = false;
            return;
        }

        if (levels.Victory || lossCounted)
        {
            return;
        }

        lossCounted = true;
        losses++;
        falls++;
        var waves = game.Get<GameData>().HeroesData.WavesKilledCount;
        danger = (MissionNumber, danger.Mission == MissionNumber && danger.Wave is { } known ? Math.Min(known, waves) : waves);
        output.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"mission {MissionNumber + 1} lost after {waves} waves at {GameHours:0.0} game hours: {Standing()}"));
    }

    private int? MissionNumber => game.Scene.Find<Levels>() is { } levels && game.Scene.Find<Game>() is not null
        ? levels.TotalCurrentLevelIndex
        : null;

    /// <summary>One thing that a player would do now, if there is one.</summary>
    private bool Act()
    {
        if (game.Scene.Find<IntroScreen>() is { IsVisible: true, IsClosing: false })
        {
            game.Click(Viewport.CanvasSize / 2);
            game.Wait(0.6);
            return true;
        }

        if (game.Scene.Find<Game>() is null)
        {
            game.Wait(0.5);
            return true;
        }

        return FollowTutorial() || HandleScreens() || PlayMission();
    }

    /// <summary>
    /// Nothing is to be done: a fight is watched for a moment, an empty dungeon is left alone for a while. After an absence
    /// that cost treasures the next ones last at most two minutes, and the player waits a little for the next wave first;
    /// each safe one lets them grow again. Once a mission has cost treasures, the player stays from a little before the
    /// waves at which that began, in every try of it, and at once when the treasury shows one short.
    /// </summary>
    private void Rest()
    {
        var bosses = game.Get<KOB.Bosses.Bosses>();
        if (HeroesInSight().Count > 0 || bosses.Models.Count > 0 || bosses.WasBossCalled || bosses.IsBossInDungeon)
        {
            game.Wait(1);
            return;
        }

        if (losing && watched < WatchBeforeLeaving)
        {
            watched++;
            game.Wait(1);
            return;
        }

        var data = game.Get<GameData>();
        var waves = data.HeroesData.WavesKilledCount;
        if (danger.Mission != MissionNumber)
        {
            danger = (MissionNumber, null);
        }

        // A treasury that shows a treasure short, lost while the player watched or was away, is not left alone again.
        if (danger.Wave is null && data.DungeonData.Treasures < game.Get<Dungeon>().MaxTreasures)
        {
            danger = (MissionNumber, waves);
        }

        if (IsNearDanger)
        {
            game.Wait(1);
            return;
        }

        var seconds = ShortestAbsence + (dice.NextDouble() * (absenceCap - ShortestAbsence));
        var treasures = data.DungeonData.Treasures;
        Trace($"away {seconds:0} from {Standing()}");
        game.Away(seconds);
        Trace($"back to {Standing()}");
        losing = game.Get<GameData>().DungeonData.Treasures < treasures;
        if (losing && game.Get<GameData>().HeroesData.WavesKilledCount >= waves)
        {
            danger = (MissionNumber, Math.Min(danger.Wave ?? waves, waves));
        }

        absenceCap = losing ? LosingAbsence : Math.Min(LongestAbsence, absenceCap * 1.5);
        watched = 0;
        game.Wait(1);
    }

    /// <summary>Fails the play on what no player should ever meet, and on a game that stands still.</summary>
    private void Check()
    {
        ListenForKit();
        if (game.Scene.Find<Game>() is null || game.Scene.Find<GameData>() is not { IsAvailable: true } data)
        {
            return;
        }

        var dungeon = data.DungeonData;
        foreach (var type in (ResourceType[])[ResourceType.Gold, ResourceType.Tear, ResourceType.Soul, ResourceType.Diamond, ResourceType.MonsterSoul])
        {
            if (dungeon.Resources.Get(type) < 0)
            {
                throw new PlaytestException($"the wallet holds {dungeon.Resources.Get(type)} {type}");
            }
        }

        if (dungeon.Keys.Count < 0)
        {
            throw new PlaytestException($"the wallet holds {dungeon.Keys.Count} keys");
        }

        CheckKit();
        var mark = string.Join(' ', MissionNumber, data.RoomsData.Depth, data.HeroesData.WavesKilledCount, data.TutorialData.Step,
            game.Get<KOB.Minions.Minions>().Models.Count, data.BossesData.DefeatedCount);
        var now = game.Clock.GetUtcNow();
        if (mark != lastMark)
        {
            (lastMark, lastProgress) = (mark, now);
        }
        else if (now - lastProgress > Patience)
        {
            throw new PlaytestException($"nothing has moved for {(now - lastProgress).TotalHours:0} game hours; on screen: "
                + string.Join(" | ", game.Texts()));
        }
    }

    /// <summary>Clicks what the target names, if it is in sight, a click reaches it, and it takes clicks now.</summary>
    private bool TryClick(string target, double wait = 0.8) => TryClick(target, text => text == target, wait);

    private bool TryClick(string target, Func<string, bool> reads, double wait)
    {
        if (Usable(target, reads) is not { } found)
        {
            return false;
        }

        Trace($"click {target}");
        Repeat(target);
        game.Click(Middle(found));
        game.Wait(wait);
        return true;
    }

    /// <summary>The frontmost object with this text or name that a click would reach and that would answer it.</summary>
    private SceneObject? Usable(string target) => Usable(target, text => text == target);

    private SceneObject? Usable(string target, Func<string, bool> reads)
    {
        var (graphics, areas) = Sight();
        var labels = graphics.OfType<Label>().Where(label => reads(label.PlainText)).Select(label => label.Object);
        var named = graphics
            .SelectMany(graphic => (SceneObject?[])[graphic.Object, graphic.Object.Parent])
            .OfType<SceneObject>()
            .Where(node => node.Name == target);

        // Click areas with no picture, such as the opening screen's chest and its cards, by their name or their holder's.
        var namedAreas = areas.Where(box => box.Name == target || box.Parent?.Name == target || box.Parent?.Parent?.Name == target);
        return labels.Concat(named).Reverse().Concat(namedAreas.Reverse()).FirstOrDefault(IsUsable);
    }

    // What is in sight changes only from frame to frame, and looking costs more than a frame.
    private (List<Graphic> Graphics, List<SceneObject> Areas) Sight()
    {
        if (sight is not { } seen || seen.Frame != game.Scene.Time.Frame)
        {
            seen = (game.Scene.Time.Frame, game.Scene.InPlainSight<Graphic>(), [.. game.Scene.FindAll<HitBox>().Select(box => box.Object)]);
            sight = seen;
        }

        return (seen.Graphics, seen.Areas);
    }

    private bool IsUsable(SceneObject node)
    {
        if (!InWindow(node) || game.Scene.Input.HitTest(Middle(node)) is not { } hit || !IsNear(hit, node))
        {
            return false;
        }

        var control = node.FindAbove<Control>() ?? hit.FindAbove<Control>();
        return control is null || control.IsUsable;
    }

    // The click lands on the thing itself or on what it is part of: a text on its button, a name on its card.
    private static bool IsNear(SceneObject hit, SceneObject node)
    {
        for (var (above, levels) = (node, 0); above is not null && levels <= 3; (above, levels) = (above.Parent, levels + 1))
        {
            if (hit.IsWithin(above))
            {
                return true;
            }
        }

        return false;
    }

    // A player who clicks the same thing this often in a row, with nothing else between, is stuck.
    private const int MostRepeats = 200;

    private (string What, int Times) repeated = ("", 0);

    private void Repeat(string what)
    {
        repeated = repeated.What == what ? (what, repeated.Times + 1) : (what, 1);
        if (repeated.Times > MostRepeats)
        {
            throw new PlaytestException($"clicked {what} {MostRepeats} times in a row; on screen: {string.Join(" | ", game.Texts())}");
        }
    }

    private string Standing()
    {
        var data = game.Get<GameData>();
        return string.Create(CultureInfo.InvariantCulture,
            $"{data.DungeonData.Treasures} treasures, {data.DungeonData.Resources.Get(ResourceType.Gold)} gold, depth {data.RoomsData.Depth}, "
            + $"{game.Get<KOB.Minions.Minions>().Models.Count} minions, {data.HeroesData.WavesKilledCount} waves, "
            + $"{data.DungeonData.Resources.Get(ResourceType.Tear)} tears, {data.DungeonData.Resources.Get(ResourceType.Diamond)} diamonds, "
            + $"dig for {game.Get<Dungeon>().ExpandCost}");
    }

    // The cards and the mission's terms, at the start of each mission: what the choices of the next hours are made from.
    private void TraceDeck()
    {
        var minions = game.Get<KOB.Minions.Minions>();
        Trace("deck: " + string.Join(", ", minions.Stacks.Select(stack => string.Create(CultureInfo.InvariantCulture,
            $"{stack.Config.Name} {stack.Config.MinionType} {stack.Config.Element} r{stack.Config.Rarity} lv{minions.MinionLevel(stack.Config)} "
            + $"{stack.PlacedMinions}+{stack.AvailableMinions}"))));
    }

    private void Trace(string what)
    {
        if (Environment.GetEnvironmentVariable("AUTOPLAY_TRACE") is not null)
        {
            output.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{GameHours:0.00} h: {what}"));
        }
    }

    /// <summary>
    /// Turns the wheel over the list that holds the target out of sight until a click reaches it, as a player scrolls a
    /// strip or a menu to the entry that they want.
    /// </summary>
    private void ScrollIntoSight(string target, Func<string, bool> reads)
    {
        for (var tries = 0; tries < ScrollTries && Usable(target, reads) is null; tries++)
        {
            var hidden = game.Scene.FindAll<ScrollView>()
                .Where(list => list.Object.IsActiveInScene && InWindow(list.Object))
                .Select(list => (list, entry: list.Content.FindAll<Component>().Select(part => part.Object)
                    .FirstOrDefault(node => node.Name == target || (node.Get<Label>() is { } label && reads(label.PlainText)))))
                .LastOrDefault(found => found.entry is not null);
            if (hidden is not ({ } list, { } entry))
            {
                return;
            }

            // The wheel moves a strip towards its end and a column downwards; the canvas counts up from its foot.
            var (at, middle) = (Middle(entry), Middle(list.Object));
            var notches = list.Takes(Axes.Horizontal)
                ? (at.X > middle.X ? ScrollStep : -ScrollStep)
                : (at.Y < middle.Y ? -ScrollStep : ScrollStep);
            game.Hover(middle);
            game.Wheel(notches);
            game.Wait(0.5);
        }
    }

    // Notches of the wheel for one try at a list, and the tries before it is given up on.
    private const float ScrollStep = 3;
    private const int ScrollTries = 8;

    private Vector2 Middle(SceneObject node) => game.Scene.Camera.CanvasRect(node).Center;

    private bool InWindow(SceneObject node) => game.Scene.Viewport.VisibleRect.Contains(Middle(node));

    private bool CanBeHit(SceneObject node) => InWindow(node) && game.Scene.Input.HitTest(Middle(node))?.IsWithin(node) == true;
}
