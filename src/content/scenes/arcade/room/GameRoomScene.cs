/*
 * Builds the arcade room and wires its buttons. Build makes the camera and the root object with
 * its manager, then the room, the cabinets and the rival, and last the canvas with the top bar and
 * the button back to the story. Cabinet presses and that button go to the manager, while the back
 * and menu buttons go to the top bar. TopBar is public because the stacking game puts the same bar
 * on its own canvas.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The office's arcade: four cabinets on two floors, and Vantha on the stairs between them.</summary>
public static class GameRoomScene
{
    public const string BackHome = "BACK HOME";

    /// <summary>
    /// Aisle is the sideways distance of a cabinet from the middle. The upper pair is scaled by
    /// UpperScale and moved out by it too: 0.86 times 1.16 is about 1.
    /// </summary>
    const float StageHeight = 1.6f, StageFront = 0.75f, Aisle = 0.86f, UpperScale = 1.16f;
    const int Steps = 6;

    /// <summary>A round button, named "GameRoom", that leads here once the story has unlocked the room.</summary>
    public static PastelButton EntryButton(Component parent, float size)
    {
        var button = parent.RoundButton("GameRoom", Icons.Gamepad, Hue.Orange, size);
        button.onValidClick.Bind(button.Owner.Add<GameRoomButton>(), static entry => entry.ClickButton());
        return button;
    }

    /// <summary>The top bar of the room or of a game, which the back key leads back from as its back button does.</summary>
    public static GameRoomTopUi TopBar(Component view)
    {
        var bar = view.Owner.Add<GameRoomTopUi>();
        // Puts the ViewKeys on the view's own object, where Build later looks it up.
        view.Owner.Add(new ViewKeys()).onBack.Bind(bar, static b => b.BackKey());
        return bar;
    }

    public static void Build(Scene scene)
    {
        Viewpoint.Framing(new(0, 1.69f, 0), 3.2f, pitch: 13).ApplyTo(new SceneObject("Camera") { Tag = Camera.MainTag }.Add<Camera>());
        var root = new SceneObject("Game Room");
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<HideMRec>();
        var manager = root.Add<GameRoomSceneManager>();

        var room = BuildRoom();
        AddCabinets(room, manager);
        AddRival(room);

        var canvas = Ui.Canvas("Top Bar", DrawOrder.Hud);
        var bar = TopBar(canvas);
        canvas.Title("GAME ROOM", 50, Yellow1, Purple3).Sized(360, 70).Top(52).Wobbles();
        canvas.RoundButton("Back", Icons.Back).TopLeft(50, 52).onValidClick.Bind(bar, static b => b.ClickBack());
        canvas.RoundButton("Menu", Icons.Menu).TopRight(50, 52).onValidClick.Bind(bar, static b => b.ClickMenu());
        // The story goes on where it stands, which in the evening is at home.
        bool evening = Scenes.Find<PellanGameFlow>()?.GetCurrentLevelEntry() is { scene: MetaGameManager.SceneName };
        // Only the label depends on the time of day; a press resumes the flow in both cases. With
        // no flow in the scene, the comparison fails and the label is the one for work.
        var backToWork = canvas.PillButton("BackToWork", evening ? BackHome : "BACK TO WORK", Hue.Blue).Sized(310, 66)
            .Bottom(Ui.BannerHeight + 36);
        backToWork.onValidClick.Bind(manager, static m => m.ResumeFlow());
        // Needs the ViewKeys that TopBar added to this canvas, so TopBar has to run first.
        canvas.Require<ViewKeys>().mainButtons = [backToWork];
        ResumeScreen.Add();
    }

    static void AddCabinets(Transform room, GameRoomSceneManager manager)
    {
        // The play actions are static and get the manager from Bind, so they capture nothing.
        void Add(Cabinet cabinet, Spot spot, float scale, Action<GameRoomSceneManager> play) =>
            cabinet.Build(room.Put(Model.New(cabinet.Title + " Cabinet"), spot).Scaled(scale)).onValidClick.Bind(manager, play);

        Add(Cabinet.Flyer, new(-Aisle * UpperScale, StageHeight, 1.35f, -8), UpperScale, static m => m.PlayFlappy());
        Add(Cabinet.Hockey, new(Aisle * UpperScale, StageHeight, 1.35f, 8), UpperScale, static m => m.PlayAirHockey());
        Add(Cabinet.Blocks, new(-Aisle, 0, -0.75f, -8), 1, static m => m.PlayStack());
        Add(Cabinet.Hoops, new(Aisle, 0, -0.75f, 8), 1, static m => m.PlayBasketball());
    }

    /// <summary>She gloats while she holds any record, and fumes once the player holds them all.</summary>
    static void AddRival(Transform room)
    {
        // Games in which the player has no score yet are left out, so beating her in the only game
        // played is enough to make her fume.
        var played = Cabinet.All.Select(cabinet => cabinet.Game).Where(game => GameRoomSystem.GetPlayerBestScore(game) > 0).ToList();
        // A tie counts as her lead: with 12 points each, she still laughs.
        bool leads = played.Exists(game => GameRoomSystem.GetOpponentBestScore(game) >= GameRoomSystem.GetPlayerBestScore(game));
        var (mood, pose, line) = leads ? (Mood.Laughing, Pose.Dance, "Seen my score?")
            : played.Count > 0 ? (Mood.Angry, Pose.ArmsCrossed, "Enjoy it while it lasts.")
            : (Mood.Smug, Pose.ArmsCrossed, "Pick one. I'll beat it.");
        // Puts her on the second step, with the same formulas as the loop in BuildRoom: height 1.6
        // * 2 / 6, about 0.53, and z 0.75 - 3.5 * 0.3 = -0.3. Change both places together, or she
        // floats or sinks.
        var step = new Vector3(0, StageHeight * 2 / Steps, StageFront - (Steps - 2.5f) * 0.3f);
        var vantha = room.Put(Cast.Vantha().With(mood, pose), step);

        // Each machine's whole front takes a press, so the taunt goes above them all, on one line, under the room's name.
        var remark = Remark.In(Ui.Canvas("Remarks").Bubble("Remark", "", maxWidth: 420).Center(0, 326));
        vantha.Owner.Add(new Taunt { remark = remark, line = line });
    }

    static Transform BuildRoom()
    {
        var room = new Room(Purple1, Purple2, Color.Hex(0x7C63DC), Flooring.Tiles) { Striped = true, Checker = Color.Hex(0xA78DF5) }
            .Build("Arcade");
        var stage = room.Group("Stage");
        float depth = Room.Back - StageFront;
        stage.Slab(Purple2, new(0, StageHeight / 2 - 0.02f, StageFront + depth / 2), new(2 * Room.HalfWidth, StageHeight - 0.04f, depth));
        // The floor covering ends level with StageHeight. It is 0.04 deeper than the stage and
        // shifted forward by half of that, so it juts out at the front and stays flush with the
        // back wall.
        stage.Slab(Pink0, new(0, StageHeight - 0.03f, StageFront + depth / 2 - 0.02f), new(2 * Room.HalfWidth, 0.06f, depth + 0.04f));
        stage.Slab(Teal1, new(0, StageHeight - 0.14f, StageFront), new(2 * Room.HalfWidth, 0.04f, 0.03f)).Unlit();
        // Makes five boxes, since the stage itself is the sixth step. Each stands on the floor at
        // its full height, and the last one spans z 0.45 to 0.75, where it meets the stage front.
        for (int step = 1; step < Steps; step++)
        {
            float height = StageHeight * step / Steps;
            stage.Box(step % 2 == 0 ? Pink1 : Pink0, new(0, height / 2, StageFront - (Steps - 0.5f - step) * 0.3f),
                new(0.8f, height, 0.3f));
        }

        room.Stand(Props.RoundRug(Teal1, 2.2f), 0, 0, -1.3f);
        room.Hang(Props.Bunting(5.4f), 0, 4.22f);
        room.Hang(Props.Bunting(5.4f), 0, 5.5f);
        room.Hang(Props.Shelf(0.6f, Pink0), 0, 2.85f);
        room.Stand(Props.Trophy(), 0, 2.87f, Room.Back - 0.14f).Scaled(1.4f);
        for (int side = -1; side <= 1; side += 2)
        {
            // The side, -1 or 1, mirrors the positions, and here also gives the argument 0 or 2.
            room.Stand(Props.Balloons(side + 1), side * 2.05f, StageHeight, 1.55f).NoShadow();
            room.Stand(Props.Beanbag(side < 0 ? Yellow1 : Pink1), side * 1.9f, 0, -0.4f, yaw: side * 30);
            room.Star(Yellow1, new(side * 1.85f, 3.72f, Room.Back - 0.04f), 0.3f).Unlit()
                .Owner.Add(new Sway { Degrees = 14, Phase = side });
        }
        room.Star(Pink0, new(0, 3.66f, Room.Back - 0.04f), 0.22f).Unlit();
        return room;
    }

    /// <summary>Greets the player, once the room has come into view.</summary>
    sealed class Taunt : Component
    {
        public Remark remark = null!;
        public string line = "";

        /// <summary>
        /// Requires a Person on its own object, which is why AddRival adds it to the figure and not
        /// to the bubble.
        /// </summary>
        protected override void OnStart() => CallLater(0.4f, () => remark.Say(Require<Person>(), line, seconds: 2.8f));
    }
}
