namespace KOB.Kit;

public static partial class Widgets
{
    private const float ScrollBarWidth = 18;

    /// <summary>A switch that is green and to the right when it is on.</summary>
    public static Toggle Switch(bool isOn = false)
    {
        var toggle = new Toggle(isOn);
        return Node(toggle).With(new SwitchFace(toggle), new ButtonAudio()).Sized(160, 88);
    }

    public static Toggle Checkbox(bool isOn = false)
    {
        var tick = Icon(Icons.Check, Theme.IconSize.Control);
        var toggle = Faced(new Toggle(isOn), Theme.Purple, sidePadding: 0, cornerRadius: Theme.Radius.Tile, tick);
        return toggle.With(new Watcher(() => tick.Enabled = toggle.IsOn)).Sized(84, 84 + ButtonFace.Depth);
    }

    public static Slider Slider(float value = 0)
    {
        var knob = Group("Knob").Sized(72, 72 + ButtonFace.Depth);
        var slider = new Slider { Handle = knob, Value = value };
        var bar = Bar(Theme.Amber).Tall(36).Anchored(Anchor.Left, Anchor.Right);
        knob.With(new ButtonFace(slider) { Fill = Theme.Amber, CornerRadius = Theme.Radius.Knob });
        return Node(slider).With(new HitBox(), new Watcher(() => bar.Value = slider.Value)).Tall(88).Holding(bar, knob);
    }

    /// <summary>A line to type on, framed in gold while it has the keyboard.</summary>
    public static TextField TextInput(int characterLimit = 64)
    {
        var style = Theme.Reading with { Horizontal = Align.Start, Wraps = false };
        var field = new TextField(style) { Padding = new Insets(Theme.Space.Open, 0), CharacterLimit = characterLimit };
        var frame = Plate(Theme.Parchment);
        return Node(field).With(frame, new Watcher(() => frame.Outline = field.IsFocused ? Theme.Gold : Theme.Ink)).Tall(104);
    }

    /// <summary>A column or grid that scrolls up and down, with a scroll bar while there is more than fits.</summary>
    public static ScrollView ScrollList(LayoutGroup content)
    {
        // The content keeps clear of the bar whether or not that shows, so that rows do not jump as a list grows.
        content.Pivoted(Anchor.Top).Stretched(new Insets(0, 0, Right: ScrollBarWidth + 10, 0))
            .Anchored(Anchor.TopLeft, Anchor.TopRight);
        var list = Node(new ScrollView(content.Fitted(Axes.Vertical).Object, Axes.Vertical)).With(new HitBox(), new Mask());
        var bar = Node(new ScrollBar(list)).Wide(ScrollBarWidth).Anchored(Anchor.BottomRight, Anchor.TopRight)
            .Pivoted(Anchor.Right);
        return list.Holding(content, bar);
    }
}
