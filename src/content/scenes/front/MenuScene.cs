/*
 * Registers and builds the main menu together with the level that plays behind it. Register files
 * the scene and the backdrop under their names; Build then loads the backdrop by its path, so
 * Register has to come first. The buttons lie on a canvas above and call MainMenuManager, while a
 * tap that reaches the level ends the wait in its one step and sets off the party.
 */
namespace Pellan.Content;

/// <summary>The main menu, over an office that is a small level of its own: a tap anywhere starts a party.</summary>
public static class MenuScene
{
    public const string Motto = "Survive your first week";

    const string BackdropPath = "Menu/Office";

    public static void Register()
    {
        Scenes.Register(MainMenuManager.SceneName, Build);
        // The level is given as a function, so registering it builds nothing yet.
        Resources.Register(BackdropPath, () => Backdrop(new LevelBuilder("menu_office")));
    }

    static void Build(Scene scene)
    {
        var root = new SceneObject("Main Menu");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<HideMRec>();
        root.Add(new EmbeddedLevel { levelTemplate = Resources.Load<LevelDesigner>(BackdropPath) });
        var menu = root.Add<MainMenuManager>();

        var canvas = Ui.Canvas("Menu Canvas", DrawOrder.Menu);
        var logo = canvas.Panel("Logo").Sized(480, 180).Top(170).Wobbles();
        logo.Title("PELLAN", 108, Palette.Yellow1, Palette.Purple3).Center(0, 26);
        logo.Badge(Motto, Palette.Purple2, 24).Center(0, -58);

        // In a panel 540 wide, Play reaches 150 to either side, and the round buttons, 76 wide at
        // 208 and -208, span 170 to 246: a gap of 20, and still inside the panel.
        var buttons = canvas.Panel("Buttons").Sized(540, 110).Bottom(Ui.BannerHeight + 76);
        var play = buttons.PillButton("Play", "PLAY", icon: Icons.Play).Sized(300, 98).Breathes(0.15f, 1.04f);
        play.onValidClick.Bind(menu, static m => m.Play());
        // Opened from the story, the menu's way back is to play on.
        root.Add(new ViewKeys { backButton = MainMenuManager.IsOpenedInPlay(scene) ? play : null, mainButtons = [play] });
        GameRoomScene.EntryButton(buttons, 76).Center(208);
        AddLinks(canvas, buttons);

        var frameRate = canvas.Body("", 18, lines: 1, Palette.White).Sized(200, 28).Top(24);
        frameRate.Owner.Add<FPSHud>();
        // The frame rate shows only while authoring.
        frameRate.Owner.SetActive(App.IsAuthoring);

        var gear = canvas.Panel("Corner").Sized(64, 64).TopRight(50, 52);
        // The panel comes before its gear button, which needs it as an argument.
        var settings = SettingsPanel.AddTo(canvas);
        menu.settings = settings.settingsUi!;
        SettingsPanel.GearButton(gear, settings);
        ResumeScreen.Add();
    }

    static void AddLinks(RectTransform canvas, RectTransform buttons)
    {
        // It starts hidden and is shown when AppstoreCheck reports Google Play; elsewhere its
        // place on the left stays empty.
        var promotion = buttons.RoundButton("MoreGames", Icons.Gift, Hue.Purple, 76).Center(-208).Hops().Hidden();
        promotion.Owner.Add(new CrossPromoButton { androidPackageId = "com.pellan.clipquest" });
        canvas.Owner.Add<AppstoreCheck>().onGooglePlay.Bind(promotion.Owner, static button => button.SetActive(true));

        canvas.RoundButton("Help", Icons.Help).TopLeft(50, 52).Owner.Add(new OpenUrlButton { url = OwnPages.HelpAddress });
        canvas.RoundButton("Community", Icons.Mail).TopLeft(126, 52).Owner.Add(new ButtonLink { variableLink = "community_link" });
    }

    static LevelDesigner Backdrop(LevelBuilder level)
    {
        // The step does come to an end, and a completion screen would then cover the menu.
        level.View(Viewpoint.Framing(new(0, 1.33f, -0.4f), 2.25f, pitch: 7)).WithoutCompletionScreen();
        var office = level.Add(Sets.OpenOffice());
        foreach (string behindTheLogo in (string[])["Clock", "Picture"])
            office.Piece(behindTheLogo).Hidden();
        // The three are kept in variables because the timelines below address them. The player
        // stands nearer the camera, at -0.8, between the other two at -0.25.
        var boss = level.Add(Cast.Boss().With(Mood.Suspicious, Pose.ArmsCrossed), new Spot(-0.68f, 0, -0.25f, -14));
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed), new Spot(0.72f, 0, -0.25f, 16));
        var player = level.Add(Cast.Player().With(Mood.Happy, Pose.HandsOnHips), new Spot(0.02f, 0, -0.8f));

        // The glances play first, then the step waits for a tap. Times in the party count from
        // that tap: the Boss is shocked at 0.2 and joins the clapping at 1.6, and Vantha hides her
        // face at 0.3 and is left confused at 2.
        level.Step()
            .Play("Glances", t => t.Look(0, boss, player).Look(0, vantha, player).Look(0, player))
            .Do(new ActionWaitForInput())
            .Play("Party", t => t.Sound(0, Sounds.Fanfare).Burst(0, ParticleStyle.Confetti, player.Overhead).Hop(0, player)
                .Pose(0, player, Pose.Clap, Mood.Laughing).React(0.2, boss, Mood.Shocked).Pose(0.3, vantha, Pose.Facepalm)
                .Pose(1.6, boss, Pose.Clap, Mood.Pleased).Look(1.6, boss).Look(1.8, vantha, boss).React(2, vantha, Mood.Confused));
        return level.Build();
    }
}
