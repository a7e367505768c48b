namespace Pellan.Content;

/// <summary>
/// The player's flat: six walls around the camera, each of which fills the screen. On a wall, z = 0 is its face and the room lies
/// towards -z. The first wall stands where a set's back wall does.
/// </summary>
sealed class Flat
{
    public static readonly Vector3 Centre = new(0, 0, Room.Back - Reach);

    const float Reach = 3.2f, WallWidth = 3.7f;
    const int Lounge = 0, Cinema = 60, Kitchen = 120, Hall = 180, Sleeping = 240, Study = 300;

    static readonly Vector3 Seat = new(-0.1f, 0, -0.55f);

    readonly Transform _scenery, _lounge;

    public Flat()
    {
        Root = Model.New("Room").At(new(0, 0, Room.Back));
        _scenery = Root.Group("Scenery", new(0, 0, -Reach));
        var floor = _scenery.Group("Floor", new(-3.9f, 0, -3.9f)).Turn(x: 90);
        Room.Pave(floor, new(7.8f), new(0.3f, 1.5f), [Palette.Wood0, Palette.Wood0.Lighter(0.12f), Palette.Wood0.Darker(0.04f)]);

        _lounge = Wall(Lounge, Palette.Orange0, Palette.Clay);
        var cinema = Wall(Cinema, Palette.Blue0, Palette.Blue1);
        var kitchen = Wall(Kitchen, Palette.Yellow0, Palette.Teal1);
        var hall = Wall(Hall, Palette.Green0, Palette.Leaf);
        var sleeping = Wall(Sleeping, Palette.Purple0, Palette.Purple1);
        var study = Wall(Study, Palette.Teal0, Palette.Teal2);

        // The prices let a player without bonuses buy something every evening, and one with them finish on Friday.
        Items =
        [
            Item("sofa", 300, Lounge, _lounge.Group("Sofa", Seat), Furnishings.Sofas),
            Item("decor", 200, Lounge, _lounge.Group("Decor"), Furnishings.Decor, incremental: true),
            Item("tv", 450, Cinema, cinema.Group("Tv"), Furnishings.Televisions),
            Item("kitchen", 350, Kitchen, kitchen.Group("Kitchen"), Furnishings.Kitchens),
            Item("bed", 300, Sleeping, sleeping.Group("Bed"), Furnishings.Beds),
            Item("computer", 400, Study, study.Group("Computer"), Furnishings.Computers),
        ];
        SingleProps =
        [
            Single("aquarium", 1200, Hall - 8, hall, new(-1, 0, -0.32f), Showpieces.Aquarium()),
            Single("jukebox", 1600, Hall + 8, hall, new(1, 0, -0.32f), Showpieces.Jukebox()),
            Single("statue", 2400, Sleeping + 12, sleeping, new(0.9f, 0, -0.5f), Showpieces.Statue()),
        ];

        Fittings.Lounge(_lounge);
        Fittings.Cinema(cinema);
        Fittings.Kitchen(kitchen);
        Fittings.Hall(hall);
        Fittings.Bedroom(sleeping);
        Fittings.Study(study);
        Pets = AddPets(_lounge.Group("Pets", new(0.5f, 0, -1.35f)).Turn(y: 22));
    }

    public Transform Root { get; }

    public UpgradeItem[] Items { get; }

    public UpgradeSingleProp[] SingleProps { get; }

    public PetSplitter Pets { get; }

    /// <summary>Both pets on one spot, of which the player's own is shown.</summary>
    public static PetSplitter AddPets(Transform spot, PetPose pose = PetPose.Wag) => spot.Owner.Add(new PetSplitter
    {
        rootDog = spot.Put(Cast.Dog().With(pose)).Owner,
        rootCat = spot.Put(Cast.Cat().With(pose)).Owner,
    });

    /// <summary>Seats the player on whatever passes for a sofa.</summary>
    public Person MoveIn() => _lounge.Put(Cast.Player().With(Mood.Happy, Pose.Sit), Seat + new Vector3(0, 0, -0.08f));

    static UpgradeItem Item(string key, int price, float angle, Transform root, (string? Picture, Action<Transform> Build)[] levels,
        bool incremental = false)
    {
        foreach (var (level, (picture, build)) in levels.Index())
        {
            var model = root.Group($"Level {level}");
            build(model);
            if (picture != null)
                model.Owner.Add(new ShopPicture { sprite = Art.Load("home/" + picture) });
            if (level > 0)
                model.Owner.Add<Delivery>().Transform.Hidden();
        }
        return new() { key = key, price = price, camAngle = angle, rootModels = root.Owner, incremental = incremental };
    }

    static UpgradeSingleProp Single(string key, int price, float angle, Transform wall, Vector3 at, Transform model)
    {
        var boxes = wall.Group("Unpacked Boxes", at);
        boxes.Stand(Props.CardboardBox(0.62f), 0, 0, 0, 8);
        boxes.Stand(Props.CardboardBox(0.42f), 0.03f, 0.465f, 0, -16);
        var bought = wall.Put(model, at).Hidden();
        bought.Owner.Add<Delivery>();
        bought.Owner.Add(new ShopPicture { sprite = Art.Load("home/" + key) });
        return new() { key = key, price = price, camAngle = angle, rootModel = bought.Owner, rootModelReplace = boxes.Owner };
    }

    /// <summary>The player is home after work: the window shows the evening, or the night after a late one.</summary>
    public static void AddWindow(Transform wall, Vector3 at, float width, Color curtains)
    {
        wall.Put(Props.Window(width, 1.15f, Outlook.Dusk, curtains), at).Named(Nightfall.ByDay);
        wall.Put(Props.Window(width, 1.15f, Outlook.Night, curtains), at).Named(Nightfall.ByNight).Hidden();
    }

    Transform Wall(float yaw, Color paper, Color panelling)
    {
        var wall = _scenery.Group("Wall", Quaternion.Euler(0, yaw, 0) * new Vector3(0, 0, Reach)).Turn(y: yaw);
        new Room(paper, panelling.Lighter(0.4f), Palette.Wood0) { Striped = yaw % 120 == 0 }.BuildWall(wall, WallWidth);
        wall.Slab(Palette.Paper, new(WallWidth / 2, Room.Height / 2, 0), new(0.14f, Room.Height, 0.14f));
        return wall.NoShadow();
    }

    /// <summary>
    /// Springs into place when a purchase brings it. Anything else that shows it, such as the room coming back into view after
    /// the salary or a walk, finds it already standing there.
    /// </summary>
    sealed class Delivery : Component
    {
        protected override void OnEnable()
        {
            Tween.Stop(Transform);
            bool bought = Scenes.Find<UpgradeManager>()?.IsBusy() ?? false;
            Transform.LocalScale = bought ? Vector3.Zero : Vector3.One;
            if (bought)
                Tween.LocalScale(Transform, Vector3.One, 0.45f, ease: Ease.Overshoot);
        }
    }
}
