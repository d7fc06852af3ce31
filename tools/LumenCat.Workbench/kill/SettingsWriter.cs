using System.Globalization;

namespace LumenCat.Workbench;

/// <summary>The child that saves the settings file over and over, and says which count each save that returned holds.</summary>
internal static class SettingsWriter
{
    public const string CountKey = "killTestCount", Saved = "saved ";

    public static int Run(string path)
    {
        var settings = new SettingsFile(path);
        settings.SaveFailed += message => Console.Error.WriteLine(message);
        var count = settings.GetInt(CountKey);
        while (true)
        {
            settings.Set(CountKey, ++count);

            // A longer text, so that a write takes a while and a kill can land in the middle of one.
            settings.Set("killTestPadding", new string((char)('a' + (count % 26)), 64 * 1024));
            settings.Save();
            Console.WriteLine(Saved + count.ToString(CultureInfo.InvariantCulture));
        }
    }
}
