using Tamrel.Modules.Core;

namespace Tamrel.Modules.Translation;

/// <summary>Shows a text of the registered <see cref="TranslationModule"/> on its object's label, once there is one.</summary>
public sealed class TranslationText(string key) : Component
{
    public string Key { get; set; } = key;

    private TranslationModule? Module => ModuleManager.Of(Scene).GetModule<TranslationModule>();
    private SharedTranslations Shared => Scene.Shared<SharedTranslations>();

    public void SetText()
    {
        if (Module is { } module)
        {
            Object.Require<Label>().Text = module.GetTranslation(Key);
        }
    }

    // Here rather than at the start, so that a label that was hidden for a while still hears of the language.
    protected override void OnEnabled()
    {
        ListenWhileEnabled(SetText, h => Shared.OnLanguageLoaded += h, h => Shared.OnLanguageLoaded -= h);
        if (Module?.IsTranslationLoaded() == true)
        {
            SetText();
        }
    }
}
