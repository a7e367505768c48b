/*
 * Draws batches of mesh instances with OpenGL, either into depth alone or lit. Both passes walk
 * the runs of a queue in the order given, pick a shader variant, and end in DrawRun, which sets
 * blending and culling before it draws the mesh. The lit pass also sets uniforms per program and
 * per material. Programs are built when first needed and kept until Dispose.
 */
using Silk.NET.OpenGL;
using Shader = Pellan.Engine.Shader;

namespace Pellan.Desktop;

/// <summary>What one camera's surfaces are lit by. The shadow map is null when nothing casts one.</summary>
readonly record struct Shading(Camera Camera, Lighting Lighting, Vector3 SunDirection, Vector3 Sun, ShadowMap? Shadows);

/// <summary>Draws sorted queues. A software renderer pays for every branch of a shader, so each need has a variant of its own.</summary>
sealed class SurfacePainter(Gpu gpu) : IDisposable
{
    readonly GL _gl = gpu.Gl;
    readonly GpuCache<Mesh, GpuMesh> _meshes = new(mesh => new GpuMesh(gpu, mesh));
    readonly Dictionary<Variant, ShaderProgram> _programs = [];

    public void BeginFrame() => _meshes.BeginFrame();

    public void DrawDepth(DrawQueue queue, in Matrix4x4 viewProjection)
    {
        var program = ProgramFor(new Variant { DepthOnly = true });
        program.Use();
        program.Set("viewProjection", viewProjection);
        foreach (var (key, range) in queue.Runs)
            DrawRun(key, queue.Instances[range]);
    }

    public void Draw(DrawQueue queue, in Shading shading)
    {
        // Starts empty on each call because programs outlive it and still hold the uniforms of the
        // last camera. Later runs that share a program skip that work.
        ShaderProgram? inUse = null;
        foreach (var (key, range) in queue.Runs)
        {
            var material = key.Material;
            // Zero taps when there is no shadow map or the run is not shadowed, so such runs get a
            // variant of their own.
            int taps = shading.Shadows != null && key.Shadowed ? QualityProfile.Current.ShadowTaps : 0;
            var program = ProgramFor(new(false, material?.Texture != null, material?.Shader == Shader.Gradient,
                shading.Lighting.Fog, taps));
            if (program != inUse)
                Use(inUse = program, shading);
            if (material != null)
                SetMaterial(program, material);
            DrawRun(key, queue.Instances[range]);
        }
    }

    public void Dispose()
    {
        _meshes.Dispose();
        foreach (var program in _programs.Values)
            program.Dispose();
    }

    void DrawRun(in BatchKey key, ReadOnlySpan<Instance> instances)
    {
        // Blend state is set for each run, since nothing restores it afterwards. At a source alpha
        // of 0.25, Alpha keeps 0.75 of what is behind, while the remaining case keeps all of it
        // and adds.
        if (key.Blending == Blending.Solid)
        {
            _gl.Disable(EnableCap.Blend);
        }
        else
        {
            _gl.Enable(EnableCap.Blend);
            _gl.BlendFunc(BlendingFactor.SrcAlpha, key.Blending == Blending.Alpha ? BlendingFactor.OneMinusSrcAlpha : BlendingFactor.One);
        }
        _gl.Enable(EnableCap.CullFace);
        // Mirroring reverses the winding of triangles, so the front face flips with it; otherwise
        // culling would drop the wrong side.
        _gl.FrontFace(key.Mirrored ? FrontFaceDirection.Ccw : FrontFaceDirection.CW);
        _meshes[key.Mesh].Draw(instances);
    }

    void Use(ShaderProgram program, in Shading shading)
    {
        var (camera, lighting) = (shading.Camera, shading.Lighting);
        program.Use();
        program.Set("viewProjection", camera.View * camera.Projection);
        // W tells the two cases apart: 0 marks one direction shared by all points, 1 a position.
        // Fog therefore needs eyePosition separately.
        program.Set("eye", camera.Orthographic ? new Vector4(-camera.Transform.Forward, 0) : new Vector4(camera.Transform.Position, 1));
        program.Set("toSun", -shading.SunDirection);
        program.Set("sun", shading.Sun);
        program.Set("ambientUp", lighting.AmbientUp.Vector.AsVector3());
        program.Set("ambientDown", lighting.AmbientDown.Vector.AsVector3());
        program.Set("rim", lighting.Rim);
        if (lighting.Fog)
        {
            program.Set("eyePosition", camera.Transform.Position);
            program.Set("fogColor", lighting.FogColor.Vector.AsVector3());
            program.Set("fogRange", new Vector2(lighting.FogStart, lighting.FogEnd));
        }
        if (shading.Shadows is { } shadows)
        {
            program.Set("toShadow", shadows.ViewProjection);
            program.Set("shadowOffset", shadows.Texel * 1.6f);
            program.Set("shadowSpread", 1f / shadows.Size);
            // Must match the texture unit activated below.
            program.Set("shadowMap", 1);
            _gl.ActiveTexture(TextureUnit.Texture1);
            _gl.BindTexture(TextureTarget.Texture2D, shadows.Texture);
        }
        // Leaves unit 0 active, so that binding a material's texture there does not displace the
        // shadow map on unit 1.
        _gl.ActiveTexture(TextureUnit.Texture0);
    }

    /// <summary>
    /// Runs after Use, with the program current. Its conditions must agree with the variant chosen
    /// in Draw.
    /// </summary>
    void SetMaterial(ShaderProgram program, Material material)
    {
        if (material.Texture != null)
            gpu.Bind(material.Texture);
        if (material.Shader == Shader.Gradient)
        {
            program.Set("top", material.TopColor.Vector.AsVector3());
            program.Set("bottom", material.BottomColor.Vector.AsVector3());
            program.Set("screenHeight", (float)Screen.Height);
        }
    }

    ShaderProgram ProgramFor(Variant variant)
    {
        if (!_programs.TryGetValue(variant, out var program))
        {
            string defines = variant.Defines();
            _programs[variant] = program = new(_gl, defines + ShaderSources.Read("surface.vert"),
                defines + ShaderSources.Read("surface.frag"));
        }
        return program;
    }

    /// <summary>
    /// Compared by value, which lets it serve as the dictionary key. A new flag must also reach
    /// Defines, or two keys would compile the same source.
    /// </summary>
    readonly record struct Variant(bool DepthOnly, bool Textured, bool Gradient, bool Fog, int ShadowTaps)
    {
        /// <summary>
        /// Textured and Fog with 4 taps gives SHADOW_TAPS 4, TEXTURED and FOG. The tap count is
        /// defined even at 0, a flag only when true.
        /// </summary>
        public string Defines() => $"#define SHADOW_TAPS {ShadowTaps}\n"
            + Define("DEPTH_ONLY", DepthOnly) + Define("TEXTURED", Textured) + Define("GRADIENT", Gradient) + Define("FOG", Fog);

        static string Define(string name, bool wanted) => wanted ? $"#define {name}\n" : "";
    }
}
