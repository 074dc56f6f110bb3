namespace KOB.Chests;

/// <summary>
/// A card of an opening screen: dealt face down from the chest to its place, then turned by a tap. What is on its face is
/// its subclass's.
/// </summary>
public abstract class RewardCard(RewardCard.Parts parts) : Component
{
    private bool _isTurned;

    /// <summary>The card has been turned face up.</summary>
    public event EventHandler? OnIsTurned;

    public bool IsTurned => _isTurned;

    /// <summary>Whether the card glows in the exciting colour.</summary>
    public bool IsExciting { get; private set; }

    /// <summary>The glow's colours, for an ordinary card and for an exciting one.</summary>
    public Color NormalColor { get; init; } = Theme.Lilac;

    public Color ExcitingColor { get; init; } = Theme.Gold;

    protected Parts CardParts => parts;

    /// <summary>Deals the card onto its place.</summary>
    public void Show() => parts.Animator.SetTrigger(AnimatorParameters.ShowParameterName);

    /// <summary>Turns the card face up, and says so.</summary>
    public void Turn()
    {
        parts.Animator.SetTrigger(AnimatorParameters.TurnParameterName);
        _isTurned = true;
        OnIsTurned?.Invoke(this, EventArgs.Empty);
    }

    /// <summary>The card's own button: turns it, unless it is face up already.</summary>
    public void ButtonTurnCallback()
    {
        if (!_isTurned)
        {
            Turn();
        }
    }

    protected void Place(float xPosition, float yPosition, bool isExciting)
    {
        parts.Animator.SetFloat(AnimatorParameters.XParameterName, xPosition);
        parts.Animator.SetFloat(AnimatorParameters.YParameterName, yPosition);
        IsExciting = isExciting;
        parts.Glow.Color = isExciting ? ExcitingColor : NormalColor;
    }

    /// <summary>The names that the card's animator knows.</summary>
    public static class AnimatorParameters
    {
        public const string XParameterName = "X";
        public const string YParameterName = "Y";
        public const string ShowParameterName = "ScaleIn";
        public const string TurnParameterName = "Turn";
    }

    /// <param name="Glow">The light around the face, in the normal or the exciting colour.</param>
    /// <param name="Face">The side that the turn shows.</param>
    public sealed record Parts(Animator Animator, Graphic Glow, SceneObject Face);
}
