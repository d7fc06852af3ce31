namespace LumenCat.Game;

/// <summary>Records usage when the host has handed in an analytics service, and otherwise does nothing.</summary>
public static class Analytics
{
    public static void Screen(string name) => App.Service<IAnalytics>()?.Screen(name);

    public static void Event(string category, string action, string label, long value = 1) =>
        App.Service<IAnalytics>()?.Event(category, action, label, value);
}
