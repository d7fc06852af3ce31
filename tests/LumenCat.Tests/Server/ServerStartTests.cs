/*
 * Starts the server repeatedly on a scratch folder whose files are aged, damaged, opened to others
 * or replaced in between, and checks what a start mends and what it refuses. Typically a first
 * Start, disposed at once, creates the files, the test alters one, and a second Start is either
 * inspected or must throw a ServerStartException that names the culprit. The upgrade test works
 * below that, through Open with schemas of its own, and AssertFailsInOneLine works above it,
 * through the command line. Tests of Unix modes and owners return early where the system or the
 * user's rights do not allow them.
 */
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What a start makes of its data folder and its command line.</summary>
public sealed class ServerStartTests : IDisposable
{
    /// <summary>
    /// A step is a version number with its SQL. The row is there before the second step adds age,
    /// so "Mochi3" later proves that the data survived and took the default.
    /// </summary>
    private static readonly (int, string) FirstStep = (1, "CREATE TABLE cats (name TEXT); INSERT INTO cats VALUES ('Mochi')");
    private static readonly (int, string) SecondStep = (2, "ALTER TABLE cats ADD age INTEGER DEFAULT 3");

    private readonly ScratchFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Theory]
    [InlineData("nothing", false)]
    [InlineData("public file damaged", false)]
    [InlineData("key damaged", true)]
    [InlineData("expired", true)]
    public async Task TheCertificateIsKeptWhileItIsSound(string harm, bool isRenewed)
    {
        var keyPath = folder["server.key"];
        Start().Dispose();
        if (harm == "expired")
        {
            ServerCertificate.Create(keyPath, DateTimeOffset.UtcNow.AddYears(-3)).Dispose();
        }
        else if (harm != "nothing")
        {
            // Cutting 60 characters takes the end off the file, so that it can no longer be read
            // whole.
            var path = harm == "key damaged" ? keyPath : folder["server.pem"];
            File.WriteAllText(path, File.ReadAllText(path)[..^60]);
        }

        var before = File.ReadAllText(keyPath);
        using var server = Start();
        // The key file holds the certificate too. If its text from before the start contains the
        // certificate now served, nothing was renewed; damage to server.pem alone is mended from
        // the key file.
        Assert.Equal(isRenewed, !before.Contains(server.CertificatePem));
        Assert.Equal(server.CertificatePem + "\n", File.ReadAllText(folder["server.pem"]));
        Assert.Equal(200, (await server.Post("type=mainAssetVersion")).Status);
        if (!OperatingSystem.IsWindows())
        {
            Assert.Equal(UnixFileMode.UserRead | UnixFileMode.UserWrite, File.GetUnixFileMode(keyPath));
        }
    }

    [Fact]
    public void AnUpgradeIsWholeOrAbsentAndIsNeverUndone()
    {
        Open(FirstStep).Dispose();
        // The last step fails after SecondStep has run, so both must be rolled back. Had the age
        // column stayed without its version, the next Open would fail on adding it again.
        Assert.Throws<ServerStartException>(() => Open(FirstStep, SecondStep, (2, "not SQL")));
        using (var database = Open(FirstStep, SecondStep))
        {
            var reply = database.TransactNow(link => link.First<string>("SELECT name || age FROM cats")!);
            Assert.Equal("Mochi3", reply.Body);
        }

        // The file is now at version 2 and this schema ends at 1, so opening it must be refused.
        Assert.Contains("newer", Assert.Throws<ServerStartException>(() => Open(FirstStep)).Message);
    }

    /// <summary>
    /// Offset 0 destroys SQLite's file header; 4096 leaves it whole and hits the start of the
    /// second page at the default page size.
    /// </summary>
    [Theory]
    [InlineData(0)]
    [InlineData(4096)]
    public void ADamagedDatabaseIsReportedAndLeftAlone(int offset)
    {
        Open(FirstStep).Dispose();
        var path = folder[Database.FileName];
        var bytes = File.ReadAllBytes(path);
        bytes.AsSpan(offset, 64).Fill(0xAB);
        File.WriteAllBytes(path, bytes);
        Assert.Contains(path, Assert.Throws<ServerStartException>(Start).Message);
        // The file must still hold the damaged bytes, neither repaired nor replaced by a new
        // database, so that the operator can try to rescue it.
        Assert.Equal(bytes, File.ReadAllBytes(path));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFolderThatTheServerMakesIsItsOwnersAlone(bool wasOpenToAll)
    {
        // Windows has no Unix modes, and asking for one there throws.
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        const UnixFileMode OwnerOnly = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        var data = folder["data"];
        if (wasOpenToAll)
        {
            LocalServer.Start(new ServerOptions { DataDir = data }).Dispose();
            File.SetUnixFileMode(Path.Combine(data, Database.FileName), OwnerOnly | UnixFileMode.GroupRead | UnixFileMode.OtherRead);
        }

        using var server = LocalServer.Start(new ServerOptions { DataDir = data });
        Assert.Equal(OwnerOnly | UnixFileMode.UserExecute, new DirectoryInfo(data).UnixFileMode);
        // The server is still running here because SQLite removes the -wal and -shm files when the
        // last connection closes.
        foreach (var ending in new[] { "", "-wal", "-shm" })
        {
            Assert.Equal(OwnerOnly, File.GetUnixFileMode(Path.Combine(data, Database.FileName + ending)));
        }
    }

    // Only others' access is taken away: what the owner may do is the operator's to choose.
    [Theory]
    [InlineData("", "777", "700")]
    [InlineData("", "750", "700")]
    [InlineData("server.key", "666", "600")]
    [InlineData("server.key", "400", "400")]
    [InlineData(Database.FileName, "644", "600")]
    [InlineData(Database.FileName, "700", "700")]
    [InlineData("server.pem", "666", "644")]
    public void WhatIsFoundOpenToOthersIsNarrowed(string name, string before, string after)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        Start().Dispose();
        // An empty name leaves the path at the folder itself, which is how the first two cases
        // test it.
        var path = Path.Combine(folder.Root, name);
        File.SetUnixFileMode(path, Mode(before));
        using var server = Start();
        Assert.Equal(Mode(after), File.GetUnixFileMode(path));
    }

    // A folder shared with other users, such as one for everyone's temporary files, is theirs as well: its mode is not the server's
    // to change, and when they may write in it, they could swap the server's files.
    [Theory]
    [InlineData("1777", "notes.txt", null)]
    [InlineData("777", "notes.txt", null)]
    [InlineData("755", "notes.txt", "755")]
    [InlineData("1777", null, "1700")]
    public void AFolderThatHoldsOthersFilesKeepsItsMode(string mode, string? othersFile, string? after)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        // No earlier start here: the folder must hold only the other file, or nothing, when the
        // server first sees it.
        if (othersFile is not null)
        {
            File.WriteAllText(folder[othersFile], "someone else's");
        }

        File.SetUnixFileMode(folder.Root, Mode(mode));
        if (after is null)
        {
            Assert.Contains($"\"{folder.Root}\"", Assert.Throws<ServerStartException>(Start).Message);
            // The refusal has to come before the server writes anything of its own.
            Assert.Equal(["notes.txt"], Directory.EnumerateFileSystemEntries(folder.Root).Select(Path.GetFileName));
        }
        else
        {
            Start().Dispose();
        }

        // A refused folder keeps the mode it had. In the last case, 1777 becomes 1700: others lose
        // their access but the sticky bit stays.
        Assert.Equal(Mode(after ?? mode), File.GetUnixFileMode(folder.Root));
    }

    /// <summary>
    /// Pairs each of five files with each of four harms, twenty cases in all, including the side
    /// files that SQLite would open by itself.
    /// </summary>
    public static TheoryData<string, string> Plantings()
    {
        var cases = new TheoryData<string, string>();
        foreach (var name in new[] { "server.key", "server.pem", Database.FileName, Database.FileName + "-wal", Database.FileName + "-journal" })
        {
            foreach (var harm in new[] { Planted.LinkToOwn, Planted.LinkToOthers, Planted.Dangling, Planted.Others })
            {
                cases.Add(name, harm);
            }
        }

        return cases;
    }

    // The certificate that the game trusts is the server's to write, so it becomes the server's own file again; the key and the
    // database are not the server's to replace, so the start is refused by name. What the link led to, or the other user's file,
    // is neither read, narrowed nor changed, even by root.
    [Theory]
    [MemberData(nameof(Plantings))]
    public void AFileThatIsALinkOrAnotherUsersIsRefusedOrReplaced(string name, string harm)
    {
        if (OperatingSystem.IsWindows() || (Planted.NeedsRoot(harm) && !Planted.CanGiveAway))
        {
            return;
        }

        Start().Dispose();
        using var elsewhere = new ScratchFolder();
        var path = folder[name];
        var target = Planted.Plant(path, harm, elsewhere.Root);
        // Taken before the start, to be compared after it; where there is no target, nothing is
        // compared.
        var (content, mode) = target is null ? ([], default) : (File.ReadAllBytes(target), File.GetUnixFileMode(target));
        if (name == "server.pem")
        {
            using var server = Start();
            Assert.Equal(server.CertificatePem + "\n", File.ReadAllText(path));
            Assert.True(EntryStatus.Of(path) is { IsOwn: true, Kind: EntryKind.File });
        }
        else
        {
            Assert.Contains($"\"{path}\"", Assert.Throws<ServerStartException>(Start).Message);
            // What was planted must still be in place: a refusal does not remove the link or the
            // file.
            Assert.Equal(harm == Planted.Others ? EntryKind.File : EntryKind.Link, EntryStatus.Of(path)?.Kind);
        }

        // The other user's certificate was replaced, and only that.
        if (target is not null && !(name == "server.pem" && target == path))
        {
            Assert.Equal(content, File.ReadAllBytes(target));
            Assert.Equal(mode, File.GetUnixFileMode(target));
        }
    }

    // Root may change any folder's mode: another user's folder, named or reached by a link, is still theirs, and stays as it is.
    [Theory]
    [InlineData("777", false)]
    [InlineData("700", false)]
    [InlineData("777", true)]
    public void AnotherUsersFolderIsNeverNarrowedNorUsed(string mode, bool byLink)
    {
        if (!Planted.CanGiveAway)
        {
            return;
        }

        var theirs = folder["theirs"];
        LocalServer.Start(new ServerOptions { DataDir = theirs }).Dispose();
        var database = Path.Combine(theirs, Database.FileName);
        // The wide mode is a witness: a start that narrowed files before checking the folder's
        // owner would leave 600 here.
        File.SetUnixFileMode(database, Mode("666"));
        Array.ForEach([theirs, .. Directory.GetFiles(theirs)], Planted.GiveAway);
        File.SetUnixFileMode(theirs, Mode(mode));
        var given = byLink ? folder["link"] : theirs;
        if (byLink)
        {
            Directory.CreateSymbolicLink(given, theirs);
        }

        var refusal = Assert.Throws<ServerStartException>(() => LocalServer.Start(new ServerOptions { DataDir = given }));
        // The message names the folder itself, even when the server was given a link to it.
        Assert.Contains($"\"{theirs}\" belongs to another user", refusal.Message);
        Assert.Equal((Mode(mode), Mode("666")), (File.GetUnixFileMode(theirs), File.GetUnixFileMode(database)));
    }

    // A refused start must leave nothing that would refuse the next one, once the operator has given the named file back its access.
    [Theory]
    [InlineData("", "444")]
    [InlineData("", "400")]
    [InlineData("-wal", "400")]
    [InlineData("-shm", "444")]
    public void AReadOnlyDatabaseFileStopsTheStartByName(string ending, string mode)
    {
        if (OperatingSystem.IsWindows())
        {
            return;
        }

        Start().Dispose();
        var path = folder[Database.FileName + ending];
        // Appending nothing creates a side file that the clean stop has removed, and leaves an
        // existing file as it was.
        File.AppendAllText(path, "");
        File.SetUnixFileMode(path, Mode(mode));
        var others = new[] { "", "-wal", "-shm" }.Select(other => folder[Database.FileName + other]).Where(other => other != path).ToList();
        var existed = others.Where(File.Exists).ToList();

        Assert.Contains($"\"{path}\" is read-only", Assert.Throws<ServerStartException>(Start).Message);
        // Others lose their access even though the start is refused: 444 becomes 400, and 400
        // stays.
        Assert.Equal(Mode(mode) & ~(UnixFileMode.GroupRead | UnixFileMode.OtherRead), File.GetUnixFileMode(path));
        // No side file may appear or vanish during the refused start.
        Assert.Equal(existed, others.Where(File.Exists));

        File.SetUnixFileMode(path, Mode("600"));
        using var server = Start();
    }

    [Fact]
    public void ADatabaseThatTakesNoWritesStopsTheStart()
    {
        // A file format that is newer for writing only is opened to be read, as a file without write access is for all but root.
        const int WriteVersionOffset = 18, UnknownWriteVersion = 3;
        Start().Dispose();
        // OpenWrite does not truncate, so only the write version at byte 18 changes. SQLite knows
        // versions 1 and 2; with a higher one here and the read version in byte 19 untouched, it
        // opens the file for reading only.
        using (var file = File.OpenWrite(folder[Database.FileName]))
        {
            file.Position = WriteVersionOffset;
            file.WriteByte(UnknownWriteVersion);
        }

        Assert.Contains("cannot be written", Assert.Throws<ServerStartException>(Start).Message);
        AssertFailsInOneLine("--data-dir", folder.Root);
    }

    /// <summary>
    /// Among the bad values are http in place of https, an address that stands for all interfaces,
    /// a port above 65535, a negative version and a store address that is no web address.
    /// </summary>
    [Theory]
    [InlineData("--urls", "http://127.0.0.1:0")]
    [InlineData("--urls", "https://0.0.0.0:0")]
    [InlineData("--urls", "https://127.0.0.1:99999")]
    [InlineData("--main-version", "soon")]
    [InlineData("--main-version", "-1")]
    [InlineData("--store-address", "file:///bin/sh")]
    [InlineData("--unknown", "1")]
    public void ABadValueGetsOneLine(string option, string value) => AssertFailsInOneLine("--data-dir", folder.Root, option, value);

    [Fact]
    public void APortInUseOrAnUnusableFolderGetsOneLine()
    {
        using var server = Start();
        // The second server gets a folder of its own, so that only the port can be at fault; the
        // next call names a file where a folder is needed.
        AssertFailsInOneLine("--data-dir", folder["second"], "--urls", server.Address);
        AssertFailsInOneLine("--data-dir", folder["server.pem"]);
    }

    /// <summary>
    /// Output and errors go to the same writer, so the single line is counted over both, and the
    /// exit code must not be zero.
    /// </summary>
    private static void AssertFailsInOneLine(params string[] args)
    {
        using var printed = new StringWriter();
        Assert.NotEqual(0, LumenCat.Server.Program.Run(args, printed, printed));
        Assert.Single(printed.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries));
    }

    /// <summary>
    /// The enum uses the same bits as the octal notation: "644" is 420, read and write for the
    /// owner and read for the rest. A fourth digit in front, as in "1777", sets the sticky bit.
    /// </summary>
    private static UnixFileMode Mode(string octal) => (UnixFileMode)Convert.ToInt32(octal, 8);

    private LocalServer Start() => LocalServer.Start(new ServerOptions { DataDir = folder.Root });

    /// <summary>
    /// Opens the same file that Start would use, but with the given steps in place of the server's
    /// own schema.
    /// </summary>
    private Database Open(params (int, string)[] steps) => Database.Open(folder[Database.FileName], new Schema(steps));
}
