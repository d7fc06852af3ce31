/*
 * Builds the vote page in three sibling layers: the theatre with its candidates, the panels with
 * title, home button and candidate card, and the hidden gift bag and shop. Build creates the
 * VoteSystemControl first, and the helpers then fill its fields and wire their buttons to it. A
 * candidate's tap goes through its ClickZoomInVote, which holds the VoteCamera and the state whose
 * view Theatre registers.
 */
namespace LumenCat.Game;

/// <summary>A little theatre with five candidates, the card of the one zoomed onto, and the vote's own gift bag and shop.</summary>
public static class VoteScreen
{
    private const float CatSide = 300;

    /// <summary>Where each candidate's paws are.</summary>
    private static readonly Vector2[] Stands = [new(160, 690), new(360, 620), new(560, 690), new(240, 960), new(480, 960)];

    public static void Build(MainStage stage)
    {
        var (ui, shops) = (stage.Ui, stage.Manager<MainShopControl>());
        var root = ui.voteScene = new Page(stage.Screens, "Vote", titleKey: null, Theme.Lilac).Root;
        var vote = root.Add<VoteSystemControl>();
        // A child of its own, because the camera scales and shifts the object it sits on; the
        // panels beside it stay put.
        Theatre(root.Child("Theatre", Box.Screen), vote);

        var panels = vote.mainVotePanel = root.Child("Panels", Box.Screen);
        vote.topicVotePanel = panels.Panel((Theme.Margin, 24, 564, 120), Theme.Butter);
        vote.topicVotePanel.Text((16, 8, 532, 56), "Vote_Title", Theme.HeadingSize, bold: true);
        vote.topicVotePanel.Text((16, 64, 532, 44), "Vote_Hint", Theme.SmallSize);
        vote.homeVoteBotton = root.IconButton(Page.Corner, "UI/Back").Named("Vote_back").Object;
        vote.homeVoteBotton.Get<Button>().Clicked += () =>
        {
            ui.HiddenVoteMenu();
            ui.uiMainMenu.SetActive(true);
        };
        Card(panels, vote);

        // Bag and shop share this hidden parent, and each is given the call that opens the other.
        var gifts = vote.main_uiGiftShop_InBag_InShop = root.Child("Vote gifts", Box.Screen).Hidden();
        vote.uiGiftShop_InBag = BagPanels.GiftBag(gifts, isForVote: true, vote.OpenGift_InShop, vote.CloseGift, out vote.subGiftShopMenu_InBag);
        vote.uiGiftShop_InShop = ShopScreens.GiftShop(gifts, vote.OpenGift_InBag, vote.CloseGift, out vote.subGiftShopMenu_InShop, out shops.gift_shop_content_vote);
        stage.OpenFromMenu("Menu_Vote", ui.OpenVoteMenu);
    }

    private static void Theatre(SceneObject theatre, VoteSystemControl vote)
    {
        var camera = vote.voteAnimator = theatre.Add<VoteCamera>();
        theatre.Picture(Box.Screen, "Vote/Theatre", Fit.Stretch);
        foreach (var (place, paws) in Stands.Index())
        {
            // Puts the paws at 92% of the portrait's height: for (160, 690) the frame starts at
            // 160 - 150 = 10 and 690 - 276 = 414.
            var cat = CatPortrait.Build(theatre, (paws.X - (CatSide / 2), paws.Y - (CatSide * 0.92f), CatSide, CatSide));
            var zoom = cat.Object.Add(new ClickZoomInVote { voteAnimator = camera, typeZoom = (ClickZoomInVote.voteType)place });
            // The tap area is narrower than the portrait. The first two frames span 10 to 310 and
            // 210 to 510 and overlap, but their tap areas, 70 to 250 and 270 to 450, do not.
            cat.Object.Child($"Candidate {place + 1}", (60, 50, CatSide - 120, CatSide - 60)).Clickable(zoom.Tap);
            // The close view aims 0.36 * 300 = 108 above the paws, at the body of the cat. The key
            // must be the state that the tap plays, or the camera would show the whole theatre.
            camera.Views[zoom.CameraState] = paws - new Vector2(0, CatSide * 0.36f);
            vote.catVote.Add(cat);
        }
    }

    private static void Card(SceneObject parent, VoteSystemControl vote)
    {
        var card = vote.boxVotePanel = parent.Panel((Theme.Margin, 1000, 664, 254)).Hidden().Add<PopIn>().Object;
        vote.boxCatNameVotePanelText = card.Label((24, 12, 616, 54), Theme.HeadingSize, bold: true);
        vote.boxVotePanelText = card.Label((24, 66, 616, 72), Theme.SmallSize);
        card.Button((24, 146, 230, Theme.ButtonHeight), "Vote_Others", Tone.Quiet, vote.BackToMain);
        card.Button((274, 146, 366, Theme.ButtonHeight), "Vote_Give", Tone.Primary, vote.OpenGift_InBag);
    }
}
