/*
 * Builds decorations and small things to carry out of simple shapes. Each method makes a new
 * model, adds its pieces around the model's own origin and returns it for the caller to place;
 * most stand on y = 0, and those with a front have it towards -z. A colour left out falls back to
 * the prop's usual one. Some build on others: the plants start from Pot, FloorLamp is a taller
 * Lamp, Balloons ties up three of Balloon, and AlarmClock wears a small Clock.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

public static partial class Props
{
    /// <summary>Leafy, and about 1.2 high. Piece: "Leaves".</summary>
    public static Transform Plant(Color? pot = null)
    {
        var plant = Pot("Plant", pot ?? Clay, 0.4f);
        // The pot is 0.4 * 0.86 = 0.344 high, so the leaves spring from just under the soil.
        var leaves = plant.Group("Leaves", new(0, 0.32f, 0));
        for (int i = 0; i < 8; i++)
        {
            // Later leaves are shorter and lean further out: from 0.85 long at 6 degrees to 0.535
            // at 37.5.
            float length = 0.85f - i * 0.045f;
            // Steps of 137 degrees, close to the golden angle, keep leaves from lining up above
            // each other. Raising each leaf by half its length puts its base on the pivot, so it
            // leans from the root.
            leaves.Group("Stem").Turn(6 + i * 4.5f, i * 137)
                .Lathe(Shapes.Leaf, i % 2 == 0 ? Leaf : DarkLeaf, new(0, length / 2, 0), 0.25f, length).Scaled(new Vector3(1, 1, 0.4f));
        }
        return plant;
    }

    /// <summary>A little tree, about 1.7 high.</summary>
    public static Transform TallPlant(Color? pot = null)
    {
        var plant = Pot("Tall Plant", pot ?? Paper, 0.44f);
        // Runs from 0.35 to 1.15, so its foot is hidden in the pot, which is about 0.38 high, and
        // its top in the leaves.
        plant.Cylinder(Wood2, new(0, 0.75f, 0), 0.06f, 0.8f);
        plant.Ball(Leaf, new(0, 1.4f, 0), 0.58f);
        plant.Ball(DarkLeaf, new(-0.19f, 1.14f, 0.02f), 0.42f);
        plant.Ball(Leaf.Lighter(0.15f), new(0.18f, 1.13f, -0.07f), 0.38f);
        return plant;
    }

    /// <summary>For a desk or a shelf: 0.32 high.</summary>
    public static Transform Cactus(Color? pot = null, Color? flower = null)
    {
        var cactus = Pot("Cactus", pot ?? Clay, 0.15f);
        cactus.Pill(Leaf, new(0, 0.13f, 0), new(0, 0.26f, 0), 0.09f);
        cactus.Pill(Leaf, new(0.03f, 0.19f, 0), new(0.08f, 0.24f, 0), 0.05f).NoShadow();
        cactus.Star(flower ?? Pink1, new(-0.01f, 0.31f, -0.02f), 0.07f).NoShadow();
        return cactus;
    }

    /// <summary>Piece: "Shade".</summary>
    public static Transform Lamp(Color? shade = null, float height = 0.45f)
    {
        var lamp = Model.New("Lamp");
        // The lamp widens more slowly than it grows: about 0.3 at a height of 0.45, and 0.49 at
        // 1.6.
        float width = 0.22f + height * 0.17f;
        lamp.Cone(Wood2, new(0, 0.03f, 0), width * 0.7f, 0.06f);
        // Reaches from the floor to nine tenths of the height, so that it ends inside the shade.
        lamp.Slab(Wood2, new(0, height * 0.45f, 0), new(0.03f, height * 0.9f, 0.03f));
        // The shade is 0.7 of its width high, and its centre is half of that below the top, so the
        // lamp ends exactly at the given height. It is the taper of a pot turned over.
        lamp.Lathe(Shapes.Taper, shade ?? Yellow0, new(0, height - width * 0.35f, 0), width, width * 0.7f).Turn(x: 180).Named("Shade");
        return lamp;
    }

    public static Transform FloorLamp(Color? shade = null) => Lamp(shade, 1.6f);

    /// <summary>Its origin is at the bulb, and its flex runs up out of sight.</summary>
    public static Transform CeilingLamp(Color? shade = null)
    {
        var lamp = Model.New("Ceiling Lamp");
        // Covers 0.2 to 4.2 above the bulb, starting inside the dome, which is 0.23 high.
        lamp.Slab(Grey2, new(0, 2.2f, 0), new(0.016f, 4, 0.016f));
        lamp.Shape(Shapes.Lathe("Dome", new(0, 0), new(0.24f, 0), new(0.24f, 0), new(0.21f, 0.11f), new(0.12f, 0.2f), new(0, 0.23f)),
            shade ?? Yellow1);
        lamp.Ball(Yellow0, default, 0.17f).Unlit();
        return lamp.NoShadow();
    }

    public static Transform Trophy(Color? metal = null)
    {
        var (trophy, gold) = (Model.New("Trophy"), metal ?? Gold);
        trophy.Box(Wood3, new(0, 0.03f, 0), new(0.17f, 0.06f, 0.15f), 0.015f);
        // Pairs of radius and height. The line leaves the wooden base at 0.06, goes up the stem
        // and the outside of the bowl, crosses the rim and drops inside to 0.24, which makes the
        // cup hollow.
        trophy.Shape(Shapes.Lathe("Goblet", new(0.06f, 0.06f), new(0.02f, 0.09f), new(0.02f, 0.15f), new(0.08f, 0.2f), new(0.105f, 0.34f),
            new(0.09f, 0.34f), new(0, 0.24f)), gold);
        // Steps of 2 from -1 give just the left and the right side, a pattern used for pairs
        // throughout.
        for (int side = -1; side <= 1; side += 2)
            trophy.Ring(gold, new(side * 0.115f, 0.265f, 0), 0.1f).Turn(x: 90).NoShadow();
        return trophy;
    }

    /// <summary>Its origin is the end of its string.</summary>
    public static Transform Balloon(Color color, float height = 1.5f)
    {
        var balloon = Model.New("Balloon");
        // Stretches from the origin to 0.2 below the balloon's centre, where it meets the knot.
        // The height has to be more than 0.2 for there to be any string.
        balloon.Slab(Paper, new(0, height / 2 - 0.1f, 0), new(0.008f, height - 0.2f, 0.008f)).NoShadow();
        balloon.Egg(color, new(0, height, 0), new(0.34f, 0.41f, 0.34f)).Named("Skin");
        balloon.Cone(color, new(0, height - 0.21f, 0), 0.06f, 0.06f).NoShadow();
        // Height and green both feed the phase, so balloons that differ in either do not start at
        // the same point of their sway.
        balloon.Owner.Add(new Sway { Phase = height * 17 + color.G * 9 });
        return balloon;
    }

    public static Transform Balloons(int firstColor = 0)
    {
        var bunch = Model.New("Balloons");
        bunch.Cone(Gold, new(0, 0.05f, 0), 0.13f, 0.1f);
        // The square of i is 0 for the middle balloon and 1 for the outer two, which hang lower
        // and lean out by 8 degrees. The heights come to 1.47, 1.8 and 1.57, and the colours are
        // three in a row from firstColor.
        for (int i = -1; i <= 1; i++)
            bunch.Group("Tie").Turn(i * i * -4, 0, i * 8).Put(Balloon(Bright(firstColor + i + 1), 1.8f - i * i * 0.28f + i * 0.05f));
        return bunch;
    }

    /// <summary>0.3 high. Pieces: "Bells", and the hands of <see cref="Clock"/>.</summary>
    public static Transform AlarmClock(Color? color = null, float hour = 7)
    {
        var alarm = Model.New("Alarm Clock");
        alarm.Cylinder(color ?? Red1, new(0, 0.14f, 0.02f), 0.22f, 0.08f).Turn(x: 90);
        // The colour is passed on even when it is null, so that Clock picks its own default.
        alarm.Put(Clock(color, hour), new Vector3(0, 0.14f, -0.01f)).Scaled(0.52f);
        // The group's origin is at the middle of the clock, so turning it rocks both bells about
        // that point.
        var bells = alarm.Group("Bells", new(0, 0.14f, 0.01f));
        for (int side = -1; side <= 1; side += 2)
        {
            bells.Egg(Gold, new(side * 0.08f, 0.12f, 0), new(0.11f, 0.07f, 0.1f)).Turn(z: side * -32);
            alarm.Ball(Gold, new(side * 0.07f, 0.022f, 0), 0.045f).NoShadow();
        }
        return alarm;
    }

    public static Transform Briefcase(Color? color = null)
    {
        var bag = Model.New("Briefcase");
        bag.Box(color ?? Wood2, new(0, 0.15f, 0), new(0.42f, 0.3f, 0.12f), 0.04f);
        bag.Ring(Wood3, new(0, 0.3f, 0), 0.15f).Turn(x: 90);
        bag.Slab(Gold, new(0, 0.2f, -0.06f), new(0.06f, 0.05f, 0.015f));
        return bag;
    }

    public static Transform Beanbag(Color? color = null)
    {
        var bag = Model.New("Beanbag");
        bag.Box(color ?? Orange1, new(0, 0.17f, 0), new(0.75f, 0.34f, 0.72f), 0.17f);
        // The backrest, set towards the back; it repeats the seat's default colour, so change the
        // two together.
        bag.Egg(color ?? Orange1, new(0, 0.34f, 0.2f), new(0.66f, 0.55f, 0.38f));
        return bag;
    }

    /// <summary>The firm's product, standing 0.4 high.</summary>
    public static Transform PaperClip(Color? color = null)
    {
        var clip = Model.New("Paper Clip");
        // The wire as one line, from its inner end round to its outer end. The highest and lowest
        // points, 0.385 and 0.015, leave room for half the wire's thickness of 0.026, which gives
        // the full height of 0.4.
        Vector2[] bends =
        [
            new(0.03f, 0.27f), new(0.03f, 0.11f), new(0, 0.08f), new(-0.03f, 0.11f), new(-0.03f, 0.34f), new(0, 0.385f), new(0.05f, 0.385f),
            new(0.08f, 0.34f), new(0.08f, 0.07f), new(0.04f, 0.015f), new(-0.04f, 0.015f), new(-0.08f, 0.07f), new(-0.08f, 0.29f),
        ];
        // Starts at 1 because each length joins a point to the one before: 13 points make 12
        // lengths, whose round ends cover the corners.
        for (int i = 1; i < bends.Length; i++)
            clip.Pill(color ?? Steel, bends[i - 1].WithZ(), bends[i].WithZ(), 0.026f);
        return clip;
    }

    /// <summary>Big enough to be seen in a hand: 0.5 long, with its origin on the shaft.</summary>
    public static Transform Key(Color fob)
    {
        var key = Model.New("Key");
        key.Egg(fob, new(0, 0.28f, 0), new(0.2f, 0.2f, 0.06f));
        key.Ring(Gold, new(0, 0.28f, 0), 0.22f).Turn(x: 90);
        key.Pill(Gold, new(0, -0.08f, 0), new(0, 0.18f, 0), 0.05f);
        // Both teeth stick out to the same side, which shows which way the key is turned.
        key.Box(Gold, new(0.05f, -0.04f, 0), new(0.1f, 0.04f, 0.04f));
        key.Box(Gold, new(0.05f, 0.04f, 0), new(0.1f, 0.04f, 0.04f));
        return key;
    }

    /// <summary>Sits 0.4 high.</summary>
    public static Transform TeddyBear()
    {
        var bear = Model.New("Teddy Bear");
        bear.Egg(Wood2, new(0, 0.11f, 0), new(0.2f, 0.23f, 0.18f));
        bear.Ball(Wood2, new(0, 0.29f, 0), 0.21f);
        bear.Egg(Wood0, new(0, 0.265f, -0.09f), new(0.09f, 0.07f, 0.06f));
        // The nose lies 0.001 in front of the snout, whose surface is at -0.09 - 0.03 = -0.12;
        // further back it would sink in.
        bear.Dot(Ink, new(0, 0.277f, -0.121f), 0.03f, 0.022f);
        for (int side = -1; side <= 1; side += 2)
        {
            bear.Egg(Wood2, new(side * 0.085f, 0.38f, 0), new(0.085f, 0.085f, 0.05f));
            bear.Dot(Ink, new(side * 0.042f, 0.315f, -0.095f), 0.028f).Turn(y: side * -22);
            bear.Egg(Wood2, new(side * 0.115f, 0.14f, -0.03f), new(0.07f, 0.13f, 0.07f)).Turn(20, 0, side * 35);
            bear.Egg(Wood1, new(side * 0.08f, 0.04f, -0.09f), new(0.085f, 0.085f, 0.13f));
            bear.Bead(Red1, new(side * 0.03f, 0.19f, -0.075f), new(0.06f, 0.045f, 0.03f));
        }
        return bear;
    }

    /// <summary>For <see cref="Person.Wear"/>.</summary>
    public static Transform PartyHat(Color? color = null)
    {
        var hat = Model.New("Party Hat");
        // The origin is at the brim, so Person.Wear can set the hat straight on the head.
        hat.Cone(color ?? Purple1, new(0, 0.15f, 0), 0.25f, 0.32f);
        hat.Lathe(Shapes.Ring, Yellow1, new(0, 0.02f, 0), 0.29f, 0.22f);
        hat.Bead(Yellow1, new(0, 0.32f, 0), new(0.08f));
        return hat;
    }

    /// <summary>
    /// Stands on the floor, because its centre is at half its height of 0.86 of the width. Callers
    /// place stems by that figure, so changing it would leave plants floating or buried.
    /// </summary>
    static Transform Pot(string name, Color color, float width)
    {
        var pot = Model.New(name);
        pot.Lathe(Shapes.Taper, color, new(0, width * 0.43f, 0), width, width * 0.86f);
        // The soil is a disc a hair above the rim, at 0.862 against 0.86, so that the two surfaces
        // do not flicker through each other.
        pot.Dot(Wood3, new(0, width * 0.862f, 0), width * 0.8f).Turn(x: 90);
        return pot;
    }
}
