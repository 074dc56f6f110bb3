/*
 * Checks that the command line is parsed into a value that compares by its contents, and that bad
 * arguments raise a StartupException saying which one is wrong.
 */
namespace Gloomcellar.Desktop.Tests;

public sealed class CommandLineTests
{
    [Fact]
    public void ReadsEveryOptionInAnyOrder()
    {
        Assert.Equal(new CommandLine(), CommandLine.Parse([]));
        Assert.Equal(new() { DataFolder = "my saves", Cheats = true }, CommandLine.Parse(["--data", "my saves", "--cheats"]));
        // Only the first equals sign separates the option from its value, so the folder is "a=b".
        Assert.Equal(new() { DataFolder = "a=b", WantsVersion = true }, CommandLine.Parse(["--version", "--data=a=b"]));
        Assert.Equal(new() { WantsHelp = true }, CommandLine.Parse(["--help"]));
    }

    /// <summary>
    /// The arguments are split at spaces. In "--data --cheats" the second option must not be taken
    /// for the folder's name.
    /// </summary>
    [Theory]
    [InlineData("--cheat", "Unknown argument \"--cheat\"")]
    [InlineData("--cheats saves", "Unknown argument \"saves\"")]
    [InlineData("--data", "--data needs a folder")]
    [InlineData("--data=", "--data needs a folder")]
    [InlineData("--data --cheats", "--data needs a folder")]
    public void SaysWhatIsWrong(string arguments, string message) =>
        Assert.StartsWith(message, Assert.Throws<StartupException>(() => CommandLine.Parse(arguments.Split(' '))).Message);
}
