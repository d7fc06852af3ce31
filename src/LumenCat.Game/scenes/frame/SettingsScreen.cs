/*
 * Builds the settings page as a column of cards and joins each control to the part of the stage
 * that acts on it. The sliders become fields of stage.Sound, the language button calls
 * stage.Language, and the remaining buttons call the UI manager. The header card is filled by a
 * SettingMenu component, which receives its pictures and labels here. Volume and Caption share one
 * row layout.
 */
namespace LumenCat.Game;

/// <summary>The account, the volumes and the language.</summary>
public static class SettingsScreen
{
    private const float Left = 44, Width = 632, RowHeight = 128;

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var page = new Page(stage.Screens, "Settings", "Menu_Settings", Theme.Lilac);
        var root = ui.uiSetting = page.Root;
        BuildHeader(root.Panel((Left, 216, Width, 208)));

        // The slider rows begin at 20 and 20 + 128 + 8 = 156; the second ends at 284, which leaves
        // 24 above the reset button.
        var volumes = root.Panel((Left, 454, Width, 408));
        stage.Sound.MusicVolume = Volume(volumes, 20, "Music", Theme.Rose, Theme.Pink);
        stage.Sound.effectVolume = Volume(volumes, 20 + RowHeight + 8, "Effects", Theme.Butter, Theme.Yellow);
        volumes.Button((146, 308, 340, 68), "Settings_Reset", Tone.Quiet, ui.SettingReset);

        var language = root.Panel((Left, 892, Width, RowHeight + 24));
        Caption(language, 12, "Language", Theme.Sky, (152, 12, 220, RowHeight));
        language.Button((392, 40, 208, 72), "Start_Language", Tone.Accent, stage.Language.SetLocalization);

        root.Button((Left, 1096, 304, Theme.ButtonHeight), "Settings_Contact", Tone.Plain, ui.OpenContactUs);
        // Set from the card's right edge: 44 + 632 - 304 = 372, which is 24 past the end of the
        // contact button.
        root.Button((Left + Width - 304, 1096, 304, Theme.ButtonHeight), "Settings_Logout", Tone.Danger, ui.SettingLogout);
        page.Back("setting_back");
        stage.OpenFromMenu("Menu_Settings", ui.OpenUISetting);
    }

    private static void BuildHeader(SceneObject card)
    {
        const float Side = 152;
        var portrait = card.Child("Portrait", (28, 28, Side, Side));
        // Half the side as radius makes the square a circle, which cuts the photo and both discs
        // alike.
        portrait.Add(new Clip { Radius = Side / 2 });
        SceneObject StandIn(string name, Color color)
        {
            var disc = portrait.Patch(portrait.Frame.Inside, color).Named(name).Object.Hidden();
            disc.Picture(disc.Frame.Inside.Inset(16), $"Account/{name}");
            return disc;
        }

        portrait.Patch(portrait.Frame.Inside, Theme.Sky);
        // The initialisers run in the order written, so the photo is added before the two discs,
        // which start hidden and cover the same area.
        card.Add(new SettingMenu
        {
            playerImgae = portrait.Picture(portrait.Frame.Inside, "Account/Facebook", Fit.Cover),
            catImage = StandIn("Guest", Theme.Butter),
            appleImage = StandIn("Apple", Theme.Mint),
            playerName = card.Label((208, 48, 396, 60), Theme.HeadingSize, Align.Start, bold: true),
            openID = card.Label((208, 112, 396, 44), Theme.SmallSize + 2, Align.Start),
        }).openID.Color = Theme.SoftInk;
        // The ring is a child of the card with the portrait's frame, outside the portrait's clip,
        // so its outline is not cut.
        card.Child("Rim", portrait.Frame).Add(new Shape { Color = Color.Clear, Radius = Side, OutlineColor = Theme.Ink, OutlineWidth = Theme.Line });
    }

    private static Slider Volume(SceneObject card, float top, string name, Color tint, Color color)
    {
        // The name picks the picture and the caption key and also names the slider, so a new
        // volume needs both resources under that name.
        Caption(card, top, name, tint, (152, top + 10, 440, 48));
        return card.Slider((152, top + 62, 448, 52), color).Named(name);
    }

    private static void Caption(SceneObject card, float top, string name, Color tint, Box words)
    {
        card.Patch((28, top + 14, 100, 100), tint, Theme.CardRadius).Object.Picture((10, 10, 80, 80), $"Account/{name}");
        card.Text(words, $"Settings_{name}", align: Align.Start, bold: true);
    }
}
