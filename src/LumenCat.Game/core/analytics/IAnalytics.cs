namespace LumenCat.Game;

/// <summary>A service that records which screens are seen and what is done on them.</summary>
public interface IAnalytics
{
    /// <summary>The application's version, as the service's settings hold it.</summary>
    string BundleVersion { get; }

    void Screen(string name);

    void Event(string category, string action, string label, long value);
}
