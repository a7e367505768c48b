/*
 * Assembles the party's set: a tiled room with bunting, night windows and balloons, a turning
 * mirror ball and a tank of two fish. Build makes the room and gives the ball and the tank a group
 * each to fill. The motion comes from components attached here, so callers only place the result.
 */
namespace Pellan.Content;

/// <summary>The canteen on Friday night, with a dance floor, a mirror ball, balloons and the office goldfish.</summary>
public static class PartyRoom
{
    public static Transform Build()
    {
        var room = new Room(Color.Hex(0x8B78E6), Color.Hex(0x6F5CCB), Color.Hex(0xFFB3D4), Flooring.Tiles)
        {
            Striped = true,
            Checker = Color.Hex(0xA7E6EE),
            Trim = Palette.Yellow1,
        }
            .Build("Party Room");
        room.Hang(Props.Bunting(3.6f), 0, 3.2f);
        room.Hang(Props.Window(0.9f, 1.4f, Outlook.Night), -1.75f, 1.9f);
        room.Hang(Props.Window(0.9f, 1.4f, Outlook.Night), 1.75f, 1.9f);
        AddMirrorBall(room.Group("Mirror Ball", new(-0.62f, 2.6f, 0.4f)));
        AddFishTank(room.Group("Fish Tank", new(0, 2.15f, Room.Back - 0.16f)));

        var balloons = room.Group("Balloons");
        balloons.Stand(Props.Balloons(), -1.3f, 0.6f, 1.4f);
        balloons.Stand(Props.Balloons(3), 1.3f, 0.6f, 1.3f);
        balloons.Owner.Add(new SetChildScale { applyStartScale = true, startScale = 1.1f });
        return room.NoShadow();
    }

    static void AddMirrorBall(Transform hanger)
    {
        hanger.Pill(Palette.Steel, default, Vector3.Up * 3, 0.02f).NoShadow();
        var ball = hanger.Group("Ball").Turn(z: 90);
        ball.Ball(Palette.Steel, default, 0.42f);
        // Three rings of ten facets. i * 36 goes once round per ten, and i / 10 - 1 tilts the
        // rings by -36, 0 and 36: i = 13 sits at 108 degrees in the middle ring.
        for (int i = 0; i < 30; i++)
        {
            var facet = ball.Group("Facet").Turn(x: i * 36, y: 0).Group("Tilt").Turn(y: (i / 10 - 1) * 36);
            // The ball's radius is 0.21, and the facet's outer face at 0.212 stands just proud of
            // it.
            facet.Slab(Palette.Bright(i).Lighter(0.55f), new(0, 0, -0.207f), new(0.09f, 0.09f, 0.01f)).Unlit();
        }
        hanger.Owner.Add(new Rotate { rotationObject = ball.Owner, speed = 50 });
    }

    /// <summary>A fish turns back at a distance from the middle of the world, so the tank hangs there.</summary>
    static void AddFishTank(Transform tank)
    {
        tank.Slab(Palette.Water, new(0, 0, 0.12f), new(1, 0.5f, 0.02f)).Unlit();
        foreach (float side in (float[])[-1, 1])
        {
            // The end blocks cover x 0.44 to 0.68 on each side. The fish turn at 0.56, so they do
            // it out of sight behind them.
            tank.Box(Palette.Paper, new(side * 0.56f, 0, 0), new(0.24f, 0.6f, 0.3f));
            tank.Box(Palette.Paper, new(0, side * 0.27f, 0), new(1.2f, 0.07f, 0.3f));
            tank.Egg(Palette.Leaf, new(side * 0.25f, -0.15f, 0.08f), new(0.08f, 0.28f, 0.03f));

            // The tail is on the fish's left, so unturned it swims right. The left fish starts
            // that way, and the right one is turned round to match its opposite movement.
            var fish = tank.Group("Fish", new(side * 0.2f, side * 0.08f, 0)).Turn(y: side < 0 ? 0 : 180);
            fish.Egg(Palette.Orange1, default, new(0.17f, 0.11f, 0.06f));
            fish.Cone(Palette.Orange1, new(-0.1f, 0, 0), 0.1f, 0.08f).Turn(z: -90);
            fish.Owner.Add(new Fish { movement = new(-side * 0.16f, 0, 0), edgeLoop = 0.56f, randomizeY = 0.03f, initialWait = 0.2f });
        }
    }
}
