/*
 * Restarts the game at a mission number typed into a text field. Awake finds the game, the levels
 * and the side menu, and sends the field's submit to OK; Start listens for OnOK and focuses the
 * field. Submitting the text and confirming the popup therefore share one path into JumpToMission,
 * which acts only on text that MissionNumberOf accepts.
 */
using System.Globalization;
using KOB.Views;

namespace KOB;

/// <summary>Asks for a mission number, counted from 1, and restarts the game at that mission.</summary>
public sealed class CheatJumpToSpecificMissionPopup(TextField inputField) : Popup
{
    private Game game = null!;
    private Levels.Levels levels = null!;
    private SideMenuView sideMenu = null!;

    public TextField InputField => inputField;

    public static CheatJumpToSpecificMissionPopup Create()
    {
        var input = TextInput(characterLimit: 6).Named("Mission number");
        var view = new CheatJumpToSpecificMissionPopup(input);
        return Popup(view, "cheats_jump_title",
            Text("cheats_jump_body", Theme.Body),
            input,
            Row(CancelButton().Wide(Theme.ButtonWidth * 0.8f), OkButton("cheats_jump_ok").Wide(Theme.ButtonWidth * 0.8f))
                .Aligned(Align.Center, Align.Center));
    }

    /// <summary>The mission number that the text stands for, or none for anything but a whole number above 0.</summary>
    public static int? MissionNumberOf(string text) =>
        int.TryParse(text.Trim(), NumberStyles.Integer, CultureInfo.InvariantCulture, out var number) && number > 0
            ? number
            : null;

    public void JumpToMission()
    {
        // " 12 " gives 12, while "", "0", "-3", "1.5" or a number too large for an int gives none
        // and leaves level and menu untouched.
        if (MissionNumberOf(inputField.Text) is not { } number)
        {
            return;
        }

        // The index counts from 0, so mission 1 is index 0. It is set before the restart is asked
        // for, so that the restart finds the new mission.
        levels.Debug_SetCurrentLevelIndex(number - 1);
        game.ContinueEndLevel(Game.EndLevelState.RESTART_SCREEN, victory: false, artifactLevelID: null);
        sideMenu.Close();
    }

    protected override void Awake()
    {
        this.FindAndAssignIfNull(ref game);
        this.FindAndAssignIfNull(ref levels);
        this.FindAndAssignIfNull(ref sideMenu);
        Listen(Submit, h => inputField.OnSubmit += h, h => inputField.OnSubmit -= h);
    }

    protected override void Start()
    {
        Listen(HandleOK, h => OnOK += h, h => OnOK -= h);
        inputField.Focus();
    }

    private void HandleOK(Popup popup) => JumpToMission();

    private void Submit(string text) => OK();
}
