using KOB.Views;

namespace KOB.Artifacts;

/// <summary>Tells a new player what the parts found in the missions are for.</summary>
public sealed class ArtifactsHintPopup : Popup
{
    public static readonly Sprite Relic = new("artifacts/hint");

    public static ArtifactsHintPopup Create() => Popup(
        new ArtifactsHintPopup(),
        "popup_artifacts_hint_title",
        Row(Icon(Relic, 340), Parchment(Text("popup_artifacts_hint_body", Theme.Reading)).Growing())
            .Spaced(Theme.Gap).Aligned(Align.Start, Align.Center).Fitted(Axes.Vertical),
        Row(OkButton("popup_artifacts_hint_ok").Wide(Theme.ButtonWidth)));
}
