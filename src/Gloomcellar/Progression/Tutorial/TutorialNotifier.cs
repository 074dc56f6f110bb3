using KOB.Views;

#pragma warning disable CA1050 // The scene names this type without a namespace.
/// <summary>The tutorial's badge on the HUD: it shows while a step asks for it and the tutorial is not over.</summary>
public sealed class TutorialNotifier : View
{
    public static TutorialNotifier Create() => throw new NotImplementedException();
}
