/*
 * Sends names, texts and ids through the game's network client to a test server, and checks which
 * are refused and what is stored afterwards. Send adds the session that PlayerData.instance holds
 * at that moment, unless told not to; SignIn and the price quotes go without it and supply their
 * own fields. A refusal comes as text, -1 or -3, under status 200, so the tests compare the text
 * and look into the database through game.OnServer where the reply does not tell enough.
 */
using System.Text.Json;
using System.Text.Json.Nodes;
using LumenCat.Server;

namespace LumenCat.Tests;

/// <summary>What the server keeps of the texts and ids that players send, and what it tells of cats that are not shown.</summary>
public sealed class PlayerTextTests : IDisposable
{
    /// <summary>
    /// The fixed seeds give the same genes on each run, and the gender slot is set afterwards so
    /// that the draw does not decide the sex: 2 for female, 1 for male.
    /// </summary>
    private static readonly Genes Female = Genes.Random(new Random(1)).With((GeneSlot)Dna.GenderSlot, 2);
    private static readonly Genes Male = Genes.Random(new Random(2)).With((GeneSlot)Dna.GenderSlot, 1);

    private const string StandInSecret = "0dcf71d5ac84becd3b9bf3abfab175c5";

    private readonly TestGame game = TestGame.SignedIn();

    public void Dispose() => game.Dispose();

    [Fact]
    public void ACatsNameMustShowAndHoldNoControl() => Assert.Empty(NameCases.Misjudged([.. NameCases.All, .. NameCases.CatNames], name =>
    {
        // Each name gets a fresh cat with MayBeNamed set, so that no earlier naming bears on the
        // answer.
        var cat = game.OnServer(player => player.WithCat(change: cat => cat.MayBeNamed = true).Id);
        return Send("setCatName", ("catName", name), ("catUUID", cat)) != "-1";
    }));

    [Fact]
    public void APlayersNameMustShowOrTheKnownOneStays()
    {
        // A new guest signs in as Ann and then again under the name to be judged. The name counts
        // as accepted when the stored one is no longer Ann, so the second reply does not matter.
        var misjudged = NameCases.Misjudged(name =>
        {
            var guest = SignInIds.Guest($"{Guid.NewGuid():N}");
            var id = SignIn("loginGuestV3", guest, "Ann");
            SignIn("loginGuestV3", guest, name);
            return Name(id) != "Ann";
        });
        Assert.Empty(misjudged);
    }

    [Fact]
    public void NoTextThatIsKeptTakesAControlCharacter()
    {
        var cat = game.OnServer(player => player.WithCat().Id);
        // Two spaces are accepted here, though a name must show something. They are also the known
        // text that has to be unchanged after all the refusals below.
        Assert.Equal("0", Send("setCatText", ("catUUID", cat), ("text", "  ")));
        Assert.All(NameCases.WithControls, text =>
        {
            Assert.Equal("-1", Send("setCatText", ("catUUID", cat), ("text", text)));
            Assert.Equal("-1", Send("loginAppleV3", ("overpassServer", "whiskers"), ("playerUUID", "apple-" + text), ("playerName", ""), ("playerEmail", "")));
            Assert.Equal("-1", Send("loginGuestV3", ("overpassServer", "whiskers"), ("playerUUID", "guest"), ("playerName", "Ann"), ("playerEmail", text)));
            Assert.Equal("-1", Send("mergeID", ("fbID", "fb-merge"), ("fbName", text), ("fbEmail", ""), ("fbToken", StandInSecret)));
            Assert.Equal("-1", Send("addFriendsIDToServer", ("friendID", "fb-" + text)));
            // One bad id is enough to refuse a list, even beside one without control characters.
            Assert.Equal("-1", Send("addFriendListIDToServer", ("friendList", JsonSerializer.Serialize(new[] { "fb-bob", "fb-" + text }))));
        });
        Assert.Equal("  ", game.OnServer(player => player.Cat(cat).Text));
    }

    [Theory]
    [InlineData("mergeID", "fbID")]
    [InlineData("mergeIDtofacebook", "MergeID")]
    [InlineData("mergeIDtoApple", "MergeID")]
    [InlineData("checkBeforeMergeApple", "MergeID")]
    public void ABlankIdLinksNothing(string word, string field)
    {
        // Only the first two blanks are white space to .NET. The Hangul filler, the zero width
        // space and the Braille blank are not, so a plain white space check would let the last two
        // entries through.
        foreach (var blank in new[] { " ", "\u3000", "\u3164", "\u200B\u2800" })
        {
            Assert.Equal("-1", Send(word, (field, blank), ("fbName", "Ann"), ("fbEmail", ""), ("playerName", "Ann")));
        }

        // Counted over all players, so a link made to any account would show; rows of kind 0 are
        // left out.
        Assert.Equal(0, game.OnServer(player => player.Context.Find<int>("SELECT COUNT(*) FROM SignIns WHERE Kind <> 0")));
    }

    [Fact]
    public void APriceIsToldOnlyForCatsTheAskerMaySee()
    {
        var (female, male) = (Female, Male);
        var (mother, father, hiddenMother, hiddenFather, strangersHidden) = game.OnServer(player => (
            player.WithCat(genes: female).Id,
            player.WithCat(genes: male).Id,
            player.WithCat(genes: female, change: cat => cat.IsHidden = true).Id,
            player.WithCat(genes: male, change: cat => cat.IsHidden = true).Id,
            Player.Create(player.Context, "Other").WithCat(genes: male, change: cat => cat.IsHidden = true).Id));
        var session = new[] { ("overpassClient", PlayerData.instance.overpassClient), ("playerUUID", PlayerData.instance.playerUUID) };
        var stranger = Array.Empty<(string, string)>();
        game.Server.Local.Run(context =>
        {
            var other = Player.Create(context, "Stranger");
            stranger = [("overpassClient", other.StartSession()), ("playerUUID", other.Id)];
        });

        // A quote names no player, but like every action that needs one, it is refused to a form without a session.
        Assert.Matches("^[1-9][0-9]*$", Price(mother, father, stranger));
        Assert.Equal("-3", Price(mother, father));
        // Each pair has a hidden cat, in its proper place or in that of the other sex, and the
        // last one belongs to a third player.
        foreach (var (first, second) in new[] { (hiddenMother, father), (mother, hiddenFather), (hiddenFather, father), (mother, hiddenMother), (mother, strangersHidden) })
        {
            Assert.Equal("-1", Price(first, second, stranger));
            // Either id is swapped for one that names no cat, and the answer must stay the same.
            // Otherwise the reply would tell an asker that a hidden cat exists.
            Assert.Equal(Price(first, "C0000000000000000", stranger), Price(first, second, stranger));
            Assert.Equal(Price("C0000000000000000", second, stranger), Price(first, second, stranger));
        }

        Assert.Matches("^[1-9][0-9]*$", Price(hiddenMother, hiddenFather, session));
        Assert.Equal("-1", Price(mother, strangersHidden, session));
        Assert.Equal("-3", Price(mother, father, [("overpassClient", "stale"), ("playerUUID", PlayerData.instance.playerUUID)]));

        string Price(string motherId, string fatherId, params (string, string)[] extra) =>
            Send("catBreedingPrice", [("catUUIDFemale", motherId), ("catUUIDMale", fatherId), .. extra], withSession: false);
    }

    private string Send(string word, params (string Name, string Value)[] fields) => Send(word, fields, withSession: true);

    /// <summary>
    /// Fields follow the type and the session in the form. The reply has to be awaited before Text
    /// is read, and the status is 200 for refusals too.
    /// </summary>
    private string Send(string word, (string Name, string Value)[] fields, bool withSession)
    {
        (string, string)[] session = withSession ? [("overpassClient", PlayerData.instance.overpassClient), ("playerUUID", PlayerData.instance.playerUUID)] : [];
        using var transfer = game.Network.Post(GameConfig.Current.ScriptAddress, [("type", word), .. session, .. fields]);
        Assert.Equal(200, transfer.WaitForReply().Status);
        return transfer.Text;
    }

    /// <summary>Signs in and gives the account's player id; the sign-in may be refused when the account is there already.</summary>
    private string SignIn(string word, string id, string name)
    {
        // Only a successful sign-in answers with a JSON object; a refusal gives an empty id, which
        // Name cannot look up.
        var reply = Send(word, [("overpassServer", "whiskers"), ("playerUUID", id), ("playerName", name), ("playerEmail", "")], withSession: false);
        return reply.StartsWith('{') ? JsonNode.Parse(reply)!["loginAccount"]![0]!["playerUUID"]!.ToString() : "";
    }

    private string Name(string playerId) => game.OnServer(player => player.Context.FindPlayer(playerId)!.Name);
}
