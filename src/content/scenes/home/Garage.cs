/*
 * Builds the scene in which the player drives off in a company car, and leaves it hidden. Add
 * makes a view with its own camera, the house, a door that rolls up, both cars and their smoke,
 * and authors one clip for the door and one for the drive. The GarageManager it returns gets the
 * door's clip, the cars' root, and the home camera and light that it is to disable. AddCar fills
 * whatever group it is given with one car and does not depend on the rest.
 */
namespace Pellan.Content;

/// <summary>The garage door, the company cars and their way out into the street.</summary>
static class Garage
{
    public static GarageManager Add(Camera homeCamera, Light homeLight)
    {
        var holder = Model.New("Garage");
        var view = holder.Group("Garage View").Hidden();
        new Viewpoint(new(0.3f, 1.9f, -6), new(0, 1.75f, 1), 54).ApplyTo(view.Group("Garage Camera").Owner.Add<Camera>());
        House.Add(view);

        var door = view.Group("Garage Door", new(0, 2.2f, House.Front + 0.08f));
        // The door's origin is its top edge, and five planks of 0.44 hang from it to cover 2.2,
        // down to the ground. Because of that, scaling its height to 0.02 rolls it upwards.
        for (int i = 0; i < 5; i++)
            door.Box(Palette.Blue1.Lighter(i % 2 * 0.15f), new(0, -0.22f - i * 0.44f, 0), new(2.7f, 0.44f, 0.08f));
        var opening = door.Owner.Add<ClipAnimation>();
        opening.Author().Sound(0, Sounds.Creak).Sound(1.2, Sounds.Horn).Scale(door, (0, Vector3.One), (1.1, new(1, 0.02f, 1), Ease.InOut));

        var vehicles = view.Group("Vehicles", new(0, 0, 3.1f));
        // The groups bear the same ids that Diary.Car compares with the story's car, so a new name
        // is needed in both places.
        AddCar(vehicles.Group("hatchback"), Palette.Teal1, roofed: true);
        AddCar(vehicles.Group("roadster"), Palette.Red1, roofed: false);
        // The smoke stays beside the cars, since every child of theirs is taken for one.
        var exhaust = view.Group("@@smoke@@");
        exhaust.Emitter(ParticleStyle.Puff with { Burst = 0, Rate = 14, Duration = 3 }, new(0.4f, 0.3f, 1.3f), playing: true);
        var drive = vehicles.Owner.Add<ClipAnimation>().Author().Sound(0.1, Sounds.Engine).Sound(1.5, Sounds.Horn);
        // Cars and smoke are separate groups, so both get the same keys to stay together. The
        // smoke's group starts at the view's origin and is brought to z = 3.1 by the first key.
        foreach (var mover in (Transform[])[vehicles, exhaust])
        {
            // The turn is held at 0 until 1.3, while the car is still coming straight out, and
            // then swings to 80 degrees as it bends off to the left.
            drive.Move(mover, (0, new(0, 0, 3.1f)), (1.5, new(0, 0, -0.6f), Ease.In), (2.1, new(-0.9f, 0, -1.9f)), (3, new(-5, 0, -2.6f)))
                .Turn(mover, (0, Vector3.Zero), (1.3, Vector3.Zero), (2.4, new(0, 80, 0)));
        }

        // The manager sits on the holder and not on the view, because the view is the part that
        // starts hidden.
        return holder.Owner.Add(new GarageManager
        {
            rootGarage = view.Owner,
            cameraDisable = homeCamera.Owner,
            lightDisable = homeLight.Owner,
            garageDoor = opening,
            rootVehicles = vehicles.Owner,
        });
    }

    /// <summary>A company car, 2.5 long and facing the camera, with the player at the wheel.</summary>
    public static void AddCar(Transform car, Color paint, bool roofed)
    {
        car.Box(paint, new(0, 0.52f, 0), new(1.5f, 0.56f, 2.5f), 0.24f);
        car.Box(Palette.Steel, new(0, 0.32f, -1.24f), new(1.4f, 0.14f, 0.16f), 0.07f);
        car.Box(Palette.Ink, new(0, 0.54f, -1.24f), new(0.5f, 0.14f, 0.05f));
        car.Box(Palette.Sky.WithAlpha(0.4f), new(0, 0.88f, -0.5f), new(1.2f, 0.2f, 0.04f), 0.02f).NoShadow();
        // Under a roof the driver sits low enough for his hair to clear it.
        car.Put(Cast.Player().With(Mood.Laughing, Pose.SitTyping), new Vector3(0, roofed ? 0.06f : 0.2f, 0))
            .Transform.Scaled(roofed ? 0.74f : 0.92f);
        if (roofed)
        {
            car.Box(paint, new(0, 1.5f, 0.3f), new(1.42f, 0.26f, 1.75f), 0.13f).NoShadow();
            // A stripe 0.01 taller and 0.02 longer than the roof that it runs through, so that it
            // shows on top and at both ends.
            car.Box(Palette.Paper, new(0, 1.505f, 0.3f), new(0.34f, 0.27f, 1.77f), 0.13f).NoShadow();
            car.Box(Palette.Sky, new(0, 1.1f, 0.78f), new(1.42f, 0.36f, 0.36f), 0.05f).NoShadow();
            car.Box(paint, new(0, 1.02f, 0.82f), new(1.4f, 0.95f, 0.7f), 0.16f);
        }
        else
        {
            car.Box(Palette.Paper, new(0, 0.8f, -0.78f), new(0.26f, 0.02f, 0.5f), 0.01f);
            car.Box(Palette.Ink, new(0, 0.98f, 1.15f), new(1.6f, 0.07f, 0.32f));
        }

        for (int i = 0; i < 4; i++)
        {
            // Gives -1, 1, -1, 1: left and right by turns. The first two wheels are the front
            // pair, at z = -0.75.
            float side = i % 2 * 2 - 1;
            // Turned about, so that a positive spin rolls the wheel towards the camera.
            var wheel = car.Group($"@@wheel{i}@@", new(side * 0.72f, 0.3f, i < 2 ? -0.75f : 0.75f)).Turn(y: 180);
            // Laid on its side so that the axle runs across the car. The middle is at 0.3, half of
            // the 0.6 across, so the tyre just touches the ground.
            wheel.Cylinder(Palette.Ink, default, 0.6f, 0.26f).Turn(z: 90);
            // Wider than the tyre by 0.015 on each side, so that it can be seen, and square, so
            // that the spin shows.
            wheel.Box(Palette.Steel, default, new(0.29f, 0.3f, 0.3f), 0.06f);
            // Things that come in pairs share the wheels' loop: the front passes add the
            // headlamps, and the back passes add the pillars of a roofed car, though these stand
            // at the windscreen.
            if (i < 2)
                car.Dot(Palette.Yellow0, new(side * 0.46f, 0.57f, -1.25f), 0.26f).Unlit();
            else if (roofed)
                car.Pill(paint, new(side * 0.62f, 0.75f, -0.5f), new(side * 0.62f, 1.45f, -0.45f), 0.09f);
        }
    }
}
