/*
 * Describes four arcade machines as static records and builds each one out of plain shapes. Build
 * makes the body, lets the record's Demo delegate fill the screen group, then adds a front canvas
 * with the play button and score badge, and a marquee canvas with the title. The demos work in the
 * screen's local space, where a smaller z lies nearer the viewer. Build binds no action to the
 * button it returns; the caller does that.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>An arcade machine whose screen acts out its game. The whole front is the button, named "Play " and the game's id.</summary>
sealed record Cabinet(string Game, string Title, Hue Hue, Color Screen, Action<Transform> Demo)
{
    public static readonly Cabinet Flyer = new(GameRoomSystem.GameFlappy, "AIR MAIL", Hue.Blue, Sky, FlyerDemo);
    public static readonly Cabinet Hockey = new(GameRoomSystem.GameAirHockey, "AIR HOCKEY", Hue.Red, White, HockeyDemo);
    public static readonly Cabinet Blocks = new(GameRoomSystem.GameStack, "STACK", new(Teal1, Teal2, Teal3), Navy, BlocksDemo);
    public static readonly Cabinet Hoops = new(GameRoomSystem.GameBasketball, "HOOPS", Hue.Orange, Yellow0, HoopsDemo);

    /// <summary>
    /// Makes a new array on each read, so a caller that changes it leaves later readers unaffected.
    /// </summary>
    public static Cabinet[] All => [Flyer, Hockey, Blocks, Hoops];

    public PastelButton Build(Transform cabinet)
    {
        BuildBody(cabinet);
        var screen = cabinet.Group("Screen", new(0, 1.09f, -0.2f));
        screen.Slab(Screen, new(0, 0, 0.02f), new(0.72f, 0.52f, 0.01f));
        Demo(screen);
        // Comes after the demo, whose shapes are not in the group any sooner.
        screen.Unlit();

        // 200 units span one metre, so 340 units make 1.7 metres, which centred at 0.85 reach from
        // the floor upwards.
        var front = cabinet.WorldCanvas("Front", new(0, 0.85f, -0.46f), new(200, 340), metresWide: 1);
        var play = front.PillButton("Play " + Game, "PLAY").Sized(150, 58).Bottom(46);
        // A clear image as large as the canvas takes presses for the pill. The pill's centre is 46
        // above the bottom edge, so a shift of 124 puts this one at 170, half of 340.
        play.Panel("Reach").Sized(200, 340).Center(0, 124).Owner.Add(new Image { Color = Color.Clear });

        var badge = front.Plate(Ink).Named("Best " + Game).Sized(180, 38).Bottom(100).Pops(0.3f);
        badge.Caption("", 25, Yellow1).Stretch(10, 2, 10, 2);
        badge.Owner.Add(new GameRoomHighScoreBadge { gameId = Game });

        var marquee = cabinet.WorldCanvas("Marquee", new(0, 1.56f, -0.345f), new(200, 56), metresWide: 0.86f);
        marquee.Title(Title, 34, White, Hue.Outline).Stretch(4);
        return play;
    }

    static void FlyerDemo(Transform screen)
    {
        screen.Slab(Blue1, new(0.2f, -0.18f, 0), new(0.12f, 0.16f, 0.01f));
        screen.Slab(Pink1, new(0.2f, 0.2f, 0), new(0.12f, 0.12f, 0.01f));
        var plane = screen.Group("Plane", new(-0.1f, -0.07f, -0.01f)).Bobs(0, 0.15f, 0.7f);
        // Depth is squashed to a tenth of the other two scales, to keep the model nearly flat
        // against the screen.
        plane.Put(FlyerModels.Plane()).Scaled(new Vector3(0.5f, 0.5f, 0.05f)).Turn(z: 12);
    }

    static void HockeyDemo(Transform screen)
    {
        screen.Slab(Blue0, new(0, 0, 0.005f), new(0.025f, 0.52f, 0.01f));
        screen.Group("Red", new(-0.26f, -0.1f, -0.01f)).Bobs(0, 0.16f, 0.5f).Dot(Red1, default, 0.16f);
        screen.Group("Blue", new(0.26f, 0.12f, -0.01f)).Bobs(0, -0.16f, 0.5f).Dot(Blue1, default, 0.16f);
        screen.Group("Puck", new(-0.15f, -0.08f, -0.01f)).Bobs(0.3f, 0.06f, 0.5f).Dot(Ink, default, 0.09f);
    }

    static void BlocksDemo(Transform screen)
    {
        // Each floor is 0.04 narrower than the one below, from 0.4 down to 0.28, which is also the
        // width of the sliding slab. Steps of 0.09 leave gaps of 0.01 between slabs 0.08 high.
        for (int i = 0; i < 4; i++)
            screen.Slab(Bright(i), new(i % 2 * 0.02f, -0.215f + i * 0.09f, 0), new(0.4f - i * 0.04f, 0.08f, 0.01f));
        screen.Slab(White, new(-0.2f, 0.15f, 0), new(0.28f, 0.08f, 0.01f)).Bobs(0.4f, 0, 0.9f);
    }

    static void HoopsDemo(Transform screen)
    {
        screen.Slab(Blue1, new(0, 0.13f, 0.005f), new(0.36f, 0.21f, 0.01f));
        screen.Slab(White, new(0, 0.12f, 0), new(0.18f, 0.11f, 0.01f));
        screen.Shape(Shapes.Triangle, Grey1, new(0, -0.03f, 0)).Scaled(new Vector3(0.2f, 0.16f, 0.02f)).Turn(z: 180);
        screen.Slab(Red1, new(0, 0.05f, -0.005f), new(0.24f, 0.03f, 0.01f));
        screen.Group("Ball", new(-0.22f, -0.17f, -0.02f)).Bobs(0.2f, 0.32f, 0.6f).Dot(Orange1, default, 0.15f);
    }

    /// <summary>
    /// Heights count from the floor: a box that stands on it is centred at half its own height, as
    /// 0.34 is to 0.68, so change both together.
    /// </summary>
    void BuildBody(Transform cabinet)
    {
        cabinet.Box(Hue.Face, new(0, 0.34f, -0.03f), new(0.88f, 0.68f, 0.7f));
        cabinet.Box(Ink, new(0, 1.07f, 0.07f), new(0.86f, 0.76f, 0.48f));
        cabinet.Box(Hue.Face, new(0, 1.56f, 0), new(1, 0.3f, 0.68f), 0.07f);
        cabinet.Box(Cream, new(0, 0.7f, -0.25f), new(0.96f, 0.09f, 0.38f)).Turn(x: -12);
        for (int side = -1; side <= 1; side += 2)
            cabinet.Box(Hue.Lip, new(side * 0.45f, 0.74f, 0.03f), new(0.07f, 1.48f, 0.62f));

        var controls = cabinet.Group("Controls", new(0, 0.75f, -0.32f));
        controls.Slab(Grey3, new(-0.27f, 0.02f, 0), new(0.025f, 0.1f, 0.025f));
        controls.Bead(Red1, new(-0.27f, 0.09f, 0), new(0.09f));
        for (int i = 0; i < 3; i++)
            controls.Bead(Bright(i + 1), new(0.05f + i * 0.13f, -0.01f, 0), new(0.1f, 0.06f, 0.1f));
    }
}
