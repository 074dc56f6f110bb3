using System.Text.Json.Nodes;
using Gloomcellar.Playtest;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>The tutorial's two scripts from a brand-new game, checked on what they printed and on the game they leave.</summary>
[PlaysLong(20)]
public sealed class TutorialScriptTests
{
    [Fact]
    public void TheScriptGoesFromTheIntroThroughTheCourseToTheGoals()
    {
        using var game = new Driver();
        game.WaitWhileLoading();

        var states = Play(game, "tutorial.play");

        Assert.Contains(game.LogLines, line => line.Contains("SHOW IntroScreen", StringComparison.Ordinal));
        Assert.Equal(["VictoryConditionsPopup"], states[^1]["views"]!.AsArray().Select(view => (string?)view));
        TutorialCourseTests.AssertKit(game);
    }

    [Fact]
    public void QuittingInFourChaptersGivesTheKitOnce()
    {
        using var game = new Driver();
        game.WaitWhileLoading();

        var states = Play(game, "tutorialrelaunch.play");

        // One state after each of the four relaunches, and the last at the goals.
        Assert.Equal(5, states.Count);
        // The chest pays on Take: quit on its screen, it has paid nothing yet.
        Assert.Equal([0, 0, 43, 43, 43], states.Select(state => (int)state["wallet"]!["diamonds"]!));
        Assert.Equal([0, 0, 400, 150, 150], states.Select(state => (int)state["wallet"]!["tears"]!));
        Assert.Equal([0, 0, 0, 0, 3], states.Select(state => (int)state["minions"]!));
        TutorialCourseTests.AssertKit(game);
    }

    private static List<JsonNode> Play(Driver game, string script)
    {
        using var output = new StringWriter();
        new Script(game, output).Run(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "Scripts", script)));
        return [.. output.ToString().Split('\n').Where(line => line.StartsWith('{')).Select(line => JsonNode.Parse(line)!)];
    }
}
