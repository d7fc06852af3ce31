using static LumenCat.Game.LocalizationManager;

namespace LumenCat.Game;

/// <summary>Sets the language up from the stored choice or the device, and flips it for the language button.</summary>
public sealed class ChangeLanguage : Component
{
    /// <summary>The stored setting that remembers the player's language.</summary>
    public const string LanguageKey = "AppLocalizationManager";

    private const int EnglishId = 1, ThaiId = 2;

    public int languageID = EnglishId;

    public void SetLocalization() => Choose(isThai: languageID == EnglishId);

    protected override void OnCreate()
    {
        Read(BuiltInFolder);
        if (App.Settings.Has(LanguageKey))
        {
            var stored = App.Settings.GetString(LanguageKey);
            Log.Info(" LocalizationManager.Languag :" + stored);
            Choose(stored == Thai);
        }
        else
        {
            Log.Info("No stored language was found; following the device.");
            Choose(App.Shell.Language == "th");
        }
    }

    private void Choose(bool isThai)
    {
        (languageID, Language) = isThai ? (ThaiId, Thai) : (EnglishId, English);
        App.Settings.Set(LanguageKey, Language);
    }
}
