/*
 * Measures and draws the live particles, which OnLateUpdate moves and removes; nothing here
 * changes them. The public Draw works out each particle's size and angle from its age, then the
 * private one picks the shape and hands it to the sink. Poses are rebuilt on each call, so nothing
 * is kept between frames.
 */
using System.Runtime.InteropServices;

namespace Pellan.Engine;

public sealed partial class ParticleSystem
{
    static readonly Mesh FlakeMesh = Meshes.Cube();
    static readonly Mesh StarMesh = Meshes.Star(points: 4, innerRadius: 0.16f);
    static readonly Material Bright = new(Shader.Unlit);

    public override Bounds Bounds
    {
        get
        {
            var bounds = new Bounds(Transform.Position, Vector3.Zero);
            // Each is padded generously: size 0.2 with growth 1.5 gives a cube of side 0.7, while
            // the ball is drawn at most 0.3 wide.
            foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
                bounds = bounds.Including(new(particle.Position, new(particle.Size * (2 + Style.Growth))));
            return bounds;
        }
    }

    public override void Draw(IShapeSink sink)
    {
        foreach (ref var particle in CollectionsMarshal.AsSpan(_particles))
        {
            // They swell into being and shrink away, which costs no blending.
            float life = particle.Age / particle.Lifetime;
            // The first factor rises from 0.4 to 1 by life 0.06; the second's argument drops below
            // 1 near life 0.71 and reaches 0 at the end.
            float presence = Maths.Clamp01(0.4f + life * 10) * Maths.SmoothStep((1 - life) * 3.5f);
            float size = particle.Size * float.Lerp(1, Style.Growth, life) * presence;
            // Lifetimes vary, so adding them staggers the starting angles: at 600 degrees a
            // second, 2.4 and 2.3 seconds start 60 degrees apart.
            Draw(sink, particle, size, Style.Spin * (particle.Age + particle.Lifetime));
        }
    }

    void Draw(IShapeSink sink, in Particle particle, float size, float angle)
    {
        var color = particle.Color * Material.Color;
        switch (Style.Shape)
        {
            // Tested first, so a model wins over any shape.
            case var _ when Style.Model is { } model:
                var upright = sink.CameraRotation * Quaternion.Euler(0, angle, particle.Axis.X * 25);
                sink.Add(model, Matrix4x4.Compose(particle.Position, upright, new(size)), Material, color);
                break;
            case ParticleShape.Flake:
                var tumble = Quaternion.AngleAxis(angle, particle.Axis);
                sink.Add(FlakeMesh, Matrix4x4.Compose(particle.Position, tumble, new Vector3(1, 0.55f, 0.04f) * size), Bright, color);
                break;
            case ParticleShape.Star:
                var facing = sink.CameraRotation * Quaternion.AngleAxis(angle * particle.Axis.X, Vector3.UnitZ);
                sink.Add(StarMesh, Matrix4x4.Compose(particle.Position, facing, new(size)), Bright, color);
                break;
            // Without a velocity there is no direction to point along, and the drop falls through
            // to the ball.
            case ParticleShape.Drop when particle.Velocity != Vector3.Zero:
                var pose = Matrix4x4.Compose(particle.Position, Quaternion.FromTo(Vector3.UnitY, particle.Velocity), Vector3.One);
                sink.AddBox(new(size, size * 2.2f, size), size / 2, pose, Material, color);
                break;
            default:
                sink.AddBox(new(size), size / 2, Matrix4x4.CreateTranslation(particle.Position), Material, color);
                break;
        }
    }
}
