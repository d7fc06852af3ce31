/*
 * Builds what lies over or across the game: the balances, the curtain over the room, the waiting
 * veil and the cover for the first drawing of the screens. Each is built hidden and stored in a
 * field of the UI manager. The curtain and the waiting veil move by animation clips, while
 * ScreenWarmUp is given the last cover, its progress bar and the layers to work through. MoneyBar
 * is public and takes its parent as an argument, so another screen can have a bar of its own.
 */
namespace LumenCat.Game;

/// <summary>The money bar, the curtain and the loading overlay.</summary>
public static class Overlays
{
    private const float CurtainWidth = 380;

    // Most waits end sooner than this, and should not flash a veil over the screen.
    private const float QuietSeconds = 1.1f;

    public static void Build(MainStage stage)
    {
        stage.Ui.uiCoinAndCash = MoneyBar(stage.MoneyBar).Hidden();
        BuildCurtain(stage);
        BuildLoading(stage);
        BuildGettingReady(stage);
    }

    /// <summary>The two balances, at the top left of the screen.</summary>
    public static SceneObject MoneyBar(SceneObject parent)
    {
        var bar = parent.Child("Money", (Theme.Margin, 32, 470, 64));
        // The label starts 4 after the icon and ends 22 before the pill's right edge; a pill of
        // 240 leaves 156 for the number.
        Label Counter(float x, float width, string icon)
        {
            var pill = bar.Panel((x, 0, width, 64), radius: 32);
            pill.Picture((6, 6, 52, 52), icon);
            return pill.Label((62, 0, width - 84, 64), align: Align.End, bold: true);
        }

        bar.Add(new CoinAndCashUpdate { coinText = [Counter(0, 240, "UI/Coin")], cashText = [Counter(256, 200, "UI/Stardust")] });
        return bar;
    }

    private static void BuildCurtain(MainStage stage)
    {
        // It hides the room only: the cards above it stay in reach while the cat is changed.
        var curtain = stage.Home.Child("Curtain", Box.Screen).Hidden();
        // Starts clear and deaf to input, so the curtain does not block the room until something
        // raises it.
        curtain.Add(new Group { Alpha = 0, TakesInput = false });
        curtain.Picture((0, 0, CurtainWidth, GameLoop.Height), "UI/Curtain", Fit.Stretch).Named("Left");
        curtain.Picture((GameLoop.Width - CurtainWidth, 0, CurtainWidth, GameLoop.Height), "UI/Curtain", Fit.Stretch).Named("Right").Object.Scale = new Vector2(-1, 1);

        // Moves the halves in opposite directions from their places: 380 puts both just off the
        // screen, 0 is their resting place, and a negative gap pushes them inwards.
        static Pose Apart(float gap) => Pose.Empty.At("Left", -gap, 0).At("Right", gap, 0);
        stage.Ui.setUpFadeUI = curtain.Add<SetUpFadeUI>();
        // The clip names run against what is seen: cartain_open draws the halves together over the
        // room, going 8 too far in 0.28 seconds and settling back in 0.14, while cartain_close
        // sets them apart at once.
        stage.Ui.uiCartain = curtain.Add(new Animator(new ClipSet(
        [
            new AnimationClip("cartain_close", Apart(CurtainWidth)) { BlendSeconds = 0 },
            new AnimationClip("cartain_open", Apart(CurtainWidth)) { BlendSeconds = 0 }.To(0.28f, Apart(-8)).To(0.14f, Apart(0)),
        ])));
    }

    private static void BuildLoading(MainStage stage)
    {
        var overlay = stage.Ui.uiLoading = stage.Loading.Child("Loading", Box.Screen).Hidden();
        // The pointer is taken by the overlay, not by the fading veil, so input is held from the
        // first moment even while nothing can be seen.
        overlay.Add(new Widget { TakesPointer = true });
        var veil = overlay.Patch(Box.Screen, Theme.Paper.WithAlpha(0.7f)).Object;
        veil.Add<Group>();
        // The veil stays clear for 1.1 seconds and then fades in over 0.3, so a wait shows fully
        // only after 1.4 seconds.
        veil.Add(new Animator(new ClipSet(
            [new AnimationClip("appear", Pose.Empty.Alpha(JointName.Self, 0)).Hold(QuietSeconds).To(0.3f, Pose.Empty.Alpha(JointName.Self, 1))])));
        foreach (var step in Enumerable.Range(0, 3))
        {
            // The phases are 0, -0.18 and -0.36, so the paws rise one after another instead of
            // together.
            veil.Picture((216 + (step * 100), 570, 88, 88), "UI/Paw").Object.Add(new Sway { Seconds = 0.9f, Phase = step * -0.18f, Rise = 16 });
        }

        veil.Text((160, 690, 400, 50), "Common_Loading", bold: true);
    }

    /// <summary>What covers the game while its screens are drawn out of sight, once for each graphics card and build.</summary>
    private static void BuildGettingReady(MainStage stage)
    {
        var veil = stage.Ui.GettingReady = stage.Loading.Child("Getting ready", Box.Screen).Hidden();
        veil.Add(new Widget { TakesPointer = true });
        veil.Add<Group>();
        veil.Patch(Box.Screen, Theme.Paper);
        veil.Picture(Box.Screen, "UI/Backdrop", Fit.Stretch);
        veil.Picture((200, 250, 320, 360), "Saffron/Hello").Object.Add(new Sway { Seconds = 3, Rise = 3, RockDegrees = 1.2f });
        veil.Text((40, 640, 640, 60), "Common_GettingReady", size: Theme.HeadingSize, bold: true);
        var progress = veil.Bar((160, 720, 400, 28), Theme.Yellow);
        veil.Text((60, 770, 600, 90), "Common_GettingReadyOnce").Color = Theme.SoftInk;
        // It lives among the scene's logic, not on the veil, so it does not depend on the veil
        // being active. IsAtHome is true only with a non-empty player id and the main game group
        // active at full alpha; with no player data yet the comparison with null gives false.
        stage.Scene.Logic.Child(nameof(ScreenWarmUp)).Add(new ScreenWarmUp
        {
            Veil = veil,
            Progress = progress,
            IsAtHome = () => PlayerData.instance?.playerUUID.Length > 0 && stage.Ui.uiMainGame is { Object.IsActive: true, Alpha: >= 1 },
            Layers = [stage.Home, stage.Menu, stage.Screens, stage.PopUps, stage.Tutorial, stage.Notices],
        });
    }
}
