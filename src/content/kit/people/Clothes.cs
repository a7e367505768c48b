/*
 * Builds an outfit from simple shapes in the colours and proportions of a Looks, hanging each
 * piece on the joint that it should move with. Dress makes the trunk first, has Trim decorate its
 * front for the chosen outfit, and then adds the skirt or trousers, sleeves, legs and shoes. The
 * caller owns the list of worn pieces. Trimmings are not listed themselves, because they are
 * children of the trunk and go wherever it goes.
 */
namespace Pellan.Content;

/// <summary>Clothes are the body: the trunk, sleeves, legs and shoes that hang on a person's joints.</summary>
static class Clothes
{
    /// <summary>Lists every piece in <paramref name="worn"/>, so that the outfit can be taken off.</summary>
    public static void Dress(Person person, Looks looks, List<Transform> worn)
    {
        // Girth widens this group in X and Z, and the trimmings inside it with it: at 1.5 the 0.44
        // wide trunk becomes 0.66. Pieces on other joints are outside the group and must apply
        // girth themselves.
        var trunk = person.Chest.Group("Top").Scaled(new Vector3(looks.Girth, 1, looks.Girth));
        worn.Add(trunk);
        trunk.Box(looks.Top, new(0, 0.255f, 0), new(0.44f, 0.53f, 0.32f), 0.145f);
        // Half of the trunk's 0.32 depth, so that trimmings measure their Z from the surface of
        // the chest.
        Trim(trunk.Group("Front", new(0, 0, 0.16f)), looks);
        worn.Add(looks.Skirt
            ? person.Hips.Lathe(Shapes.Taper, looks.Bottom, new(0, -0.05f, 0), 0.55f * looks.Girth, 0.3f)
                .Turn(x: 180).Scaled(new Vector3(1, 1, 0.74f))
            : person.Hips.Box(looks.Bottom, new(0, 0.04f, 0), new(0.39f * looks.Girth, 0.23f, 0.27f * looks.Girth), 0.11f).NoShadow());

        // Limbs thicken more slowly than the trunk: a girth of 1.5 makes them about 1.22 times as
        // wide.
        float plump = MathF.Sqrt(looks.Girth);
        foreach (var arm in (Arm[])[person.LeftArm, person.RightArm])
        {
            worn.Add(arm.UpperSleeve.Limb(looks.Top, Arm.BoneLength, 0.135f * plump));
            worn.Add(arm.LowerSleeve.Limb(looks.Top, 0.15f, 0.129f * plump));
        }
        foreach (var leg in (Leg[])[person.LeftLeg, person.RightLeg])
        {
            // Under a skirt the legs are bare skin at a fixed width, whatever the girth; trousers
            // widen with it.
            var (color, width) = looks.Skirt ? (looks.Skin, 0.125f) : (looks.Bottom, 0.175f * plump);
            worn.Add(leg.Hip.Limb(color, Skeleton.Thigh, width));
            // Wider than the bare leg and hung from the hip joint, this keeps the top of the thigh
            // covered as the leg swings.
            if (looks.Skirt)
                worn.Add(leg.Hip.Limb(looks.Bottom, 0.15f, 0.19f).NoShadow());
            worn.Add(leg.Knee.Limb(color, Skeleton.Shin - 0.03f, width * 0.96f));
            worn.Add(leg.Foot.Box(looks.Shoes, new(0, -0.022f, 0.04f), new(0.165f * plump, 0.115f, 0.26f), 0.056f));
        }
    }

    static void Trim(Transform front, Looks looks)
    {
        switch (looks.Outfit)
        {
            case Outfit.ShirtAndTie:
                Collar(front, Palette.Paper);
                Tie(front, looks.Accent);
                front.Slab(Palette.Paper, new(-0.125f, 0.24f, -0.006f), new(0.07f, 0.085f, 0.012f)).Turn(y: -20, z: 6);
                front.Slab(Palette.Red1, new(-0.122f, 0.27f, -0.004f), new(0.07f, 0.024f, 0.014f)).Turn(y: -20, z: 6);
                break;
            case Outfit.Suit:
                Lapels(front, looks.Top.Lighter(0.14f));
                Tie(front.Group("Tie", new(0, 0.04f, 0.012f)).Scaled(new Vector3(0.72f, 0.9f, 1)), looks.Accent);
                front.Dot(Palette.Gold, new(0, 0.11f, 0), 0.026f, 0.038f).Turn(y: 180);
                break;
            case Outfit.Blazer:
                Lapels(front, looks.Top.Darker(0.2f));
                front.Dot(looks.Accent, new(0, 0.36f, 0.024f), 0.04f).Turn(y: 180);
                front.Dot(looks.Accent, new(0, 0.13f, 0.003f), 0.04f).Turn(y: 180);
                break;
            case Outfit.Cardigan:
                front.Box(Palette.Paper, new(0, 0.26f, -0.04f), new(0.14f, 0.38f, 0.1f), 0.045f);
                Collar(front, Palette.Paper);
                Buttons(front, looks.Accent, 0.012f);
                break;
            case Outfit.Jumper:
                // Z of -0.16 undoes the group's offset, back to the middle of the trunk. Being
                // slightly larger than the trunk, the box shows all round it as a band, halved in
                // height to 0.15.
                front.Box(looks.Accent, new(0, 0.25f, -0.16f), new(0.448f, 0.3f, 0.328f), 0.147f).Scaled(new Vector3(1.02f, 0.5f, 1.02f));
                Collar(front, looks.Accent);
                break;
            case Outfit.Pyjamas:
                Collar(front, Palette.Paper);
                Buttons(front, Palette.Paper, 0.002f);
                front.Star(Palette.Yellow1, new(-0.115f, 0.29f, -0.004f), 0.09f).Turn(y: -18);
                front.Star(Palette.Yellow1, new(0.115f, 0.17f, -0.004f), 0.075f).Turn(y: 18);
                break;
        }
        front.NoShadow();
    }

    static void Collar(Transform front, Color color)
    {
        // Side is -1 and then 1, which mirrors the offset and the Y and Z turns; the X tilt is
        // shared.
        for (int side = -1; side <= 1; side += 2)
            front.Bead(color, new(side * 0.066f, 0.445f, -0.025f), new(0.15f, 0.085f, 0.055f)).Turn(-25, side * 14, side * 26);
    }

    static void Lapels(Transform front, Color color)
    {
        front.Cone(Palette.Paper, new(0, 0.32f, -0.012f), 0.21f, 0.33f).Turn(z: 180).Scaled(new Vector3(1, 1, 0.3f));
        for (int side = -1; side <= 1; side += 2)
            front.Bead(color, new(side * 0.068f, 0.31f, 0), new(0.06f, 0.33f, 0.04f)).Turn(-3, side * 12, side * -21);
    }

    static void Tie(Transform front, Color color)
    {
        front.Bead(color, new(0, 0.41f, 0.004f), new(0.066f));
        front.Cone(color, new(0, 0.305f, 0.004f), 0.095f, 0.25f).Scaled(new Vector3(1, 1, 0.35f));
        // Turned by 45 degrees, the square is about 0.093 across, which matches the 0.095 base of
        // the cone above and gives the tie its pointed end.
        front.Slab(color, new(0, 0.19f, 0.006f), new(0.066f, 0.066f, 0.024f)).Turn(z: 45);
    }

    /// <summary>
    /// The lift has to clear what lies beneath: 0.012 for the cardigan, whose front panel reaches
    /// 0.01, and 0.002 for pyjamas, straight on the trunk.
    /// </summary>
    static void Buttons(Transform front, Color color, float lift)
    {
        for (int i = 0; i < 3; i++)
            front.Dot(color, new(0, 0.34f - i * 0.09f, lift), 0.036f).Turn(y: 180);
    }
}
