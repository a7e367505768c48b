/*
 * Builds the board from one wedge mesh, drawn again for every sector of every band, and sets four
 * balloons circling on a single looping timeline. Hang returns the colliders of the balloons,
 * which the dart game takes as its targets. Each balloon carries its own target and pop animation,
 * so a caller only adds what else a hit should do.
 */
namespace Pellan.Content;

/// <summary>A dartboard, 1.4 across, with balloons riding round it.</summary>
public static class Dartboard
{
    /// <summary>Of the rim, which every balloon stays inside.</summary>
    public const float Radius = 0.7f;

    const int Balloons = 4, Sectors = 12, StepsInSector = 5;

    static readonly Mesh Rim = Meshes.Lathe([new(0.7f, 0), new(0.7f, 0.05f), new(0.67f, 0.08f), new(0.63f, 0.08f), new(0.61f, 0.04f)], 60);
    static readonly Mesh Sector = Wedge();

    /// <summary>Hangs one, and answers its balloons. Each has an <see cref="AimReleaseTarget"/>.</summary>
    public static List<Collider> Hang(Transform stage, Vector3 centre)
    {
        var board = stage.Group("Dartboard", centre);
        board.Shape(Rim, Palette.Wood2).Turn(x: -90);
        (float Radius, Color Even, Color Odd)[] bands =
        [
            (0.62f, Palette.Teal2, Palette.Navy), (0.56f, Palette.Cream, Palette.Teal0), (0.3f, Palette.Teal1, Palette.Teal0),
            (0.25f, Palette.Cream, Palette.Teal0), (0.08f, Palette.Red1, Palette.Red1),
        ];
        // The bands go from wide to narrow, each 0.003 nearer than the one before, so a smaller
        // disc covers the middle of a larger one and leaves a ring. The half step in the turn
        // centres sector 0 on the top.
        foreach (var (layer, (radius, even, odd)) in bands.Index())
        {
            for (int i = 0; i < Sectors; i++)
                board.Shape(Sector, i % 2 == 0 ? even : odd, new(0, 0, -0.04f - layer * 0.003f))
                    .Turn(z: (i + 0.5f) * 360 / Sectors).Scaled(radius).NoShadow();
        }

        var orbit = board.Owner.Add(new Director { wrapMode = WrapMode.Loop, playOnEnable = true }).Author(16);
        return [.. Enumerable.Range(0, Balloons).Select(index => Balloon(board, orbit, index))];
    }

    static Collider Balloon(Transform board, TimelineBuilder orbit, int index)
    {
        var balloon = board.Group($"Balloon {index}");
        // The 33 keys lie half a second apart and 11.25 degrees on, so the last, at 16 seconds,
        // has gone 360 degrees and the loop closes without a jump. The collider reaches 0.43 +
        // 0.22 = 0.65 from the centre, inside the rim.
        orbit.Move(balloon, [.. Enumerable.Range(0, 33).Select(key => new TrackKey<Vector3>(
            key / 2.0, Quaternion.Euler(0, 0, index * 90 - key * 11.25f) * new Vector3(0.43f, 0, -0.18f)))]);
        var skin = balloon.Group("Skin");
        var color = Palette.Bright(index == 3 ? 7 : index);
        skin.Egg(color, default, new(0.32f, 0.37f, 0.24f));
        skin.Cone(color, new(0, -0.2f, 0), 0.07f, 0.06f);
        balloon.Owner.Add(new AimReleaseTarget
        {
            projectileDestination = balloon.Group("Behind", new(0, 0, 0.12f)),
            hitAnimation = balloon.Owner.Add<Director>().Author().Sound(0, Sounds.Cork)
                .Size(skin, (0, 1), (0.05, 1.35f)).Hide(0.05, skin)
                .Burst(0.05, ParticleStyle.Confetti with { Spread = 180, Speed = 2.2f }, balloon, 0.6f).Rest(0.2),
        });
        return balloon.Owner.Add(new SphereCollider { Radius = 0.22f });
    }

    static Mesh Wedge()
    {
        // A fan of radius 1, so that scaling it by a radius gives that radius. Its 5 steps cover
        // 360 / 12 = 30 degrees, clockwise from straight up.
        Vector3[] corners =
        [
            Vector3.Zero,
            .. Enumerable.Range(0, StepsInSector + 1).Select(i => Quaternion.Euler(0, 0, -360f * i / StepsInSector / Sectors) * Vector3.Up),
        ];
        return new Mesh
        {
            Positions = corners,
            Normals = [.. corners.Select(_ => -Vector3.UnitZ)],
            Triangles = [.. Enumerable.Range(1, StepsInSector).SelectMany(i => (int[])[0, i, i + 1])],
        };
    }
}
