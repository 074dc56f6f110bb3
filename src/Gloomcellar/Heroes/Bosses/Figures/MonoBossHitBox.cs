namespace KOB.Bosses;

/// <summary>Takes the clicks on a hit zone and on its mark.</summary>
public sealed class MonoBossHitBox : Component, IClickHandler
{
    public event Action? OnHit;

    public void OnPointerClick(PointerEvent pointer) => OnHit?.Invoke();
}
