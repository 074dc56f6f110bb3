namespace KOB.Animations;

/// <summary>Puts an animator's flags as a scene needs them, once, when it starts.</summary>
public sealed class SetBoolPropertiesOnStart(Animator animator, IReadOnlyList<SetBoolPropertiesOnStart.BoolPropertyConfig> propertyConfigs)
    : Component
{
    public readonly record struct BoolPropertyConfig(string Name, bool Value);

    protected override void Start()
    {
        foreach (var (name, value) in propertyConfigs)
        {
            animator.SetBool(name, value);
        }
    }
}
