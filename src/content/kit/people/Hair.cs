/*
 * Dresses a head with hair and with the extras that its looks ask for. Grow has Style build the
 * hairdo under a group of its own, then goes through that group to decide which pieces throw
 * shadows, and last hangs moustache, earrings and glasses on the head itself, outside that
 * decision. It has to run after the Face constructor, which stops all the meshes it finds under
 * the head from receiving shadows.
 */
namespace Pellan.Content;

/// <summary>Hair, and whatever else is worn on a head.</summary>
static class Hair
{
    /// <summary>
    /// Half a unit in radius, so that the scale given in Grow is the width of a lens.
    /// </summary>
    static readonly Mesh Rim = Meshes.Lathe([new(0.5f, -0.04f), new(0.5f, 0.02f), new(0.43f, 0.03f)], 20);

    public static void Grow(Transform head, Looks looks)
    {
        var hair = head.Group("Hair");
        Style(hair, looks.Hairdo, looks.Hair, looks.Accent);
        // Only hair wholly behind the middle of the head throws a shadow: a fringe, or a lock beside the cheek, would only throw
        // blotches on the face.
        foreach (var tuft in hair.Children)
        {
            // Direct children of the hair group need a mesh of their own here, so a hairdo can't
            // nest its pieces in an empty group.
            var shape = tuft.Require<MeshRenderer>();
            // Settled once, from the head's pose at this moment. The common cap of hair, for
            // example, reaches 0.19 forward of the middle and so throws no shadow.
            shape.CastsShadow = Front(head, shape.Bounds) < 0;
        }
        for (int side = -1; side <= 1; side += 2)
        {
            if (looks.Moustache)
                head.Bead(looks.Hair, new(side * 0.066f, -0.092f, 0.252f), new(0.16f, 0.064f, 0.06f)).Turn(y: side * 10, z: side * -13);
            if (looks.Earrings)
                head.Ring(Palette.Gold, new(side * 0.275f, -0.19f, 0.11f), 0.095f).Turn(x: 90).NoShadow();
            if (looks.Glasses is { } frame)
                head.Lathe(Rim, frame, new(side * 0.114f, 0.018f, 0.272f), 0.2f, 0.2f).Turn(90, side * 8).NoShadow();
        }
        // Drawn once, outside the loop. The lenses, 0.2 wide and centred 0.114 to either side,
        // leave a gap of 0.028, which the bridge's 0.045 spans.
        if (looks.Glasses is { } bridge)
            head.Slab(bridge, new(0, 0.03f, 0.284f), new(0.045f, 0.014f, 0.012f)).NoShadow();
    }

    /// <summary>How far forward of the middle of the head a box of the world reaches.</summary>
    static float Front(Transform head, Bounds box)
    {
        // Starts below any real value so that the first corner replaces it.
        float front = float.MinValue;
        for (int corner = 0; corner < 8; corner++)
        {
            // The three bits of the number pick the sides: corner 5 is 101 in binary, which gives
            // +x, -y and +z.
            var point = box.Center + box.Extents * new Vector3(corner & 1, corner >> 1 & 1, corner >> 2 & 1) * 2 - box.Extents;
            front = MathF.Max(front, head.InverseTransformPoint(point).Z);
        }
        return front;
    }

    static void Style(Transform hair, Hairdo hairdo, Color color, Color accent)
    {
        // The cap under the other hairdos. It stands 0.02 out at the sides and 0.05 above the
        // head, but its front at 0.19 stays behind the face at 0.25. A hairdo without a case below
        // gets this alone.
        if (hairdo != Hairdo.Bald)
            hair.Box(color, new(0, 0.075f, -0.055f), new(0.62f, 0.49f, 0.49f), 0.225f);

        switch (hairdo)
        {
            case Hairdo.Tousled:
                hair.Tuft(color, new(0.04f, 0.265f, 0.13f), new(0.42f, 0.19f, 0.28f)).Turn(z: 10);
                hair.Tuft(color, new(-0.19f, 0.215f, 0.12f), new(0.2f, 0.14f, 0.2f)).Turn(z: 40);
                hair.Tuft(color, new(0.19f, 0.3f, 0.14f), new(0.26f, 0.13f, 0.2f)).Turn(z: 24);
                hair.Tuft(color, new(0.06f, 0.345f, 0.09f), new(0.32f, 0.14f, 0.22f)).Turn(z: 32);
                break;
            case Hairdo.Bald:
                // A low band at the back, no higher than 0.12, leaves the crown bare.
                hair.Box(color, new(0, 0.01f, -0.14f), new(0.58f, 0.22f, 0.28f), 0.11f);
                hair.Tuft(color, new(-0.28f, 0.09f, -0.02f), new(0.14f, 0.21f, 0.25f)).Turn(z: 14);
                hair.Tuft(color, new(0.28f, 0.09f, -0.02f), new(0.14f, 0.21f, 0.25f)).Turn(z: -14);
                break;
            case Hairdo.Bob:
                // A second, wider box reaches down to -0.27, level with the bottom of the head.
                hair.Box(color, new(0, -0.02f, -0.085f), new(0.7f, 0.5f, 0.44f), 0.17f);
                hair.Tuft(color, new(0.09f, 0.225f, 0.135f), new(0.46f, 0.19f, 0.26f)).Turn(z: -19);
                hair.Tuft(color, new(-0.2f, 0.19f, 0.125f), new(0.28f, 0.14f, 0.2f)).Turn(z: 48);
                hair.Tuft(color, new(0.295f, -0.01f, 0.08f), new(0.12f, 0.44f, 0.2f));
                hair.Slab(accent, new(-0.215f, 0.2f, 0.212f), new(0.1f, 0.026f, 0.03f)).Turn(y: -25, z: -30);
                break;
            case Hairdo.Puffs:
                Curtains(hair, color);
                for (int side = -1; side <= 1; side += 2)
                {
                    hair.Ball(color, new(side * 0.28f, 0.33f, -0.04f), 0.28f);
                    hair.Ring(accent, new(side * 0.225f, 0.26f, 0), 0.27f).Turn(z: side * -40);
                }
                break;
            case Hairdo.Bun:
                Curtains(hair, color);
                hair.Ball(color, new(0, 0.39f, -0.07f), 0.26f);
                break;
            case Hairdo.Curls:
                // The squares make the row fall away evenly on both sides: the middle curl sits at
                // height 0.3 and depth 0.11, the outer two at 0.188 and 0.05.
                for (int i = -2; i <= 2; i++)
                    hair.Tuft(color, new(i * 0.125f, 0.3f - i * i * 0.028f, 0.11f - i * i * 0.015f), new(0.22f));
                hair.Tuft(color, new(0, 0.27f, -0.08f), new(0.58f, 0.34f, 0.46f));
                break;
            case Hairdo.Parting:
                hair.Tuft(color, new(-0.07f, 0.25f, 0.11f), new(0.44f, 0.18f, 0.3f)).Turn(z: 9);
                hair.Tuft(color, new(0.21f, 0.21f, 0.1f), new(0.2f, 0.13f, 0.22f)).Turn(z: -45);
                break;
            case Hairdo.Ponytail:
                Curtains(hair, color);
                hair.Ball(accent, new(0.17f, 0.3f, -0.14f), 0.13f);
                hair.Tuft(color, new(0.33f, 0.18f, -0.17f), new(0.2f, 0.44f, 0.2f)).Turn(z: 28);
                break;
            case Hairdo.Beanie:
                // The accent colours the whole hat; the hair shows only where the cap comes out
                // below it.
                hair.Box(accent, new(0, 0.235f, -0.015f), new(0.6f, 0.13f, 0.53f), 0.065f).Turn(x: -9);
                hair.Tuft(accent, new(0, 0.28f, -0.03f), new(0.56f, 0.32f, 0.5f));
                hair.Ball(Palette.Paper, new(0, 0.47f, -0.05f), 0.13f);
                break;
        }
    }

    static Transform Tuft(this Transform hair, Color color, Vector3 at, Vector3 size) => hair.Shape(Shapes.Tuft, color, at).Scaled(size);

    /// <summary>
    /// A parted fringe. Side flips both the position and the angle, which keeps the halves
    /// mirrored.
    /// </summary>
    static void Curtains(Transform hair, Color color)
    {
        for (int side = -1; side <= 1; side += 2)
            hair.Tuft(color, new(side * 0.135f, 0.225f, 0.125f), new(0.35f, 0.16f, 0.23f)).Turn(z: side * -27);
    }
}
