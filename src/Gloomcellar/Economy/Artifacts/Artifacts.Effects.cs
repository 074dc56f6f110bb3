using System.Globalization;
using KOB.Heroes;

namespace KOB.Artifacts;

// What the active artifact does, at what strength, and how it is described.
public sealed partial class Artifacts
{
    private readonly List<ITargetable> targets = [];

    /// <summary>
    /// The effect of an artifact at a level. One that is not activated acts a level lower, so an artifact kept through a
    /// New Game+ keeps its old strength until it is activated again.
    /// </summary>
    public ArtifactEffectData MakeArtifactEffectData(ArtifactConfig config, int level, bool activated)
    {
        var x = Math.Max(0, activated ? level : level - 1);
        var modifiers = config.Effect.ElementModifiers?.Select(formula => formula.Evaluate(x)).ToList();
        var strengths = ArtifactsConfig;
        return config.Effect.Type switch
        {
            ArtifactEffectType.ENTRANCE_STORM => new(
                modifiers, Probability: At(strengths.StormProbability), DamagePercent: At(strengths.StormDamagePercent)),
            ArtifactEffectType.ENTRANCE_FOG => new(
                modifiers, Probability: At(strengths.FogProbability), DamagePercent: At(strengths.FogDamagePercent)),
            ArtifactEffectType.BALL_LIGHTNING => new(
                modifiers,
                Probability: At(strengths.BallLightningProbability),
                DamagePercent: At(strengths.BallLightningDamagePercent),
                Interval: At(strengths.BallLightningInterval)),
            ArtifactEffectType.GOLD_BONUS => new(modifiers, ExtraGold: (int)(strengths.GoldBonusExtraGold.Evaluate(x) + 0.5)),
            _ => new(modifiers),
        };

        float At(MathParserExpression formula) => (float)formula.Evaluate(x);
    }

    /// <summary>A storm may hurt any hero who enters, a fog one of its element. Bosses do not pass this way.</summary>
    public void HandleHeroEnteringDungeon(Hero hero)
    {
        if (ActiveArtifact is not { } artifact)
        {
            return;
        }

        var effect = artifact.Config.Effect;
        var acts = effect.Type == ArtifactEffectType.ENTRANCE_STORM
            || (effect.Type == ArtifactEffectType.ENTRANCE_FOG && hero.Element == effect.FogElement);
        if (!acts)
        {
            return;
        }

        var strength = artifact.Data.Effect;
        if (Scene.Random.Value < strength.Probability)
        {
            hero.ReceiveDirectDamage((int)(strength.DamagePercent * hero.MaxHP), DamageSource.Artifact);
            Scene.Sounds.Play(effect.Type == ArtifactEffectType.ENTRANCE_STORM ? "ARTIFACT:STORM" : "ARTIFACT:FOG");
        }
    }

    /// <summary>The heroes at a position, then the bosses at it. The list is reused by the next call.</summary>
    public IReadOnlyList<ITargetable> TargetsAt(DungeonPosition position)
    {
        // By index: time away calls this at every step, and an enumerator through the interface would be allocated.
        targets.Clear();
        var heroesThere = heroes.HeroesAt(position);
        for (var i = 0; i < heroesThere.Count; i++)
        {
            targets.Add(heroesThere[i]);
        }

        var bossesThere = bosses.BossesAt(position);
        for (var i = 0; i < bossesThere.Count; i++)
        {
            targets.Add(bossesThere[i]);
        }

        return targets;
    }

    /// <summary>The artifact's description, with the numbers of its present strength.</summary>
    public string GetLocalizedDescription(Artifact artifact)
    {
        var format = localizer.Localize(artifact.Config.Name + "_descr");
        var config = artifact.Config.Effect;
        var effect = artifact.Data.Effect;
        return config.Type switch
        {
            ArtifactEffectType.ENTRANCE_STORM => Fill(Percent(effect.Probability), Percent(effect.DamagePercent)),
            ArtifactEffectType.ENTRANCE_FOG => Fill(
                Percent(effect.Probability),
                Percent(effect.DamagePercent),
                localizer.Localize(ElementHelper.HeroLocalizationId(config.FogElement))),

            ArtifactEffectType.BALL_LIGHTNING => Fill(
                Duration(effect.Interval), Percent(effect.Probability), Percent(effect.DamagePercent)),
            ArtifactEffectType.GOLD_BONUS => Fill(Amounts.Whole(effect.ExtraGold)),
            ArtifactEffectType.ELEMENT_MODIFIER when effect.ElementModifiers is [var first, ..] => Fill(
                Percent(first.Value),
                localizer.Localize(ElementHelper.HeroLocalizationId(first.Against)),
                localizer.Localize(ElementHelper.MinionLocalizationId(first.Modified))),
            _ => format,
        };

        string Fill(params ReadOnlySpan<object?> args) => TextFormat.Safe(format, args);
    }

    // Worded with its units, since the intervals run from a minute down to half of one: "1 min", "55 s", "1 min 30 s".
    private string Duration(double seconds)
    {
        var span = TimeFormatter.Span(Math.Round(seconds));
        return span.TotalSeconds < 60 || span.Seconds == 0
            ? TimeFormatter.FormatWithTimeUnitShort(span, localizer.Localize)
            : TimeFormatter.FormatWithTimeUnitLong(span, localizer.Localize);
    }

    private static string Percent(float fraction) => ((int)(fraction * 100 + 0.5)).ToString(CultureInfo.InvariantCulture);
}
