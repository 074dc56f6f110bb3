namespace Gloomcellar.Desktop;

/// <summary>What the game is called outside its window.</summary>
internal static class App
{
    public const string Name = "Gloomcellar Warden";
    public const string Executable = "GloomcellarWarden";
    public const string Identifier = "com.tamrel.gloomcellarwarden";

    public static string Version => typeof(App).Assembly.GetName().Version!.ToString(fieldCount: 3);
    public static string NameAndVersion => $"{Name} {Version}";
}
