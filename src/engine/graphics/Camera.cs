namespace Pellan.Engine;

public enum ClearMode { Sky, Color, DepthOnly, Nothing }

/// <summary>Draws the world over the whole screen, looking along its forward axis.</summary>
public sealed class Camera : Component
{
    public const string MainTag = "MainCamera";

    [LaunchState] static readonly Roster<Camera> Running = new();

    /// <summary>The enabled cameras, in no particular order.</summary>
    public static Roster<Camera> All => Running;

    /// <summary>The first enabled camera tagged "MainCamera".</summary>
    public static Camera? Main
    {
        get
        {
            foreach (var camera in Running)
            {
                if (camera.Owner.Tag == MainTag)
                    return camera;
            }
            return null;
        }
    }

    /// <summary>The enabled camera that draws last.</summary>
    public static Camera? Current
    {
        get
        {
            Camera? last = null;
            foreach (var camera in Running)
            {
                if (last == null || camera.Order >= last.Order)
                    last = camera;
            }
            return last;
        }
    }

    /// <summary>Vertical, in degrees.</summary>
    public float FieldOfView { get; set; } = 60;

    public bool Orthographic { get; set; }

    /// <summary>Half the height of an orthographic view.</summary>
    public float OrthographicSize { get; set; } = 5;

    /// <summary>The shape that the view was framed for. A narrower screen shows more above and below, not less at the sides.</summary>
    public float FramedAspect { get; set; } = 9f / 16;

    public float Near { get; set; } = 0.1f;

    public float Far { get; set; } = 200;

    /// <summary>Cameras draw from the lowest order to the highest.</summary>
    public float Order { get; set; }

    public int LayerMask { get; set; } = Layers.All;

    public ClearMode Clear { get; set; } = ClearMode.Sky;

    public Color Background { get; set; } = Color.Hex(0xBFE3FF);

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Transform.Position) * Matrix4x4.CreateFromQuaternion(Quaternion.Conjugate(Transform.Rotation));

    /// <summary>From view space to the cube from -1 to 1.</summary>
    public Matrix4x4 Projection
    {
        get
        {
            var zoom = Vector2.One / HalfExtentsAt(1);
            float range = Far - Near;
            return Orthographic
                ? new(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, 2 / range, 0, 0, 0, -(Far + Near) / range, 1)
                : new(zoom.X, 0, 0, 0, 0, zoom.Y, 0, 0, 0, 0, (Far + Near) / range, 1, 0, 0, -2 * Far * Near / range, 0);
        }
    }

    /// <summary>Half the width and height of what is seen at a depth.</summary>
    public Vector2 HalfExtentsAt(float depth)
    {
        float height = Orthographic ? OrthographicSize : depth * MathF.Tan(FieldOfView / 2 * Maths.ToRadians);
        height *= MathF.Max(1, FramedAspect / Screen.Aspect);
        return new(height * Screen.Aspect, height);
    }

    /// <summary>Pixels from the bottom left, with the depth from the camera as z.</summary>
    public Vector3 WorldToScreen(Vector3 point)
    {
        var local = Transform.InverseTransformDirection(point - Transform.Position);
        var half = HalfExtentsAt(local.Z);
        var centred = half.Y == 0 ? Vector2.Zero : local.XY / half;
        return new((centred + Vector2.One) / 2 * Screen.Size, local.Z);
    }

    /// <summary>The inverse of <see cref="WorldToScreen"/>.</summary>
    public Vector3 ScreenToWorld(Vector3 point)
    {
        var centred = point.XY / Screen.Size * 2 - Vector2.One;
        return Transform.Position + Transform.TransformDirection(new(centred * HalfExtentsAt(point.Z), point.Z));
    }

    /// <summary>The ray from the near plane through a pixel.</summary>
    public Ray ScreenRay(Vector2 point)
    {
        var near = ScreenToWorld(new(point, Near));
        return new(near, ScreenToWorld(new(point, Near + 10)) - near);
    }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
