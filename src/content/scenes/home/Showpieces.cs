/*
 * Builds the models of the home's single props, and the money and podium shown when cash is handed
 * out. Each method assembles primitives under a new root and returns it for the caller to place,
 * except MoneyFan, which adds hidden wads to a spot it is given. Fronts face negative z, so
 * details meant to be seen lie at slightly lower z than the surface behind them. Many sizes differ
 * by a hair for that reason, and should be changed together.
 */
namespace Pellan.Content;

/// <summary>The single props of a finished flat, and the money that buys them.</summary>
static class Showpieces
{
    /// <summary>
    /// The profile runs from the foot of the rim to the middle of the top, as radius and height. It
    /// is one unit wide and one high, so the sizes given in Podium are the finished ones.
    /// </summary>
    static readonly Mesh Dais = Meshes.Lathe([new(0.5f, -0.5f), new(0.5f, 0.3f), new(0.49f, 0.5f), new(0.47f, 0.5f), new(0, 0.5f)], 40);
    static readonly Mesh Ray = new() { Positions = [default, new(-1, 8, 0), new(1, 8, 0)], Triangles = [0, 1, 2] };

    public static Transform Aquarium()
    {
        var tank = Model.New("Aquarium");
        tank.Box(Palette.Navy, new(0, 0.3f, 0), new(0.95f, 0.6f, 0.5f));
        tank.Box(Palette.Water, new(0, 0.95f, 0), new(0.92f, 0.7f, 0.46f)).Unlit();
        // Larger than the water by 0.01 in width and depth, so that its sides show outside the
        // water's and do not coincide with them.
        tank.Box(Palette.Yellow0, new(0, 0.65f, 0), new(0.93f, 0.1f, 0.47f));
        tank.Box(Palette.Navy, new(0, 1.32f, 0), new(0.97f, 0.08f, 0.5f));
        // The water's front is at z = -0.46 / 2 = -0.23: the plants straddle it and the fish swim
        // just before it. Each fish bobs with its own last value, 1.2, 1.6 or 2, so they do not
        // move in step.
        for (int i = 0; i < 3; i++)
        {
            tank.Bead(Palette.Leaf, new(-0.32f + i * 0.31f, 0.82f, -0.23f), new(0.07f, 0.32f, 0.02f));
            var fish = tank.Group("Fish", new(-0.25f + i * 0.1f, 0.82f + i * 0.17f, -0.25f)).Bobs(0.3f, 0.02f, 1.2f + i * 0.4f);
            fish.Bead(Palette.Bright(i), default, new(0.17f, 0.11f, 0.03f));
            fish.Bead(Palette.Bright(i), new(-0.1f, 0, 0), new(0.06f, 0.12f, 0.02f));
            fish.Dot(Palette.Ink, new(0.04f, 0.015f, -0.016f), 0.025f);
        }
        return tank;
    }

    public static Transform Jukebox()
    {
        var box = Model.New("Jukebox");
        ReadOnlySpan<Color> arches = [Palette.Red1, Palette.Yellow1, Palette.Teal1];
        for (int i = 0; i < arches.Length; i++)
        {
            // Each arch is narrower but deeper than the one before: widths 0.9, 0.73, 0.56 and
            // depths 0.46, 0.5, 0.54. The inner ones therefore stand out by 0.02 at the front and
            // stay visible.
            float width = 0.9f - i * 0.17f, depth = 0.46f + i * 0.04f;
            box.Box(arches[i], new(0, 0.52f, 0), new(width, 1.04f, depth), 0.02f);
            // Rounds off the top of the box. Being 0.004 shallower, its end lies 0.002 behind the
            // box's face, so the two do not flicker where they overlap.
            box.Cylinder(arches[i], new(0, 1, 0), width, depth - 0.004f).Turn(x: 90);
        }
        var record = box.Group("Record", new(0, 1, -0.28f)).Spins(140);
        record.Cylinder(Palette.Ink, default, 0.42f, 0.02f).Turn(x: 90);
        record.Star(Palette.Pink1, new(0, 0, -0.015f), 0.2f);
        for (int i = -2; i <= 2; i++)
            box.Slab(Palette.Paper, new(i * 0.09f, 0.38f, -0.275f), new(0.04f, 0.5f, 0.02f));
        return box;
    }

    public static Transform Statue()
    {
        var statue = Model.New("Statue");
        statue.Cylinder(Palette.Paper, new(0, 0.25f, 0), 0.42f, 0.5f);
        statue.Box(Palette.Purple2, new(0, 0.05f, 0), new(0.56f, 0.1f, 0.56f));
        statue.Box(Palette.Purple2, new(0, 0.52f, 0), new(0.52f, 0.08f, 0.52f));
        // The turntable starts at 0.56, the top of the cap (0.52 + 0.08 / 2), and only what is on
        // it spins.
        statue.Group("Turntable", new(0, 0.56f, 0)).Spins(40, Vector3.UnitY).Put(Props.PaperClip(Palette.Gold)).Scaled(2.3f);
        return statue;
    }

    /// <summary>A banded wad of notes that stands on its long edge, centred on its origin and 0.6 wide.</summary>
    public static Transform Money()
    {
        var wad = Model.New("Money");
        wad.Box(Palette.Green2, new(0.015f, -0.015f, 0.03f), new(0.6f, 0.32f, 0.07f), 0.02f);
        wad.Box(Palette.Green1, default, new(0.6f, 0.32f, 0.03f), 0.015f);
        wad.Box(Palette.Green0, new(0, 0, 0.02f), new(0.2f, 0.34f, 0.1f), 0.015f);
        wad.Lettering("$", new(0, 0, -0.04f), 0.24f, Palette.Green2);
        return wad;
    }

    /// <summary>Three wads in a fan, hidden, each of which springs up with a ring of the till.</summary>
    public static SceneObject[] MoneyFan(Transform spot) => [.. ((int[])[0, -1, 1]).Select(side =>
    {
        // The middle wad comes first, so index 0 is the centre of the fan; WalkScene relies on
        // that. The outer two sit lower and nearer the viewer.
        var place = spot.Group("Wad", new(side * 0.55f, -0.2f * Math.Abs(side), -0.12f * Math.Abs(side))).Pops().Hidden();
        place.Put(Money()).Turn(x: 16, z: -side * 18).Scaled(1.3f);
        place.Emitter(Effects.CoinStyle, playing: true);
        return place.Owner.Add(new AudioSource { Clip = Sounds.Cash, PlaysOnEnable = true }).Owner;
    })];

    /// <summary>A podium before a sunburst, for handing out money. Its back wall is at z = 2.</summary>
    public static Transform Podium(string name, Color wall, Color floor)
    {
        var stage = Model.New(name);
        stage.Slab(floor, new(0, -0.25f, -1), new(14, 0.1f, 8)).NoShadow();
        stage.Slab(wall, new(0, 4, 2.1f), new(14, 10, 0.1f)).Unlit();
        stage.Slab(Palette.Paper, new(0, -0.15f, 1.95f), new(14, 0.12f, 0.06f)).NoShadow();
        var rays = stage.Group("Rays", new(0, 1.3f, 2.02f)).Spins(10);
        // A ray is 2 wide at a height of 8, about 14 degrees, so twelve at 30-degree steps leave
        // gaps of about 16 degrees where the wall shows.
        for (int i = 0; i < 12; i++)
            rays.Shape(Ray, wall.Lighter(0.3f)).Turn(z: i * 30).Unlit();
        // Two steps of 0.1 each, from -0.2 up to 0, so whatever is placed at y = 0 stands on the
        // upper one.
        stage.Lathe(Dais, Palette.Yellow1, new(0, -0.15f, 0.9f), 2, 0.1f);
        stage.Lathe(Dais, Palette.Paper, new(0, -0.05f, 0.9f), 1.7f, 0.1f);
        foreach (int side in (int[])[-1, 1])
            stage.Stand(Props.Balloons(side + 1), side * 1.15f, -0.2f, 1.6f).NoShadow();
        return stage;
    }
}
