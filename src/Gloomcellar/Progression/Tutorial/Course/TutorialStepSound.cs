namespace KOB.Tutorial;

/// <summary>A soft tick whenever a step of the tutorial on the same object has been done.</summary>
public sealed class TutorialStepSound : Component
{
    public const string Cue = "TUTORIAL:STEP";

    private Tutorial? tutorial;

    protected override void Awake()
    {
        tutorial = Object.Get<Tutorial>();
        if (tutorial is not null)
        {
            Listen(tick, h => tutorial.OnStepCompleted += h, h => tutorial.OnStepCompleted -= h);
        }
    }

    private void tick(Tutorial _, int step) => Scene.Sounds.Play(Cue);
}
