/*
 * Builds a popup with a toggle for each filter switch, grouped under headings, and gathers the
 * player's choice in Options. Create makes the chips and pairs them with their switches in one
 * list, which the popup keeps. Initialize loads a given set of options into the toggles, and the
 * handlers that Awake adds carry each later change back into Options.
 */
using KOB.Views;

namespace KOB.Minions;

/// <summary>The filter switches of a minion list. OK keeps them, Cancel clears them all, and Escape changes nothing.</summary>
public sealed class MinionFilterPopup(IReadOnlyList<(FilterSwitch Switch, Toggle Toggle)> toggles) : Popup
{
    // Four chips fill the width of a popup.
    private const float ChipWidth = 192;
    private const float ChipHeight = 96;
    /// <summary>
    /// Four chips and the three gaps between them take 4 * 192 + 3 * 20 = 828 units.
    /// </summary>
    private const float ChipGap = 20;
    private const float IconSize = 46;

    /// <summary>The switches as the player has set them so far.</summary>
    public FilterOptions Options { get; private set; }

    public static MinionFilterPopup Create()
    {
        List<(FilterSwitch, Toggle)> toggles = [];
        // Group adds to toggles as it runs, so ToArray makes it run for every group here; left
        // lazy, the list would still be empty when the popup is constructed with it.
        var groups = FilterSwitch.All.GroupBy(each => each.Group).Select(group => Group(group.Key, group, toggles)).ToArray();
        return Popup(
            new MinionFilterPopup(toggles),
            "filter_title",
            [.. groups, Row(CancelButton("filter_clear").Growing(), OkButton("filter_apply").Growing())]);
    }

    public void Initialize(FilterOptions options)
    {
        Options = options;
        foreach (var (each, toggle) in toggles)
        {
            toggle.SetSilently(each.Get(options));
        }
    }

    protected override void Awake()
    {
        base.Awake();
        foreach (var (each, toggle) in toggles)
        {
            // Each handler starts from the current Options, so changes to several chips build on
            // one another.
            toggle.OnValueChanged += isOn => Options = each.Set(Options, isOn);
        }
    }

    private static ColumnLayout Group(string heading, IEnumerable<FilterSwitch> switches, List<(FilterSwitch, Toggle)> toggles)
    {
        var grid = Grid(new Vector2(ChipWidth, ChipHeight)).Spaced(ChipGap);
        foreach (var each in switches)
        {
            var chip = Chip(each);
            toggles.Add((each, chip));
            grid.Object.AddChild(chip);
        }

        return Column(Text(heading, Theme.Caption with { Horizontal = Align.Start }).Tall(Theme.LineHeight.Caption), grid.Fitted(Axes.Vertical))
            .Spaced(Theme.Space.Tight);
    }

    /// <summary>A button that stays down and amber while its switch is on.</summary>
    private static Toggle Chip(FilterSwitch each)
    {
        var toggle = new Toggle();
        var look = new CanvasGroup();
        var layout = new RowLayout().Padded(new Insets(Theme.Space.Close, 0));
        var face = new ButtonFace(toggle, layout, look) { Fill = Theme.Purple, CornerRadius = Theme.Radius.Tile };
        // The negative spacing makes repeated icons overlap by 10 units.
        var icons = Row([.. Enumerable.Repeat(each.Icon, each.IconCount).Select(icon => Icon(icon, IconSize))]).Spaced(-10);
        INode[] content = each.Label is { } label
            ? [icons, Text(label, Theme.Caption with { Size = Theme.TextSize.Tiny, MinSize = Theme.SmallestText, OutlineWidth = Theme.Outline.Thin }).Growing()]
            : [icons];
        // The watcher copies the toggle's state to the face instead of relying on OnValueChanged,
        // so a state set by Initialize shows as well.
        return Node(toggle).Named(each.Name)
            .With(layout, face, new ButtonAudio(), new Watcher(() => face.IsSelected = toggle.IsOn))
            .Holding(Row(content).Spaced(Theme.Space.Touching).Growing().With(look));
    }
}
