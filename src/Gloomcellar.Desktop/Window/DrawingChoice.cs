namespace Gloomcellar.Desktop;

/// <summary>
/// What the window draws with: OpenGL where it has a graphics card behind it, and the processor otherwise. The environment
/// variable <see cref="DrawingChoices.Variable"/> can ask for either, "opengl" or "processor", whatever there is.
/// </summary>
internal enum DrawingChoice
{
    Automatic,
    OpenGl,
    Processor,
}

internal static class DrawingChoices
{
    public const string Variable = "GLOOMCELLAR_DRAWING";

    // Where Linux's graphics drivers reach a card: the kernel's render and card nodes, NVIDIA's own, and the one that a
    // Windows host lends to its Linux.
    private static readonly string[] GraphicsDevices = ["/dev/dri", "/dev/nvidiactl", "/dev/dxg"];

    public static DrawingChoice FromEnvironment() => Parse(Environment.GetEnvironmentVariable(Variable));

    /// <summary>Anything but the two words, in any case, leaves the choice to the game.</summary>
    internal static DrawingChoice Parse(string? value) =>
        value?.Trim().ToLowerInvariant() switch
        {
            "opengl" => DrawingChoice.OpenGl,
            "processor" => DrawingChoice.Processor,
            _ => DrawingChoice.Automatic,
        };

    /// <summary>
    /// On Linux, OpenGL can only reach a graphics card through a device of the kernel's. Without one the only OpenGL there
    /// is emulates a card on the processor, and merely loading it costs the process some 40 MB, so it is not even tried.
    /// Elsewhere a context tells whether it draws on a card once it is made.
    /// </summary>
    public static bool MayHaveAGraphicsCard() => !OperatingSystem.IsLinux() || GraphicsDevices.Any(Path.Exists);
}
