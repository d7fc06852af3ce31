/*
 * Builds a dialog with one tile for each profile and returns the prompt that carries the player's
 * choice. The tiles and both buttons end in prompt.Answer: with a profile, with null for a cancel,
 * or with null and a message for a failure. The prompt is made first because their click handlers
 * capture it.
 */
namespace LumenCat.Game;

/// <summary>The dialog that stands where a sign-in service's own screen would: it says so, and lists test profiles.</summary>
public static class StandInDialog
{
    private const float RowHeight = 124, AvatarSize = 96, WordsLeft = 132, CancelWidth = 210, Gap = 20;

    private static readonly Color[] Tints = [Theme.Butter, Theme.Mint, Theme.Lilac];

    public static StandInPrompt Build(MainStage stage, string titleKey, IReadOnlyList<StandInProfile> profiles)
    {
        var dialog = new Dialog(stage.System, titleKey, width: 650);
        var prompt = dialog.Root.Add<StandInPrompt>();
        dialog.Title(titleKey);
        dialog.Message("StandIn_Note").Color = Theme.SoftInk;
        foreach (var (index, profile) in profiles.Index())
        {
            // The remainder makes the tints repeat, so a fourth profile gets the first tint again.
            // Each call of Row takes the next strip of the card, so the order of calls is the
            // order on screen.
            var tile = dialog.Card.Tile(dialog.Row(RowHeight), Tints[index % Tints.Length], () => prompt.Answer(new(profile))).Object;
            // The 80 keeps the words clear of the arrow, which starts 68 from the tile's right
            // edge.
            var wordsWidth = tile.Frame.Width - WordsLeft - 80;
            tile.Picture((18, (RowHeight - AvatarSize) / 2, AvatarSize, AvatarSize), profile.Avatar);
            tile.Label((WordsLeft, 20, wordsWidth, 48), Theme.HeadingSize - 3, Align.Start, bold: true).Text = profile.Name;
            var email = tile.Label((WordsLeft, 68, wordsWidth, 34), Theme.SmallSize, Align.Start);
            (email.Text, email.Color) = (profile.Email, Theme.SoftInk);
            tile.Picture((tile.Frame.Width - 68, 40, 44, 44), "UI/Next");
        }

        dialog.Row(0);
        var row = dialog.Row(Theme.ButtonHeight);
        dialog.Card.Button((row.X, row.Y, CancelWidth, row.Height), "Common_Cancel", Tone.Quiet, () => prompt.Answer(new(null)));
        // Takes the width that Cancel and the gap leave over, so the two buttons together fill the
        // row.
        dialog.Card.Button((row.X + CancelWidth + Gap, row.Y, row.Width - CancelWidth - Gap, row.Height), "StandIn_Fail", Tone.Danger, Fail);
        return prompt;

        void Fail() => prompt.Answer(new(null, LocalizationManager.Localize("StandIn_Failed")));
    }
}
