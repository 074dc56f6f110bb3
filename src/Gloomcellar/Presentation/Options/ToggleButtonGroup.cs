namespace KOB;

/// <summary>Makes radio buttons of the toggle buttons that register with it.</summary>
public sealed class ToggleButtonGroup : Component
{
    private readonly List<ToggleButton> toggleButtons = [];

    public void Register(ToggleButton button)
    {
        button.OnToggle += HandleToggle;
        toggleButtons.Add(button);
    }

    private void HandleToggle(ToggleButton chosen, bool state)
    {
        foreach (var button in toggleButtons.Where(button => button != chosen))
        {
            button.ToggleOff();
        }

        chosen.ToggleOn();
    }
}
