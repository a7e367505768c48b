/*
 * Builds the party's props from simple shapes and hangs on them the components that make them pop,
 * fall or fly. Each method returns the handle its caller needs: the component that starts the
 * action for the bottle and the plane, the root transform for the rest. Balloons, plane and lather
 * begin hidden, and showing or launching them is left to the caller.
 */
namespace Pellan.Content;

/// <summary>What gets opened, dropped and thrown at the party.</summary>
static class PartyProps
{
    /// <summary>
    /// Enlarges only the neck group, so sizes inside it are small: the cork's 0.03 becomes about
    /// 0.1 on the stage.
    /// </summary>
    const float BottleScale = 3.4f;

    /// <summary>Leans to the right, in a group of its own that can be shaken.</summary>
    public static PoppingChampagne Bottle(Transform stage, Vector3 at)
    {
        // Label, neck, foam and spray are all children of this group, so they lean and shake as
        // one.
        var stand = stage.Group("Bottle", at).Turn(x: 8, z: -20);
        stand.Box(Palette.DarkLeaf, new(0, 0.22f, 0), new(0.25f, 0.44f, 0.25f), 0.125f);
        stand.Pill(Palette.Gold, new(0, 0.42f, 0), new(0, 0.6f, 0), 0.095f);
        var label = stand.Cylinder(Palette.Cream, new(0, 0.2f, 0), 0.268f, 0.17f);
        var drink = stand.Lettering("FIZZ", new(0, 0.2f, -0.138f), 0.046f, Palette.Ink, new(0.2f, 0.12f));
        var swap = label.Owner.Add(new SwapMaterial { swap = Materials.Lit(Palette.Yellow1) });
        // The label reads FIZZ unless one of these events fires. The very friendly one also swaps
        // the cream material for yellow, and the mature one changes only the text.
        var safety = stand.Owner.Add<FamilySafe>();
        safety.onVeryFriendly.Bind(swap, static s => s.DoSwap()).Bind(drink, static text => text.Text = "LEMON\nFIZZ");
        safety.onMature.Bind(drink, static text => text.Text = "BRUT");

        // Turned by -90 about x, the neck's forward axis points out of the bottle's mouth.
        var neck = stand.Group("Neck", new(0, 0.36f, 0)).Turn(x: -90).Scaled(BottleScale);
        var cork = neck.Group("Cork");
        cork.Box(Palette.Cardboard, default, new(0.03f, 0.04f, 0.03f), 0.012f);
        cork.Owner.Add(new SphereCollider { Radius = 0.018f, Material = new PhysicsMaterial { Bounciness = 0.8f } });
        // Without gravity the cork does not drop away by its own weight before it is popped.
        cork.Owner.Add(new Body { UseGravity = false, AngularDrag = 4 });
        var foam = stand.Group("Foam", new(0, 0.66f, 0)).Hidden();
        foam.Ball(Palette.White, default, 0.14f);
        var jet = ParticleStyle.Liquid with
        {
            Colors = [Palette.White, Palette.Yellow0],
            Speed = 4.6f,
            Rate = 70,
            Size = 0.08f,
            Spread = 9,
            Lifetime = 0.9f,
        };
        return neck.Owner.Add(new PoppingChampagne
        {
            cork = cork.Owner,
            champagneFX = foam.Owner,
            corkSpray = stand.Emitter(jet, new(0, 0.66f, 0)),
        });
    }

    /// <summary>They drop when they are shown.</summary>
    public static Transform FallingBalloons(Transform stage)
    {
        // While this group is hidden its balloons neither fall nor launch, so they can be built
        // well ahead of the drop.
        var drop = stage.Group("Balloon Drop").Hidden();
        for (int i = 0; i < 6; i++)
        {
            // Spreads six balloons from x -1.1 to 1.1, with alternating heights and three depths
            // so that they don't fall as one row. For example, i = 3 gives x 0.22, height 3.8 and
            // depth -1.5.
            var balloon = drop.Group("Loose Balloon", new(i * 0.44f - 1.1f, 3.5f + i % 2 * 0.3f, -1.5f + i % 3 * 0.25f))
                .Turn(x: 80, y: i * 60);
            balloon.Ball(Palette.Bright(i), default, 0.3f).NoShadow();
            balloon.Owner.Add(new SphereCollider { Radius = 0.15f, Material = new PhysicsMaterial { Bounciness = 0.9f } });
            balloon.Owner.Add(new Body { Drag = 3.5f, AngularDrag = 3 });
            balloon.Owner.Add(new PhysicsLauncher { launchOnStart = true, force = 2 });
            // The balloon stops being simulated at 5 but lies there until 600, so it comes to rest
            // without vanishing.
            balloon.Owner.Add(new SelfDisable { makeKinematicTime = 5, disableTime = 600 });
        }
        return drop;
    }

    /// <summary>Hidden until it is launched. It loops the loop on its way.</summary>
    public static ActivateSplineFollower PaperPlane(Transform stage, Vector3 landing)
    {
        // The first five points make the loop in fixed places. The last three are measured from
        // the landing, so the plane descends on it wherever it is.
        Vector3[] loop =
        [
            new(-1.6f, 2.1f, -0.9f), new(-0.1f, 1.9f, -0.9f), new(0.1f, 2.4f, -0.8f), new(-0.4f, 2.3f, -0.7f), new(0.2f, 2.05f, -0.6f),
            landing + new Vector3(0.15f, 0.6f, 0), landing + new Vector3(0.2f, 0.25f, 0), landing,
        ];
        var path = stage.Group("Flight Path").Owner.Add(new Spline { Points = loop, Followers = [new() { FacesAlong = true }] });
        // Starts on the path's first point, so there is no jump when it begins to follow.
        var plane = stage.Group("Verdict", loop[0]).Hidden();
        foreach (var (roll, paper) in ((float, Color)[])[(25, Palette.Yellow2), (90, Palette.Yellow1)])
            plane.Group("Fold").Turn(z: roll).Shape(Shapes.Triangle, paper).Turn(x: 90).Scaled(new Vector3(0.26f, 0.42f, 0.05f)).Unlit();
        // No burst but a steady rate, which leaves a trail. Being a child of the hidden plane, it
        // appears only with it.
        var trail = stage.Emitter(ParticleStyle.Sparkles with { Burst = 0, Rate = 14, Speed = 0.2f, Duration = 1.8f }, playing: true);
        trail.Owner.Add(new AttachTransform { attachTo = plane });
        trail.Transform.SetParent(plane);
        return plane.Owner.Add(new ActivateSplineFollower { spline = path, speed = 0.55f });
    }

    /// <summary>A wig and a beard of foam, hidden at first.</summary>
    public static Transform Lather(Person victim)
    {
        // Grouped under the head, so the foam follows each nod and turn. The first three blobs are
        // the wig, and the six below zero the beard.
        var foam = victim.Head.Group("Lather").Hidden();
        (Vector3 At, float Size)[] blobs =
        [
            (new(-0.13f, 0.43f, 0.03f), 0.24f), (new(-0.02f, 0.47f, -0.08f), 0.24f), (new(-0.25f, 0.33f, 0.04f), 0.18f),
            (new(-0.2f, -0.06f, 0.17f), 0.18f), (new(0.2f, -0.06f, 0.17f), 0.18f), (new(-0.1f, -0.16f, 0.24f), 0.21f),
            (new(0.1f, -0.16f, 0.24f), 0.21f), (new(0, -0.28f, 0.29f), 0.22f), (new(0.01f, -0.41f, 0.33f), 0.13f),
        ];
        foreach (var (at, size) in blobs)
            foam.Bead(Palette.White, at, new(size));
        return foam;
    }

    /// <summary>For <see cref="Pose.Carry"/>.</summary>
    public static Transform Pizzas()
    {
        var pile = Model.New("Pizzas");
        for (int i = 0; i < 3; i++)
        {
            // Boxes 0.088 thick are stacked every 0.095, leaving a thin gap. The turns come to
            // 173, 180 and 187 degrees, so the pile looks carelessly stacked and the lettering
            // faces away from the pile's front.
            var box = pile.Group("Box", new(0, i * 0.095f, 0)).Turn(y: 180 + i * 7 - 7);
            box.Slab(i == 1 ? Palette.Cream : Palette.Wood0, default, new(0.48f, 0.088f, 0.36f));
            box.Lettering("ARROW", new(0, 0, -0.185f), 0.07f, Palette.Red1);
        }
        return pile.NoShadow();
    }
}
