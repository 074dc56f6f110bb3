namespace KOB.Help;

/// <summary>What both kinds of set bonus show: a picture, a name, what the set asks for and what it gives.</summary>
public abstract class HelpSetBonusEntry(Picture icon, Label headline, Label condition, Label effects) : HelpEntryView<string>
{
    private GameConfig? gameConfig;
    private Localizer? localizer;
    private SetBonuses.SetBonuses? setBonuses;

    public string id { get; private set; } = "";

    public Picture Picture => icon;

    public Label Headline => headline;

    public Label Condition => condition;

    public Label Effects => effects;

    protected GameConfig Config => this.FindAndAssignIfNull(ref gameConfig);

    protected SetBonuses.SetBonuses Bonuses => this.FindAndAssignIfNull(ref setBonuses);

    public override void Init(string key)
    {
        id = key;
        Fill(key);
    }

    protected static T Create<T>(Func<Picture, Label, Label, Label, T> make) where T : HelpSetBonusEntry
    {
        var icon = Icon(null, HelpEntryLook.PictureSize - 28).Named("Bonus");
        var headline = Label(HelpEntryLook.HeadlineStyle).Named("Headline");
        var condition = HelpEntryLook.Reading().Named("Condition");
        var effects = HelpEntryLook.Reading(HelpEntryLook.LineStyle).Named("Effects");
        var header = HelpEntryLook.Header(HelpEntryLook.Framed(icon), headline);
        return HelpEntryLook.Card(make(icon, headline, condition, effects), header, condition, effects);
    }

    protected abstract void Fill(string key);

    protected void Show(Sprite? picture, string name, string conditionText, string effectsText)
    {
        icon.Sprite = picture;
        headline.Text = this.FindAndAssignIfNull(ref localizer).Localize(name);
        condition.Text = conditionText;

        // The bonus texts begin each line with its break.
        effects.Text = effectsText.TrimStart('\n');
    }
}

/// <summary>A bonus of the collection, for enough minions of one element in the deck.</summary>
public sealed class HelpCollectionSetBoniEntry(Picture icon, Label headline, Label condition, Label effects)
    : HelpSetBonusEntry(icon, headline, condition, effects)
{
    public static HelpCollectionSetBoniEntry Create() => Create((a, b, c, d) => new HelpCollectionSetBoniEntry(a, b, c, d));

    protected override void Fill(string key)
    {
        if (Bonuses.GetCollectionSetBonusConfigById(key) is { } config)
        {
            Show(Config.CollectionSetBonusSprite(config.SpriteID), config.Name, Bonuses.GetConditionString(config),
                Bonuses.GetBonusString(config.SetBonus));
        }
    }
}

/// <summary>A bonus of a room, for minions placed together in it.</summary>
public sealed class HelpAssemplySetBoniEntry(Picture icon, Label headline, Label condition, Label effects)
    : HelpSetBonusEntry(icon, headline, condition, effects)
{
    public static HelpAssemplySetBoniEntry Create() => Create((a, b, c, d) => new HelpAssemplySetBoniEntry(a, b, c, d));

    protected override void Fill(string key)
    {
        if (Bonuses.GetAssemblySetBonusConfigById(key) is { } config)
        {
            Show(Config.AssemblySetBonusSprite(config.SpriteID), config.Name, Bonuses.GetConditionString(config),
                Bonuses.GetBonusString(config.Bonus));
        }
    }
}

/// <summary>An entry for each collection bonus that has been met once.</summary>
public sealed class HelpCollectionSetBoniContentLoader : HelpContentLoader<string, HelpCollectionSetBoniEntry>
{
    protected override bool HeedsVisibleIDs => true;

    protected override IEnumerable<string> Keys => Config.SetBonusesConfig.CollectionSetBonuses.Select(bonus => bonus.ID);

    protected override string EntryID(string key) => Help.GetSetBonusID(key);
}

/// <summary>An entry for each room bonus that has been met once.</summary>
public sealed class HelpSetBoniContentLoader : HelpContentLoader<string, HelpAssemplySetBoniEntry>
{
    protected override bool HeedsVisibleIDs => true;

    protected override IEnumerable<string> Keys => Config.SetBonusesConfig.AssemblySetBonuses.Select(bonus => bonus.ID);

    protected override string EntryID(string key) => Help.GetSetBonusID(key);
}
