namespace KOB;

/// <summary>Destroys its object a number of seconds after it wakes.</summary>
public sealed class DestroyAfter(float delay) : Component
{
    protected override void Awake() => Object.Destroy(delay);
}
