using KOB.Views;

namespace KOB.Kit;

public static partial class Widgets
{
    public static Button Button(Caption caption, Brush? face = null) =>
        ButtonOf(face ?? Theme.Purple, caption.ToLabel(Theme.ButtonCaption));

    /// <summary>A button with any content in a row on it.</summary>
    public static Button ButtonOf(Brush face, params ReadOnlySpan<INode> content) =>
        Faced(new Button(), face, sidePadding: 32, Theme.CornerRadius, content).Tall(Theme.ButtonHeight);

    /// <summary>A square button with a picture on it.</summary>
    public static Button IconButton(Sprite icon, Brush? face = null, float size = Theme.ButtonHeight) =>
        Faced(new Button(), face ?? Theme.Purple, sidePadding: 0, Theme.CornerRadius, Icon(icon, size * 0.6f)).Sized(size)
            .Named(icon.Name);

    public static Button RoundButton(Sprite icon, Brush? face = null, float size = Theme.ButtonSize.Round) =>
        Faced(new Button(), face ?? Theme.Purple, sidePadding: 0, size, Icon(icon, size * 0.54f))
            .Sized(size, size + ButtonFace.Depth).Named(icon.Name);

    /// <summary>Makes a button of the kit one to hold, with a bar along its foot that shows how far the hold has come.</summary>
    public static TapAndHoldButton HoldButton(Button button, float holdTime = 1)
    {
        var hold = new TapAndHoldButton { HoldTime = holdTime };
        var bar = Bar(Theme.Amber).Stretched(new Insets(Theme.Space.Snug, 0)).Anchored(Anchor.BottomLeft, Anchor.BottomRight).Tall(28)
            .At(0, 14);
        button.Holding(bar).With(hold, new Watcher(() =>
        {
            hold.Enabled = button.IsUsable;
            bar.Enabled = hold.progress > 0;
            bar.Value = hold.progress;
        }));
        return hold;
    }

    /// <summary>Answers the popup that it is in with OK.</summary>
    public static Button OkButton(Caption? caption = null, Brush? face = null) =>
        Button(caption ?? "button_ok", face ?? Theme.Green).Named("OK").Sounding(ButtonAudioType.Ok)
            .Telling<Popup>(popup => popup.OK());

    /// <summary>Answers the popup that it is in with Cancel.</summary>
    public static Button CancelButton(Caption? caption = null, Brush? face = null) =>
        Button(caption ?? "button_cancel", face).Named("Cancel").Sounding(ButtonAudioType.Cancel)
            .Telling<Popup>(popup => popup.Cancel());

    /// <summary>Dismisses the view as Escape does, and is there while the view may be closed.</summary>
    public static Button CloseButton(View view)
    {
        var canvas = new Canvas();
        return RoundButton(Icons.Close, Theme.Red).Named("Close").Sounding(ButtonAudioType.Cancel).Doing(view.Dismiss)
            .With(canvas, new Watcher(() => canvas.Enabled = view.CanBeClosed)).Proxied(view.CloseProxyId);
    }

    /// <summary>Chooses the click sound of a button, or gives one to a button that is not from the kit.</summary>
    public static T Sounding<T>(this T button, ButtonAudioType audioType) where T : Button
    {
        (button.Object.Get<ButtonAudio>() ?? button.Object.Add(new ButtonAudio())).AudioType = audioType;
        return button;
    }

    /// <summary>Hands each click to the nearest component of a type above the button, which is usually its view.</summary>
    public static Button Telling<T>(this Button button, Action<T> action) where T : Component =>
        button.Doing(() => action(button.Object.FindAbove<T>() ?? throw new MissingComponentException(typeof(T))));

    /// <summary>A row of tabs of equal width, one of which is selected at a time.</summary>
    /// <param name="onSelected">Gets the index of a tab that the player has clicked. The first is selected to begin with.</param>
    public static ToggleButtonGroup Tabs(Action<int> onSelected, params ReadOnlySpan<Caption> captions)
    {
        var group = Row().Spaced(Theme.Space.Small).Object.Add(new ToggleButtonGroup());
        foreach (var caption in captions)
        {
            var index = group.Object.Children.Count;
            var tab = group.Object.AddChild(ToggleButton(group, Button(caption).Tall(Theme.ButtonSize.LowHeight).Growing()));
            tab.OnToggle += (_, _) => onSelected(index);
        }

        group.Object.Find<ToggleButton>()?.ToggleOn();
        return group;
    }

    /// <summary>Makes a button of the kit stay down and amber while it is the chosen one of its group.</summary>
    public static ToggleButton ToggleButton(ToggleButtonGroup group, Button button)
    {
        var face = button.Object.Require<ButtonFace>();
        var animator = new Animator().OnFlag(KOB.ToggleButton.Pressed, isPressed =>
        {
            face.IsSelected = isPressed;
            return null;
        });
        return button.With(animator).Object.Add(new ToggleButton(group));
    }

    private static T Faced<T>(T control, Brush face, float sidePadding, float cornerRadius, params ReadOnlySpan<INode> content)
        where T : Control
    {
        var look = new CanvasGroup();
        var layout = new RowLayout().Padded(new Insets(sidePadding, 0));
        return Node(control)
            .With(layout, new ButtonFace(control, layout, look) { Fill = face, CornerRadius = cornerRadius }, new ButtonAudio())
            .Holding(Row(content).Spaced(Theme.Space.Small).With(look));
    }
}
