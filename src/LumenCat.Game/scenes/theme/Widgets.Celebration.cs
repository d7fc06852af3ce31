namespace LumenCat.Game;

// Effects for happy moments. Each starts anew whenever it is shown, and none takes the pointer.
public static partial class Widgets
{
    private static readonly Color[] PartyColors = [Theme.Yellow, Theme.Pink, Theme.Blue, Theme.Paper, Theme.Green, Theme.Purple, Theme.Orange];

    /// <summary>Beams that spring out from the frame's centre and keep turning slowly.</summary>
    public static SceneObject Rays(this SceneObject parent, Box frame, Color color)
    {
        var rays = parent.Picture(frame, "UI/Effects/Rays").Named("Rays");
        rays.Color = color;
        rays.Object.Add(new PopIn { From = 0.2f });
        rays.Object.Add(new Sway { Seconds = 28, TurnsPerCycle = 1 });
        return rays.Object;
    }

    /// <summary>Stars that twinkle in a ring within the frame, and join in one by one over the given time.</summary>
    public static SceneObject Sparkles(this SceneObject parent, Box frame, int count = 12, float gatherSeconds = 0)
    {
        var sparkles = parent.Child("Sparkles", frame);
        for (var i = 0; i < count; i++)
        {
            var (down, across) = MathF.SinCos(MathF.Tau * Scatter(i, 0));
            var offset = new Vector2(across, down) * frame.Size / 2 * float.Lerp(0.68f, 1, Scatter(i, 1));
            var share = (float)i / count;
            var star = sparkles.Picture(Box.Around(frame.Inside.Centre + offset, new Vector2(float.Lerp(34, 68, share))), "UI/Effects/Twinkle");
            star.Color = i % 2 == 0 ? Theme.Yellow : PartyColors[i % PartyColors.Length];
            star.Object.Add(new Twinkle { Delay = gatherSeconds * share, Seconds = 0.9f + Scatter(i, 2) });
        }

        return sparkles;
    }

    /// <summary>One burst of coloured paper, thrown up from a point; the fastest piece leaves at the given speed, in units a second.</summary>
    public static SceneObject Confetti(this SceneObject parent, Vector2 from, int count = 64, float fastest = 1900)
    {
        var confetti = parent.Child("Confetti", Box.Around(from, Vector2.Zero));
        for (var i = 0; i < count; i++)
        {
            var (isRound, throwing) = (i % 3 == 0, new Vector2(float.Lerp(-900, 900, Scatter(i, 0)), float.Lerp(-fastest, -400, Scatter(i, 1))));
            var piece = confetti.Patch(Box.Around(Vector2.Zero, new Vector2(16, isRound ? 16 : 28)), PartyColors[i % PartyColors.Length], isRound ? 8 : 4);
            piece.Object.Add(new Toss(piece) { Velocity = throwing, Drag = 2.4f, Spin = float.Lerp(-500, 500, Scatter(i, 2)), Seconds = 2.2f + Scatter(i, 2), Flutters = true });
        }

        return confetti;
    }

    /// <summary>Numbers from 0 to 1 that look random but never clump, in three unrelated series.</summary>
    private static float Scatter(int index, int series) => (index + 1) * (series switch { 0 => 0.618034f, 1 => 0.414214f, _ => 0.732051f }) % 1;
}
