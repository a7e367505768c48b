/*
 * Builds the table from simple shapes and gives it the colliders, bodies and scripts that make it
 * playable. Build makes the puck before the two sides, because each mallet's computer script is
 * handed match.puck. A side is described once, for the near end at negative z, and side 2 is the
 * same thing turned by 180 degrees. Looks and collisions are kept apart: thin rails stand in front
 * of thick walls, and flat pieces carry a ball above them. Prop makes the looks only.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The air-hockey table and its pieces. Its origin is the centre spot of the playing surface.</summary>
public static class HockeyTable
{
    public const float HalfWidth = 0.55f, HalfLength = 1.1f, Height = 0.6f;
    public const float MalletRadius = 0.09f, PuckRadius = 0.066f;

    /// <summary>
    /// The goal mouth is 0.52 wide in an end of 1.1, against a puck 0.132 across. The corners are
    /// arcs of radius 0.2, so they start at 0.35 from the middle and leave 0.09 of straight rail
    /// beside the mouth.
    /// </summary>
    const float HalfMouth = 0.26f, Corner = 0.2f, Rail = 0.085f;

    /// <summary>The pieces are balls to the solver, and hover this high so that they never rub on the surface.</summary>
    const float Hover = 0.12f;

    /// <summary>Far thicker than the rails look, so that a squeezed puck always comes out on the inside.</summary>
    const float WallThickness = 0.6f;

    static readonly Color Near = Red1, Far = Blue1, Surface = Color.Hex(0xB9E3E6), Frame = Purple1;
    static readonly PhysicsMaterial Cushion = Slippery(0.9f);

    public static Transform Build(MainScript match, Camera camera, Vector3 floor)
    {
        // The root is raised by Height above the given floor point, so a local y of 0 is the
        // playing surface for everything added below. It has to stand in place by now, since the
        // bodies' Confines are taken from world positions.
        var table = Model.New("Hockey Table").At(floor + new Vector3(0, Height, 0));
        AddFurniture(table);
        AddMarkings(table.Group("Markings"));
        AddWalls(table.Group("Walls"));

        var surface = table.Group("Surface").Owner;
        surface.Layer = MalletPlayerScript.SurfaceLayer;
        // Its top lies at -0.05 + 0.05 = 0, level with the playing surface, and it reaches 6 to
        // each side, far past the rails. The pieces' balls float clear of it: a mallet's lowest
        // point is 0.12 - 0.09 = 0.03.
        surface.Add(new BoxCollider { Center = new(0, -0.05f, 0), Size = new(12, 0.1f, 12) });

        match.puck = AddPuck(table);
        match.player1 = AddSide(table, 1, match, camera);
        match.player2 = AddSide(table, 2, match, camera);
        match.puckPhysicMat = [Slippery(1), Slippery(0.9f), Slippery(0.85f)];
        match.malletPhysicMat = [Slippery(0.8f), Slippery(0.6f), Slippery(0.6f)];
        return table;
    }

    /// <summary>The bare table, for a scene in which nobody plays.</summary>
    public static Transform Prop()
    {
        // Unlike Build, this leaves the root at the origin, so the caller has to raise it by
        // Height for the legs to stand on the floor.
        var table = Model.New("Hockey Table");
        AddFurniture(table);
        AddMarkings(table.Group("Markings"));
        foreach (int side in (int[])[-1, 1])
        {
            table.Box(Frame, new(side * (HalfWidth + Rail / 2), 0, 0), new(Rail, Rail, 2 * (HalfLength + Rail)));
            table.Box(Frame, new(0, 0, side * (HalfLength + Rail / 2)), new(2 * HalfWidth + Rail, Rail, Rail));
            // These end rails run unbroken, so a thin dark slab on the inner face stands in for
            // each goal mouth.
            table.Slab(Ink, new(0, 0.018f, side * HalfLength), new(2 * HalfMouth, 0.036f, 0.01f));
        }
        return table;
    }

    static PhysicsMaterial Slippery(float bounciness) => new() { Friction = 0, Bounciness = bounciness };

    static void AddFurniture(Transform table)
    {
        // A frame, since drawing in software would pay for a solid top under the whole surface.
        const float Beam = 0.16f;
        var (halfWidth, halfLength) = (HalfWidth + Rail, HalfLength + Rail);
        foreach (int side in (int[])[-1, 1])
        {
            // The beams are set in by half their width, so that their outer faces line up with the
            // outside of the rails, at 0.635 and 1.185 from the centre.
            table.Box(Purple2, new(side * (halfWidth - Beam / 2), -0.12f, 0), new(Beam, 0.22f, 2 * halfLength), 0.07f);
            table.Box(Purple2, new(0, -0.12f, side * (halfLength - Beam / 2)), new(2 * halfWidth, 0.22f, Beam), 0.07f);
        }
        table.Slab(Surface, new(0, -0.01f, 0), new(2 * HalfWidth, 0.02f, 2 * HalfLength));
        foreach (int x in (int[])[-1, 1])
        {
            // A leg is centred at -0.35 and 0.5 tall, so it runs from -0.6, the floor, up to -0.1,
            // inside the beams.
            foreach (int z in (int[])[-1, 1])
                table.Box(Purple3, new(x * (HalfWidth - 0.08f), -Height / 2 - 0.05f, z * (HalfLength - 0.12f)),
                    new(0.14f, Height - 0.1f, 0.14f));
        }
    }

    static void AddMarkings(Transform markings)
    {
        // The markings are stacked a few thousandths apart, since shapes at one height would
        // flicker through each other. A higher one covers a lower: the white disc of 0.46 under a
        // surface-coloured one of 0.41 leaves a ring 0.025 wide.
        markings.Slab(White, new(0, 0.001f, 0), new(2 * HalfWidth, 0.002f, 0.028f));
        Disc(markings, White, new(0, 0.003f, 0), 0.46f);
        Disc(markings, Surface, new(0, 0.005f, 0), 0.41f);
        markings.Star(White, new(0, 0.006f, 0), 0.3f).Turn(x: 90).Scaled(new Vector3(1, 1, 0.02f)).Unlit();
        foreach (var (sign, color) in new[] { (-1, Red1.Lighter(0.6f)), (1, Blue1.Lighter(0.5f)) })
        {
            markings.Slab(color, new(0, 0.001f, sign * 0.42f), new(2 * HalfWidth, 0.002f, 0.018f));
            // The goal area is a strip from the end line to 0.88 from the centre, and the disc
            // centred on that edge rounds it off as far as 0.62.
            markings.Slab(color, new(0, 0.001f, sign * (HalfLength - 0.11f)), new(2 * HalfMouth, 0.002f, 0.22f));
            Disc(markings, color, new(0, 0.003f, sign * (HalfLength - 0.22f)), 2 * HalfMouth);
            Disc(markings, color, new(-0.34f, 0.003f, sign * 0.62f), 0.09f);
            Disc(markings, color, new(0.34f, 0.003f, sign * 0.62f), 0.09f);
        }
        markings.NoShadow();
    }

    static void Disc(Transform parent, Color color, Vector3 at, float diameter)
    {
        foreach (var band in Shapes.Hoops)
            parent.Lathe(band, color, at, diameter);
    }

    /// <summary>
    /// Each half of the rail is one outline from the near goal mouth round to the far one. Steps 0
    /// to 6 turn the near corner from 0 to 90 degrees, 15 at a time; steps 7 to 13 turn the far one
    /// from 90 to 180, the i - 1 repeating the 90. The long side is the stretch between points 6
    /// and 7. With the two mouth points that makes 16 points and 15 walls, and the gaps between the
    /// halves are the goals.
    /// </summary>
    static void AddWalls(Transform walls)
    {
        const int CornerPieces = 6;
        foreach (int x in (int[])[-1, 1])
        {
            List<Vector3> outline = [new(x * HalfMouth, 0, -HalfLength)];
            for (int i = 0; i < 2 * (CornerPieces + 1); i++)
            {
                int end = i <= CornerPieces ? -1 : 1;
                float angle = (end < 0 ? i : i - 1) * MathF.PI / 2 / CornerPieces;
                var centre = new Vector3(x * (HalfWidth - Corner), 0, end * (HalfLength - Corner));
                outline.Add(centre + new Vector3(x * MathF.Sin(angle), 0, -MathF.Cos(angle)) * Corner);
            }
            outline.Add(new(x * HalfMouth, 0, HalfLength));
            for (int i = 1; i < outline.Count; i++)
                AddWall(walls, outline[i - 1], outline[i], outside: x);
        }
    }

    /// <summary>A stretch of rail whose inner face runs between two points.</summary>
    static void AddWall(Transform walls, Vector3 from, Vector3 to, int outside)
    {
        float length = Vector3.Distance(from, to);
        var wall = walls.Group("Wall", (from + to) / 2);
        // Local z now runs along the wall. As both halves are walked from near to far, local x
        // points out of the table on the right half and into it on the left, which is why outside
        // multiplies each x offset.
        wall.LocalRotation = Quaternion.LookRotation(to - from);
        wall.Box(Frame, new(outside * Rail / 2, 0.005f, 0), new(Rail, Rail, length + Rail * 0.9f), Rail * 0.45f).NoShadow();

        // The colliders overlap as far as the goal mouths allow: a puck squeezed into a crack between two would stay there.
        static float Overhang(Vector3 end, Vector3 other) =>
            MathF.Abs(end.X) < MathF.Abs(other.X) - 0.001f ? MathF.Abs(end.X) - HalfMouth : WallThickness;
        // On the stretch beside the mouth, from x = 0.26 to 0.35, the inner end gets 0.26 - 0.26 =
        // 0 and the outer one 0.6; the next piece may reach back 0.35 - 0.26 = 0.09. On the long
        // side both ends have the same x and get 0.6. Overhangs do not cut into play, since a side
        // of a convex outline, drawn on past its ends, stays outside it.
        var (before, after) = (Overhang(from, to), Overhang(to, from));
        wall.Owner.Add(new BoxCollider
        {
            Center = new(outside * WallThickness / 2, 0.5f, (after - before) / 2),
            Size = new(WallThickness, 4, before + length + after),
            Material = Cushion,
        });
    }

    static SceneObject AddPuck(Transform table)
    {
        var puck = table.Group("Puck");
        puck.Cylinder(Ink, new(0, 0.02f, 0), 2 * PuckRadius, 0.03f);
        puck.Cylinder(Yellow1, new(0, 0.024f, 0), 1.5f * PuckRadius, 0.03f).Unlit();
        Trail.Behind(puck, new(0, -0.012f, 0), Yellow0, width: 0.085f, seconds: 0.16f);
        puck.Owner.Tag = TablePiece.PuckTag;
        puck.Owner.Add(new SphereCollider { Center = new(0, Hover, 0), Radius = PuckRadius });
        // The puck's centre may go 0.489 sideways, just past the 0.484 at which it touches a rail,
        // and 1.19 lengthwise. The goal's trigger begins at 1.18, so the puck can get well into it
        // but not fly on out of the table.
        puck.Owner.Add(new Body
        {
            UseGravity = false,
            Constraints = Freeze.PositionY | Freeze.RotationX | Freeze.RotationZ,
            Confines = new(table.Position, new(2 * (HalfWidth - PuckRadius + 0.005f), 2, 2 * (HalfLength + 0.09f))),
        });
        puck.Owner.Add(new AudioSource { Clip = Sounds.Puck, Volume = 0.45f, Pitch = 0.7f });
        puck.Owner.Add<PuckScript>();
        puck.Owner.Add(new FloatingPuck { sparks = puck.Emitter(ParticleStyle.Sparkles) }).sparks.Transform.Scaled(0.3f);
        return puck.Owner;
    }

    /// <summary>One player's zone and goal. Answers the mallet.</summary>
    static SceneObject AddSide(Transform table, int number, MainScript match, Camera camera)
    {
        var color = number == 1 ? Near : Far;
        var side = table.Group($"Side {number}").Turn(y: number == 1 ? 0 : 180);
        AddGoal(side.Group($"Goal {number}", new(0, 0, -HalfLength)), number, color, match);

        // Places the zone so that a mallet at its very back has its rim on the end line: Reach and
        // MalletRadius together measure from the zone's centre to that line. The Confines below
        // use the same Reach, so the two must change together.
        var zone = side.Group("Zone", new(0, 0, MalletScript.Reach + MalletRadius - HalfLength));
        var mallet = zone.Group($"Mallet {number}", new(0, 0, -0.25f));
        mallet.Cylinder(color.Darker(0.1f), new(0, 0.022f, 0), 2 * MalletRadius, 0.04f);
        mallet.Ring(color, new(0, 0.042f, 0), 2 * MalletRadius);
        mallet.Pill(color, new(0, 0.04f, 0), new(0, 0.09f, 0), 0.062f);
        mallet.Ball(color.Lighter(0.2f), new(0, 0.115f, 0), 0.09f);

        var owner = mallet.Owner;
        // FloatingPuck looks for this tag to tell a mallet from a wall when it strikes sparks.
        owner.Tag = TablePiece.MalletTag;
        owner.Add(new SphereCollider { Center = new(0, Hover, 0), Radius = MalletRadius });
        // Under the computer's forces this drag makes a stronger player faster; with less, it only overshoots more.
        owner.Add(new Body
        {
            Mass = 1.85f,
            Drag = 22,
            UseGravity = false,
            Constraints = Freeze.PositionY | Freeze.Rotation,
            Confines = new(zone.Position, new(2 * MalletScript.Reach - 0.002f, 2, 2 * MalletScript.Reach - 0.002f)),
        });
        owner.Add(new AudioSource { Clip = Sounds.Puck, Pitch = number == 1 ? 1.1f : 0.95f });

        var marker = zone.Group("Puck Marker");
        marker.Owner.Add<MeshRenderer>();
        // Both mallets carry both drivers, the computer's and the player's. Only the player's is
        // created disabled, so a mallet starts in the computer's hands until the scripts are
        // switched.
        owner.Add(new MalletCpuScript
        {
            malletNumber = number,
            zone = zone.Owner,
            puck = match.puck,
            puckTarget = marker,
            attackStepBack = 0.033f,
        });
        var target = zone.Group("Target");
        owner.Add(new MalletPlayerScript { malletNumber = number, zone = zone.Owner, cam = camera, targetTr = target, Enabled = false });
        return owner;
    }

    static void AddGoal(Transform goal, int number, Color color, MainScript match)
    {
        goal.Slab(Ink, new(0, 0.003f, -Rail / 2), new(2 * HalfMouth, 0.006f, Rail)).NoShadow();
        var lamp = goal.Box(color, new(0, 0.03f, -Rail - 0.015f), new(2 * HalfMouth + 0.1f, 0.075f, 0.075f), 0.035f);
        // A goal against the player is nothing to celebrate.
        var cloud = goal.Emitter(number == 1 ? ParticleStyle.Puff : ParticleStyle.Confetti, new(0, 0.1f, 0));
        cloud.Transform.Scaled(0.5f);

        // The flash ends as it began, at size 1 and in the side's colour, so it can be played
        // again for the next goal.
        var flash = goal.Owner.Add<ClipAnimation>();
        flash.Author()
            .Cue(0, cloud, static burst => burst.Play())
            .Size(lamp, (0, 1), (0.12, 1.4f), (0.3, 1), (0.42, 1.25f), (0.7, 1))
            .Tint(lamp.Require<Renderer>(), static (shape, tint) => shape.OwnMaterial.Color = tint,
                (0, color), (0.1, Yellow1), (0.5, Yellow1), (0.7, color));

        // It begins beyond a mallet's reach, since anything that enters it counts.
        goal.Owner.Add(new BoxCollider { IsTrigger = true, Center = new(0, Hover, -0.28f), Size = new(2 * HalfMouth, 0.4f, 0.4f) });
        goal.Owner.Add(new AudioSource { Clip = Sounds.Drop });
        // The number is that of the side whose end this is, so a puck in goal 1 is a goal against
        // player 1.
        goal.Owner.Add(new GoalScript { goalNumber = number, goalIndicatorAnim = flash, mainScript = match });
    }
}
