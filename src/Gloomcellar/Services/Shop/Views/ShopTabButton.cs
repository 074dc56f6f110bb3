namespace KOB.Shop;

/// <summary>One of the shop's tabs: an icon over a name. The chosen one is amber, sunk and bright; the others purple and dim.</summary>
public sealed class ShopTabButton(Button tabButton, ButtonFace face, ColumnLayout content, Picture tabIcon, Label tabText) : Component
{
    private Vector2 shift;

    public Button button => tabButton;

    public Picture icon => tabIcon;

    public Label text => tabText;

    /// <summary>The button's face while another tab is chosen.</summary>
    public Brush unselectedSprite { get; init; } = Theme.Purple;

    /// <summary>The button's face while it is the chosen tab.</summary>
    public Brush selectedSprite { get; init; } = Theme.Amber;

    public Color unselectedColor { get; init; } = Theme.Lilac;

    public Color selectedColor { get; init; } = Color.White;

    /// <summary>How far the icon and the name move when the tab is chosen.</summary>
    public Vector2 selectedContentOffset { get; init; } = new(0, 6);

    public bool IsSelected { get; private set; }

    /// <summary>How far the icon and the name stand from their resting place.</summary>
    public Vector2 ContentShift => shift;

    public static ShopTabButton Create(Sprite iconSprite, Caption caption, string name)
    {
        var icon = Icon(iconSprite, Theme.IconSize.Large);
        var label = caption.ToLabel(Theme.Caption with { Size = Theme.TextSize.Caption });
        var content = Column(icon, label.Tall(Theme.LineHeight.Caption)).Spaced(0).Fitted();
        var button = ButtonOf(Theme.Purple, content).Named(name).Tall(150).Growing();
        var tab = button.Object.Add(new ShopTabButton(button, button.Object.Require<ButtonFace>(), content, icon, label));
        tab.Paint(selected: false);
        return tab;
    }

    public void Select()
    {
        IsSelected = true;
        Paint(selected: true);
        Move(selectedContentOffset);
    }

    public void Unselect()
    {
        IsSelected = false;
        Paint(selected: false);
        Move(-selectedContentOffset);
    }

    private void Paint(bool selected)
    {
        face.Fill = selected ? selectedSprite : unselectedSprite;
        icon.Color = text.Color = selected ? selectedColor : unselectedColor;
    }

    // The icon and the name stand in a column that the button centres, so a pad on the far side moves both by half of it,
    // and keeps them there through every layout.
    private void Move(Vector2 offset)
    {
        shift += offset;
        content.Padding = new Insets(
            Left: Math.Max(0, 2 * shift.X), Top: Math.Max(0, -2 * shift.Y), Right: Math.Max(0, -2 * shift.X), Bottom: Math.Max(0, 2 * shift.Y));
    }
}
