namespace KOB.Tutorial;

/// <summary>
/// How everything else asks after the tutorial. A scene without one, as a partial test scene is, counts as having finished it.
/// </summary>
public static class TutorialGate
{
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

    // Kept with the scene, as every look-up cache is. A scene without a tutorial is searched again, for one may come later.
    private static Tutorial? Of(Scene scene)
    {
        var lookup = scene.Shared<Lookup>();
        if (lookup.Found is not { IsDestroyed: false })
        {
            lookup.Found = scene.Find<Tutorial>();
        }

        return lookup.Found;
    }

    private sealed class Lookup
    {
        public Tutorial? Found { get; set; }
    }
}
