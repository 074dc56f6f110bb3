namespace KOB.Shop;

/// <summary>One of the shop's tabs: an icon over a name. The chosen one is amber, sunk and bright; the others purple and dim.</summary>
public sealed class ShopTabButton(Button tabButton, ButtonFace face, Picture tabIcon, Label tabText) : Component
{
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

    public static ShopTabButton Create(Sprite iconSprite, Caption caption, string name)
    {
        var icon = Icon(iconSprite, 76);
        var label = caption.ToLabel(Theme.Caption with { Size = 34 });
        var content = Column(icon, label.Tall(44)).Spaced(0).Fitted();
        var button = ButtonOf(Theme.Purple, content).Named(name).Tall(150).Growing();
        var tab = button.Object.Add(new ShopTabButton(button, button.Object.Require<ButtonFace>(), icon, label));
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

    private void Move(Vector2 offset)
    {
        icon.Object.Position += offset;
        text.Object.Position += offset;
    }
}
