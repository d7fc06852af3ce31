namespace LumenCat.Game;

/// <summary>The scene in which the whole game is played. Within a layer, what is built later lies on top.</summary>
public static class MainScene
{
    public static void Build(Scene scene) => BuildStage(scene);

    /// <summary>
    /// Makes the cats' clips on another thread, once for the process, while the start scene shows: the first cat built would wait
    /// a few hundred milliseconds for them.
    /// </summary>
    public static void WarmUp() => Task.Run(() => CatClips.Set);

    /// <summary>Builds the scene, and gives what its builders shared, for a scene that adds to it.</summary>
    public static MainStage BuildStage(Scene scene)
    {
        scene.Background = Theme.Peach;
        MainStage.AddManager<PlayerData>(scene);
        MainStage.AddManager<ManagerData>(scene);
        var stage = new MainStage(scene, MainStage.AddManager<UIManager>(scene), MainStage.AddManager<MainGamePlay>(scene));
        stage.AddManager<GeneticsCat>();
        stage.AddManager<DNAData>();
        stage.AddManager<ItemManager>();
        stage.Language = stage.AddManager<ChangeLanguage>();
        SpriteRegistry.Build(stage.AddManager<SpriteManagerDLC>());

        // The start scene asks too, but its end cuts a slow download short.
        stage.AddManager<LocalizeOnline>();
        stage.Sound = Sounds.Build(scene.Logic);

        RoomScene.Build(stage);
        Notices.Build(stage);
        Overlays.Build(stage);
        HomeScreen.Build(stage);
        ProfileCards.Build(stage);
        VisitScreen.Build(stage);
        ToyControls.Build(stage);
        ScanScreen.Build(stage);
        WalkMapScreen.Build(stage, WalkScene.Build(stage));
        WalkStory.Build(stage);
        CatInformationScreen.Build(stage);
        CatDialogs.Build(stage);
        NewCatPopUp.Build(stage);
        MainMenu.Build(stage);
        CatListScreen.Build(stage);
        BreedingScreen.Build(stage);
        BagPanels.Build(stage);
        DressingScreen.Build(stage);
        ShopScreens.Build(stage);
        VoteScreen.Build(stage);
        StudioScreen.Build(stage);
        PhotoScreen.Build(stage);
        PlayerLists.Build(stage);
        WeeklyScreen.Build(stage);
        SellScreen.Build(stage);
        GachaScreen.Build(stage);
        EditRoomScreen.Build(stage);
        DeleteCatDialog.Build(stage);
        HotelScreen.Build(stage);
        RoomOffers.Build(stage);
        Announcements.Build(stage);
        DailyPanels.Build(stage);
        MailPanel.Build(stage);
        AchievementScreen.Build(stage);
        TutorialScreen.Build(stage);
        SignInScreen.Build(stage);
        SettingsScreen.Build(stage);
        AccountPanels.Build(stage);
        stage.Session.facebookPrompt = StandInDialog.Build(stage, "StandIn_Facebook", FacebookStandIn.Profiles);
        stage.Session.appleLogin = new AppleStandIn(StandInDialog.Build(stage, "StandIn_Apple", AppleStandIn.Profiles));

        SettingsNotice.Build(stage.System);
        return stage;
    }
}
