/*
 * Builds the draw page as two full-screen layers, the rattling machine and the balls, which an
 * Interlude swaps after RattleSeconds. The control's Triggers object picks what they show: a
 * machine's trigger chooses the machine, and "One" or "Ten" chooses the set of balls. Each ball
 * has its own Triggers, whose Open and Close switch between shell and prize. For a draw of ten,
 * the balls must be shown or hidden before their Close and before "Ten" is fired, since both look
 * at which balls are active.
 */
namespace LumenCat.Game;

/// <summary>The draw stage: the machine rattles for as long as its sound lasts, and then the balls wait to be opened.</summary>
public static class GachaStage
{
    /// <summary>
    /// BallShare is the part of the pitch that a ball fills, about 0.93, so a ball has its natural
    /// size at a pitch of 168. MostBallPitch keeps a lone ball from filling the tray, and
    /// MostRowStretch keeps rows from drifting more than 1.3 pitches apart.
    /// </summary>
    private const float RattleSeconds = 2.3f, BallSize = 156, BallShare = BallSize / 168, MostBallPitch = 400, MostRowStretch = 1.3f;
    private const int MostRows = 4;

    // The fastest piece of confetti rises about 300 units from the ball's centre, which stops it just under the heading.
    private const float ConfettiSpeed = 1200;

    private static readonly Color Night = Color.Hex(0x7a68ae);
    private static readonly Vector2 Centre = new(360, 520);
    private static readonly Box Heading = (40, 124, 640, 80);

    // Between the words and the detail panel: the balls of a draw, however many, share this room.
    private static readonly Box Tray = (20, 214, 680, 656);

    /// <summary>
    /// This order is also the order of gashaponSprite and of the rays behind each of the ten balls,
    /// so one index finds the same rarity in both.
    /// </summary>
    private static readonly (string Name, Color Glow)[] Rarities =
    [
        ("Common", Theme.Sand), ("Uncommon", Theme.Green), ("Rare", Theme.Blue), ("SuperRare", Theme.Purple),
        ("UltraRare", Theme.Pink), ("Epic", Theme.Orange), ("Legendary", Theme.Yellow), ("Mythical", Theme.Mint),
    ];

    public static void Build(SceneObject parent, GashaControl control)
    {
        var root = control.gashaponSlot = new Page(parent, "Draw", null, Night).Root;
        // Made before the layers, because the methods that build them register their handlers on
        // it.
        control.gashaponSlotAnimator = new Triggers();
        control.gashaponSprite = [.. Rarities.Select(rarity => App.Resources.Texture($"Gacha/Ball_{rarity.Name}"))];
        root.Rays(Box.Around(Centre, new Vector2(1300)), Color.White.WithAlpha(0.22f));

        var (rattle, balls) = (root.Child("Rattle", Box.Screen), root.Child("Balls", Box.Screen));
        root.Add(new Interlude(rattle, RattleSeconds, balls));
        Rattle(rattle, control);
        // TenBalls has registered its own "Ten" handler by the time OneOf adds another, so a
        // trigger must be able to keep several handlers.
        OneOf(control.gashaponSlotAnimator, ("One", OneBall(balls, control)), ("Ten", TenBalls(balls, control)));

        var detail = control.itemDetailPanel = root.Panel((70, 880, 580, 212)).Add<PopIn>().Object;
        control.itemDetailNameText = detail.Label((24, 18, 532, 60), Theme.HeadingSize + 2, bold: true);
        control.itemDetailText = detail.Label((24, 78, 532, 42));
        control.itemDetailText.Color = Theme.SoftInk;
        control.detailSprite = detail.Picture((160, 130, 260, 60));
        control.gashaponEndRoll = root.Button((190, 1134, 340, Theme.ButtonHeight), "Gacha_End", Tone.Accent, control.EndGashapon);
    }

    /// <summary>Lets each trigger show its own object and hide the others.</summary>
    private static void OneOf(Triggers animator, params (string Trigger, SceneObject Shown)[] choices)
    {
        foreach (var (trigger, shown) in choices)
        {
            // Sets all the choices each time, so nothing has to remember which one was shown
            // before, and a repeated trigger changes nothing.
            animator.On(trigger, () => Array.ForEach(choices, choice => choice.Shown.SetActive(choice.Shown == shown)));
        }
    }

    private static SceneObject Caption(SceneObject parent, string key)
    {
        var caption = parent.Text(Heading, key, Theme.TitleSize, bold: true);
        caption.Color = Theme.Paper;
        return caption.Object;
    }

    private static void Rattle(SceneObject rattle, GashaControl control)
    {
        var frame = Box.Around(Box.Screen.Centre, new Vector2(616, 700));
        Caption(rattle, "Gacha_Turning");
        rattle.Picture(frame.Inset(-120), "UI/Effects/Glow");
        var holder = rattle.Child("Machine", frame).Add<Wobble>().Object;
        // Pages and looks are paired by place. Pages that share a trigger share one machine, with
        // the picture of the first of them.
        var machines = GachaPage.All.Zip(GachaScreen.Looks, (page, look) => (page.Trigger, look.Picture)).DistinctBy(each => each.Trigger)
            .Select(each => (each.Trigger, Shown: holder.Picture(frame.Inside, each.Picture).Object)).ToArray();
        OneOf(control.gashaponSlotAnimator, machines);
        // Takes the last machine as the event's, so the event page must stay last in the list and
        // have a trigger of its own.
        control.gashaBoxSpriteEvent_Open = machines[^1].Shown.Get<Picture>();
        rattle.Sparkles(frame.Inset(-20, -90), count: 20, gatherSeconds: RattleSeconds);
    }

    private static SceneObject OneBall(SceneObject parent, GashaControl control)
    {
        var holder = parent.Child("One", Box.Screen);
        var burst = control.gashaponEffectOne = holder.Child("Burst", Box.Screen);
        burst.Rays(Box.Around(Centre, new Vector2(760)), Theme.Yellow);
        burst.Sparkles(Box.Around(Centre, new Vector2(600)));
        burst.Confetti(Centre, fastest: ConfettiSpeed);

        // Drawn after the burst, so the paper that flies up passes behind the words. They go once the ball is open.
        var caption = Caption(holder, "Gacha_ClickOne");
        var ball = control.buttonBallOne = Ball(holder, "Ball", Box.Around(Centre, new Vector2(380)), 0, control.ButtonOpenOenItem);
        ball.Animator.On(GachaBall.Open, () => caption.SetActive(false));
        ball.Animator.On(GachaBall.Close, () => caption.SetActive(true));
        ball.Effect.Picture(ball.Effect.Frame.Inset(-110), "UI/Effects/Glow");
        return holder;
    }

    private static SceneObject TenBalls(SceneObject parent, GashaControl control)
    {
        var holder = parent.Child("Ten", Box.Screen);
        var caption = Caption(holder, "Gacha_ClickTen");
        // The words go once every ball that holds a prize is open; a short draw hides the balls it does not fill.
        var closed = new HashSet<int>();
        // A foreach variable is new on each turn, so the handlers of each ball keep their own
        // place.
        foreach (var place in Enumerable.Range(0, GashaControl.TenBalls))
        {
            // All ten start on the same spot; Arrange moves the ones in use when "Ten" is fired.
            var ball = Ball(holder, $"Ball {place + 1}", Box.Around(Centre, new Vector2(BallSize)), place * 0.37f, () => control.ButtonOpenItem(place));
            ball.Animator.On(GachaBall.Open, () =>
            {
                closed.Remove(place);
                caption.SetActive(closed.Count > 0);
            });
            ball.Animator.On(GachaBall.Close, () =>
            {
                // A hidden ball is taken out, so places left from a longer draw do not keep the
                // words up. With three prizes the set holds 0, 1 and 2, and the words go at the
                // third Open.
                _ = ball.Object.IsActiveSelf ? closed.Add(place) : closed.Remove(place);
                caption.SetActive(closed.Count > 0);
            });
            foreach (var (_, glow) in Rarities)
            {
                // The rays lie on top of one another, one for each rarity, so just the one that
                // matches the prize should be shown.
                ball.Effect.Rays(ball.Object.Frame.Inside.Inset(-44), glow);
            }

            // The position in buttonBall equals the place that the click passes to ButtonOpenItem.
            control.buttonBall.Add(ball);
        }

        // The set-up has shown only the balls that hold a prize by the time the stage starts.
        control.gashaponSlotAnimator.On("Ten", () => Arrange([.. control.buttonBall.Select(ball => ball.Object).Where(ball => ball.IsActiveSelf)]));
        return holder;
    }

    /// <summary>Sets the balls in centred rows, the middle ones fullest, in the number of rows that lets them be largest.</summary>
    private static void Arrange(IReadOnlyList<SceneObject> balls)
    {
        // Tries each number of rows and keeps the widest pitch. Ten balls get 68, 136, 170 and 164
        // for one to four rows, so three rows win; on a tie MaxBy keeps the fewer rows.
        var (rows, pitch) = Enumerable.Range(1, MostRows).Select(rows => (rows, pitch: Pitch(balls.Count, rows))).MaxBy(each => each.pitch);
        var rowPitch = Math.Min(Tray.Height / rows, pitch * MostRowStretch);
        var place = 0;
        foreach (var (row, count) in RowCounts(balls.Count, rows).Index())
        {
            for (var column = 0; column < count; column++, place++)
            {
                // Counts from the middle of the row and of the tray. Four balls at a pitch of 170
                // stand at -255, -85, 85 and 255; dividing by 2f keeps the halves.
                var spot = Tray.Centre + new Vector2((column - ((count - 1) / 2f)) * pitch, (row - ((rows - 1) / 2f)) * rowPitch);
                balls[place].Frame = Box.Around(spot, new Vector2(BallSize));
                // Only the scale changes a ball's size. The frame stays at BallSize, because the
                // parts inside were laid out for it. A pitch of 170 gives a scale of about 1.01.
                balls[place].Scale = new Vector2(pitch * BallShare / BallSize);
            }
        }
    }

    /// <summary>
    /// The fullest row sets the limit across: ten balls in rows of 3, 4 and 3 get 680 / 4 = 170,
    /// which is less than the 218 that the height allows.
    /// </summary>
    private static float Pitch(int balls, int rows) =>
        Math.Min(MostBallPitch, Math.Min(Tray.Width / RowCounts(balls, rows).Max(), Tray.Height / rows));

    /// <summary>How many balls each row holds: the rows in the middle take what does not share out evenly.</summary>
    private static int[] RowCounts(int balls, int rows)
    {
        var (each, over) = (balls / rows, balls % rows);
        // Centres the run of rows that take one more. Ten balls in four rows give 2 each and 2
        // over, so the run starts at row 1 and the result is 2, 3, 3, 2. Eleven in three rows
        // cannot be centred and give 4, 4, 3.
        var first = (rows - over) / 2;
        return [.. Enumerable.Range(0, rows).Select(row => each + (row >= first && row < first + over ? 1 : 0))];
    }

    /// <summary>
    /// Stacks the parts from back to front: effect, prize, closed shell, thrown shell. The effect
    /// is left empty for the caller to fill, and insets are shares of the width so that large and
    /// small balls look alike.
    /// </summary>
    private static GachaBall Ball(SceneObject parent, string name, Box frame, float phase, Action open)
    {
        var ball = parent.Child(name, frame).Clickable(open).Object;
        var effect = ball.Child("Effect", frame.Inside);
        var prize = ball.Child("Prize", frame.Inside.Inset(frame.Width * 0.07f));
        prize.Add(new Shape { Color = Theme.Paper, Radius = frame.Width, OutlineColor = Theme.Ink, OutlineWidth = Theme.Line });
        prize.Add(new PopIn { From = 0.3f });
        var icon = prize.Picture(prize.Frame.Inside.Inset(frame.Width * 0.1f));
        var closed = ball.Child("Closed", frame.Inside).Add(new PopIn { From = 0.1f }).Object;
        var shell = closed.Picture(frame.Inside, "Gacha/Ball_Common");
        shell.Object.Add(new Sway { Seconds = 1.3f, Phase = phase, Rise = 5, RockDegrees = 6 });
        var thrown = ball.Picture(frame.Inside);
        thrown.Object.Add(new Toss(thrown) { Velocity = new Vector2(260, -900), Gravity = 2200, Spin = 520, Seconds = 0.45f });

        void Show(bool isOpen)
        {
            // Copied at the moment of the switch, so the shell that flies off matches the closed
            // one even if its texture was changed after the build.
            thrown.Texture = shell.Texture;
            thrown.SetActive(isOpen);
            prize.SetActive(isOpen);
            closed.SetActive(!isOpen);
        }

        // Neither handler runs during the build, so a new ball is neither open nor closed until
        // one of the triggers is fired.
        var animator = new Triggers();
        animator.On(GachaBall.Open, () => Show(isOpen: true));
        animator.On(GachaBall.Close, () => Show(isOpen: false));
        return new GachaBall(ball, effect, icon, shell, animator);
    }
}
