using System.Globalization;

namespace LumenCat.Game;

/// <summary>How screens write texts and amounts into labels.</summary>
public static class LabelTexts
{
    public const int NoticeWidth = 500;

    /// <summary>Shows a localized text; Thai is re-wrapped at its word marks.</summary>
    public static void ShowWrapped(this Label label, string text, int width = NoticeWidth) =>
        label.Text = LocalizationManager.IsThai ? HelperLumen.ProcessText(label, text, width, out _) : text;

    /// <summary>Shows a text that is made in the player's language, and makes it again after each switch of language.</summary>
    public static void Follow(this Label label, Func<string> text) =>
        (label.Object.TryGet<FollowedText>() ?? label.Object.Add(new FollowedText())).Follow(text);

    /// <summary>As <see cref="ShowWrapped"/>, and again after each switch of language.</summary>
    public static void FollowWrapped(this Label label, Func<string> text, int width = NoticeWidth) =>
        label.Follow(() => LocalizationManager.IsThai ? HelperLumen.ProcessText(label, text(), width, out _) : text());

    /// <summary>How amounts of money, and counts beside them, are written wherever a screen has no form of its own: thousands grouped.</summary>
    public static string Grouped(this int amount) => amount.ToString("n0", CultureInfo.InvariantCulture);
}
