/*
 * Plays a click cue chosen by the button's audio type, through the scene's sound manager.
 */
namespace KOB;

public enum ButtonAudioType
{
    Ok,
    Cancel,
    Plain,
    Purchase,
    Purchase2,

    /// <summary>For a button whose action has a sound of its own.</summary>
    Silent,
}

/// <summary>Gives the button on its object a click sound.</summary>
public sealed class ButtonAudio(ButtonAudioType audioType = ButtonAudioType.Plain) : Component
{
    public ButtonAudioType AudioType { get; set; } = audioType;

    public void Play() => Scene.Sounds.Play("BUTTON");

    public void PlayOk() => Scene.Sounds.Play("OK:BUTTON");

    public void PlayCancel() => Scene.Sounds.Play("CANCEL:BUTTON");

    public void PlayPurchase() => Scene.Sounds.Play("PURCHASE:BUTTON");

    public void PlayPurchase2() => Scene.Sounds.Play("PURCHASE2:BUTTON");

    /// <summary>
    /// An object without a Button gets no subscription and stays silent.
    /// </summary>
    protected override void Awake() => Object.Get<Button>()?.OnClick += HandleClick;

    private void HandleClick()
    {
        // The type is read at each click, so a change to AudioType counts from the next one. Plain
        // and any unlisted value fall through to Play, while Silent yields null and nothing is
        // invoked.
        Action? play = AudioType switch
        {
            ButtonAudioType.Ok => PlayOk,
            ButtonAudioType.Cancel => PlayCancel,
            ButtonAudioType.Purchase => PlayPurchase,
            ButtonAudioType.Purchase2 => PlayPurchase2,
            ButtonAudioType.Silent => null,
            _ => Play,
        };
        play?.Invoke();
    }
}
