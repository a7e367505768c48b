/*
 * Builds the props for Monday's jokes out of simple shapes, and changes one person's outfit. The
 * model methods each return a new, unplaced object, which the caller positions, scales and
 * animates. ForgetTrousers is different: it works on a person who already exists and alters the
 * pieces in that person's DayClothes. Measurements are relative to each model's own origin, and
 * the front faces -z.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>What Monday's gags need.</summary>
static class MondayProps
{
    /// <summary>On a hanger, from its hook.</summary>
    public static Transform Trousers()
    {
        // The origin is the hook, so everything hangs below it at negative heights.
        var trousers = Model.New("Trousers");
        trousers.Ring(Gold, new(0, -0.03f, 0), 0.09f).Turn(x: 90);
        trousers.Box(Wood2, new(0, -0.09f, 0), new(0.42f, 0.035f, 0.04f), 0.015f);
        trousers.Box(Navy, new(0, -0.21f, 0), new(0.35f, 0.22f, 0.06f));
        trousers.Slab(Gold, new(0, -0.14f, -0.03f), new(0.06f, 0.04f, 0.01f));
        foreach (float side in (float[])[-1, 1])
            trousers.Box(Navy, new(side * 0.11f, -0.46f, 0), new(0.15f, 0.52f, 0.06f)).Turn(z: side * 4);
        return trousers;
    }

    /// <summary>Turns the trousers of someone's day clothes into bare legs and spotted shorts.</summary>
    public static void ForgetTrousers(Person person)
    {
        // Taken from the hand, so the bared legs match whoever is passed in. The hand must have a
        // mesh renderer below it.
        var skin = person.LeftArm.Hand.GetInChildren<MeshRenderer>()!.Material.Color;
        // Single throws unless exactly one piece of the day clothes hangs directly from the hips.
        var seat = person.DayClothes.Single(piece => piece.Parent == person.Hips).Tint(White);
        seat.Shape(Shapes.Heart, Red1, new(0, -0.055f, 0.135f)).Scaled(0.08f).NoShadow();
        foreach (var leg in (Leg[])[person.LeftLeg, person.RightLeg])
        {
            // Thins the legs to two thirds but keeps their length. The query reads DayClothes as
            // it goes, so the shorts are added only after this loop. On the second leg, the first
            // leg's shorts are passed over because they hang from the other hip.
            foreach (var piece in person.DayClothes.Where(piece => piece.Parent == leg.Hip || piece.Parent == leg.Knee))
                piece.Tint(skin).Scaled(new Vector3(0.66f, 1, 0.66f));

            // Hidden at first, but listed in DayClothes below, so that code which goes through the
            // outfit reaches them too.
            var shorts = leg.Hip.Group("Shorts").Hidden();
            shorts.Box(White, new(0, -0.085f, 0), new(0.22f, 0.23f, 0.25f), 0.05f);
            shorts.Shape(Shapes.Heart, Red1, new(leg.Side * 0.015f, -0.11f, 0.13f)).Scaled(0.12f).NoShadow();
            person.DayClothes.Add(shorts);
        }
    }

    /// <summary>The Boss as a painter saw him. Hangs.</summary>
    public static Transform PotatoPortrait()
    {
        var portrait = Model.New("Potato Portrait");
        portrait.Box(Gold, new(0, 0, -0.025f), new(0.72f, 0.85f, 0.05f), 0.02f);
        // Squashed to a twentieth of its depth. The z values below therefore serve as layers, more
        // negative being nearer the viewer: -0.3 ends up only 0.015 in front of the canvas.
        var paint = portrait.Group("Paint", new(0, 0, -0.052f)).Scaled(new Vector3(1, 1, 0.05f));
        paint.Slab(Purple2, default, new(0.61f, 0.74f, 0.02f));
        paint.Dot(Purple1, new(0, 0.02f, -0.02f), 0.58f, 0.66f);
        paint.Shape(Shapes.Triangle, Navy, new(0, -0.26f, -0.1f)).Scaled(new Vector3(0.5f, 0.22f, 0.1f));
        paint.Shape(Shapes.Triangle, Red1, new(0, -0.3f, -0.13f)).Scaled(new Vector3(0.08f, 0.14f, 0.1f));
        // Two overlapping ovals, tilted by different angles, give the lumpy outline.
        paint.Dot(Cardboard, new(0.02f, -0.07f, -0.16f), 0.47f, 0.37f).Turn(z: 12);
        paint.Dot(Cardboard, new(-0.035f, 0.08f, -0.16f), 0.35f, 0.38f).Turn(z: 18);
        foreach (var (x, y) in ((float, float)[])[(0.19f, -0.03f), (0.14f, -0.17f), (-0.16f, -0.14f), (-0.08f, 0.21f), (0.04f, 0.19f)])
            paint.Dot(Wood2, new(x, y, -0.22f), 0.03f, 0.022f);
        foreach (float side in (float[])[-1, 1])
        {
            // The eyes differ in size, 0.073 on one side and 0.097 on the other. The brows tilt
            // down towards the middle for the scowl, and the moustache droops outwards.
            paint.Dot(White, new(side * 0.07f - 0.01f, 0.05f, -0.22f), 0.085f + side * 0.012f);
            paint.Dot(Ink, new(side * 0.06f - 0.01f, 0.045f, -0.26f), 0.035f);
            paint.Slab(Ink, new(side * 0.07f - 0.01f, 0.1f, -0.3f), new(0.12f, 0.03f, 0.01f)).Turn(z: side * 26);
            paint.Dot(White, new(side * 0.06f, -0.06f, -0.26f), 0.15f, 0.06f).Turn(z: side * -20);
            paint.Dot(Leaf, new(side * 0.04f - 0.06f, 0.295f, -0.12f), 0.1f, 0.045f).Turn(z: side * 40);
        }
        paint.Dot(Red3, new(0, -0.125f, -0.22f), 0.09f, 0.05f);
        paint.Unlit();
        return portrait;
    }

    /// <summary>
    /// Stands on the floor at its origin, with the legs leaning together towards the top. The
    /// ledge's upper face is at 0.685, just under a portrait hung at 1.12.
    /// </summary>
    public static Transform Easel()
    {
        var easel = Model.New("Easel");
        foreach (float side in (float[])[-1, 1])
            easel.Pill(Wood3, new(side * 0.3f, 0, 0), new(side * 0.08f, 1.5f, 0), 0.05f);
        easel.Box(Wood3, new(0, 0.66f, -0.05f), new(0.76f, 0.05f, 0.14f));
        return easel;
    }

    /// <summary>A magnificent head of hair, for a bald head to wear.</summary>
    public static Transform Quiff()
    {
        var quiff = Model.New("Quiff");
        // Five tufts fanned around the middle one. Squaring i lowers and shortens them alike on
        // both sides: heights of 0.44, 0.41 and 0.32 from the centre out, tilted by 0, 21 and 42
        // degrees.
        for (int i = -2; i <= 2; i++)
        {
            quiff.Shape(Shapes.Tuft, i % 2 == 0 ? White : Grey0, new(i * 0.115f, 0.13f - i * i * 0.032f, 0.04f))
                .Scaled(new Vector3(0.2f, 0.44f - i * i * 0.03f, 0.3f)).Turn(z: i * -21);
        }
        return quiff.NoShadow();
    }

    /// <summary>
    /// Faces -x and has one eye, on the -z side, so it is meant to be seen from there.
    /// </summary>
    public static Transform RubberDuck()
    {
        var duck = Model.New("Duck");
        duck.Egg(Yellow1, new(0, 0.05f, 0), new(0.22f, 0.14f, 0.16f));
        duck.Cone(Yellow1, new(0.11f, 0.1f, 0), 0.07f, 0.08f).Turn(z: -40);
        duck.Ball(Yellow1, new(-0.05f, 0.16f, -0.01f), 0.125f);
        duck.Bead(Orange1, new(-0.115f, 0.15f, -0.03f), new(0.085f, 0.035f, 0.07f));
        duck.Dot(Ink, new(-0.065f, 0.18f, -0.072f), 0.024f);
        return duck;
    }
}
