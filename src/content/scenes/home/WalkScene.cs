/*
 * Assembles the walk scene in two halves that one WalkPetManager controls: the stroll through the
 * park and the stage where the money is claimed. A timed cutscene brings the walkers to the find
 * and then calls CutsceneDone. The tap prompt, the claim stage and its effects are built hidden
 * and handed to the manager through its fields, so showing them is its task. The claim buttons
 * report back to the same manager.
 */
namespace Pellan.Content;

/// <summary>The scene "walk_pet": a stroll down the path, a find, and its claim.</summary>
static class WalkScene
{
    public static void Build(Scene scene)
    {
        var root = new SceneObject("Walk");
        // A walk finds pocket money: tripled, it is still less than half of the smallest salary, so that the salary buys the flat.
        var walk = root.Add(new WalkPetManager { foundLow = 60, foundHigh = 100 });
        root.Add(new SceneManagerBase { defaultClickAudio = Sounds.Click });
        root.Add<Nightfall>();
        AddStroll(walk);
        AddClaim(walk);
        ResumeScreen.Add();
    }

    static void AddStroll(WalkPetManager walk)
    {
        var park = ParkPath.Build();
        walk.rootWorld = park.Owner;
        // Player and pets share this group, so the cutscene moves them all with a single track.
        var walkers = park.Group("Walkers");
        var player = walkers.Put(Cast.Player().With(Mood.Happy, Pose.Walk), new Vector3(-0.45f, 0, 0));
        var pets = Flat.AddPets(walkers.Group("Pets", new(0.4f, 0, -0.6f)).Turn(y: 15).Scaled(1.15f), PetPose.Walk);
        var find = park.Group("Find", new(-0.15f, 0.25f, -1.6f)).Pops().Hidden();
        find.Put(Showpieces.Money()).Turn(x: 15, z: 10);

        var prompt = Ui.Canvas("Walk Interface", parent: park).Panel("Tap Prompt").Hidden();
        prompt.Title("Finders keepers!", 54, Palette.Yellow1, Palette.Purple3).Top(110).Pops();
        prompt.Title("TAP TO PICK IT UP", 32).Top(172).Breathes();
        walk.rootTap = prompt.Owner;

        // The group walks from z = 3 to -0.3 in 2.4 seconds, which leaves the player 1.3 short of
        // the find at -1.6. At that same 2.4 the find appears and the poses change, so these times
        // must be altered together. The manager takes over at 3.
        var cutscene = park.Owner.Add(new ClipAnimation { playOnEnable = true }).Author()
            .Sound(0, Sounds.Morning).Move(walkers, (0, new(0, 0, 3)), (2.4, new(0, 0, -0.3f)))
            .Show(2.4, find).Triumph(2.4, find).Pose(2.4, player, Pose.Startled, Mood.Shocked).Pose(3, player, Pose.Cheer, Mood.Laughing)
            .Cue(3, walk, static w => w.CutsceneDone());
        foreach (var pet in pets.GetAllInChildren<Pet>())
            cutscene.Cue(2.4, pet, Rejoice);
    }

    static void Rejoice(Pet pet)
    {
        pet.Pose = PetPose.Happy;
        // A pet that is switched off still takes the pose but makes no sound, so only the pets
        // switched on are heard.
        if (pet.Owner.ActiveSelf)
            Audio.Play(pet.Voice);
    }

    static void AddClaim(WalkPetManager walk)
    {
        var stage = Showpieces.Podium("Claim", Palette.Orange1.Lighter(0.35f), Palette.Orange2.Lighter(0.25f)).Hidden();
        walk.rootUi = stage.Owner;
        // The camera belongs to the hidden stage, so it comes and goes with it and needs no
        // switching of its own.
        Viewpoint.Framing(new(0, 0.85f, 0.9f), 2.3f, pitch: 12).ApplyTo(stage.Group("Claim Camera").Owner.Add<Camera>());
        Flat.AddPets(stage.Group("Pets", new(0, 0, 0.9f)).Turn(y: 15).Scaled(1.5f), PetPose.Happy);

        var money = stage.Group("Money", new(0, 1.55f, 0.9f));
        walk.moneyStacks = Showpieces.MoneyFan(money);
        // The middle wad is switched on while the stage is still hidden, so it appears along with
        // the stage. The outer two stay off until something switches them on.
        walk.moneyStacks[0].SetActive(true);
        // Coins, confetti and sound hang on one hidden object, so activating claimParticle sets
        // off all three together.
        var burst = money.Group("Burst").Hidden();
        burst.Emitter(Effects.CoinStyle, playing: true);
        burst.Emitter(ParticleStyle.Confetti, playing: true);
        walk.claimParticle = burst.Owner.Add(new AudioSource { Clip = Sounds.Success, PlaysOnEnable = true }).Owner;

        var canvas = Ui.Canvas("Claim Interface", parent: stage);
        canvas.Title("YOU FOUND", 44).Top(90).Pops();
        // The text starts empty because the sum is not known while the scene is being built; the
        // manager holds the label.
        walk.amount = canvas.Title("", 96, Palette.Green1, Palette.Green3).Top(170).Pops(0.1f);
        var (triple, single) = PayDay.AddClaimButtons(canvas);
        triple.onValidClick.Bind(walk, static w => w.ClaimRewarded());
        single.onValidClick.Bind(walk, static w => w.ClaimOnce());
    }
}
