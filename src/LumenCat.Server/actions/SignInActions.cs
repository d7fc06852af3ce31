using System.Security.Cryptography;
using System.Text;

namespace LumenCat.Server;

/// <summary>Signing in, which makes an account for an id that has none, and linking an account to another kind of id.</summary>
internal static class SignInActions
{
    private const string DefaultName = "Guest";
    private const string MayMerge = "pass";
    private const int MaxNameLength = 100, MaxEmailLength = 254, ReferenceLength = 8;

    // A stand-in's secret is made at random; one this short could be guessed.
    private const int MinSecretLength = 32, MaxSecretLength = 256;
    private const string SecretField = "fbToken";

    private static readonly (string English, string Thai) IdInUse = (
        "This account already has a game of its own, so it cannot be linked. Please choose another account.",
        "บัญชีนี้|มีข้อมูลเกม|อยู่แล้ว |จึงเชื่อมต่อ|ไม่ได้ |กรุณา|เลือก|บัญชีอื่น");

    private static readonly (string English, string Thai) NoSuchGuest = (
        "We couldn't find this guest's game. Please choose another way to sign in.",
        "ไม่พบ|เกม|ของ|ผู้เยี่ยมชม|นี้ |กรุณา|เลือก|วิธี|เข้าสู่ระบบ|อื่น|นะ");

    private static readonly (string English, string Thai) OlderAppleId = (
        "This Apple sign-in comes from an older version of the game and can't open a game by itself. Please choose another way to sign in.",
        "การเข้าสู่ระบบ Apple |นี้|มาจาก|เกม|รุ่นเก่า |จึง|เปิด|เกม|เอง|ไม่ได้ |กรุณา|เลือก|วิธี|เข้าสู่ระบบ|อื่น|นะ");

    private static readonly Dictionary<SignInKind, (string English, string Thai)> MovedTo = new()
    {
        [SignInKind.Facebook] = (
            "Your game has moved to Facebook. Sign in with Facebook to play on with your cats.",
            "เกมของคุณ|ย้ายไป|อยู่กับ Facebook |แล้ว |เข้าสู่ระบบ|ด้วย Facebook |เพื่อ|เล่นต่อ|กับ|น้องแมว|ของคุณ|นะ"),
        [SignInKind.Apple] = (
            "Your game has moved to Apple. Sign in with Apple to play on with your cats.",
            "เกมของคุณ|ย้ายไป|อยู่กับ Apple |แล้ว |เข้าสู่ระบบ|ด้วย Apple |เพื่อ|เล่นต่อ|กับ|น้องแมว|ของคุณ|นะ"),
    };

    /// <summary>The field of a guest sign-in that says which kind of id the game linked the guest's account to, when it has.</summary>
    private const string LinkedToField = "linkedTo";

    private static readonly (string English, string Thai) AlreadyLinked = (
        "Your game is already linked to an account of this kind.",
        "เกมของคุณ|เชื่อมต่อ|กับบัญชี|ประเภทนี้|อยู่แล้ว");

    [Action("loginGuestV3")]
    public static Reply LoginGuest(ActionContext context) => SignIn(context, SignInKind.Guest);

    [Action("loginAppleV3")]
    public static Reply LoginApple(ActionContext context) => SignIn(context, SignInKind.Apple);

    [Action("loginFacebookV3")]
    public static Reply LoginFacebook(ActionContext context)
    {
        var (form, settings) = (context.Form, context.Settings);
        var id = form.Text("playerUUID");
        // The signature only says that the form comes from the game's own client: anyone who has the game can work it out, so the
        // stand-in's secret is what lets the account in.
        var pass = Md5(id + Md5(id[^1..]) + form.Text("playerName", minLength: 0) + settings.ServerWord + settings.FacebookPassWord);
        Refusal.Unless(form.Text("fbPass") == pass);
        return SignIn(context, SignInKind.Facebook, StandInSecret(form, id));
    }

    [Action("login")]
    [OnlyReads]
    public static Reply Login(ActionContext context)
    {
        context.Named();
        return Reply.Done;
    }

    [Action("mergeID")]
    public static Reply MergeGuest(ActionContext context) => Merge(context, SignInKind.Facebook, "fbID", "fbName", "fbEmail");

    [Action("mergeIDtofacebook")]
    public static Reply MergeToFacebook(ActionContext context) => Merge(context, SignInKind.Facebook, "MergeID", "playerName");

    [Action("mergeIDtoApple")]
    public static Reply MergeToApple(ActionContext context) => Merge(context, SignInKind.Apple, "MergeID", "playerName");

    [Action("checkBeforeMergeFacebook")]
    [OnlyReads]
    public static Reply CheckBeforeMergeFacebook(ActionContext context) => CheckBeforeMerge(context, SignInKind.Facebook);

    [Action("checkBeforeMergeApple")]
    [OnlyReads]
    public static Reply CheckBeforeMergeApple(ActionContext context) => CheckBeforeMerge(context, SignInKind.Apple);

    /// <summary>The Facebook stand-in's secret that a form carries with <paramref name="facebookId"/>; anything that proves nothing refuses the action.</summary>
    private static string StandInSecret(Form form, string facebookId) =>
        form.Text(SecretField, MinSecretLength, MaxSecretLength) is var secret && secret != WorkedOutToken(facebookId) ? secret : throw new Refusal();

    /// <summary>The token that the game's stand-in sent before it kept a secret. Anyone who knows the id can work it out, so it proves nothing.</summary>
    private static string WorkedOutToken(string facebookId) => $"standin-{ActionContext.HashOf(facebookId)}";

    /// <summary>
    /// A guest's id, or an Apple id made at random, is itself the secret; a Facebook id, which friends are shown, comes with
    /// <paramref name="secret"/>. One turned away is told why in a notice, and nothing is written.
    /// </summary>
    private static Reply SignIn(ActionContext context, SignInKind kind, string? secret = null)
    {
        var settings = context.Settings;
        Refusal.Unless(context.Form.Text("overpassServer") == settings.ServerWord);
        if (settings.SignInNotice is { Length: > 0 } notice)
        {
            return Reply.Record("text", new { textEn = notice, textTh = settings.SignInNoticeThai is { Length: > 0 } thai ? thai : notice });
        }

        var id = new SignInId(context, kind, "playerUUID");
        if (id.MovedTo is { } moved)
        {
            return Moved(moved);
        }

        var player = id.Owner;
        if (player is null)
        {
            // A guest id that its game says it linked, and that the server does not know, was ended before moved guest ids were kept.
            if (kind == SignInKind.Guest && LinkedKind(context.Form) is { } linked)
            {
                return Moved(linked);
            }

            if (!id.MayMakeAccount)
            {
                return TurnedAway(kind == SignInKind.Guest ? NoSuchGuest : OlderAppleId);
            }
        }
        else if (!id.OpensByItself && !id.ProvesAccount(player.Id))
        {
            return TurnedAway(OlderAppleId);
        }

        // Refused before anything is written, so that the owner's session goes on.
        Refusal.Unless(player is null || secret is null || id.Admits(secret));
        var isNew = player is null;
        player ??= Player.Create(context, DefaultName);
        TakeProfile(player, "playerName", kind == SignInKind.Guest ? null : "playerEmail");
        if (isNew)
        {
            id.LinkTo(player, secret);
            AccountActions.Welcome(player);
        }
        else
        {
            Walk.PayOpenMeeting(player);
        }

        return Reply.Record("loginAccount", new
        {
            overpassClient = player.StartSession(),
            loginAccount = kind.ToString(),
            loginStatus = isNew ? "new" : "returning",
            playerUUID = player.Id,
            ref_id = player.Id[^ReferenceLength..].ToUpperInvariant(),
            facebookID = player.FacebookId,
        });
    }

    /// <summary>A sign-in that the server turns away says why in the notice's place, which a game shows instead of an account.</summary>
    private static Reply TurnedAway((string English, string Thai) words) =>
        Reply.Record("text", new { textEn = words.English, textTh = words.Thai, loginStatus = "refused" });

    /// <summary>A guest sign-in whose account now signs in with another kind of id says which, so that the game can go there.</summary>
    private static Reply Moved(SignInKind kind) =>
        Reply.Record("text", new { textEn = MovedTo[kind].English, textTh = MovedTo[kind].Thai, loginStatus = "moved", loginAccount = kind.ToString() });

    private static SignInKind? LinkedKind(Form form) =>
        MovedTo.Keys.Where(kind => kind.ToString() == form.Find(LinkedToField)).Cast<SignInKind?>().FirstOrDefault();

    private static Reply Merge(ActionContext context, SignInKind kind, string idField, string nameField, string? emailField = null)
    {
        var player = context.SignedIn();
        var id = new SignInId(context, kind, idField);

        // A Facebook id comes with its secret, so that no one who knows the id signs in with it once it is linked.
        var secret = kind == SignInKind.Facebook ? StandInSecret(context.Form, context.Form.Text(idField)) : null;

        // Asking again after a lost reply is no fault.
        if (id.Owner != player)
        {
            id.LinkTo(player, secret);
        }
        else if (secret is not null)
        {
            id.Rekey(secret);
        }

        TakeProfile(player, nameField, emailField);
        return Reply.Done;
    }

    private static Reply CheckBeforeMerge(ActionContext context, SignInKind kind)
    {
        var player = context.SignedIn();
        var id = new SignInId(context, kind, "MergeID");
        var owner = id.Owner;

        // Whether a Facebook id is linked, and so when a link lands, is told only to the game that holds its secret.
        var isToldInUse = owner is not null && (kind != SignInKind.Facebook || id.Keeps(context.Form.Find(SecretField)));
        return owner == player ? MayMerge : isToldInUse ? Say(IdInUse) : id.IsKindHeldBy(player) ? Say(AlreadyLinked) : MayMerge;

        string Say((string English, string Thai) note) => context.Form.Find("Language") == "Thai" ? note.Thai : note.English;
    }

    /// <summary>A returning Apple player sends neither name nor e-mail, so an empty one, or one with nothing to show, keeps what is known.</summary>
    private static void TakeProfile(Player player, string nameField, string? emailField)
    {
        player.Name = Given(nameField, MaxNameLength) ?? player.Name;
        player.Email = Given(emailField, MaxEmailLength) ?? player.Email;
        player.Save();

        string? Given(string? field, int maxLength) =>
            field is not null && player.Context.Form.FreeText(field, minLength: 0, maxLength).Trim() is var text && PlayerText.HasVisibleLetter(text) ? text : null;
    }

    private static string Md5(string text) => Convert.ToHexStringLower(MD5.HashData(Encoding.UTF8.GetBytes(text)));
}
