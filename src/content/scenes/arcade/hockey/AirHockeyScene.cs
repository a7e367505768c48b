/*
 * Puts together the break-room match, from the physics settings to the screens. MainScript is the
 * hub: HockeyTable.Build fills in its puck and mallets, the opponents are hung under its
 * rootOpponents, and the screens are bound to it last. The order of Opponents is shared by all of
 * this, since a rival's index decides which figure starts active, where its tile stands and which
 * number is passed to PlayOpponent.
 */
namespace Pellan.Content;

/// <summary>The break room's air-hockey table, with a colleague at its far end.</summary>
public static class AirHockeyScene
{
    public const string SceneName = GameRoomSystem.GameAirHockey;

    /// <summary>Vantha's place in <see cref="Opponents"/>, as a parameter of the scene.</summary>
    public const string AgainstVantha = "1";

    /// <summary>From the weakest up.</summary>
    static readonly HockeyRival[] Opponents =
    [
        new("Mina", "EASY", Hue.Green, Portraits.Mina, Cast.Mina)
        {
            Moods = (Mood.Happy, Mood.Pleased, Mood.Happy),
            MalletSize = 0.72f,
            Greeting = "Be gentle.",
            Gloats = ["Oops. Sorry!", "Was that me?"],
            Excuses = ["Nice one!", "I blinked."],
        },
        new("Vantha", "TRICKY", Hue.Orange, Portraits.Vantha, Cast.Vantha)
        {
            Moods = (Mood.Smug, Mood.Laughing, Mood.Shocked),
            MalletSize = 0.8f,
            Greeting = "Ready, Newbie?",
            Gloats = ["Too slow!", "Take notes."],
            Excuses = ["I let you.", "It's the table!"],
        },
        new("The Boss", "FIERCE", Hue.Red, Portraits.Boss, Cast.Boss)
        {
            Moods = (Mood.Suspicious, Mood.Proud, Mood.Furious),
            Greeting = "I own this table.",
            Gloats = ["Leadership!", "Ha! Synergy!"],
            Excuses = ["Who hired you?", "I need coffee!"],
        },
    ];

    static readonly Vector3 TableSpot = new(0, 0, -0.75f);
    static readonly Viewpoint View = new(new(0, 3.35f, -3.55f), new(0, 0.6f, -0.3f), FieldOfView: 45);

    public static void Build(Scene scene)
    {
        var physics = scene.Settings<PhysicsSettings>();
        (physics.Scale, physics.StepsPerTick, physics.MaxSpeed) = (10, 8, 12);
        scene.Settings<Lighting>().ShadowDistance = 9;

        var room = Sets.BreakRoom();
        // Pieces are looked up by name, so these must match the names that the room set gives
        // them.
        room.Piece("Table").Hidden();
        room.Piece("Pictures").Hidden();
        room.Piece("Beanbag").Hidden();
        var camera = new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>();
        View.ApplyTo(camera);

        var root = new SceneObject("Air Hockey");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<AirHockeySceneTaskManager>();
        var match = root.Add(new MainScript { showDebugGUI = false, levelling = [20, 60, 120, 200, 300, 450, 650, 900] });
        HockeyTable.Build(match, camera, TableSpot);
        MalletGhost.AddTo(match);

        // The figures stand 0.38 beyond the far end of the playing surface: 1.1 + 0.38 = 1.48 from
        // the table's centre, which puts them at z = 0.73 in the room.
        match.rootOpponents = Model.New("Opponents").At(TableSpot + new Vector3(0, 0, HockeyTable.HalfLength + 0.38f));
        // Each rival gets a figure up front, but only the first starts active. AgainstVantha is a
        // position in this same order, so moving Vantha in the array means changing that constant
        // too.
        foreach (var (index, rival) in Opponents.Index())
            HockeyOpponent.AddTo(match, rival).Owner.SetActive(index == 0);

        // The steering hint points at match.player1, so the table has to be built before the
        // screens.
        HockeyScreens.Build(match, Opponents);
        ResumeScreen.Add();
    }
}
