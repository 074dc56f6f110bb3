namespace KOB.KillCombo;

/// <summary>The game's one kill combo.</summary>
public sealed class KOBKillCombos : KillCombos
{
    /// <summary>Any combo and its new count.</summary>
    public event Action<KillCombo, int>? OnChange;

    /// <summary>None before the first load.</summary>
    public KillCombo Default { get; private set; } = null!;

    /// <summary>Moves on to the fresh record that a restart has put into the save, ending the combo of the old mission.</summary>
    public void Rebind()
    {
        if (datas.Contains(Default.Data))
        {
            return;
        }

        Default.Reset();
        Unload();
        Load();
    }

    protected override void onLoad(IReadOnlyList<KillCombo> models) => Default = models[0];

    protected override void onAttach(KillCombo model) =>
        ListenWhileAttached(model, onChange, static (m, h) => m.OnChange += h, static (m, h) => m.OnChange -= h);

    private void onChange(KillCombo combo, int count) => OnChange?.Invoke(combo, count);
}
