namespace KOB.Scenes;

/// <summary>The one way into the game, for the executable and the playtest tool alike.</summary>
public static class MainScene
{
    /// <summary>Puts the game into an empty scene. It runs from the scene's next frame on.</summary>
    public static void Build(Scene scene, GameSettings settings) => StyleSheet.Build(scene);
}
