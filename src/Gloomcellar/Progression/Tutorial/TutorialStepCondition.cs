namespace KOB.Tutorial;

/// <summary>A fact of the game that ends a tutorial step once it holds. The step polls it every frame while it runs.</summary>
public abstract class TutorialStepCondition : TutorialStepAction
{
    public bool IsComplete => isComplete();

    protected abstract bool isComplete();

    protected sealed override void onUpdate()
    {
    }
}
