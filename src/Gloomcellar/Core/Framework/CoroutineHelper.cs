namespace KOB;

/// <summary>An owner for routines whose starter is not a component.</summary>
public sealed class CoroutineHelper : Component
{
    public Routine StartCoroutin(IEnumerator<Wait> routine) => StartRoutine(routine);
}
