namespace LumenCat.Game;

/// <summary>Usage analytics that writes to the debug log and sends nothing.</summary>
public sealed class LogAnalytics(string bundleVersion = "1.0") : IAnalytics
{
    public string BundleVersion => bundleVersion;

    public void Screen(string name) => Log.Info($"Analytics screen: {name}");

    public void Event(string category, string action, string label, long value) =>
        Log.Info($"Analytics event: {category} / {action} / {label} / {value}");
}
