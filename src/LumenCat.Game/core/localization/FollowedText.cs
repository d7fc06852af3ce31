namespace LumenCat.Game;

/// <summary>
/// Makes a label's text again whenever the language changes, from what it shows rather than from a key: a coat, a rank,
/// a date, an item's name. It lets go once something else writes the label.
/// </summary>
public sealed class FollowedText : Component
{
    private Func<string>? make;
    private string shown = "", language = "";

    private Label Label => Get<Label>();

    /// <summary>Shows the text now and makes it again in each language the game switches to.</summary>
    public void Follow(Func<string> text)
    {
        make = text;
        Show();
    }

    protected override void OnEnable()
    {
        LocalizationManager.LocalizationChanged += Refresh;
        if (language != LocalizationManager.Language)
        {
            Refresh();
        }
    }

    protected override void OnDisable() => LocalizationManager.LocalizationChanged -= Refresh;

    private void Refresh()
    {
        if (make is not null && Label.Text == shown)
        {
            Show();
        }
        else
        {
            make = null;
        }
    }

    private void Show()
    {
        Label.Text = make!();
        (shown, language) = (Label.Text, LocalizationManager.Language);
    }
}
