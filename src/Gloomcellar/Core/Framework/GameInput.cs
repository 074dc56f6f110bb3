namespace KOB;

/// <summary>The two switches with which the tutorial holds the player's hands still.</summary>
public sealed class GameInput : Component
{
    /// <summary>Whether heroes, bosses, chests and drops answer to the pointer. Their views ask.</summary>
    public bool IsEntityInputActive { get; set; } = true;

    public bool IsUIInputActive
    {
        get => Scene.Input.IsUIEnabled;
        set => Scene.Input.IsUIEnabled = value;
    }

    protected override void Awake() => IsUIInputActive = true;
}
