using System.Buffers;
using Silk.NET.OpenGL;

namespace Pellan.Desktop;

/// <summary>One drawn copy of a mesh, as the vertex shader reads it.</summary>
struct Instance
{
    /// <summary>The rows that give world x, y and z.</summary>
    public Vector4 RowX, RowY, RowZ;

    /// <summary>What positions are multiplied by, and how far they then move along their normals.</summary>
    public Vector4 Stretch;

    public Vector4 Color;

    /// <summary>The emitted light, and 1 for a lit surface or 0.</summary>
    public Vector4 Emission;
}

/// <summary>The uploaded copy of a mesh. A struct, so that a mesh drawn for the first time makes no garbage.</summary>
unsafe struct GpuMesh : IDisposable
{
    readonly Gpu _gpu;
    readonly GL _gl;
    readonly Mesh _mesh;
    readonly uint _layout, _vertices, _indices, _instances;
    int? _uploadedVersion;

    public GpuMesh(Gpu gpu, Mesh mesh)
    {
        (_gpu, _gl, _mesh) = (gpu, gpu.Gl, mesh);
        (_layout, _vertices, _indices, _instances) = (_gl.GenVertexArray(), _gl.GenBuffer(), _gl.GenBuffer(), _gl.GenBuffer());
        _gl.BindVertexArray(_layout);
        _gl.BindBuffer(BufferTargetARB.ElementArrayBuffer, _indices);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Describe(0, [3, 3, 2], sizeof(Vertex), divisor: 0);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        Describe(3, [4, 4, 4, 4, 4, 4], sizeof(Instance), divisor: 1);
    }

    public void Draw(ReadOnlySpan<Instance> instances)
    {
        _gl.BindVertexArray(_layout);
        if (_uploadedVersion != _mesh.Version)
            Upload();
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _instances);
        _gl.BufferData(BufferTargetARB.ArrayBuffer, instances, BufferUsageARB.StreamDraw);
        int corners = _mesh.Triangles.Length;
        _gl.DrawElementsInstanced(PrimitiveType.Triangles, (uint)corners, DrawElementsType.UnsignedInt, null, (uint)instances.Length);
        _gpu.CountDraw(corners / 3 * instances.Length);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteBuffers([_vertices, _indices, _instances]);
    }

    void Upload()
    {
        var (positions, normals, uvs) = (_mesh.Positions, _mesh.Normals, _mesh.Uvs);
        var vertices = ArrayPool<Vertex>.Shared.Rent(positions.Length);
        for (int i = 0; i < positions.Length; i++)
            vertices[i] = new(positions[i], i < normals.Length ? normals[i] : Vector3.UnitY, i < uvs.Length ? uvs[i] : default);
        _gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        _gl.BufferData<Vertex>(BufferTargetARB.ArrayBuffer, vertices.AsSpan(0, positions.Length), BufferUsageARB.StaticDraw);
        _gl.BufferData<int>(BufferTargetARB.ElementArrayBuffer, _mesh.Triangles, BufferUsageARB.StaticDraw);
        ArrayPool<Vertex>.Shared.Return(vertices);
        _uploadedVersion = _mesh.Version;
    }

    void Describe(uint location, ReadOnlySpan<int> sizes, int stride, uint divisor)
    {
        int offset = 0;
        foreach (int size in sizes)
        {
            _gl.EnableVertexAttribArray(location);
            _gl.VertexAttribPointer(location, size, VertexAttribPointerType.Float, false, (uint)stride, (void*)offset);
            _gl.VertexAttribDivisor(location++, divisor);
            offset += size * sizeof(float);
        }
    }

    readonly record struct Vertex(Vector3 Position, Vector3 Normal, Vector2 Uv);
}
