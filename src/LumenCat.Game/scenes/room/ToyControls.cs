namespace LumenCat.Game;

/// <summary>What the home screen shows while a toy is out: how to play, and the way to stop.</summary>
public static class ToyControls
{
    public static void Build(MainStage stage)
    {
        var controls = stage.Ui.UICancelToy = stage.Ui.uiMainGame.Object.Child("Toy controls", Box.Screen).Hidden();

        var hint = controls.Panel((Theme.Margin, 120, GameLoop.Width - (2 * Theme.Margin), 120));
        hint.Add<PopIn>();
        hint.Picture((24, 24, 72, 72), "UI/Play").Object.Add(new Sway { RockDegrees = 12 });
        hint.Text((116, 16, hint.Frame.Width - 180, 88), "Toy_Hint");

        controls.Button((190, 1160, 340, Theme.ButtonHeight), "Toy_PutAway", Tone.Danger, stage.Session.CatStopToy);
    }
}
