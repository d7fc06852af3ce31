namespace LumenCat.Workbench;

/// <summary>The screens that show what players and the server write, filled with the longest names and texts that the game accepts.</summary>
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
        }
    }

    private static void Fill(Server.Player player, Words words)
    {
        player.Name = words.OwnerName;
        foreach (var seed in Enumerable.Range(0, 3))
        {
            player.WithCat(words.CatName, Genes.Random(new Random(seed)), change: cat => (cat.Text, cat.Popularity) = (words.CatText, 900 + seed));
        }

        // Everyone in the ranking goes by the longest names too.
        player.Context.Execute("UPDATE Players SET Name = @OwnerName WHERE IsResident", words);
        player.Context.Execute(
            "UPDATE Cats SET Name = @CatName, Text = @CatText WHERE OwnerId IN (SELECT Id FROM Players WHERE IsResident)", words);
    }

    private sealed record Words(string CatName, string CatText, string OwnerName);
}
