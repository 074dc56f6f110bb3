using KOB.Views;

namespace KOB.Reset;

/// <summary>New Game+: the story starts over, and one activated artifact is kept and grows stronger.</summary>
public sealed class ResetView : FullScreenView
{
    public static ResetView Create() => throw new NotImplementedException();
}
