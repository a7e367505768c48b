namespace Pellan.Content;

public enum Flooring { Planks, Tiles, Carpet }

/// <summary>An empty room: a floor at y = 0, a back wall at <see cref="Back"/>, two side walls, panelling and trim.</summary>
public sealed record Room(Color Wall, Color Panelling, Color Floor, Flooring Flooring = Flooring.Planks)
{
    public const float Back = 2, HalfWidth = 3.6f, Height = 8, Depth = 12;

    /// <summary>Shows 2.7 metres across the stage, and whole people.</summary>
    public static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.15f, 0), 2.7f, pitch: 17);

    /// <summary>Two people on the stage, from close by.</summary>
    public static readonly Viewpoint CloseView = Viewpoint.Framing(new(0, 1.15f, -0.5f), 2, pitch: 11);

    /// <summary>Every set leaves the floor clear for a metre to each side of this, and from z = -1.5 to 0.</summary>
    public static readonly Spot Stage = new(0, 0, -0.6f);

    public static readonly Spot StageLeft = new(-0.52f, 0, -0.5f, -22), StageRight = new(0.52f, 0, -0.5f, 22);

    /// <summary>Out of sight, to walk in from and off to.</summary>
    public static readonly Spot OffLeft = new(-2.6f, 0, -0.5f, -90), OffRight = new(2.6f, 0, -0.5f, 90);

    static readonly Dictionary<(Vector2, Vector2, bool), Mesh[]> Patterns = [];

    public Color Trim { get; init; } = Palette.Paper;

    public float PanellingHeight { get; init; } = 0.85f;

    /// <summary>The second colour of tiles; by default the floor's, a little paler.</summary>
    public Color? Checker { get; init; }

    public bool Striped { get; init; }

    public Transform Build(string name)
    {
        var room = Model.New(name);
        var shell = room.Group("Shell");
        var tile = Flooring switch { Flooring.Planks => new Vector2(0.3f, 1.5f), Flooring.Tiles => new(0.45f), _ => new(0.6f) };
        var second = Checker ?? Floor.Lighter(Flooring == Flooring.Tiles ? 0.45f : 0.09f);
        var floor = shell.Group("Floor", new(-HalfWidth, 0, Back - Depth)).Turn(x: 90);
        Pave(floor, new(2 * HalfWidth, Depth), tile, Flooring == Flooring.Planks ? [Floor, second, Floor.Darker(0.035f)] : [Floor, second]);

        BuildWall(shell.Group("Back Wall", new(0, 0, Back)), 2 * HalfWidth);
        for (int side = -1; side <= 1; side += 2)
            BuildWall(shell.Group("Side Wall", new(side * HalfWidth, 0, Back - Depth / 2)).Turn(y: side * 90), Depth);
        shell.NoShadow();
        return room;
    }

    /// <summary>Covers an area that faces -z, from its bottom left corner: a checker in two colours, staggered boards in three.</summary>
    public static void Pave(Transform corner, Vector2 area, Vector2 tile, ReadOnlySpan<Color> colors)
    {
        var key = (area, tile, colors.Length > 2);
        if (!Patterns.TryGetValue(key, out var meshes))
            Patterns[key] = meshes = [.. Enumerable.Range(0, colors.Length).Select(shade => Pattern(area, tile, shade, key.Item3))];
        for (int i = 0; i < meshes.Length; i++)
            corner.Shape(meshes[i], colors[i]).NoShadow();
    }

    // Tiles lie side by side instead of on a base, because drawing in software pays for every pixel covered twice.
    static Mesh Pattern(Vector2 area, Vector2 tile, int shade, bool boards)
    {
        List<Vector3> corners = [];
        for (int column = 0; column * tile.X < area.X - 0.001f; column++)
        {
            float start = boards ? column * 0.37f % 1 * -tile.Y : 0;
            for (int row = 0; start + row * tile.Y < area.Y - 0.001f; row++)
            {
                if ((column + row) % (boards ? 3 : 2) != shade)
                    continue;
                var low = Vector2.Max(new(column * tile.X, start + row * tile.Y), Vector2.Zero);
                var high = Vector2.Min(new((column + 1) * tile.X, start + (row + 1) * tile.Y), area);
                corners.AddRange([low.WithZ(), new(low.X, high.Y, 0), high.WithZ(), new(high.X, low.Y, 0)]);
            }
        }
        return new Mesh
        {
            Positions = [.. corners],
            Normals = [.. corners.Select(_ => -Vector3.UnitZ)],
            Triangles = [.. Enumerable.Range(0, corners.Count / 4)
                .SelectMany(i => (int[])[i * 4, i * 4 + 1, i * 4 + 2, i * 4, i * 4 + 2, i * 4 + 3])],
        };
    }

    /// <summary>Papers and panels a wall that faces -z, about the middle of its foot.</summary>
    public void BuildWall(Transform wall, float width)
    {
        var paper = wall.Group("Paper", new(-width / 2, PanellingHeight, 0));
        Pave(paper, new(width, Height), new(Striped ? 0.2f : width / 2, Height), [Wall, Striped ? Wall.Lighter(0.18f) : Wall]);
        var panels = wall.Group("Panelling", new(-width / 2, 0, 0));
        Pave(panels, new(width, PanellingHeight), new(0.3f, PanellingHeight), [Panelling, Panelling.Lighter(0.07f)]);
        wall.Slab(Trim, new(0, PanellingHeight, 0), new(width, 0.06f, 0.05f));
        wall.Slab(Trim, new(0, 0.06f, 0), new(width, 0.12f, 0.05f));
    }
}
