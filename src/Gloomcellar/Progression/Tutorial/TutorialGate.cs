using System.Runtime.CompilerServices;

namespace KOB.Tutorial;

/// <summary>
/// How everything else asks after the tutorial. A scene without one, as a partial test scene is, counts as having finished it.
/// </summary>
public static class TutorialGate
{
    private static readonly ConditionalWeakTable<Scene, Tutorial> Found = [];

    extension(Component component)
    {
        /// <summary>Whether the tutorial has no step left, whether or not it is switched on.</summary>
        public bool IsTutorialComplete => IsCompleteIn(component.Scene);

        /// <summary>Whether the tutorial is switched on and has steps left: the game is the tutorial's.</summary>
        public bool IsTutorialRunning => IsRunningIn(component.Scene);

        public bool IsTutorialActive => IsActiveIn(component.Scene);
    }

    public static bool IsCompleteIn(Scene scene) => Of(scene) is not { IsComplete: false };

    public static bool IsRunningIn(Scene scene) => Of(scene) is { IsRunning: true };

    public static bool IsActiveIn(Scene scene) => Of(scene) is { IsActive: true };

    private static Tutorial? Of(Scene scene)
    {
        if (Found.TryGetValue(scene, out var tutorial) && !tutorial.IsDestroyed)
        {
            return tutorial;
        }

        tutorial = scene.Find<Tutorial>();
        if (tutorial is not null)
        {
            Found.AddOrUpdate(scene, tutorial);
        }

        return tutorial;
    }
}
