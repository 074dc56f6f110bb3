/*
 * Exercises ButtonClickedCondition in a small test scene whose buttons carry a TutorialStepProxy
 * id. The hooks Setup and Run make the condition pick matching buttons and listen to their clicks,
 * and the first click that counts completes it and takes its handlers off. The tests call the
 * hooks by hand, let frames run where the condition has to wait, and count the handlers on a
 * button to see whether it is still attached.
 */
using System.Reflection;
using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

public sealed class ButtonClickedConditionTests : IDisposable
{
    private readonly TestScene test = new();

    public void Dispose() => test.Dispose();

    private Button Proxied(string id, float x) =>
        test.Show(Node(new Button()).Named($"Button {x}").Sized(150).At(x, 0).With(new HitBox(), new TutorialStepProxy(id)));

    private ButtonClickedCondition Condition(ButtonClickedCondition condition) => test.Add(condition);

    // The click handlers that a button holds, the condition's among them.
    private static int Listeners(Button button) =>
        (typeof(Button).GetField(nameof(Button.OnClick), BindingFlags.Instance | BindingFlags.NonPublic)!.GetValue(button) as Delegate)
        ?.GetInvocationList().Length ?? 0;

    [Fact]
    public void With_max_one_it_hears_the_first_of_two_buttons_completes_once_and_lets_go_of_the_button()
    {
        var (first, second) = (Proxied("button_a", -200), Proxied("button_a", 200));
        var condition = Condition(new ButtonClickedCondition { ids = ["button_a"] });
        condition.Setup();
        condition.Run();

        // Both buttons share the id and max is left unset, so the default picks only the first.
        // Having run both Setup and Run, the condition still holds one handler, not two.
        Assert.Equal([first], condition.buttons);
        Assert.Equal((1, 0), (Listeners(first), Listeners(second)));
        test.Click(second);
        Assert.False(condition.IsComplete);

        test.Click(first);
        test.Click(first);
        Assert.True(condition.IsComplete);
        Assert.Equal(0, Listeners(first));
        Assert.Contains(test.Logged, line => line is (LogLevel.Info, "Proxy Button -200 index 0"));
    }

    [Fact]
    public void A_click_before_the_run_hook_is_forgotten_and_any_chosen_button_then_counts()
    {
        var buttons = new[] { Proxied("button_a", -200), Proxied("button_b", 200) };
        var condition = Condition(new ButtonClickedCondition { ids = ["button_a", "button_b"], max = 0 });

        // Setup already listens, so this click completes the condition. Run then clears that
        // result and listens again, which is why a second click is needed.
        condition.Setup();
        test.Click(buttons[0]);
        Assert.True(condition.IsComplete);

        condition.Run();
        Assert.False(condition.IsComplete);
        test.Click(buttons[1]);
        Assert.True(condition.IsComplete);
        Assert.All(buttons, button => Assert.Equal(0, Listeners(button)));
    }

    [Fact]
    public void It_tries_again_every_frame_until_the_list_holds_the_item_it_waits_for()
    {
        var list = test.Show(Group("List"));
        for (var i = 0; i < 4; i++)
        {
            list.AddChild(Node(new Button()).Named($"Item {i}").Sized(100).At(-300 + (150 * i), 0).With(new HitBox(), new TutorialStepProxy("item")));
        }

        var condition = Condition(new ButtonClickedCondition
        {
            ids = ["item"],
            useSiblingIndex = true,
            siblingIndex = 2,
            requireSiblingNumber = true,
            siblingNumber = 5,
        });
        // Items 0 to 3 already include sibling index 2, but siblingNumber asks for five, so
        // nothing may be picked yet.
        condition.Run();
        test.RunFrames(5);
        Assert.Empty(condition.buttons);

        list.AddChild(Node(new Button()).Named("Item 4").Sized(100).At(300, 0).With(new HitBox(), new TutorialStepProxy("item")));
        // No hook is called again here; the frames alone let the condition notice the fifth item
        // and pick the third.
        test.RunFrames(2);
        var third = Assert.Single(condition.buttons);
        Assert.Equal("Item 2", third.Object.Name);
        test.Click(third);
        Assert.True(condition.IsComplete);
    }
}
