/*
 * Runs the same screens with different sets of words. Take does so for the longest texts in each
 * language, and then TakeRealNames for rounds that RealWords picks from the album's names. Both
 * end in the private Take, which photographs one game and leaves the small tiles to TakeTiles.
 * Each of these games is filled by Fill, which writes the words to the player, the cats and the
 * residents of the ranking.
 */
namespace LumenCat.Workbench;

/// <summary>
/// The screens that show what players and the server write, filled with the longest names and texts that the game accepts, and the
/// tiles that show cats' names in small print: the photo picker, the hotel, the vote and the breeding picker.
/// </summary>
internal sealed class LongTextPictures : IPictureSet
{
    /// <summary>
    /// A round uses up to NamesARound names, and there are at most RandomRounds random rounds
    /// besides the two sorted ones.
    /// </summary>
    private const int OwnerNameLength = 100, RandomRounds = 3, NamesARound = 12;

    /// <summary>
    /// Keyed by the setup's language, so a language added to Album.Languages needs an entry here or
    /// Take throws.
    /// </summary>
    private static readonly Dictionary<string, Words> Longest = new()
    {
        ["en"] = new(
            "Lady Marmalade Moonbeam🐾",
            "Sleeps in the warmest sunbeam all day and sings to the moon at night🌙",
            "Wilhelmina Bartholomew-Featherstonehaugh of the Windswept Moors and Misty Highlands, Keeper of Cat🐈"),
        ["th"] = new(
            "เจ้าหญิงส้มโอแสนน่ารัก 🐾",
            "ชอบนอนกลางแดดอุ่นๆทั้งวันแล้วร้องเพลงให้พระจันทร์ฟังตอนกลางคืนทุกคืน🌙",
            "คุณหญิงวิลเฮลมินา บาร์โธโลมิว แห่งทุ่งหญ้าสายลมและขุนเขาหมอกหนา ผู้ดูแลแมวทุกตัวในหมู่บ้านริมน้ำนะ🐈"),
    };

    /// <summary>Every name and text that the set has players write, in either language.</summary>
    public static IEnumerable<string> Written => Longest.Values.SelectMany(words => new[] { words.CatName, words.CatText, words.OwnerName });

    public void Take(Album album)
    {
        foreach (var setup in Album.Languages)
        {
            var words = Longest[setup.Language];
            // Length counts UTF-16 units and not visible letters: an emoji such as 🐾 counts as
            // two, and a Thai vowel or tone mark above a letter counts as one of its own.
            if (words.CatName.Length > UIManager.MaxCatNameLength || words.CatText.Length > UIManager.MaxCatTextLength || words.OwnerName.Length > OwnerNameLength)
            {
                // Stops the run when a limit is lowered or a text grows, because the pictures
                // would otherwise show words that no player could enter.
                throw new InvalidOperationException($"The longest {setup.Language} texts are longer than the game accepts.");
            }

            Take(album, setup, words, "long");
        }

        TakeRealNames(album);
    }

    /// <summary>The same screens in Thai, with the album's real names in every name field, in a few rounds.</summary>
    public static void TakeRealNames(Album album)
    {
        foreach (var (round, words) in RealWords(album.Names).Index())
        {
            // The rounds are numbered from 1, so their pictures start with real1, real2 and so on.
            Take(album, new TestSetup { Language = "th" }, words, $"real{round + 1}");
        }
    }

    // Rounds of real names: the longest that the game takes, the ones that stack the most marks, and some at random.
    private static IEnumerable<Words> RealWords(IReadOnlyList<string> names)
    {
        // Only names without a space that fit a cat are kept, and each of them once, so the rounds
        // can join them freely.
        var single = names.Where(name => !name.Contains(' ') && name.Length <= UIManager.MaxCatNameLength).Distinct().ToList();
        // An owner's name is made from two names, so with fewer there are no rounds at all.
        if (single.Count < 2)
        {
            yield break;
        }

        // Counts the Thai signs that sit above or below a letter, by taking their range and
        // leaving out the vowels that stand on the line. For example, ที่ counts 2, for its vowel
        // and its tone mark, and น้ำ counts 1.
        static int Marks(string name) => name.Count(letter => letter is >= '\u0E31' and <= '\u0E4E' and not '\u0E32' and not '\u0E33' and not '\u0E40' and not '\u0E41' and not '\u0E42' and not '\u0E43' and not '\u0E44' and not '\u0E45' and not '\u0E46');
        // Turns a list in order of preference into one set of words: the first name is the cat's,
        // the first two make the owner's, and those from the third on make the text.
        Words Of(IEnumerable<string> byPreference)
        {
            var chosen = byPreference.Take(12).ToList();
            // Adds a name only if the text still fits, and otherwise goes on with the text as it
            // was, so a shorter name later may still get in. With a limit of 10, the names abcd,
            // efghijk and xyz would give "abcd xyz". With just two names the text stays empty.
            var text = chosen.Skip(2).Aggregate("", (words, word) => (words + " " + word).TrimStart() is var longer && longer.Length <= UIManager.MaxCatTextLength ? longer : words);
            var owner = $"{chosen[0]} {chosen[1]}";
            // Falls back to the first name alone when the pair is too long.
            return new(chosen[0], text, owner.Length <= OwnerNameLength ? owner : chosen[0]);
        }

        yield return Of(single.OrderByDescending(name => name.Length));
        // Names with equally many marks are ordered by length, the longest first.
        yield return Of(single.OrderByDescending(Marks).ThenByDescending(name => name.Length));
        // A few names make rounds enough by themselves.
        var random = new Random(1);
        // Twelve names are needed for each random round: 11 names give none, 30 give two, and 36
        // or more give three.
        for (var round = 0; round < Math.Min(RandomRounds, single.Count / NamesARound); round++)
        {
            // Sorting by random keys shuffles the names, and the list holds that order still for
            // the reads below.
            var picked = single.OrderBy(_ => random.Next()).ToList();

            // Cat names are often two words.
            var twoWords = $"{picked[0]} {picked[1]}";
            // Only the second random round tries the two words, and keeps the plain order if they
            // are too long for a cat.
            yield return Of(twoWords.Length <= UIManager.MaxCatNameLength && round == 1 ? [twoWords, .. picked.Skip(1)] : picked);
        }
    }

    /// <summary>
    /// Photographs one set of words in a single game, from the card over the text editor and the
    /// cat list to a visit. The prefix keeps the pictures of different sets apart.
    /// </summary>
    private static void Take(Album album, TestSetup setup, Words words, string prefix)
    {
        using (var game = TestGame.AtHome(player => Fill(player, words), setup))
        {
            album.Add($"{prefix}-card", game);
            album.Add($"{prefix}-card-back", game.Click("Flip").Step(5));
            // Turns the card back to its front, where the information button is clicked next.
            game.Click("Flip").Step(5);

            var card = MainGamePlay.instance.currentMyCatProfile!;
            album.Add($"{prefix}-information", game.Click(card.infomationButton).Wait(seconds: 1.5f));
            game.Click("information_back").Settle().Click(card.writeButton).Wait(seconds: 0.5f);
            // Removes the last letter before typing, so that there is room for the new one even in
            // a text at the limit.
            album.Add($"{prefix}-text-typing", game.Key(Key.End).Key(Key.Backspace).Type("!").Wait(seconds: 0.2f));
            // The clipboard must be filled before the paste, which then replaces the whole
            // selected text.
            game.Shell.Clipboard = words.CatName;
            album.Add($"{prefix}-text-pasted-over", game.Key(Key.SelectAll).Key(Key.Paste).Wait(seconds: 0.2f));
            album.Add($"{prefix}-cat-list", game.Click("Common_Cancel").Click("Menu").Settle().Click("Menu_Cats").Wait(seconds: 1));

            album.Add($"{prefix}-popular", game.Click("MyCatListMenu_back").Click("Menu_Popular").Settle().Wait(seconds: 1));
            // The ranking's cats bear the name from words as well, so the first one is found by
            // the name it has in the list.
            album.Add($"{prefix}-visit", game.Click(PlayerData.instance.popularCatList[0].catName).Settle().Wait(seconds: 2));
            album.Add($"{prefix}-visit-back", game.Click("Flip").Wait(seconds: 0.5f));
            TakeTiles(album, setup, words, prefix);
        }
    }

    /// <summary>
    /// Starts a fresh game for each screen, because the hotel needs guests and the breeding picker
    /// needs parents that the others do without.
    /// </summary>
    private static void TakeTiles(Album album, TestSetup setup, Words words, string prefix)
    {
        using (var photo = TestGame.AtHome(player => Fill(player, words), setup))
        {
            album.Add($"{prefix}-photo-picker", photo.Click("Menu").Click("Menu_Photo").Settle().Wait(seconds: 1));
        }

        using (var hotel = TestGame.AtHome(player => Fill(player, words, guests: 3), setup))
        {
            album.Add($"{prefix}-hotel", hotel.Click("Menu").Settle().Click("Menu_Hotel").Settle().Wait(seconds: 0.5f));
        }

        using (var vote = TestGame.AtHome(player => Fill(player, words), setup))
        {
            album.Add($"{prefix}-vote", vote.Click("Menu").Click("Menu_Vote").Wait(seconds: 1));
            album.Add($"{prefix}-vote-zoomed", vote.Click("Candidate 1").Wait(seconds: 1));
        }

        using var breeding = TestGame.AtHome(player => Fill(player, words, parents: true), setup);
        album.Add($"{prefix}-breeding-fathers", breeding.Click("Menu").Click("Menu_Breeding").Click("Breeding_Father").Wait(seconds: 1));
    }

    /// <summary>
    /// Gives the player three cats at home, and guests or parents when asked for. It runs while the
    /// game is being set up, so the names are in the database before the screens read them.
    /// </summary>
    private static void Fill(Server.Player player, Words words, int guests = 0, bool parents = false)
    {
        player.Name = words.OwnerName;
        foreach (var seed in Enumerable.Range(0, 3))
        {
            // The cats get a popularity of 900, 901 and 902, so no two of them are equal.
            player.WithCat(words.CatName, Genes.Random(new Random(seed)), change: cat => (cat.Text, cat.Popularity) = (words.CatText, 900 + seed));
        }

        foreach (var seed in Enumerable.Range(0, guests))
        {
            // Guests use the same seeds as the cats at home, and so have the same genes.
            player.WithCat(words.CatName, Genes.Random(new Random(seed)), inHotel: true);
        }

        if (parents)
        {
            // Two males and one female, so the list of fathers has more than one tile.
            Array.ForEach([true, true, false], isMale => player.WithParent(words.CatName, isMale));
        }

        // Everyone in the ranking goes by the longest names too.
        player.Context.Execute("UPDATE Players SET Name = @OwnerName WHERE IsResident", words);
        // The inner query limits the change to cats whose owner is a resident.
        player.Context.Execute(
            "UPDATE Cats SET Name = @CatName, Text = @CatText WHERE OwnerId IN (SELECT Id FROM Players WHERE IsResident)", words);
    }

    /// <summary>
    /// The SQL in Fill takes its parameters from these properties by name, so renaming one means
    /// changing the statements too.
    /// </summary>
    private sealed record Words(string CatName, string CatText, string OwnerName);
}
