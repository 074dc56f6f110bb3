/*
 * Checks that the texts, pictures and sounds which the game names are present in the content
 * folder, and that the texts and pictures there can be used. The survey supplies the names
 * together with the members they were found in, and AssertAllExist looks each one up and lists
 * what is missing. Separate tests load the drawings and examine the texts with FaultOf, which has
 * a test of its own.
 */
using System.Text;
using System.Text.RegularExpressions;
using KOB;

namespace Gloomcellar.Tests.Content;

/// <summary>Holds the content folder against everything that the game's code and built-in data ask of it.</summary>
public sealed partial class ContentTests : IDisposable
{
    /// <summary>
    /// Static, so that the whole assembly is traced once and not again for each test, as xUnit
    /// creates a new instance every time.
    /// </summary>
    private static readonly CodeSurvey Game = new(typeof(Localizer).Assembly.GetTypes(), ConfigData.DEFAULT);

    private readonly TestScene test = new();

    private Dictionary<string, string> Texts => field ??= BundledTexts.Read(test.Platform.ContentFolder);

    [GeneratedRegex("""<sprite name\s*=\s*["']?([\w-]+)["']?>""")]
    private static partial Regex InlineIcon { get; }

    /// <summary>
    /// Needs a digit after the brace, so "{amount}" is not matched.
    /// </summary>
    [GeneratedRegex(@"\{\d[^{}]*\}")]
    private static partial Regex Placeholder { get; }

    /// <summary>
    /// A "&lt;" before a space, as in "&lt; 5", is plain text and no tag.
    /// </summary>
    [GeneratedRegex(@"<[/\w]")]
    private static partial Regex TagStart { get; }

    public void Dispose() => test.Dispose();

    [Fact]
    public void EveryKeyHasAText() =>
        AssertAllExist(Game.Reaching(typeof(Localizer), "key"), key => Texts.ContainsKey(key.Trim()), sample: "popup_info_title");

    [Fact]
    public void EveryPictureHasAFile()
    {
        // Icons are also named inside code literals and bundled texts: a sprite tag for "gold"
        // asks for "icons/gold".
        var inline = Game.Literals.Concat(Texts.Values.Select(text => new Mention(text, typeof(BundledTexts))))
            .SelectMany(text => InlineIcon.Matches(text.Name).Select(icon => text with { Name = $"icons/{icon.Groups[1]}" }));
        var tabled = Game.Statics<Sprite>().Select(found => new Mention(found.Value.Address, found.Place));

        AssertAllExist(
            [.. Game.Reaching(typeof(Sprite), nameof(Sprite.Address)), .. tabled, .. inline],
            address => test.Scene.Assets.Exists(new Sprite(address)),
            sample: "elements/death");
    }

    /// <summary>
    /// Cues are looked up in capitals, but the sample must match the spelling found in the code.
    /// </summary>
    [Fact]
    public void EveryCueHasASound() => AssertAllExist(
        Game.Reaching(typeof(AudioManager), "eventName"),
        cue => test.Scene.Sounds.Bank.Find(cue.ToUpperInvariant()) is not null,
        sample: "OK:BUTTON");

    [Fact]
    public void EveryPictureLoads()
    {
        var art = Path.Combine(test.Platform.ContentFolder, "art");
        foreach (var file in Directory.GetFiles(art, "*.svg", SearchOption.AllDirectories))
        {
            // The size is not used; asking for it makes the picture load. Faults show up in the
            // log, so any logged message fails the test. The address is the path below "art"
            // without its extension.
            test.Scene.Assets.SizeOf(new Sprite(Path.ChangeExtension(Path.GetRelativePath(art, file), null)));
        }

        AssertNone(test.Logged.Select(line => line.Message));
    }

    [Fact]
    public void EveryTextIsWellFormed() =>
        AssertNone(Texts.Where(text => FaultOf(text.Value) is not null).Select(text => $"{text.Key}: {FaultOf(text.Value)}"));

    [Theory]
    [InlineData("<b>{0:0.#}%</b> of {amount} <color={1}>go</color> <sprite name=gold> < 5", null)]
    [InlineData("{0 coins", "a bad placeholder")]
    [InlineData("{coins}", "a bad placeholder")]
    [InlineData("<i>Gold</i>", "a tag that is not understood")]
    [InlineData("<color=mauve>Gold</color>", "a tag that is not understood")]
    [InlineData("<b>Gold", "a tag that is not closed")]
    public void AFaultyTextIsNoticed(string text, string? fault) => Assert.Equal(fault, FaultOf(text));

    /// <summary>
    /// Gives the first fault found, or null. Placeholders are tested first, since the label is
    /// built from the text with them filled in.
    /// </summary>
    private static string? FaultOf(string text)
    {
        try
        {
            // The one placeholder that goes by name, in the descriptions of the achievements.
            _ = CompositeFormat.Parse(text.Replace("{amount}", ""));
        }
        catch (FormatException)
        {
            return "a bad placeholder";
        }

        // A placeholder may stand for a colour or an icon, and this word will do for both.
        var filled = new Label(Placeholder.Replace(text, "white"), new TextStyle());
        // Tags such as sprite and br take no closing tag and are left out. The "=" or ">" after
        // the name keeps "<s" from counting "<size" or "<sprite".
        string[] paired = ["b", "s", "color", "size", "voffset"];
        // The label leaves a tag it does not understand in its plain text, so "<color=mauve>" is
        // still there to be found.
        return TagStart.IsMatch(filled.PlainText) ? "a tag that is not understood"
            : paired.Any(tag => Regex.Count(text, $"<{tag}[=>]") != Regex.Count(text, $"</{tag}>")) ? "a tag that is not closed"
            : null;
    }

    /// <param name="sample">A name that the game is known to use, as proof that the survey has not gone blind.</param>
    private static void AssertAllExist(IEnumerable<Mention> mentions, Predicate<string> exists, string sample)
    {
        // A name used in several places is reported once, with the first place found.
        var named = mentions.DistinctBy(mention => mention.Name).ToList();
        Assert.Contains(sample, named.Select(mention => mention.Name));
        AssertNone(named.Where(mention => !exists(mention.Name)).Select(mention => $"missing: {mention}"));
    }

    // Unlike Assert.Empty, this prints every fault in full.
    private static void AssertNone(IEnumerable<string> faults)
    {
        var report = string.Join('\n', faults);
        Assert.True(report.Length == 0, report);
    }
}
