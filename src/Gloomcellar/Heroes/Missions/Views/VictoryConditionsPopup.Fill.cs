/*
 * Turns the state of the prestige title, the mission's goals and its difficulty into texts, bars
 * and cards in the popup's parts. Goals become rows in the order in which they are tested, and the
 * hero and minion fillers switch their own blocks on or off and return whether anything is left to
 * see. Rows and cards are added without clearing earlier ones, so a second fill of the same popup
 * would show them twice.
 */
namespace KOB.Levels;

// What the popup shows of the mission, worked out once when it opens.
public sealed partial class VictoryConditionsPopup
{
    /// <summary>The shares of the distribution bar under this, of the thinnest that still carries its percentage.</summary>
    private const float ThinnestLabelledShare = 0.08f;

    private void FillPrestige()
    {
        // At the highest title there is no next one to name: the bar is full, the current title
        // stands in its place, and the caption under it is hidden.
        var isMax = prestige.CurrentLevelIndex == prestige.MaxLevelIndex;
        parts.ProgressBar.Value = isMax ? 1 : prestige.GetLevelProgress();
        parts.NextTitle.Text = localizer.Localize((isMax ? prestige.CurrentLevel : prestige.NextLevel).Title);
        parts.NextTitleDescription.Object.Active = !isMax;
    }

    private void FillConditions(in LevelVictoryConditions goals)
    {
        if (Levels.HasDepthCondition(goals))
        {
            // Depth brings its own fraction for the bar, whereas the other counted goals let the
            // entry divide current by target. The numbers on the bar and the tick still come from
            // these two values.
            var (depth, required) = levels.RequiredDepthProgressValues(goals);
            AddCondition().Init(
                localizer.Localize("popup_mission_goals_depth_cond", goals.RequiredDepth), levels.RequiredDepthProgress(goals),
                depth, required);
        }

        if (Levels.HasHeroWavesCondition(goals))
        {
            var (current, target) = levels.RequiredHeroWavesProgressValues(goals);
            AddCondition().Init(localizer.Localize("popup_mission_goals_waves_cond", Amounts.Whole(goals.RequiredHeroWaves)), current, target);
        }

        if (Levels.HasHeroElementCountContidion(goals))
        {
            var (current, target) = levels.RequiredHeroElementCountProgressValues(goals);
            var heroes = localizer.Localize(ElementHelper.HeroLocalizationId(goals.HeroElementCount.Element));
            AddCondition().Init(
                localizer.Localize("popup_mission_goals_hero_element_cond", goals.HeroElementCount.Count, heroes), current, target);
        }

        if (Levels.HasBossesCondition(goals))
        {
            var (current, target) = levels.RequiredBossesProgressValues(goals);
            // The singular text is a key of its own, chosen for exactly one boss.
            var key = goals.RequiredBosses == 1 ? "popup_mission_goals_boss_cond" : "popup_mission_goals_bosses_cond";
            AddCondition().Init(localizer.Localize(key, goals.RequiredBosses), current, target);
        }

        if (Levels.HasBossIDCountsCondition(goals))
        {
            // Only the first boss is named, even when the goal has more.
            var first = goals.RequiredBossIDCounts![0];
            // A boss without a configuration or a name still gets a readable row.
            var name = bosses.Config(first.BossID)?.Name ?? "Boss";
            var (current, target) = levels.RequiredBossIDCountsProgressValues(goals);
            AddCondition().Init(localizer.Localize("popup_mission_goals_specific_boss_cond", name, first.Count), current, target);
        }

        if (Levels.HasGoldCondition(goals))
        {
            var (current, target) = levels.RequiredGoldProgressValues(goals);
            AddCondition().Init(localizer.Localize("popup_mission_goals_gold_cond", Amounts.Whole(goals.RequiredGold)), current, target);
        }

        if (Levels.HasDurationCondition(goals))
        {
            // Time goals use the Init without numbers, so they have neither bar nor tick. The
            // remaining time is written into the text here and does not count down by itself.
            AddCondition().Init(localizer.Localize(
                "popup_mission_goals_duration_cond", RemainingTime(levels.RequiredDurationRemainingTime(goals))));
        }

        if (Levels.HasTimeLimitCondition(goals))
        {
            AddCondition().Init(localizer.Localize(
                "popup_mission_goals_time_limit_cond", RemainingTime(levels.RequiredTimeLimitRemainingTime(goals))));
        }
    }

    /// <returns>Whether the block shows anything.</returns>
    private bool FillHeroParameters(in LevelDifficultyParameters difficulty)
    {
        // The waves read the weights only when there are five of them, and so does the popup.
        var weights = difficulty.ElementSpawnDistribution.Distribution is { Length: ElementHelper.Count } five ? five : null;
        // A weight of exactly 0 means that the element stays away, and just then are the remaining
        // elements listed: weights 1, 1, 0, 1, 1 give four displays.
        var isRestricted = weights is not null && Array.Exists(weights, weight => weight == 0);
        parts.HeroParent.Active = isRestricted;
        if (isRestricted)
        {
            foreach (var element in Enum.GetValues<Element>().Where(element => weights![(int)element] > 0))
            {
                parts.HeroParent.AddChild(VictoryConditionHeroDisplay.Create()).Init(element);
            }
        }

        // FillDistribution also lays out the segments, so this call does more than test. Without
        // five weights it is skipped and the bar is hidden.
        parts.HeroDistributionParent.Active = weights is not null && FillDistribution(weights);

        var buffs = difficulty.HeroBuffs ?? [];
        // The parent is the row that also holds the pentagram button, so without buffs both
        // disappear together.
        parts.HeroBuffParent.Parent!.Active = buffs.Count > 0;
        foreach (var buff in buffs)
        {
            parts.HeroBuffParent.AddChild(VictoryConditionBuffDisplay.Create()).Init(buff.Element, buff.Factor, buff.WeakFactor);
        }

        var shows = isRestricted || parts.HeroDistributionParent.Active || buffs.Count > 0;
        parts.HeroBlock.Active = shows;
        return shows;
    }

    /// <returns>Whether the bar is worth showing: some share is there, and they are not all alike.</returns>
    private bool FillDistribution(float[] weights)
    {
        // Shares are taken of the positive weights. If none is positive the sum is 0, but the loop
        // then skips each element before dividing, and the result is false.
        var sum = weights.Where(weight => weight > 0).Sum();
        var (smallest, largest) = (float.MaxValue, float.MinValue);
        var start = 0f;

        // Smallest first; OrderBy is stable, so equal weights keep the order of the elements.
        foreach (var element in Enum.GetValues<Element>().OrderBy(element => weights[(int)element]))
        {
            var weight = weights[(int)element];
            var segment = parts.HeroDistributionEntries[(int)element];
            segment.Active = weight > 0;
            if (weight <= 0)
            {
                continue;
            }

            var share = weight / sum;
            // Anchors are fractions of the bar's width, and the zero size and position below put
            // the segment's edges right on them. Weights 1, 1, 2, 0, 4 sum to 8, so the segments
            // start at 0, 0.125, 0.25 and 0.5, and the last ends at 1.
            segment.Anchored(new Vector2(start, 0), new Vector2(start + share, 1));
            segment.SizeDelta = Vector2.Zero;
            segment.Position = Vector2.Zero;
            // The label is the one child that Segment gives each segment.
            var label = segment.Children[0];
            // Each share is rounded by itself, so the labels need not add up to 100: 0.125, 0.125,
            // 0.25 and 0.5 read 13%, 13%, 25% and 50%.
            label.Require<Label>().Text = DistributionPercent(share);
            label.Active = share >= ThinnestLabelledShare;
            start += share;
            (smallest, largest) = (MathF.Min(smallest, weight), MathF.Max(largest, weight));
        }

        // Zero weights were left out of the comparison, so 1, 1, 0, 1, 1 counts as all alike and
        // hides the bar, as does a single positive weight.
        return largest > smallest;
    }

    /// <returns>Whether the block shows anything.</returns>
    private bool FillMinionParameters(in LevelDifficultyParameters difficulty)
    {
        var forbidden = difficulty.ForbiddenMinionElements ?? [];
        // The cards show what may be placed, not what is forbidden: one for each allowed element,
        // with the minimum level passed as its rarity. With level 0 and nothing forbidden they
        // would say nothing, so they are left out.
        var showsCards = difficulty.MinPlaceableMinionLevel > 0 || forbidden.Count > 0;
        parts.MinionParent.Active = showsCards;
        if (showsCards)
        {
            foreach (var element in Enum.GetValues<Element>().Where(element => !forbidden.Contains(element)))
            {
                parts.MinionParent.AddChild(VictoryConditionBuffDisplay.SmallMinionCard())
                    .Init(element, difficulty.MinPlaceableMinionLevel, refinementLvl: 0);
            }
        }

        // A maximum of 0 is treated as no limit to show.
        var showsCount = difficulty.MaxPlaceableMinionCount > 0;
        parts.MaxMinionCount.Object.Active = showsCount;
        if (showsCount)
        {
            parts.MaxMinionCount.Text = localizer.Localize("popup_mission_param_max_minions", difficulty.MaxPlaceableMinionCount);
        }

        parts.MinionBlock.Active = showsCards || showsCount;
        return showsCards || showsCount;
    }

    private LevelConditionListEntry AddCondition() => parts.ConditionsParent.AddChild(LevelConditionListEntry.Create());

    /// <summary>"25%" for a share of a quarter.</summary>
    public static string DistributionPercent(float share) =>
        FormattableString.Invariant($"{(int)(0.5f + (share * 100))}%");

    /// <summary>
    /// Rounds to the nearest whole second before formatting: 59.5 becomes 60, and 59.4 becomes 59.
    /// </summary>
    private string RemainingTime(double seconds) => TimeFormatter.FormatWithLocals(
        TimeFormatter.Span(Math.Truncate(seconds + 0.5)),
        localizer.Localize("popup_mission_abbr_day"),
        localizer.Localize("popup_mission_abbr_hour"),
        localizer.Localize("popup_mission_abbr_minutes"));
}
