using KOB.Views;

namespace KOB.Artifacts;

/// <summary>Asks before an artifact's mission replaces the story mission that runs: OK starts it, Cancel keeps the story.</summary>
public sealed class ArtifactMissionConfirmationPopup(Label message, Picture picture) : Popup
{
    private Localizer localizer = null!;

    public Label Message => message;

    public static ArtifactMissionConfirmationPopup Create()
    {
        var message = Label(Theme.Reading);
        var picture = Icon(ArtifactsHintPopup.Relic, Theme.IconSize.Scene);
        return Popup(
            new ArtifactMissionConfirmationPopup(message, picture),
            "popup_artifact_mission_title",
            Row(picture, Parchment(message).Growing()).Spaced(Theme.Gap).Aligned(Align.Start, Align.Center)
                .Fitted(Axes.Vertical),
            Row(CancelButton().Growing(), OkButton("popup_artifact_mission_start").Growing()));
    }

    public Picture Picture => picture;

    /// <summary>Names and shows the artifact whose mission would start.</summary>
    public void Init(string artifactName, Sprite? sprite)
    {
        message.Text = localizer.Localize("popup_artifact_mission_body", artifactName);
        picture.Sprite = sprite ?? ArtifactsHintPopup.Relic;
    }

    protected override void Awake()
    {
        base.Awake();
        this.FindAndAssignIfNull(ref localizer);
    }
}
