namespace Gloomcellar.Engine;

/// <summary>A button that flips between on and off.</summary>
public sealed class Toggle : Button
{
    private bool isOn;

    public Toggle(bool isOn = false)
    {
        this.isOn = isOn;
        OnClick += () => IsOn = !IsOn;
    }

    public event Action<bool>? OnValueChanged;

    public bool IsOn
    {
        get => isOn;
        set
        {
            if (isOn != value)
            {
                isOn = value;
                OnValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>Shows a state that came from elsewhere, without reporting it back.</summary>
    public void SetSilently(bool value) => isOn = value;
}
