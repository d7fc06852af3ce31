namespace LumenCat.Workbench;

/// <summary>
/// The screens that show what players and the server write, filled with the longest names and texts that the game accepts, and the
/// tiles that show cats' names in small print: the photo picker, the hotel, the vote and the breeding picker.
/// </summary>
internal sealed class LongTextPictures : IPictureSet
{
    private const int OwnerNameLength = 100;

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
            if (words.CatName.Length > UIManager.MaxCatNameLength || words.CatText.Length > UIManager.MaxCatTextLength || words.OwnerName.Length > OwnerNameLength)
            {
                throw new InvalidOperationException($"The longest {setup.Language} texts are longer than the game accepts.");
            }

            using var game = TestGame.AtHome(player => Fill(player, words), setup);
            album.Add("long-card", game);
            album.Add("long-card-back", game.Click("Flip").Step(5));
            game.Click("Flip").Step(5);

            var card = MainGamePlay.instance.currentMyCatProfile!;
            album.Add("long-information", game.Click(card.infomationButton).Wait(seconds: 1.5f));
            game.Click("information_back").Settle().Click(card.writeButton).Wait(seconds: 0.5f);
            album.Add("long-text-typing", game.Key(Key.End).Key(Key.Backspace).Type("!").Wait(seconds: 0.2f));
            game.Shell.Clipboard = words.CatName;
            album.Add("long-text-pasted-over", game.Key(Key.SelectAll).Key(Key.Paste).Wait(seconds: 0.2f));
            album.Add("long-cat-list", game.Click("Common_Cancel").Click("Menu").Settle().Click("Menu_Cats").Wait(seconds: 1));

            album.Add("long-popular", game.Click("MyCatListMenu_back").Click("Menu_Popular").Settle().Wait(seconds: 1));
            album.Add("long-visit", game.Click(PlayerData.instance.popularCatList[0].catName).Settle().Wait(seconds: 2));
            album.Add("long-visit-back", game.Click("Flip").Wait(seconds: 0.5f));
            TakeTiles(album, setup, words);
        }
    }

    private static void TakeTiles(Album album, TestSetup setup, Words words)
    {
        using (var photo = TestGame.AtHome(player => Fill(player, words), setup))
        {
            album.Add("long-photo-picker", photo.Click("Menu").Click("Menu_Photo").Settle().Wait(seconds: 1));
        }

        using (var hotel = TestGame.AtHome(player => Fill(player, words, guests: 3), setup))
        {
            album.Add("long-hotel", hotel.Click("Menu").Settle().Click("Menu_Hotel").Settle().Wait(seconds: 0.5f));
        }

        using (var vote = TestGame.AtHome(player => Fill(player, words), setup))
        {
            album.Add("long-vote", vote.Click("Menu").Click("Menu_Vote").Wait(seconds: 1));
            album.Add("long-vote-zoomed", vote.Click("Candidate 1").Wait(seconds: 1));
        }

        using var breeding = TestGame.AtHome(player => Fill(player, words, parents: true), setup);
        album.Add("long-breeding-fathers", breeding.Click("Menu").Click("Menu_Breeding").Click("Breeding_Father").Wait(seconds: 1));
    }

    private static void Fill(Server.Player player, Words words, int guests = 0, bool parents = false)
    {
        player.Name = words.OwnerName;
        foreach (var seed in Enumerable.Range(0, 3))
        {
            player.WithCat(words.CatName, Genes.Random(new Random(seed)), change: cat => (cat.Text, cat.Popularity) = (words.CatText, 900 + seed));
        }

        foreach (var seed in Enumerable.Range(0, guests))
        {
            player.WithCat(words.CatName, Genes.Random(new Random(seed)), inHotel: true);
        }

        if (parents)
        {
            Array.ForEach([true, true, false], isMale => player.WithParent(words.CatName, isMale));
        }

        // Everyone in the ranking goes by the longest names too.
        player.Context.Execute("UPDATE Players SET Name = @OwnerName WHERE IsResident", words);
        player.Context.Execute(
            "UPDATE Cats SET Name = @CatName, Text = @CatText WHERE OwnerId IN (SELECT Id FROM Players WHERE IsResident)", words);
    }

    private sealed record Words(string CatName, string CatText, string OwnerName);
}
