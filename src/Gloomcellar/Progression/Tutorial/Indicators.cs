namespace KOB.Tutorial;

/// <summary>The pointing hand and the arrow that tutorial steps put over what the player should click.</summary>
public static class Indicators
{
    public static TutorialStepIndicator Finger() => throw new NotImplementedException();

    public static TutorialStepIndicator Arrow() => throw new NotImplementedException();
}
