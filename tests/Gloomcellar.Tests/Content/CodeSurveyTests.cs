/*
 * Runs the survey over a small made-up screen and compares the names that reach its "key"
 * parameter with a fixed list. Nothing calls Show: its compiled code is read, and each statement
 * in it is one way of passing a key or a decoy.
 */
using System.Reflection;
using KOB;
using Newtonsoft.Json;

namespace Gloomcellar.Tests.Content;

/// <summary>The content tests pass just as well when the survey finds nothing, so it has to be shown that it does.</summary>
public sealed class CodeSurveyTests
{
    private enum Side
    {
        Left,
        Right,
    }

    [Fact]
    public void EveryWayOfNamingAKeyIsFoundAndNothingElse()
    {
        // The nested types include the closure class that holds the lambda of Later. Without it
        // the trail of "captured" would break.
        Type[] types = [typeof(Screen), typeof(Item), .. typeof(Screen).GetNestedTypes(BindingFlags.NonPublic)];
        var survey = new CodeSurvey(types, new[] { new Item("sword", "shown as it is") });

        // Ordinal order puts capitals first, hence "Swing:sword" at the head.
        Assert.Equal(
            "Swing:sword captured constant fallback first forwarded no second side_Left side_Right sword sword_descr yes".Split(),
            survey.Reaching(typeof(Screen), "key").Select(mention => mention.Name).Order(StringComparer.Ordinal));
    }

    /// <summary>
    /// The attribute sends the survey to the configured records for the value of Title.
    /// </summary>
    [JsonObject]
    private sealed record Item(string Title, string Maker);

    private static class Screen
    {
        private const string Constant = "constant";
        private static readonly string[] Table = ["first", "second"];

        public static void Show(Item item, bool flag, int index, string? given)
        {
            Text(Constant, "an argument");
            Text(flag ? "yes" : "no", item.Maker);
            Text(given ?? "fallback");
            // The index is unknown, so the whole table counts.
            Text(Table[index]);
            Text(item.Title);
            Text($"{item.Title}_descr");
            Text(KeyOf(Side.Left));
            Text(AudioManager.MakeEvent("Swing", item.Title));
            // This call must add no name to the list.
            Text(AudioManager.MakeEvent("Swing", item.Title, "too many to follow"));
            Forward<int>("forwarded", "not a key");
            Later("captured")();
        }

        /// <summary>
        /// The survey invokes this for each Side, so "side_Right" is expected though Show asks for
        /// Left alone.
        /// </summary>
        private static string KeyOf(Side side) => $"side_{side}";

        private static void Forward<T>(string name, string other) => Text(name, other, typeof(T));

        private static Action Later(string name) => () => Text(name);

        private static void Text(string key, params ReadOnlySpan<object> args) => Assert.NotEmpty(key + args.Length);
    }
}
