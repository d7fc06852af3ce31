namespace LumenCat.Game;

/// <summary>Tells the player that an unreadable settings file was set aside. Every scene shows it until it has been dismissed.</summary>
public static class SettingsNotice
{
    /// <summary>Call it last, so that it lies on top.</summary>
    public static void Build(SceneObject ui)
    {
        var state = App.State<State>();
        if (GameConfig.Current.SetAsideSettingsFile is not { } file || state.IsDismissed)
        {
            return;
        }

        var dialog = new Dialog(ui, nameof(SettingsNotice));
        dialog.Picture("UI/Info", 96);
        dialog.Title("Start_SettingsTitle");
        dialog.Message("Start_SettingsText");
        var place = dialog.Card.Patch(dialog.Row(96), Theme.Sand, Theme.CardRadius).Object;
        place.Label(place.Frame.Inside.Inset(18, 8), Theme.SmallSize).Text = file.Insert(file.Length - Path.GetFileName(file).Length, "\n");
        dialog.Buttons(new Choice("Start_Continue", Tone.Primary, () =>
        {
            state.IsDismissed = true;
            dialog.Hide();
        }));
        dialog.Root.SetActive(true);
    }

    private sealed class State
    {
        public bool IsDismissed { get; set; }
    }
}
