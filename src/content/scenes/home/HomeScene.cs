namespace Pellan.Content;

/// <summary>The scene "home": the flat, the pay day, the garage and their interface.</summary>
public static class HomeScene
{
    /// <summary>The flat and all of it that a level sees.</summary>
    public static readonly Viewpoint SceneryView = new(new(0, 2.1f, -3.7f), new(0, 1.1f, 0.4f), 54);

    public static void Register()
    {
        Scenes.Register(MetaGameManager.SceneName, Build);
        Scenes.Register(WalkPetManager.SceneName, WalkScene.Build);
        Resources.Register(UpgradeButton.AdLabelPath, Shop.AdLabel);
        Resources.Register(ParkEvent.ResourcePath, ParkEvent.Build);
    }

    /// <summary>Adds an evening at home to a chapter. One that no working day follows leaves the car in the garage.</summary>
    public static ChapterBuilder Home(this ChapterBuilder chapter, string leaveLabel, int payDay, bool night = false, bool stayIn = false)
    {
        string tags = string.Concat(
            new[] { (night, MetaGameManager.NightTag), (stayIn, MetaGameManager.StayInTag) }.Where(static tag => tag.Item1)
                .Select(static tag => ";" + tag.Item2));
        return chapter.Scene("home", MetaGameManager.SceneName, $"{leaveLabel};{payDay}{tags}");
    }

    static void Build(Scene scene)
    {
        new SceneObject("EventSystem").Add<EventSystem>();
        var root = new SceneObject("Home");
        var home = root.Add<MetaGameManager>();
        var upgrades = root.Add<UpgradeManager>();
        root.Add<AdLogic>();

        var flat = new Flat();
        var sun = AddCamera(home, upgrades);
        home.rootRoom = flat.Root.Owner;
        upgrades.items = flat.Items;
        upgrades.props = flat.SingleProps;
        HomeInterface.Add(home, upgrades, flat.Pets);
        PayDay.Add(home);
        Overtime.Add(home);
        var garage = Garage.Add(home.cam, sun);
        home.rootVehicle = garage.rootVehicles;

        // A level brings its own cast, effects and resume screen.
        if (MetaGameManager.IsLevelLoaded)
            return;
        var tenant = flat.MoveIn();
        upgrades.camConfetti.Add(new ClipAnimation { playOnEnable = true }).Author().Lasts(1.8)
            .Sound(0, Sounds.Fanfare).Pose(0, tenant, Pose.Cheer, Mood.Laughing).Pose(1.7, tenant, Pose.Sit, Mood.Happy);
        Admirer.AddTo(upgrades.camConfetti.Transform, home.cam.Transform);
        root.Add(new Nightfall { home = home });
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<HideMRec>();
        LevelScene.AddEffects();
        ResumeScreen.Add();
    }

    static Light AddCamera(MetaGameManager home, UpgradeManager upgrades)
    {
        var rig = Model.New("Camera Rig");
        var eye = rig.Group("Home Camera");
        eye.Owner.Tag = Camera.MainTag;
        home.cam = eye.Owner.Add<Camera>();
        rig.Owner.Add(new LookRig { eye = eye }).Follow();

        var confetti = eye.Group("Confetti", new(0, 0, 0.4f)).Hidden();
        foreach (float x in (float[])[-0.6f, 0.6f])
            confetti.Emitter(ParticleStyle.Confetti, new(x, -0.5f, 2.8f), playing: true);
        upgrades.camConfetti = confetti.Owner;

        // The light turns with the camera, so that whichever wall the player faces is the sunny one.
        return eye.Group("Sun").Turn(x: 20, y: 26).Owner.Add<Light>();
    }

    /// <summary>Tips the camera down and backs it away from the wall that it faces, so that the game has only to give it a yaw.</summary>
    sealed class LookRig : Component
    {
        const float Pitch = 21, Height = 2.2f, StepBack = 1.35f;

        public Transform eye = null!;

        public void Follow()
        {
            float yaw = eye.LocalEuler.Y;
            var position = Flat.Centre + Quaternion.Euler(0, yaw, 0) * new Vector3(0, Height, -StepBack);
            Transform.SetPose(position, Quaternion.Euler(Pitch, yaw, 0) * Quaternion.Euler(0, -yaw, 0));
        }

        protected override void OnLateUpdate() => Follow();
    }
}
