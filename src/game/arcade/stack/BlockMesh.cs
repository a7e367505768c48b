/*
 * Builds a cube of side 1 from a fixed table, in which each face has four vertices of its own and
 * so can have its own normal and texture coordinates.
 */
namespace Pellan.Game;

/// <summary>The unit cube of the stacking game, with its 24 vertices in the order that <see cref="MeshUVAdjuster"/> counts on.</summary>
public static class BlockMesh
{
    static readonly Vector3[] Corners =
    [
        new(1, -1, 1), new(-1, -1, 1), new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1),
        new(1, -1, -1), new(-1, -1, -1), new(1, 1, 1), new(-1, 1, 1), new(1, 1, -1), new(-1, 1, -1),
        new(1, -1, -1), new(1, -1, 1), new(-1, -1, 1), new(-1, -1, -1), new(-1, -1, 1), new(-1, 1, 1),
        new(-1, 1, -1), new(-1, -1, -1), new(1, -1, -1), new(1, 1, -1), new(1, 1, 1), new(1, -1, 1),
    ];

    /// <summary>Each face's vertices, clockwise from outside.</summary>
    static readonly int[][] Faces = [[0, 2, 3, 1], [8, 4, 5, 9], [10, 6, 7, 11], [12, 13, 14, 15], [16, 17, 18, 19], [20, 21, 22, 23]];

    public static Mesh Create()
    {
        var normals = new Vector3[Corners.Length];
        foreach (int[] face in Faces)
        {
            // Two opposite corners average to the centre of the face, which is also its unit
            // normal here: (1, -1, 1) and (-1, 1, 1) give (0, 0, 1).
            foreach (int vertex in face)
                normals[vertex] = (Corners[face[0]] + Corners[face[2]]) / 2;
        }
        // Halving takes the corners from 1 to 0.5 from the centre. The texture coordinates start
        // at zero.
        return new Mesh
        {
            Name = "block",
            Positions = [.. Corners.Select(corner => corner / 2)],
            Normals = normals,
            Uvs = new Vector2[Corners.Length],
            Triangles = [.. Faces.SelectMany(face => new[] { face[0], face[1], face[2], face[0], face[2], face[3] })],
        };
    }
}
