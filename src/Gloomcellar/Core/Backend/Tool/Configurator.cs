using KOB.Tamrel;
using KOB.Views;

namespace KOB;

/// <summary>Downloads, uploads or resets the stored configuration. The game plays on its own until it reloads.</summary>
/// <param name="inputField">A version, or empty for none.</param>
/// <param name="background">Shows how the last command stands.</param>
public sealed class Configurator(TextField inputField, Label outputText, Box background) : Popup
{
    public static readonly Color Busy = new(1, 0.9215686f, 0.0156863f);
    public static readonly Color Succeeded = new(0, 1, 0);
    public static readonly Color Failed = new(1, 0, 0);

    /// <summary>A developer's switchboard: it is no part of the game that a tutorial could lead through.</summary>
    public override bool MayBeDismissedDuringTutorial => true;

    private ConfigLoader configLoader = null!;

    public Brush Status => background.Fill;

    public static Configurator Create()
    {
        var version = TextInput(characterLimit: 24).Named("Version");
        var output = Label(Theme.Body with { Size = Theme.TextSize.Caption, Horizontal = Align.Start });
        var frame = Plate(Theme.Purple, cornerRadius: Theme.Radius.Large);
        var tool = new Configurator(version, output, frame);
        return Popup(
            tool,
            "configurator_title",
            Text("configurator_hint", Theme.Note),
            version,
            Row(
                Button("configurator_load", Theme.Green).Doing(tool.Load).Growing(),
                Button("configurator_save").Doing(tool.Save).Growing(),
                Button("configurator_new", Theme.Red).Doing(tool.New).Growing()),
            Column(Well(ScrollList(Column(output)).Tall(320))).Padded(Theme.Space.Compact).With(frame));
    }

    /// <summary>Downloads and stores the version typed in, or else the newest that fits the game.</summary>
    public void Load() => WithVersion(version =>
    {
        if (version is null)
        {
            configLoader.Load(HandleLoadFinished, HandleLoadError, () => Report("Game needs update, open store", Failed));
        }
        else
        {
            configLoader.Load(version, HandleLoadFinished, HandleLoadError);
        }
    });

    /// <summary>Uploads the stored configuration as the version typed in, or else as its own.</summary>
    public void Save() => WithVersion(version =>
        configLoader.Save(version, () => Report("Save Finished", Succeeded), error => Report($"Save Error {error}", Failed)));

    /// <summary>Stores the built-in configuration.</summary>
    public void New()
    {
        try
        {
            configLoader.CreateDefault();
            background.Fill = Succeeded;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Report(error.Message, Failed);
        }
    }

    protected override void Awake() => this.FindAndAssignIfNull(ref configLoader);

    private void WithVersion(Action<GameVersion?> command)
    {
        GameVersion? version;
        try
        {
            version = string.IsNullOrWhiteSpace(inputField.Text) ? null : GameVersion.FromString(inputField.Text);
        }
        catch (FormatException error)
        {
            Report(error.Message, Failed);
            return;
        }

        background.Fill = Busy;
        command(version);
    }

    private void HandleLoadFinished() => Report("Load Finished", Succeeded);

    private void HandleLoadError(TamrelBackend.Error error) => Report($"Load Error {error}", Failed);

    private void Report(string outcome, Color status)
    {
        // An answer may come after the tool has been closed.
        if (!IsDestroyed)
        {
            outputText.Text += $"\n {outcome}";
            background.Fill = status;
            outputText.Object.FindAbove<ScrollView>()!.NormalizedPosition = 0;
        }
    }
}
