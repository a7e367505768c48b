/*
 * Sorts the shapes of one pass into a solid and a blended queue. BeginCamera or BeginShadows
 * empties both and sets the scale for detail; then Collect has each renderer call back into Add or
 * AddBox, which end in Enqueue. The caller sorts the queues before drawing them.
 */
using Shader = Pellan.Engine.Shader;

namespace Pellan.Desktop;

/// <summary>Turns what renderers hand in into instances for one pass, choosing each rounded box's detail by its size on screen.</summary>
sealed class ShapeCollector : IShapeSink
{
    /// <summary>
    /// The view matrix's Z column: its dot product with a world point, with 1 as the fourth number,
    /// is the depth.
    /// </summary>
    Vector4 _depthOf;
    float _pixelsPerMetre, _tolerance;
    bool _perspective, _forShadows, _shadowed;

    public DrawQueue Solid { get; } = new();

    public DrawQueue Blended { get; } = new();

    public Quaternion CameraRotation { get; private set; }

    public void BeginCamera(Camera camera, float tolerance)
    {
        // Pixels per metre at a distance of 1: a height of 1080 and a half extent of 0.5 give
        // 1080, which AddBox divides by the distance.
        Begin(camera.View, Screen.Height / 2f / camera.HalfExtentsAt(1).Y, tolerance);
        (CameraRotation, _perspective, _forShadows) = (camera.Transform.Rotation, !camera.Orthographic, false);
    }

    /// <summary>
    /// The light's rays are parallel, so distance does not change the detail. The rotation remains
    /// the camera's, not the light's.
    /// </summary>
    public void BeginShadows(Camera camera, in Matrix4x4 lightView, float texelsPerMetre, float tolerance)
    {
        Begin(lightView, texelsPerMetre, tolerance);
        (CameraRotation, _perspective, _forShadows) = (camera.Transform.Rotation, false, true);
    }

    public void Collect(Renderer renderer)
    {
        _shadowed = !_forShadows && renderer.ReceivesShadow;
        renderer.Draw(this);
    }

    public void Add(Shape shape, in Matrix4x4 toWorld, Material material, Color color)
    {
        if (shape is RoundedBox box)
            AddBox(box.Size, box.Radius, toWorld, material, color);
        else if (shape is Mesh mesh)
            Enqueue(mesh, new(Vector3.One, 0), mesh.Bounds, toWorld, material, color);
    }

    public void AddBox(Vector3 size, float radius, in Matrix4x4 toWorld, Material material, Color color)
    {
        // The longest axis decides, so a box stretched one way gets detail enough for it.
        float scale = MathF.Sqrt(MathF.Max(toWorld.X.LengthSquared(), MathF.Max(toWorld.Y.LengthSquared(), toWorld.Z.LengthSquared())));
        // The floor keeps a box beside or behind the camera from dividing by zero or a negative
        // depth.
        float distance = _perspective ? MathF.Max(0.1f, Vector4.Dot(toWorld.W, _depthOf)) : 1;
        // A radius of 10.8 pixels with a tolerance of 0.45 gets three steps, as 10.8 * 0.33 / 9 is
        // 0.396.
        var mesh = RoundedMeshes.For(radius * scale * _pixelsPerMetre / distance, _tolerance);
        if (mesh == RoundedMeshes.Sharp)
            radius = 0;
        // The shader adds the radius back: a side of 2 with radius 0.25 gives 0.75 + 0.25 = 1.
        Enqueue(mesh, new(size / 2 - new Vector3(radius), radius), new(Vector3.Zero, size), toWorld, material, color);
    }

    void Begin(in Matrix4x4 view, float pixelsPerMetre, float tolerance)
    {
        Solid.Clear();
        Blended.Clear();
        (_depthOf, _pixelsPerMetre, _tolerance) = (Matrix4x4.Transpose(view).Z, pixelsPerMetre, tolerance);
    }

    void Enqueue(Mesh mesh, Vector4 stretch, Bounds local, in Matrix4x4 toWorld, Material material, Color color)
    {
        var blending = material.Shader == Shader.Glow ? Blending.Additive
            : material.Transparent || color.A < 1 ? Blending.Alpha
            : Blending.Solid;
        // Blended shapes cast no shadow.
        if (color.A <= 0 || (_forShadows && blending != Blending.Solid))
            return;

        var rows = Matrix4x4.Transpose(toWorld);
        var instance = new Instance
        {
            RowX = rows.X,
            RowY = rows.Y,
            RowZ = rows.Z,
            Stretch = stretch,
            Color = color.Vector,
            Emission = material.Emission.Vector with { W = material.Shader == Shader.Lit ? 1 : 0 },
        };
        // Without uniforms of its own the material is left out of the key, so shapes of different
        // materials can share a draw call.
        bool hasUniforms = !_forShadows && (material.Texture != null || material.Shader == Shader.Gradient);
        // A negative determinant, as from a scale of -1 on one axis, reverses the winding of the
        // triangles.
        bool mirrored = Vector3.Dot(Vector3.Cross(rows.X.AsVector3(), rows.Y.AsVector3()), rows.Z.AsVector3()) < 0;
        var key = new BatchKey(mesh, hasUniforms ? material : null, blending, mirrored, _shadowed);

        var bounds = local.Transformed(toWorld);
        float depth = Vector4.Dot(new(bounds.Center, 1), _depthOf);
        // Solid shapes count by their farthest point, blended ones by their centre: a box centred
        // at 5 m and reaching 1 m deeper gives 6 or 5.
        if (blending == Blending.Solid)
            Solid.Add(key, instance, depth + Vector3.Dot(bounds.Extents, Vector3.Abs(_depthOf.AsVector3())));
        else
            Blended.Add(key, instance, depth);
    }
}
