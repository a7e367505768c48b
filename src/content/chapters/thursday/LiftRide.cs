/*
 * Writes the scenes after the lift is caught into timelines given by the caller. The constructor
 * adds the cabin and the car park hidden, and the scenes swap the sets by showing one and hiding
 * another. GoingDown plays in the cabin; Hatchback and Roadster are two endings in the car park,
 * and both begin with Arrive, which puts the cabin and the player away and brings on a car with
 * its own driver.
 */
namespace Pellan.Content;

/// <summary>What follows a caught lift: the key changes hands on the way down, and the car is tried out in the basement.</summary>
sealed class LiftRide
{
    static readonly Viewpoint Inside = Viewpoint.Framing(new(0, 1.28f, 1.2f), 1.85f, pitch: 5);
    static readonly Viewpoint Downstairs = Viewpoint.Framing(new(0, 1.1f, -0.4f), 2.3f, pitch: 9);
    /// <summary>
    /// Where the two stand in the cabin. The flight of the key is measured from these spots, so it
    /// follows if they are moved.
    /// </summary>
    static readonly Spot PlayerRides = new(-0.5f, 0, 1.25f, -16), BossRides = new(0.42f, 0, 1.3f, 16);
    /// <summary>
    /// Bay also gives the heading from which the hatchback spins, and to which it comes back.
    /// </summary>
    static readonly Spot Bay = new(-0.2f, 0, -0.6f, 8), BossWatches = new(0.85f, 0, 1.1f, 12);

    readonly LevelBuilder _level;
    readonly Person _player, _boss;
    readonly Transform _lobby, _cabin, _carPark;

    public LiftRide(LevelBuilder level, Transform lobby, Person player, Person boss)
    {
        (_level, _lobby, _player, _boss) = (level, lobby, player, boss);
        _cabin = level.Add(Cabin()).Hidden();
        _carPark = level.Add(CarPark()).Hidden();
    }

    public void GoingDown(TimelineBuilder t)
    {
        // The throw uses three copies of one key: in the Boss's hand, in the air, and in the
        // player's hand. One is hidden as the next appears, so nothing has to change its parent.
        // Their colours must match or the swap will show.
        var key = _boss.Hold(Props.Key(Palette.Teal1)).Hidden();
        var thrown = _level.Add(Props.Key(Palette.Teal1)).Hidden();
        var caught = _player.Hold(Props.Key(Palette.Teal1)).Hidden();
        t.Hide(0, _lobby).Show(0, _cabin).Cut(0, _level.Camera, Inside).Sound(0, Sounds.LiftBell);
        t.Place(0, _player, PlayerRides).Place(0, _boss, BossRides)
            .Pose(0, _player, Pose.Stand, Mood.Happy).Triumph(0, _player.Overhead).Look(0, _player, _boss).Look(0, _boss, _player).Rest(0.5)
            .Say(_boss, "Nobody has ever thrown me a party, Gary.", Mood.Sad)
            .Show(t.End + 0.2, key).Sound(t.End, Sounds.Sparkle).Mood(t.End, _player, Mood.Shocked)
            .Say(_boss, "Here. Take the company car.", Mood.Pleased, Pose.Hold);

        // Both times are taken once, since the cues added below may move t.End. The key is in the
        // air for 0.55 seconds, and the same two times hide the held key, show the flying one and
        // bring out the caught one.
        double toss = t.End, landing = toss + 0.55;
        t.Hide(toss, key).Active(thrown, toss, landing).Sound(toss, Sounds.Whoosh).Pose(toss, _player, Pose.Hold)
            .Toss(toss, thrown, BossRides.Moved(-0.45f, 0.8f, -0.35f), PlayerRides.Moved(-0.2f, 0.8f, -0.4f), landing - toss, height: 1)
            .Pose(toss + 0.2, _boss, Pose.HandsOnHips).Show(landing, caught).Triumph(landing, caught)
            .Mood(landing, _player, Mood.Laughing).Hop(landing, _player).Rest(0.6);
    }

    public void Hatchback(TimelineBuilder t)
    {
        // Arrive comes first because it writes the opening at time 0 and makes the car that the
        // later cues act on.
        var car = Arrive(t, "Hatchback", Palette.Teal1, roofed: true);
        t.Say(_boss, "It only turns left. You'll manage.", Mood.Pleased, Pose.Wave);
        // The engine starts 0.6 seconds before the Boss's line is over, so the car moves off while
        // he is still speaking.
        double start = t.End - 0.6;
        // From a yaw of 8 to 8 - 1080 = -1072 is three whole turns one way, so after 2.4 seconds
        // the car faces as it did when parked. A turn count that isn't whole would leave it askew
        // in the bay.
        t.Sound(start, Sounds.Engine).Sound(start + 1.2, Sounds.Engine).Sound(start + 2.4, Sounds.Horn)
            .Turn(car, (start, new(0, Bay.Yaw, 0)), (start + 2.4, new(0, Bay.Yaw - 3 * 360, 0), Ease.InOut))
            .Mood(start + 0.3, Driver(car), Mood.Shocked).Mood(start + 2, Driver(car), Mood.Dizzy);
        // Four puffs, from 0.45 to 1.8 seconds after the start, which keeps them inside the 2.4
        // second spin. Their groups are children of the car, so the smoke comes from wherever its
        // back end has got to.
        for (int i = 1; i < 5; i++)
            t.Burst(start + i * 0.45, ParticleStyle.Puff, car.Group("Exhaust", new(0.4f, 0.3f, 1.3f)), 1.4f);
        t.Say(_boss, "A natural!", Mood.Laughing, Pose.Clap);
    }

    public void Roadster(TimelineBuilder t)
    {
        const double Landing = 0.5;
        var car = Arrive(t, "Roadster", Palette.Red1, roofed: false);
        // A child of the car, so its height is in the car's own scale: the fall from 4.5 to 0.7 is
        // about 3 units on stage at 0.8. It also shares in the car's squash on landing.
        var tree = car.Group("Pine Tree", new(-0.52f, 4.5f, 0.45f)).Hidden();
        tree.Cylinder(Palette.Wood3, new(0, 0.15f, 0), 0.16f, 0.4f);
        // Three tiers, at heights 0.6, 0.98 and 1.36 and widths 1, 0.78 and 0.56. The darker green
        // is at the bottom and the top.
        for (int i = 0; i < 3; i++)
            tree.Cone(i % 2 == 0 ? Palette.DarkLeaf : Palette.Leaf, new(0, 0.6f + i * 0.38f, 0), 1 - i * 0.22f, 0.7f);

        t.Say(_boss, "The red one? Fine. Take the air freshener too.", Mood.Worried, Pose.Explain);
        // Kept in a local because the cues below lengthen the timeline. The slam, squash, shake
        // and shock then share one moment, fall + Landing.
        double fall = t.End;
        t.Show(fall, tree).Sound(fall, Sounds.Whoosh).MoveTo(tree, tree.LocalPosition with { Y = 0.7f }, fall, Landing, Ease.In)
            .Sound(fall + Landing, Sounds.Slam).Squash(fall + Landing, car, 0.15f).Shake(fall + Landing, _level.Camera)
            .Mood(fall + Landing, Driver(car), Mood.Shocked).Look(fall + Landing, Driver(car), tree).Rest(0.3)
            .Say(_boss, "Real pine.", Mood.Proud, Pose.HandsOnHips);
    }

    Transform Arrive(TimelineBuilder t, string name, Color paint, bool roofed)
    {
        var car = _level.Add(Model.New($"{name} Car"), Bay).Scaled(0.8f).Hidden();
        // The car has to be filled before the cues below are written, because Driver looks for a
        // Person inside it.
        Garage.AddCar(car, paint, roofed);
        t.Hide(0, _cabin).Hide(0, _player).Show(0, _carPark).Show(0, car).Cut(0, _level.Camera, Downstairs);
        t.Place(0, _boss, BossWatches).Look(0, _boss).Sound(0, Sounds.Horn).Triumph(0.1, Driver(car).Overhead).Rest(0.5);
        return car;
    }

    /// <summary>
    /// Inactive objects are searched too, since the car is still hidden while its timeline is being
    /// written. A Person must already be inside: the mark at the end quiets the null warning and
    /// checks nothing.
    /// </summary>
    static Person Driver(Transform car) => car.GetInChildren<Person>(includeInactive: true)!;

    static Transform Cabin()
    {
        var cabin = new Room(Palette.Yellow0, Palette.Wood1, Color.Hex(0xE58E96), Flooring.Carpet) { Trim = Palette.Gold }.Build("Cabin");
        foreach (float side in (float[])[-1, 1])
            cabin.Slab(Palette.Wood2, new(side * 1.15f, 2, 0.9f), new(0.1f, 4, 2.2f)).NoShadow();
        cabin.Box(Palette.Gold, new(0, 1.55f, Room.Back), new(1.7f, 1.15f, 0.06f));
        cabin.Slab(Palette.Sky, new(0, 1.55f, Room.Back - 0.03f), new(1.58f, 1.03f, 0.01f)).NoShadow();
        var floors = cabin.Box(Palette.Navy, new(0, 2.3f, Room.Back), new(1.3f, 0.26f, 0.08f));
        // One lamp for each character, 0.24 apart and centred on the panel: index 0 is at -0.48
        // and index 4 at 0.48. The first, P, is lit, as the ride ends in the car park. A longer
        // string would need a new starting offset.
        foreach (var (index, storey) in "P1234".Index())
        {
            var lamp = new Vector3(index * 0.24f - 0.48f, 0, -0.045f);
            floors.Dot(index == 0 ? Palette.Yellow1 : Palette.Grey1, lamp, 0.19f).Unlit();
            // Set a little nearer the viewer than the lamp, at -0.06 against -0.045, so the letter
            // isn't buried in it.
            floors.Lettering($"{storey}", lamp with { Z = -0.06f }, 0.12f, Palette.Navy);
        }
        return cabin;
    }

    static Transform CarPark()
    {
        var park = new Room(Color.Hex(0xD5DAF0), Palette.Yellow1.Lighter(0.3f), Color.Hex(0xA9AAC8), Flooring.Carpet).Build("Car Park");
        foreach (float side in (float[])[-1, 1])
            park.Slab(Palette.Paper, new(side * 1.05f, 0.003f, -0.7f), new(0.09f, 0.006f, 4)).NoShadow();
        var sign = park.Box(Palette.Blue1, new(-0.95f, 2, Room.Back), new(0.7f, 0.7f, 0.08f), 0.04f);
        sign.Lettering("P", new(0, 0, -0.05f), 0.55f, Palette.White);
        park.Cylinder(Palette.Red1.Lighter(0.3f), new(0, 2.85f, Room.Back - 0.1f), 0.14f, 7).Turn(z: 90);
        // Two traffic cones. The base is 0.03 thick and centred 0.015 up, so it rests on the
        // floor.
        foreach (var at in (Vector3[])[new(-1.2f, 0, 1.3f), new(0.65f, 0, -2)])
        {
            park.Slab(Palette.Orange2, at + Vector3.Up * 0.015f, new(0.28f, 0.03f, 0.28f));
            park.Cone(Palette.Orange1, at + Vector3.Up * 0.2f, 0.24f, 0.38f);
        }
        return park;
    }
}
