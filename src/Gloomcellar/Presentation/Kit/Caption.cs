namespace KOB.Kit;

/// <summary>The words on a widget: a text key, or a label that the view keeps and fills in itself.</summary>
public readonly struct Caption
{
    private readonly string? key;
    private readonly Label? label;

    private Caption(string? key, Label? label) => (this.key, this.label) = (key, label);

    public static implicit operator Caption(string key) => new(key, null);

    public static implicit operator Caption(Label label) => new(null, label);

    /// <summary>The label, in the widget's style when it is made from a key.</summary>
    public Label ToLabel(TextStyle style) => label ?? Text(key!, style);
}
