/*
 * Builds the new cat pop-up and leaves its parts in UIManager's fields, through which they are
 * shown and hidden. The waiting present, the reveal and the three cards all start hidden under one
 * root. The reveal shows a live model, filmed by an off-screen camera in a far part of the world.
 * The buttons call back into UIManager, which decides what follows.
 */
namespace LumenCat.Game;

/// <summary>The present that bursts open on a new cat, and the cards on which the cat is adopted and named.</summary>
public static class NewCatPopUp
{
    /// <summary>The new cat's view is as big as lets the widest tail and wings, turned either way, stay on the screen.</summary>
    private const float Floor = 770, Padding = 32, Inner = 600, CatSide = 590;

    /// <summary>
    /// The effects are centred here, and the present and cushion share its x of 360.
    /// </summary>
    private static readonly Vector2 Middle = new(360, 560);
    /// <summary>
    /// All three cards use this one frame, so only one should show at a time. Its width of 664 is
    /// the inner 600 plus 32 on either side.
    /// </summary>
    private static readonly Box Heading = (40, 64, 640, 80), Card = (Theme.Margin, 890, Inner + (2 * Padding), 350);
    /// <summary>
    /// Y grows downwards. The box spans 534 to 784, just past the floor line at 770, and the lid
    /// spans 362 to 562, so it overlaps the box by 28. Wrapped and Burst both use these frames, so
    /// the pieces fly off from where the present stood.
    /// </summary>
    private static readonly Box GiftBox = (190, Floor - 236, 340, 250), GiftLid = (170, Floor - 408, 380, 200);

    public static void Build(MainStage stage)
    {
        var ui = stage.Ui;
        var root = ui.uiNewCatPopUp = new Page(stage.PopUps, "New cat", titleKey: null, Theme.Lilac).Root;
        ui.particleEffectsWaitModel = Wrapped(root.Child("Waiting", Box.Screen).Hidden());

        var reveal = ui.particleEffectsShowModel = root.Child("Reveal", Box.Screen).Hidden();
        reveal.Rays(Box.Around(Middle, new Vector2(1160)), Theme.Yellow.WithAlpha(0.75f));
        Cushion(reveal);
        reveal.Sparkles(Box.Around(Middle, new Vector2(650, 620)));
        // Puts 92 percent of the view above the floor line: it starts at 227.2 and ends at 817.2,
        // so the cat seems to stand on the cushion drawn before it.
        ui.uiNewCatPopUp_imageNewCat = reveal.Child("Cat", (0, Floor - (CatSide * 0.92f), GameLoop.Width, CatSide)).Add(new CameraView { Camera = Film(stage) }).Object;
        Title(reveal, Heading, "NewCat_Title");
        // Built last, so that the flash and the flying pieces cover the cat and the title at
        // first.
        Burst(reveal);

        (ui.uiNewCatPopUp_infomation, ui.uiNewCatPopUp_infomation_text, ui.rarityCatImage, ui.ui_newcat_gender_male, ui.ui_newcat_gender_female) = Facts(root);
        // The two buttons fill the inner width: this one runs from 32 to 262, the next from 282 to
        // 632.
        ui.uiNewCatPopUp_infomation.Button(Bottom(Padding, 230), "NewCat_Discard", Tone.Quiet, ui.NewCatDiscard);
        ui.uiNewCatPopUp_infomation.Button(Bottom(Padding + 250, 350), "NewCat_Adopt", Tone.Primary, ui.NewCatAdopted);

        (ui.uiNewCatPopUp_infomation_YesOnly, ui.uiNewCatPopUp_infomation_text_YesOnly, ui.rarityCatImage_YesOnly, ui.ui_newcat_t_gender_male, ui.ui_newcat_t_gender_female) = Facts(root);
        // This card offers no way to discard the cat. Its single button runs from 157 to 507,
        // centred on the card's 664.
        ui.uiNewCatPopUp_infomation_YesOnly.Button(Bottom(Padding + 125, 350), "NewCat_Adopt", Tone.Primary, ui.NewCatAdoptedTutorial);
        Naming(root, ui);
    }

    /// <summary>The model lies under its camera, so it runs only while the pop-up is open.</summary>
    private static Camera Film(MainStage stage)
    {
        var holder = stage.Ui.newCatPopUpCamera = stage.Scene.World.Child("New cat's camera").Hidden();
        // Needs exactly one MainCatMechanic in the scene by now, because Manager looks it up with
        // Single; the builder that adds it must run earlier.
        var cat = stage.Manager<MainCatMechanic>().newCat = CatModel.Build(holder, "New cat");

        // A cat below the height of the room's floor is lifted to it, so that is where the model stands.
        holder.Position = new Vector3(-2 * RoomScene.WalkX, RoomLayout.Floor, 0) + cat.catCamera!.Position;
        // Cancels the camera offset added to the holder, so the model ends up at the floor's
        // height while the camera, on the holder itself, keeps the distance and angle of the cat's
        // own camera position.
        cat.Object.Position = -cat.catCamera.Position;
        // Holds the model still in front of its fixed camera.
        cat.Move.isStopAllMove = cat.Touch.isStopAll = true;
        return holder.Add(new Camera { IsOffScreen = true, Subject = cat.Object, Size = cat.catCamera.Get<Camera>().Size });
    }

    private static SceneObject Wrapped(SceneObject waiting)
    {
        waiting.Picture(Box.Around(Middle, new Vector2(860)), "UI/Effects/Glow").Object.Add(new Sway { Pulse = 0.06f, Seconds = 1.6f });
        Cushion(waiting);

        // Centred on the floor, so that the present rocks on its foot.
        var gift = waiting.Child("Present", (0, 0, GameLoop.Width, 2 * Floor));
        gift.Picture(GiftBox, "UI/Present/Box");
        gift.Picture(GiftLid, "UI/Present/Lid");
        gift.Add<Wobble>();
        waiting.Sparkles(Box.Around(Middle, new Vector2(640, 680)), count: 26, gatherSeconds: 2.8f);
        Title(waiting, Heading with { Y = 940 }, "NewCat_Waiting");
        return waiting;
    }

    private static void Burst(SceneObject reveal)
    {
        // The flash is made first and so lies behind the box and lid. Each piece gets its own
        // Toss: the box goes left, the lid up and to the right, and the flash has no gravity.
        var (flash, box, lid) = (reveal.Picture(Box.Around(Middle, new Vector2(900)), "UI/Effects/Glow"), reveal.Picture(GiftBox, "UI/Present/Box"), reveal.Picture(GiftLid, "UI/Present/Lid"));
        flash.Object.Add(new Toss(flash) { Gravity = 0, Seconds = 0.25f });
        box.Object.Add(new Toss(box) { Velocity = new Vector2(-700, 200), Gravity = 3000, Spin = -160, Seconds = 0.4f });
        lid.Object.Add(new Toss(lid) { Velocity = new Vector2(520, -1400), Gravity = 2000, Spin = 220, Seconds = 0.7f });
        reveal.Confetti(Middle);
    }

    /// <summary>
    /// Makes a fresh hidden card on each call, one for the usual choice and one for the tutorial.
    /// The caller takes the tuple apart by position, and Male and Female have the same type, so
    /// swapping them would still compile.
    /// </summary>
    private static (SceneObject Card, Label Coat, Picture Rarity, SceneObject Male, SceneObject Female) Facts(SceneObject root)
    {
        var card = NewCard(root, "Facts");
        // Both chips use the same frame and start hidden, so just the one that fits the cat should
        // be shown.
        SceneObject Gender(string name, Color color)
        {
            var chip = card.Patch((360, 21, 220, 56), color, 28).Object.Hidden();
            chip.Picture((20, 8, 40, 40), $"UI/{name}");
            chip.Text((64, 0, 140, 56), $"NewCat_{name}", bold: true);
            return chip;
        }

        var badge = card.Picture((62, 20, 295, 58));
        card.Add(new RarityWord(badge, card.Label((62, 78, 295, 34), Theme.SmallSize + 2, bold: true)));
        return (card, card.Label((Padding, 124, Inner, 100), Theme.HeadingSize - 3, bold: true), badge, Gender("Male", Theme.Sky), Gender("Female", Theme.Rose));
    }

    /// <summary>Names the rarity whose badge is shown, since the stars alone do not say it.</summary>
    private sealed class RarityWord(Picture badge, Label word) : Component
    {
        /// <summary>
        /// Reads the badge every frame, so code that changes the picture need not update the word.
        /// A missing texture, or a name that is not among the known rarities, leaves the word
        /// empty.
        /// </summary>
        protected override void OnLateUpdate() =>
            word.Text = badge.Texture?.Name is { } rarity && GashaControl.Rarities.Any(known => known.Name == rarity) ? LocalizationManager.Localize($"Gacha_{rarity}") : "";
    }

    private static void Naming(SceneObject root, UIManager ui)
    {
        var card = ui.uiNewCatPopUp_setName = NewCard(root, "Naming");
        ui.uiNewCatPopUp_setName_info = card.Label((Padding, 22, Inner, 70), Theme.TextSize + 3, bold: true);
        // Shared by both signs, which lie on top of each other; one of them has to be hidden.
        Box gender = (Padding, 110, 64, 64);
        (ui.uiNewCatShowMale, ui.uiNewCatShowFemale) = (card.Picture(gender, "UI/Male").Object, card.Picture(gender, "UI/Female").Object);
        ui.uiNewCatPopUp_name_inputField = card.Field((Padding + 80, 100, Inner - 80, 84), "Rename_Hint").Named("NewCat_Field");
        // Submitting the field does the same as the button below, so both ways of finishing meet
        // in NewCatSetNameDone.
        ui.uiNewCatPopUp_name_inputField.Submitted += _ => ui.NewCatSetNameDone();
        var warning = card.Text((Padding, 190, Inner, 36), "Rename_Length", Theme.SmallSize);
        (ui.uiTextSize_panel, warning.Color) = (warning.Object.Hidden(), Theme.Warning);
        ui.uiNewCatPopUp_ok_button = card.Button(Bottom(Padding + 125, 350), "NewCat_Done", Tone.Primary, ui.NewCatSetNameDone);
    }

    private static SceneObject NewCard(SceneObject root, string name) => root.Panel(Card).Named(name).Hidden().Add<PopIn>().Object;

    /// <summary>
    /// Works in the card's own coordinates, and places a button so that its lower edge is at 350 -
    /// 32 = 318.
    /// </summary>
    private static Box Bottom(float x, float width) => (x, Card.Height - Padding - Theme.ButtonHeight, width, Theme.ButtonHeight);

    /// <summary>
    /// Call it before adding what should rest on the cushion, since later pictures cover it.
    /// </summary>
    private static void Cushion(SceneObject parent) => parent.Picture((110, Floor - 64, 500, 160), "UI/Present/Cushion");

    private static void Title(SceneObject parent, Box frame, string key) => parent.Text(frame, key, Theme.TitleSize + 6, bold: true).RimColor = Theme.Paper;
}
