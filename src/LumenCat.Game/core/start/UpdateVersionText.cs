namespace LumenCat.Game;

/// <summary>Writes the build number and the application's version into the label on its object.</summary>
public sealed class UpdateVersionText : Component
{
    public string gameVersion = "12_";

    protected override void OnStart()
    {
        gameVersion = App.Settings.GetString(LoadAssetBundles.BuildNumberKey);
        if (App.Service<IAnalytics>() is { } analytics)
        {
            Get<Label>().Text = $"{gameVersion}_A{analytics.BundleVersion}";
        }
    }
}
