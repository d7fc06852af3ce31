/*
 * Dresses the tutorial's bare panels in one of three layouts: a full-screen story page, a coaching
 * overlay at the top of the room, or the hint over the scanner. The methods extend SceneObject,
 * and Story, Dots and Coach hand the panel back so that calls can be chained. Heading and text are
 * looked up through panel.Name, so a panel must carry its final name before Story or Coach runs.
 * Both draw the cat with Saffron and the words with Bubble, while SideTail serves Coach and
 * ScanHint.
 */
namespace LumenCat.Game;

/// <summary>A full-screen page of the tutorial: Saffron's pose, and a big picture with up to four small ones around it.</summary>
internal sealed record TutorialStory(string Name, string Pose, Color Tint, string Centrepiece, string[] Trinkets);

/// <summary>The looks of the tutorial's panels. A panel says the texts Tutorial_NAME and Tutorial_NAME_Text, after its own name.</summary>
internal static class TutorialPanels
{
    /// <summary>
    /// The middle of the illustration, whose holder is made 2 * 350 = 700 high to match; its X also
    /// centres the row of page dots.
    /// </summary>
    private static readonly Vector2 Stage = new(360, 350);
    /// <summary>
    /// Positions inside the illustration, paired by index with a story's trinkets and with
    /// SparkleSpots. There are four, so a fifth trinket would run past the end of the array.
    /// </summary>
    private static readonly Vector2[] TrinketSpots = [new(130, 210), new(590, 210), new(130, 490), new(590, 490)];
    private static readonly Vector2[] SparkleSpots = [new(280, 128), new(650, 352), new(66, 356), new(450, 572)];

    public static SceneObject Story(this SceneObject panel, TutorialStory story)
    {
        panel.Add(new Shape { Color = story.Tint, TakesPointer = true });
        panel.Picture(Box.Screen, "UI/Backdrop", Fit.Stretch);
        Illustrate(panel.Child("Illustration", (0, 0, GameLoop.Width, 2 * Stage.Y)).Add<PopIn>().Object, story);
        Saffron(panel, (24, 892, 324, 360), story.Pose);
        var bubble = Bubble(panel, (40, 640, 640, 216), Theme.TitleSize - 4, Theme.TextSize);
        // Starts 10 above the bubble's lower edge (216 - 206) and hangs out below it. On the
        // screen it ends at 640 + 206 + 56 = 902, just past the top of Saffron's picture at 892.
        bubble.Picture((270, 206, 56, 56), "Tutorial/BubbleTail");
        return panel;
    }

    public static SceneObject Dots(this SceneObject panel, int current, int count)
    {
        const float Pitch = 34;
        for (var dot = 0; dot < count; dot++)
        {
            // Centres the row on Stage.X. With 11 dots the first starts at 360 - 5.5 * 34 = 173
            // and the last ends at 547, both 187 from the middle. The 2f matters: whole-number
            // division would push an odd row 17 to the right.
            panel.Picture((Stage.X + ((dot - (count / 2f)) * Pitch), 40, Pitch, Pitch), dot == current ? "UI/PageDotCurrent" : "UI/PageDot");
        }

        return panel;
    }

    public static void StoryButton(this SceneObject panel, string key, Action onClick) => panel.Button((380, 1110, 300, 96), key, Tone.Primary, onClick);

    /// <summary>Saffron speaks from the top of the screen, below the coins and stardust, and leaves the room in sight.</summary>
    public static SceneObject Coach(this SceneObject panel, string pose, bool letsClicksThrough = false)
    {
        // The shape is invisible but still catches taps, which keeps them from the room. The
        // petting steps switch that off so that strokes reach the cat behind the panel.
        panel.Add(new Shape { Color = Color.Clear, TakesPointer = !letsClicksThrough });
        Saffron(panel, (4, 112, 216, 240), pose);
        SideTail(Bubble(panel, (256, 128, 440, 204), Theme.HeadingSize, Theme.TextSize - 2));
        return panel;
    }

    public static void CoachButton(this SceneObject panel, string key, Action onClick) => panel.Button((190, 1130, 340, 96), key, Tone.Primary, onClick);

    /// <summary>Keeps clear of the coins and stardust and of the scanner's controls; the result is the skip button.</summary>
    public static Button ScanHint(this SceneObject panel)
    {
        Saffron(panel, (30, 104, 176, 196), "Point");
        var bubble = panel.Panel((230, 112, 462, 150));
        bubble.Text(bubble.Frame.Inside.Inset(20, 12), "Tutorial_Scan_Text", Theme.TextSize - 2, bold: true);
        SideTail(bubble);
        return panel.Button((130, 1152, 460, Theme.ButtonHeight), "Tutorial_Skip", Tone.Accent);
    }

    public static void PettingGuide(this SceneObject panel, TutorialControl control)
    {
        const float Pitch = 76;
        var tray = panel.Panel((150, 1130, 420, 96), radius: 48);
        // Select is lazy: the hearts are only built when the spread below runs through them, and a
        // second pass would build a second set. Each place gets an empty heart with a hidden full
        // one over it, and only the full ones are handed on.
        var hearts = Enumerable.Range(0, TutorialControl.AllReactions).Select(place =>
        {
            Box spot = (26 + (place * Pitch), 16, 64, 64);
            tray.Picture(spot, "UI/HeartEmpty");
            return tray.Picture(spot, "UI/Heart").Object.Hidden().Add(new PopIn { From = 0.3f }).Object;
        });
        panel.Add(new PettingProgress(control, [.. hearts], panel.Hand(Box.Screen.Centre)));
    }

    /// <summary>A tapping hand; the result is the point at its fingertip.</summary>
    public static SceneObject Hand(this SceneObject panel, Vector2 tip)
    {
        // The point has no size, and the picture is shifted by (-40, -36) to bring the drawn
        // fingertip onto it. Moving the returned object therefore moves the fingertip, while the
        // sway stays on the picture alone.
        var point = panel.Child("Hand", Box.Around(tip, Vector2.Zero));
        point.Picture((-40, -36, 140, 160), "Tutorial/Hand").Object.Add(new Sway { Seconds = 0.9f, Rise = 9, Pulse = 0.05f });
        return point;
    }

    private static void Illustrate(SceneObject holder, TutorialStory story)
    {
        static Box Square(Vector2 centre, float side) => Box.Around(centre, new Vector2(side));

        // A story without trinkets shows its centrepiece large and alone, with no halo, round
        // panel or sparkles.
        if (story.Trinkets.Length == 0)
        {
            holder.Picture(Square(Stage, 560), story.Centrepiece).Object.Add(new Sway { Seconds = 4, Rise = 6 });
            return;
        }

        // A radius of half the side makes circles of this halo (460 and 230) and of the panel over
        // it (360 and 180).
        holder.Patch(Square(Stage, 460), Color.White.WithAlpha(0.45f), 230).Object.Add(new Sway { Seconds = 4, Pulse = 0.02f });
        holder.Panel(Square(Stage, 360), radius: 180);
        holder.Picture(Square(Stage, 240), story.Centrepiece).Object.Add(new Sway { Seconds = 3, RockDegrees = 4 });
        foreach (var (place, trinket) in story.Trinkets.Index())
        {
            // Spreads the sway evenly: four trinkets get 0, 0.25, 0.5 and 0.75, and a sparkle
            // shares the phase of its tile. Without the cast the division would give 0 for them
            // all.
            var phase = (float)place / story.Trinkets.Length;
            var tile = holder.Panel(Square(TrinketSpots[place], 148), Color.White, 44).Add(new Sway { Phase = phase, Rise = 8, RockDegrees = 3 }).Object;
            tile.Picture(tile.Frame.Inside.Inset(18), trinket);
            holder.Picture(Square(SparkleSpots[place], 44), "UI/Sparkle").Object.Add(new Sway { Seconds = 1.6f, Phase = phase, Pulse = 0.25f });
        }
    }

    private static void Saffron(SceneObject panel, Box frame, string pose) =>
        panel.Picture(frame, $"Saffron/{pose}").Object.Add(new Sway { Seconds = 3, Rise = 3, RockDegrees = 1.2f });

    /// <summary>
    /// The heading takes 20 to 82 and the text starts at 84; taking 104 off the height leaves 20
    /// free at the bottom. A frame 216 high gives the text 112, which ends at 196.
    /// </summary>
    private static SceneObject Bubble(SceneObject panel, Box frame, float headingSize, float textSize)
    {
        var bubble = panel.Panel(frame, radius: 44).Add(new PopIn { From = 0.94f }).Object;
        bubble.Text((20, 20, frame.Width - 40, 62), $"Tutorial_{panel.Name}", headingSize, bold: true);
        bubble.Text((20, 84, frame.Width - 40, frame.Height - 104), $"Tutorial_{panel.Name}_Text", textSize);
        return bubble;
    }

    private static void SideTail(SceneObject bubble)
    {
        // Sits halfway down the left edge, overlapping the bubble by 10 (56 - 46). A bubble 204
        // high puts it at 102 - 28 = 74. The quarter turn makes the tail that Story uses pointing
        // downwards point sideways.
        var tail = bubble.Picture((-46, (bubble.Frame.Height / 2) - 28, 56, 56), "Tutorial/BubbleTail").Object;
        tail.Rotation = 90;
    }
}
