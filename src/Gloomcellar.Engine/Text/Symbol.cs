using System.Text;

namespace Gloomcellar.Engine;

/// <summary>What the open tags make of a stretch of text. Lengths are in ems of the style's size.</summary>
internal readonly record struct Pen(float Size, float Rise, FontWeight Weight, Color Color, bool IsStruck);

/// <summary>One letter, line break or icon of a text.</summary>
/// <param name="Index">Where it stands in the string.</param>
internal readonly record struct Symbol(int Index, Rune Letter, Pen Pen, Sprite? Icon = null)
{
    public bool IsLineBreak => Letter.Value == '\n';

    /// <summary>Whether a line may end here. A no-break space does not count.</summary>
    public bool IsSpace => Letter.Value == ' ';

    public bool IsLetter => Icon is null && !IsLineBreak && !IsSpace;
}
