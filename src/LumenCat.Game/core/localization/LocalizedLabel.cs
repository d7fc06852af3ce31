namespace LumenCat.Game;

/// <summary>Fills the label on its object with a key's text, and does so again at every change of language.</summary>
public abstract class LocalizedLabel : Component
{
    protected const int DefaultWrapWidth = 400;

    public string LocalizationKey = "";

    /// <summary>The arguments for {0}, {1} and so on.</summary>
    public string[] FixText = [];

    protected Label Label => Get<Label>();

    public abstract void Localize();

    protected override void OnStart() => LocalizationManager.LocalizationChanged += Localize;

    protected override void OnDestroy() => LocalizationManager.LocalizationChanged -= Localize;

    protected string LookUp() =>
        FixText.Length > 0 ? LocalizationManager.Localize(LocalizationKey, [.. FixText]) : LocalizationManager.Localize(LocalizationKey);

    protected string Wrap(string text, int width) => LocalizationManager.IsThai ? HelperLumen.ProcessText(Label, text, width, out _) : text;
}
