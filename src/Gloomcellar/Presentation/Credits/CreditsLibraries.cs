namespace KOB.Credits;

/// <summary>What the game is built on, as its packages describe themselves: each one that a shipped project references.</summary>
public static class CreditsLibraries
{
    public const string GameName = "Gloomcellar Warden";

    /// <summary>The package, the key of what it does here, its licence and the holder of its copyright.</summary>
    public static readonly IReadOnlyList<(string Package, string Role, string Licence, string Copyright)> Packages =
    [
        (Package: "ppy.SDL3-CS", Role: "credits_role_sdl", Licence: "MIT", Copyright: "ppy Pty Ltd"),
        (Package: "SkiaSharp", Role: "credits_role_skia", Licence: "MIT", Copyright: "Microsoft Corporation"),
        (Package: "SkiaSharp.NativeAssets.Linux", Role: "credits_role_skia_linux", Licence: "MIT", Copyright: "Microsoft Corporation"),
        (Package: "Svg.Skia", Role: "credits_role_svg", Licence: "MIT", Copyright: "Wiesław Šoltés"),
        (Package: "Newtonsoft.Json", Role: "credits_role_json", Licence: "MIT", Copyright: "James Newton-King"),
        (Package: "Uno.Fonts.Roboto", Role: "credits_role_font_files", Licence: "Apache-2.0 AND OFL-1.1", Copyright: "Uno Platform Inc."),
    ];

    /// <summary>What the packages bring along, and the runtime under everything.</summary>
    public static readonly IReadOnlyList<(string Name, string Role, string Licence, string Copyright)> Included =
    [
        (Name: "SDL 3", Role: "credits_role_sdl_native", Licence: "Zlib", Copyright: "Sam Lantinga"),
        (Name: "Skia", Role: "credits_role_skia_native", Licence: "BSD-3-Clause", Copyright: "Google LLC"),
        (Name: ".NET", Role: "credits_role_dotnet", Licence: "MIT", Copyright: ".NET Foundation and Contributors"),
    ];

    /// <summary>The one typeface of every text, in four weights.</summary>
    public static readonly (string Name, string Licence, string Copyright) Font =
        (Name: "Roboto", Licence: "Apache-2.0", Copyright: "Google LLC");
}
