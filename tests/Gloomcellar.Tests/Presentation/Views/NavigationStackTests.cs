/*
 * Walks one NavigationStack through its moves and compares the enter and exit calls, logged in
 * order.
 */
using KOB.Views;

namespace Gloomcellar.Tests.Presentation;

public sealed class NavigationStackTests
{
    private readonly NavigationStack stack = new();
    private readonly List<string> calls = [];

    [Fact]
    public void StepsAreEnteredReplacedAndWalkedBack()
    {
        stack.This(Step(1));
        stack.Next(Step(1));
        stack.Next(Step(2));
        stack.This(Step(3));
        stack.Back();
        Assert.True(stack.IsLast);

        stack.Back();
        stack.Back();
        stack.Next(Step(4));
        stack.Clear();

        Assert.True(stack.IsEmpty);
        // Next ignores the id already on top and does not exit the step it covers, while This
        // exits the one it replaces. Back exits the top and enters the one beneath, if any; Clear
        // exits nothing.
        Assert.Equal(["enter 1", "enter 2", "exit 2", "enter 3", "exit 3", "enter 1", "exit 1", "enter 4"], calls);
    }

    private NavigationStack.NavigationAction Step(int id) =>
        new(id, () => calls.Add($"enter {id}"), () => calls.Add($"exit {id}"));
}
