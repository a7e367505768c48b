/*
 * Builds vectors that keep or replace a single axis, and copies one transform's placement to
 * another, with no state of its own.
 */
namespace Pellan.Game;

public enum Vector3Coord { x, y, z }

/// <summary>The stacking game's work along one axis at a time.</summary>
public static class VectorHelper
{
    public static Vector3 GetXVector(Vector3 v) => new(v.X, 0, 0);

    public static Vector3 GetZVector(Vector3 v) => new(0, 0, v.Z);

    public static Vector3 GetVectorWith(Vector3Coord coord, Vector3 v, float value) => coord switch
    {
        Vector3Coord.x => v with { X = value },
        Vector3Coord.y => v with { Y = value },
        Vector3Coord.z => v with { Z = value },
        _ => v,
    };

    public static void CopyTransformProperties(Transform to, Transform from)
    {
        to.SetPose(from.Position, from.Rotation);
        // This is the local scale, so the two match in size only under parents of equal scale.
        to.LocalScale = from.LocalScale;
    }
}
