using KOB.Tutorial;

namespace KOB;

// The tutorial's hold on the game: while it runs, the run waits and only the tutorial's own steps save.
public sealed partial class Game
{
    /// <summary>Whether the tutorial has no step left, whether or not it is switched on.</summary>
    public bool IsTutorialComplete => TutorialGate.IsCompleteIn(Scene);

    /// <summary>Switched on with steps left: the tutorial holds the game.</summary>
    public bool IsTutorialRunning => TutorialGate.IsRunningIn(Scene);
}
