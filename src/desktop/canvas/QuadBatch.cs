/*
 * Turns rectangles into triangles on the CPU and streams them to OpenGL. Add places a rectangle's
 * corners in the world, cuts them by the planes in force and appends triangles to one array; Flush
 * uploads that array, draws it and empties it. Begin must come first, since Flush sets a uniform
 * on the program that Begin puts in use, and the caller makes the last Flush. A flush also comes
 * when the texture changes, the array would overflow or the atlas raises Clearing. Placement and
 * the planes act within Add, so changing them leaves the quads already gathered as they are.
 */
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>Gathers textured quads, cut by any planes in force, and draws them with one call for each run of a texture.</summary>
sealed unsafe class QuadBatch : IDisposable
{
    const int MostPlanes = 24;
    /// <summary>
    /// A plane adds at most one corner to a convex polygon, so 4 corners and 24 planes give at most
    /// 28.
    /// </summary>
    const int MostCorners = 4 + MostPlanes;

    readonly Gpu _gpu;
    readonly GL _gl;
    readonly Atlas _atlas;
    readonly ShaderProgram _program;
    readonly uint _layout;
    readonly uint _buffer;
    readonly Vertex[] _vertices = new Vertex[12288];
    readonly List<Plane> _planes = new(256);
    int _count;

    public QuadBatch(Gpu gpu, Atlas atlas)
    {
        (_gpu, _gl, _atlas) = (gpu, gpu.Gl, atlas);
        // Waiting vertices hold texel positions in the atlas, so they must be drawn before its
        // contents go.
        atlas.Clearing += Flush;
        _program = new(_gl, ShaderSources.Read("canvas.vert"), ShaderSources.Read("canvas.frag"));
        (_layout, _buffer) = (_gl.GenVertexArray(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        // Floats in each field of Vertex, in its order: the offsets come to 0, 12 and 20 bytes.
        // Change both together.
        ReadOnlySpan<int> floats = [3, 2, 4];
        for (int i = 0, offset = 0; i < floats.Length; offset += floats[i++] * sizeof(float))
        {
            _gl.EnableVertexAttribArray((uint)i);
            _gl.VertexAttribPointer((uint)i, floats[i], VertexAttribPointerType.Float, false, (uint)sizeof(Vertex), (void*)offset);
        }
    }

    /// <summary>From the space in which quads are given to the world.</summary>
    public Matrix4x4 Placement { get; set; }

    /// <summary>Null for the atlas.</summary>
    public Engine.Texture? Texture
    {
        get;
        set
        {
            // Flush reads this property, so it must run while the old texture is still in place.
            if (field != value)
                Flush();
            field = value;
        }
    }

    public void Begin(in Matrix4x4 viewProjection)
    {
        _program.Use();
        _program.Set("viewProjection", viewProjection);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.Enable(EnableCap.Blend);
        // The source is added unscaled, so the shader's colour must already be multiplied by its
        // alpha.
        _gl.BlendFunc(BlendingFactor.One, BlendingFactor.OneMinusSrcAlpha);
    }

    /// <summary>From now on, keeps only what lies on the side of a world point that the normal points to.</summary>
    public void Cut(Vector3 point, Vector3 normal)
    {
        // Further planes are ignored, which keeps a cut polygon within MostCorners.
        if (_planes.Count < MostPlanes)
            _planes.Add(new(normal, -Vector3.Dot(normal, point)));
    }

    /// <summary>As <see cref="Cut"/>, along a line in the space of <see cref="Placement"/>; what lies to its right is kept.</summary>
    public void CutAlong(Vector2 point, Vector2 direction)
    {
        var along = Vector3.TransformNormal(direction.WithZ(), Placement).Normalized;
        // A placement that skews or stretches unevenly can tilt this off the perpendicular, so its
        // part along the line is taken away below.
        var right = Vector3.TransformNormal(new(direction.Y, -direction.X, 0), Placement);
        Cut(Vector3.Transform(point.WithZ(), Placement), right - along * Vector3.Dot(along, right));
    }

    public void ClearCuts() => _planes.Clear();

    public void Add(Rect area, Rect texels, Color color)
    {
        if (area.Width <= 0 || area.Height <= 0)
            return;
        Span<Vertex> corners = stackalloc Vertex[MostCorners];
        corners[0] = Corner(area.Min, texels.Min, color);
        corners[1] = Corner(new(area.X, area.Max.Y), new(texels.X, texels.Max.Y), color);
        corners[2] = Corner(area.Max, texels.Max, color);
        corners[3] = Corner(new(area.Max.X, area.Y), new(texels.Max.X, texels.Y), color);
        int count = 4;
        foreach (var plane in _planes)
            count = Clip(corners, count, plane);

        // A fan of n corners takes 3 * (n - 2) vertices, so this asks for six too many: 12 for an
        // uncut quad that fills 6.
        if (_count + 3 * count > _vertices.Length)
            Flush();
        for (int i = 2; i < count; i++)
        {
            _vertices[_count++] = corners[0];
            _vertices[_count++] = corners[i - 1];
            _vertices[_count++] = corners[i];
        }
    }

    public void Flush()
    {
        if (_count == 0)
            return;
        if (Texture == null)
            _atlas.Bind();
        else
            _gpu.Bind(Texture);
        _program.Set("straight", Texture == null ? 0f : 1f);
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _buffer);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, _vertices.AsSpan(0, _count), BufferUsageARB.StreamDraw);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, (uint)_count);
        _gpu.CountDraw(_count / 3);
        _count = 0;
    }

    public void Dispose()
    {
        _program.Dispose();
        _gl.DeleteBuffer(_buffer);
        _gl.DeleteVertexArray(_layout);
    }

    /// <summary>Cuts a convex polygon in place, and answers how many corners are left.</summary>
    static int Clip(Span<Vertex> corners, int count, Plane plane)
    {
        Span<Vertex> before = stackalloc Vertex[count];
        corners[..count].CopyTo(before);
        int kept = 0;
        // A step can write two corners, so it starts only while there is room for both.
        for (int i = 0; i < count && kept < MostCorners - 1; i++)
        {
            Vertex from = before[i], to = before[(i + 1) % count];
            float fromSide = Plane.DotCoordinate(plane, from.Position), toSide = Plane.DotCoordinate(plane, to.Position);
            if (fromSide >= 0)
                corners[kept++] = from;
            // The comparisons bind before the equality: an edge with both ends on one side has no
            // crossing.
            if (fromSide >= 0 == toSide >= 0)
                continue;
            // The ends lie on different sides, so the divisor is not zero. Distances of 3 and -1
            // give t = 0.75.
            float t = fromSide / (fromSide - toSide);
            corners[kept++] = new(Vector3.Lerp(from.Position, to.Position, t), Vector2.Lerp(from.Texel, to.Texel, t), from.Color);
        }
        return kept;
    }

    Vertex Corner(Vector2 local, Vector2 texel, Color color) => new(Vector3.Transform(local.WithZ(), Placement), texel, color);

    readonly record struct Vertex(Vector3 Position, Vector2 Texel, Color Color);
}
