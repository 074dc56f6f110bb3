namespace Gloomcellar.Engine;

/// <summary>Settings for the whole tree below an object. Nested groups combine.</summary>
public sealed class CanvasGroup : Component
{
    /// <summary>Multiplied into everything below. It has no bearing on clicks.</summary>
    public float Alpha { get; set; } = 1;

    /// <summary>While false, the controls below count as disabled.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>While false, the pointer passes through everything below.</summary>
    public bool BlocksPointer { get; set; } = true;

    /// <summary>Draws everything below without its colours.</summary>
    public bool IsGrey { get; set; }
}
