namespace KOB.Minions;

/// <summary>What a minion tile's template hands its view. The parts that only some lists show may be missing.</summary>
/// <param name="Container">Everything that the tile draws, hidden while the tile is out of sight.</param>
/// <param name="Background">The card's frame with its element's icon.</param>
/// <param name="Stats">The health and damage, shown for kinds that the player owns.</param>
/// <param name="InfoButton">Opens the kind's full card; usable for kinds that the player owns.</param>
/// <param name="UnknownMark">Over a kind that the player has never owned.</param>
/// <param name="LevelBadge">Holds the level when the name with it would not fit its plate on one line.</param>
public sealed record DeckTileParts(
    SceneObject? Container,
    Label NameText,
    Label LifeText,
    Label DamageText,
    Label RangeText,
    Label TargetText,
    Label CountText,
    SceneObject? SacrificeCountBackground,
    Label? SacrificeCountText,
    MinionElementDisplay Background,
    Picture? SelectedOverlay,
    SceneObject AnimationParent,
    SceneObject HeaderEffectParent,
    CanvasGroup CanvasGroup,
    CanvasGroup MinionCanvasGroup,
    SceneObject SelectionIndicator,
    Picture SelectionIndicatorSprite,
    Picture UpgradeArrow,
    Animator UpgradeArrowAnimator,
    MinionCardFullEffectListView EffectList,
    SceneObject Stats,
    Button? InfoButton = null,
    Picture? UnknownMark = null,
    SceneObject? LevelBadge = null,
    Label? LevelText = null);
