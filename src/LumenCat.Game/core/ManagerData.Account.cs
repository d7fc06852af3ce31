using System.Security.Cryptography;

namespace LumenCat.Game;

// Signing in, merging accounts and the tutorial flag. Sign-in ids and replies are secrets, and are never logged.
public sealed partial class ManagerData
{
    /// <summary>The settings key of the player whose passed tutorial the server has not yet acknowledged.</summary>
    private const string UnheardTutorialPassKey = "tutorialPassUnheard";

    /// <summary>The server's words when it turned the last sign-in away, and the kind of sign-in that it sent the player to, if any.</summary>
    public SignInTurnedAway? signInTurnedAway;

    // A guest id that the game linked says so, so that even a server that no longer knows it makes no new account for it.
    public IEnumerator loginGuest() => SignIn("loginGuestV3").WithServerWord().WithPlayerId().Field("playerName", "Guest")
        .Field("linkedTo", MainGamePlay.LinkedKindOfGuest).Json(ReadSignIn);

    public IEnumerator loginFacebook(string _fbId, string _fbName, string _fbEmail) => SignIn("loginFacebookV3")
        .OnSend(() => showTextLogin_check = false)
        .WithServerWord().Field("playerUUID", _fbId).Field("fbPass", () => FacebookPass(_fbId, _fbName))
        .Field("playerName", _fbName).Field("playerEmail", _fbEmail).WithFacebookSecret()
        .WithToken().Field("guestUUID", () => MainGamePlay.LinkedGuestOf(_fbId))
        .OnSessionLost(() => App.LoadScene(GameScenes.Start))
        .Json(ReadSignIn);

    // The session proves the account for an Apple id from before ids were made at random, which anyone could send.
    public IEnumerator loginApple(string _appleId, string _appleName, string _appleEmail) => SignIn("loginAppleV3")
        .WithServerWord().Field("playerUUID", _appleId).Field("playerName", _appleName).Field("playerEmail", _appleEmail).WithToken().Json(ReadSignIn);

    public IEnumerator login(string playerUUID) => Post("login").Field("playerUUID", playerUUID).Reconnects().Acknowledged();

    public IEnumerator mergeID(string fbID, string fbName, string fbEmail) =>
        Post("mergeID").WithSession().Field("fbID", fbID).Field("fbName", fbName).Field("fbEmail", fbEmail).WithFacebookSecret().Acknowledged();

    public IEnumerator mergeIDtoFacebook(string facebookID, string facebookName) =>
        Post("mergeIDtofacebook").WithSession().Field("MergeID", facebookID).Field("playerName", facebookName).WithFacebookSecret().Acknowledged();

    public IEnumerator mergeIDtoApple(string AppleID, string AppleName) =>
        Post("mergeIDtoApple").WithSession().Field("MergeID", AppleID).Field("playerName", AppleName).Acknowledged();

    public IEnumerator checkBeforeMergeFacebook(string FacebookID, string _language) => Post("checkBeforeMergeFacebook")
        .OnSend(() => noteMergeFacebook = "")
        .WithSession().Field("MergeID", FacebookID).Field("Language", _language).WithFacebookSecret().Text(note => Log.Info(noteMergeFacebook = note));

    public IEnumerator checkBeforeMergeApple(string AppleID) =>
        Post("checkBeforeMergeApple").WithSession().Field("MergeID", AppleID).Text(note => Log.Info(noteMergeApple = note));

    public IEnumerator passTutorial() => Post("passTutorial").WithSession().Acknowledged();

    /// <summary>Tells the server that the tutorial is passed, and keeps that in the settings until the server has heard it.</summary>
    public IEnumerator ReportTutorialPassed()
    {
        App.Settings.Set(UnheardTutorialPassKey, Player.playerUUID);
        App.Settings.Save();
        var told = new RequestRunner(this, passTutorial());
        yield return told.handle;
        if (told.Succeeded)
        {
            App.Settings.Delete(UnheardTutorialPassKey);
            App.Settings.Save();
        }
    }

    /// <summary>Once signed in: a pass that the server never heard counts at once, and is told again before the day's gifts are asked for.</summary>
    public IEnumerator RecallTutorialPassed()
    {
        if (App.Settings.GetString(UnheardTutorialPassKey) != Player.playerUUID)
        {
            yield break;
        }

        if (Player.tutorial)
        {
            App.Settings.Delete(UnheardTutorialPassKey);
            App.Settings.Save();
            yield break;
        }

        Player.tutorial = true;
        yield return ReportTutorialPassed();
    }

    public IEnumerator checkTutorial() => Post("checkTutorial").WithSession().When("", () => false).Reply(reply =>
    {
        if (reply is not ("true" or "false"))
        {
            return false;
        }

        Player.tutorial = reply == "true";
        return true;
    });

    private static string FacebookPass(string id, string name)
    {
        using var md5 = MD5.Create();
        var lastCharacter = id.Length > 0 ? id[^1..] : "";
        return GetMd5Hash(md5, id + GetMd5Hash(md5, lastCharacter) + name + Player.overpassServer + GameConfig.Current.FacebookPassWord);
    }

    private static Action ReadAccount(ReplyRecord record) =>
        record.SetText("overpassClient", token => Player.overpassClient = token)
        + record.SetText("loginAccount", account => Player.loginAccount = account)
        + record.SetText("loginStatus", status => Player.loginStatus = status)
        + record.SetText("playerUUID", id => Player.playerUUID = id)
        + record.SetText("ref_id", id => Player.playerRef_ID = id)
        + record.SetText("facebookID", id => Player.playerUUID_FB = id);

    private Request SignIn(string word) => Post(word).OnSend(() => signInTurnedAway = null);

    private object ReadSignIn(ReplyRecord reply)
    {
        if (reply.Has("loginAccount"))
        {
            return ReplyRecord.ReadThenApply(reply.Records("loginAccount"), ReadAccount);
        }

        // A notice that says why the sign-in was turned away is no sign-in, unlike one that the server shows in place of every sign-in.
        if (reply.Records("text").FirstOrDefault(notice => notice.Has("loginStatus")) is { } refusal)
        {
            var signsInWith = refusal.Text("loginStatus") == "moved" ? refusal.Text("loginAccount") : null;
            signInTurnedAway = new(refusal.Text("textEn"), refusal.Text("textTh"), signsInWith);
            return false;
        }

        ReplyRecord.ReadThenApply(reply.Records("text"), ReadSignInNotice);
        return reply.Has("text");
    }

    private Action ReadSignInNotice(ReplyRecord record) =>
        record.SetText("textEn", text => showTextLogin_en = text)
        + record.SetText("textTh", text => showTextLogin_th = text)
        + (record.Has("textEn") || record.Has("textTh") ? () => showTextLogin_check = true : ReplyRecord.NoChange);
}

/// <summary>Why the server turned a sign-in away, in its own words, and the kind of sign-in that the account has moved to, if it has.</summary>
public sealed record SignInTurnedAway(string English, string Thai, string? SignsInWith);
