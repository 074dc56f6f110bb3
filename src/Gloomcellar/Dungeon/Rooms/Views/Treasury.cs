namespace KOB;

/// <summary>The bottom of the dug dungeon, with the treasures. Its button digs the next room.</summary>
public sealed class Treasury : MonoRoom
{
    public event Action? OnExpand;

    public void Expand() => OnExpand?.Invoke();

    public void EnableExpandButton() => throw new NotImplementedException();

    public void DisableExpandButton() => throw new NotImplementedException();

    public void SetExpandButtonVisibility(bool show) => throw new NotImplementedException();

    public void UpdateVisualAppearance() => throw new NotImplementedException();
}
