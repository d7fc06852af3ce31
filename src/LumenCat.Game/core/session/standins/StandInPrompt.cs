namespace LumenCat.Game;

/// <summary>A made-up person whom a stand-in can sign in. <paramref name="Avatar"/> is a picture's resource path.</summary>
public sealed record StandInProfile(string Id, string Name, string Email, string Avatar)
{
    public string FirstName => Name.Split(' ')[0];
}

/// <summary>How a stand-in's dialog ended: with a profile, with an error text, or with neither when it was cancelled.</summary>
public sealed record StandInChoice(StandInProfile? Profile, string? Error = null);

/// <summary>Shows a stand-in's dialog and hands back the player's choice.</summary>
public sealed class StandInPrompt : Component
{
    private Action<StandInChoice>? onChoice;
    private Action? onHidden;

    /// <summary>Opens the dialog. <paramref name="hidden"/> runs however it goes away, even with its scene.</summary>
    public void Ask(Action<StandInChoice> chosen, Action? hidden = null)
    {
        (onChoice, onHidden) = (chosen, hidden);
        SetActive(true);
    }

    public void Answer(StandInChoice choice)
    {
        var chosen = onChoice;
        onChoice = null;
        SetActive(false);
        chosen?.Invoke(choice);
    }

    protected override void OnDisable() => onHidden?.Invoke();
}
