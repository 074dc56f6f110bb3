namespace KOB;

public static class SceneSounds
{
    extension(Scene scene)
    {
        /// <summary>This game's sound manager. It is there from the first frame, in any scene.</summary>
        public AudioManager Sounds => scene.Shared(static scene => new AudioManager(scene));
    }
}
