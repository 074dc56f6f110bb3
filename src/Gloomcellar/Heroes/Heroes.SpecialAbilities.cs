namespace KOB.Heroes;

// Heroes use their abilities only when ordered to. Every so often one element is picked, and a countdown warns the player.
public sealed partial class Heroes
{
    /// <inheritdoc cref="HeroesConfig.SpecialAbilityLevel"/>
    public int SpecialAbilityLevel => HeroesConfig.SpecialAbilityLevel;

    public bool IsSpecialAbilityCountdownActive => HeroesData.IsAbilityCountdownActive;

    /// <inheritdoc cref="HeroesData.AbilityElement"/>
    public Element SpecialAbilityElement => HeroesData.AbilityElement;

    /// <summary>What is left of the countdown: 1 at its start, 0 when it is due, and less afterwards.</summary>
    public float GetSpecialAbilityProgressNormalized() => LevelDifficulty.HeroAbilityTimerDuration is var duration and > 0
        ? (float)(HeroesData.AbilityActivationTime - gameTime.Time) / (float)duration
        : 0;

    /// <summary>By element, the heroes in the dungeon whose level has an ability.</summary>
    public int[] GetElementCountOfSpecialAbilityHeroes() => [.. Enum.GetValues<Element>().Select(CountAbleHeroes)];

    public List<Element> GetElementsOfSpecialAbilityHeroesInDungeon() =>
        [.. Enum.GetValues<Element>().Where(element => CountAbleHeroes(element) > 0)];

    /// <summary>Lets the next update begin a countdown.</summary>
    public void StartSpecialAbilityCountdown()
    {
        HeroesData.LastAbilityActivation = gameTime.Time - LevelDifficulty.HeroAbilityInterval;
        Log.Info($"Special Ability: {SpecialAbilityElement}");
    }

    /// <summary>Calls off any countdown. The next begins a whole interval from now.</summary>
    public void ResetSpecialAbilityCountdown()
    {
        HeroesData.AbilityActivationTime = 0;
        HeroesData.IsAbilityCountdownActive = false;
        HeroesData.LastAbilityActivation = gameTime.Time;
    }

    private void UpdateSpecialAbilityCountdown()
    {
        var data = HeroesData;
        if (gameTime.Time - data.LastAbilityActivation >= LevelDifficulty.HeroAbilityInterval)
        {
            BeginAbilityInterval(data);
        }

        if (!data.IsAbilityCountdownActive)
        {
            return;
        }

        if (CountAbleHeroes(data.AbilityElement) == 0)
        {
            data.IsAbilityCountdownActive = false;
            BattleLog?.Info($"Special Ability Aborted: {data.AbilityElement}");
        }
        else if (GetSpecialAbilityProgressNormalized() <= 0)
        {
            OrderAbility(data.AbilityElement);
            data.IsAbilityCountdownActive = false;
            BattleLog?.Info($"Special Ability Activated: {data.AbilityElement}");
        }
    }

    private void BeginAbilityInterval(HeroesData data)
    {
        data.LastAbilityActivation = gameTime.Time;
        data.AbilityActivationTime = gameTime.Time + LevelDifficulty.HeroAbilityTimerDuration;
        if (!LevelDifficulty.LockHeroSpecialAbilities && GetElementsOfSpecialAbilityHeroesInDungeon() is { Count: > 0 } elements)
        {
            data.AbilityElement = elements.Random(Scene.Random);
            data.IsAbilityCountdownActive |= !bosses.IsBossInDungeon && !bosses.WasBossCalled;
        }
    }

    private void OrderAbility(Element element)
    {
        for (var i = 0; i < Models.Count; i++)
        {
            if (Models[i].Element == element)
            {
                Models[i].ExecuteSpecialAbility();
            }
        }
    }

    private int CountAbleHeroes(Element element)
    {
        var (count, leastLevel) = (0, SpecialAbilityLevel);
        for (var i = 0; i < Models.Count; i++)
        {
            if (Models[i] is { IsInDungeon: true } hero && hero.Element == element && hero.Config.Level >= leastLevel)
            {
                count++;
            }
        }

        return count;
    }
}
