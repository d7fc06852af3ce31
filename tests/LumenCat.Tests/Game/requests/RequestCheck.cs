namespace LumenCat.Tests;

/// <summary>The panels that a routine opens when it fails.</summary>
[Flags]
internal enum Opens
{
    Nothing = 0,
    Reconnecting = 1,
    Notice = 2,
    OtherDevice = 4,
    NoticeOfRefusal = 8,
}

/// <summary>The check that every request routine goes through, a line a routine.</summary>
internal static class RequestCheck
{
    /// <summary>
    /// Runs the routine against a dead line, "-3" and junk, checking which panels open, and then against the real server.
    /// In <paramref name="form"/>, "{session}" stands for the token and player id fields, "{token}" and "{player}" for their values.
    /// </summary>
    /// <returns>The routine's result from the real server.</returns>
    public static object? Check(this TestGame game, Func<ManagerData, IEnumerator> start, string form, Opens opens = Opens.Nothing)
    {
        game.Loop.MakeCurrent();
        var (ui, player) = (UIManager.instance, PlayerData.instance);
        var word = form.Split('&')[0]["type=".Length..];
        (Opens Kind, SceneObject Panel)[] panels =
            [(Opens.Reconnecting, ui.reconnectingPanel), (Opens.Notice, ui.uiNotificationPopUp), (Opens.OtherDevice, ui.otherUserLogin)];

        void Fails(Action script, Opens expected)
        {
            script();
            Assert.False(game.Run(start(ManagerData.instance)) is true, $"{word} took a failure for success.");
            Assert.Equal((word, expected), (word, panels.Where(shown => shown.Panel.IsActiveSelf).Aggregate(Opens.Nothing, (all, shown) => all | shown.Kind)));
            Array.ForEach(panels, shown => shown.Panel.SetActive(false));
        }

        Fails(() => game.Network.Fail(word), opens & (Opens.Reconnecting | Opens.Notice));
        Fails(() => game.Network.Answer(word, "-3"), opens.HasFlag(Opens.NoticeOfRefusal) ? Opens.Notice : opens & Opens.OtherDevice);
        game.Network.Answer(word, "{\"cut\": [{\"sho");
        game.Run(start(ManagerData.instance));
        game.Network.Restore(word);

        var expectedForm = form.Replace("{session}", "overpassClient={token}&playerUUID={player}")
            .Replace("{token}", player.overpassClient).Replace("{player}", player.playerUUID);
        var first = game.Network.Sent.Count;
        var result = game.Run(start(ManagerData.instance));
        Assert.Equal(expectedForm, game.Network.Sent[first].ToString());
        return result;
    }

    /// <summary><see cref="Check"/> for a routine that ends with true on success.</summary>
    public static void Succeeds(this TestGame game, Func<ManagerData, IEnumerator> start, string form, Opens opens = Opens.Nothing) =>
        Assert.True(game.Check(start, form, opens) is true, $"{form} failed: {game.Logged.LastOrDefault()}");
}
