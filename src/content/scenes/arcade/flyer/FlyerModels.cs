/*
 * Builds the flight's models from simple shapes: the plane, a gate and the office. Plane joins
 * three triangles from Fold, and Gate returns a component holding its lower and upper halves.
 * Office keeps the plain walls and floor still, since sliding them would not show, and returns
 * only the pieces that are to move. It also fills in the audience's three people, which must
 * happen before FlyerAudience poses them.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The paper plane, and the long office that it flies through.</summary>
static class FlyerModels
{
    const float Wall = 1.7f, Width = 12;

    static readonly (string Word, Color Cloth)[] Slogans =
        [("SYNERGY", Purple1), ("HUSTLE", Pink1), ("TEAMWORK", Navy), ("FOCUS", Orange1)];

    /// <summary>Points along +x, and is 0.7 long.</summary>
    public static Transform Plane()
    {
        var plane = Model.New("Plane");
        // All three folds meet at the nose: far wing, keel and near wing, each in its own red so
        // that they stay distinct from the side.
        Vector3 nose = new(0.3f, 0, 0), tail = new(-0.3f, 0.01f, 0);
        plane.Shape(Fold(nose, tail, new(-0.36f, 0.22f, 0.16f)), Red0);
        plane.Shape(Fold(nose, tail, new(-0.27f, -0.17f, 0.02f)), Red2);
        plane.Shape(Fold(nose, new(-0.3f, 0.06f, -0.02f), new(-0.43f, -0.1f, -0.2f)), Red1);
        return plane;
    }

    /// <summary>A tower of filing drawers under a motivational banner. Both are long enough to reach out of sight.</summary>
    public static FlyerGate Gate(Transform course, int index)
    {
        const float Across = 2 * FlyerGate.HalfWidth;

        var gate = course.Group("Gate");
        var drawers = gate.Group("Drawers");
        // The drawers' top edge and the banner's bottom edge both lie at y = 0 of their own
        // groups, so a group's height is the height of its edge of the gap.
        drawers.Box(Blue2, new(0, -1.7f, 0), new(Across, 3.4f, 0.5f), 0.05f);
        for (int i = 0; i < 8; i++)
        {
            drawers.Slab(Blue1, new(0, -0.24f - i * 0.4f, -0.25f), new(Across - 0.1f, 0.34f, 0.03f)).NoShadow();
            drawers.Slab(Paper, new(0, -0.2f - i * 0.4f, -0.27f), new(0.2f, 0.05f, 0.04f)).NoShadow();
        }

        // The index must be from 0 to 3; anything else throws.
        var (word, cloth) = Slogans[index];
        var banner = gate.Group("Banner");
        banner.Box(cloth, new(0, 3, 0), new(Across - 0.04f, 5.9f, 0.06f));
        banner.Box(Gold, new(0, 0.05f, 0), new(Across + 0.06f, 0.1f, 0.12f), 0.05f);
        banner.Star(Yellow1, new(0, 0.36f, -0.05f), 0.3f).NoShadow();
        // Turned upright, the word grows along y. Raising its centre by 0.115 a letter keeps its
        // lower end near 0.68: FOCUS is centred at 1.255, SYNERGY at 1.485.
        banner.Lettering(word, new(0, 0.68f + word.Length * 0.115f, -0.04f), 0.32f, White).Transform.Turn(z: 90);
        return gate.Owner.Add(new FlyerGate { lower = drawers, upper = banner.NoShadow() });
    }

    /// <summary>Builds the office, and answers the pieces that slide by.</summary>
    public static Transform[] Office(FlyerAudience audience)
    {
        var office = Model.New("Office");
        office.Slab(Teal0, new(0, 5.9f, Wall + 0.05f), new(Width, 10, 0.1f));
        office.Slab(Color.Hex(0x93D0CC), new(0, 0.45f, Wall + 0.05f), new(Width, 0.9f, 0.1f));
        office.Slab(Paper, new(0, 0.9f, Wall), new(Width, 0.06f, 0.05f));
        office.Slab(Wood0, new(0, -0.05f, Wall - 5), new(Width, 0.1f, 10));
        office.NoShadow();

        var moving = Model.New("Scenery");
        Transform Put(Transform model, float x, float y, float z = Wall) => moving.Put(model, new Vector3(x, y, z));

        // Twelve seams one apart, like the four wall sets three apart below, fill Width exactly,
        // so a piece shifted by Width falls into the same rhythm.
        for (int i = 0; i < Width; i++)
            moving.Slab(Wood1, new(i - Width / 2, 0, Wall - 5), new(0.025f, 0.004f, 10));
        for (int i = 0; i < 4; i++)
        {
            Put(Props.Window(1.4f, 1.9f), i * 3 - 5.1f, 3.05f);
            Put(i % 2 == 0 ? Props.Picture(i + 2, 0.6f, 0.75f) : Props.Clock(Paper), i * 3 - 3.6f, 3.1f);
            Put(Props.CeilingLamp(Yellow0), i * 3 - 3.6f, 4.75f, 1.1f);
        }
        // The monitor is a child of the desk, so the two slide as one piece.
        Put(Props.Desk(), 1, 0, 1.15f).Put(Props.Monitor(), new Vector3(0, Props.DeskHeight, 0));
        (audience.mina, audience.vantha, audience.boss) = (Cast.Mina(), Cast.Vantha(), Cast.Boss());
        Put(audience.mina.Transform, -0.6f, 0, 1.15f);
        Put(Props.TallPlant(), -1.7f, 0, 1.25f);
        Put(Props.WaterCooler(), 2.5f, 0, 1.35f);
        Put(audience.boss.Transform, 3.7f, 0, 1.15f);
        Put(Props.Printer(), 5.4f, 0, 1.25f);
        Put(audience.vantha.Transform, -5.1f, 0, 1.15f);
        Put(Props.Sofa(Yellow1), -3.5f, 0, 1.2f);
        return [.. moving.NoShadow().Children];
    }

    /// <summary>One flat triangle of paper, seen from both sides.</summary>
    static Mesh Fold(Vector3 a, Vector3 b, Vector3 c)
    {
        // Each side has its own vertices because the normals are opposite. The corners must not
        // lie on one line, or the cross product is zero and has no direction.
        var normal = Vector3.Normalize(Vector3.Cross(b - a, c - a));
        return new Mesh
        {
            Positions = [a, b, c, a, c, b],
            Normals = [normal, normal, normal, -normal, -normal, -normal],
            Triangles = [0, 1, 2, 3, 4, 5],
        };
    }
}
