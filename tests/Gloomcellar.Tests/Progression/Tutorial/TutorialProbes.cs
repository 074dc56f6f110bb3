using KOB.Tutorial;

namespace Gloomcellar.Tests.Progression.Tutorial;

/// <summary>An action that writes down each hook it gets, as "name.hook".</summary>
internal sealed class Probe(string name, List<string> hooks) : TutorialStepAction
{
    protected override void onSetup() => hooks.Add($"{name}.setup");

    protected override void onRun() => hooks.Add($"{name}.run");

    protected override void onUpdate() => hooks.Add($"{name}.update");
}

/// <summary>A condition that holds once the test says so, and writes down its hooks.</summary>
internal sealed class Flag(string name, List<string> hooks) : TutorialStepCondition
{
    public bool Holds { get; set; }

    protected override void onSetup() => hooks.Add($"{name}.setup");

    protected override void onRun() => hooks.Add($"{name}.run");

    protected override bool isComplete() => Holds;
}

/// <summary>Does what it is given when its step starts running.</summary>
internal sealed class OnRun(Action<Component> act) : TutorialStepAction
{
    protected override void onSetup()
    {
    }

    protected override void onRun() => act(this);
}
