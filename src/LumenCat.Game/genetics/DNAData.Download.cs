namespace LumenCat.Game;

// The tables come one after another, and none is cached until all have arrived.
public sealed partial class DNAData
{
    /// <summary>The texts that have arrived and are not cached yet, by download name.</summary>
    public readonly Dictionary<string, string> downloaded = [];

    public IEnumerator StartLoadDNAData()
    {
        Log.Info(nameof(StartLoadDNAData));
        Genetics.DeleteCSVJson();
        App.Settings.Set(VersionKey, ManagerData.instance.dnaVersion ?? "");
        yield return null;

        foreach (var sheet in GeneSheet.All)
        {
            var table = new RequestRunner(this, Download(sheet.Name));
            yield return table.handle;
            if (!table.Succeeded)
            {
                isLoadDNADataDone = false;
                yield return false;
                yield break;
            }
        }

        foreach (var sheet in GeneSheet.All)
        {
            Cache(sheet);
        }

        downloaded.Remove(nameof(Bodycolor), out var retired);
        App.Settings.Set(GeneSheet.RetiredBodyColorKey, retired ?? "");
        isLoadDNADataDone = isCanUpdate = true;
        App.Settings.Set(VersionKey, onlineVersionDNA);
        yield return true;
    }

    /// <summary>Parses the icon tables, after downloading all three if one is missing.</summary>
    public IEnumerator LoadAndInitIconCatData()
    {
        foreach (var sheet in GeneSheet.Icons.All(icons => icons.IsCached) ? [] : GeneSheet.Icons)
        {
            var table = new RequestRunner(this, Download(sheet.Name));
            yield return table.handle;
            if (!table.Succeeded)
            {
                App.Settings.Delete(sheet.Key);
                yield return false;
                yield break;
            }

            Cache(sheet);
        }

        Genetics.SetUpdateIconCat();
    }

    /// <summary>Fetches one table into <see cref="downloaded"/>. A reply without a single row, cut off or garbled, fails the download.</summary>
    public IEnumerator Download(string name) => new Request(mainurl, "dnaData").Field("name", name).Reply(text =>
    {
        if (!GeneSheet.RowsOf(text).Any())
        {
            throw new MalformedReplyException(name, "a table with rows");
        }

        downloaded[name] = text;
        if (name != GeneSheet.BodyColor.Name)
        {
            Log.Info(text);
        }

        return true;
    });

    public IEnumerator Bodycolor() => Download(nameof(Bodycolor));

    public IEnumerator Itemslist() => Download(nameof(Itemslist));

    public IEnumerator Point() => Download(nameof(Point));

    private void Cache(GeneSheet sheet)
    {
        App.Settings.Set(sheet.Key, downloaded[sheet.Name]);
        downloaded.Remove(sheet.Name);
    }
}
