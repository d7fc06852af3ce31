/*
 * Builds the page for one of a visited player's cats, as the template that Build gives to the
 * friend list's pool. It shares TwoSides, Identity, Words and Facts with the player's own card and
 * hands the resulting labels to OtherProfile, while Echo keeps the owner's name on the back equal
 * to the one on the front.
 */
namespace LumenCat.Game;

// The cards of a visited player's cats, which name the owner where the player's own show the cat's needs.
public static partial class ProfileCards
{
    private static void BuildVisitPage(SceneObject page)
    {
        var card = page.Add<OtherProfile>();
        var (_, front, back) = TwoSides(page);
        (card.male, card.female) = (App.Resources.Texture("UI/Male"), App.Resources.Texture("UI/Female"));
        (card.imageGender, card.catName, card.spriteRarity, card.patternAndColor, card.rankDisplay) = Identity(front);
        // Identity puts the rarity at 386, clear of the info button on the player's own card. This
        // card has no such button, so the 173 wide picture moves to 604 - 173 = 431.
        card.spriteRarity.Object.Frame = card.spriteRarity.Object.Frame with { X = Right + 8 - card.spriteRarity.Object.Frame.Width };

        var owner = front.Patch((GaugeLeft, 68, Right + 8 - GaugeLeft, 72), Theme.Lilac, Theme.CardRadius).Object;
        owner.Picture((10, 10, 52, 52), "UI/Room");
        owner.Text((72, 6, 184, 26), "Card_Owner", FineSize - 2, Align.Start, bold: true).Color = Theme.SoftInk;
        card.visitNameText = owner.Label((72, 30, 184, 36), Theme.SmallSize + 2, Align.Start, bold: true);
        card.visitNameText.SmallestShare = OwnerShrinkShare;

        var note = front.Patch(Note, Theme.Peach, 20).Object;
        note.Picture((10, (Note.Height - 28) / 2, 28, 28), "UI/Paw");
        card.catInfomation = Words(note, "Visit_NoText");

        (var ownerOnBack, card.birthdate, card.gender, card.eyes, card.shapeCat, card.facialCat) = Facts(back);
        back.Add(new Echo { Source = card.visitNameText, Copy = ownerOnBack });
    }

    /// <summary>Repeats one label's text in another.</summary>
    private sealed class Echo : Component
    {
        public required Label Source { get; init; }

        public required Label Copy { get; init; }

        /// <summary>
        /// Runs in late update, so a text written straight to Copy lasts only until then.
        /// </summary>
        protected override void OnLateUpdate() => Copy.Text = Source.Text;
    }
}
