namespace Pellan.Engine;

/// <summary>Where renderers hand in what they are made of. The colour stands in for the material's own.</summary>
public interface IShapeSink
{
    Quaternion CameraRotation { get; }

    void Add(Shape shape, in Matrix4x4 toWorld, Material material, Color color);

    /// <summary>As a <see cref="RoundedBox"/>, for sizes that change every frame.</summary>
    void AddBox(Vector3 size, float radius, in Matrix4x4 toWorld, Material material, Color color);
}

/// <summary>A component that is drawn in the world while it is enabled.</summary>
public abstract class Renderer : Component
{
    static readonly Material Plain = new();

    [LaunchState] static readonly Roster<Renderer> Running = new();

    [Transient] Material? _ownMaterial;

    public static Roster<Renderer> All => Running;

    /// <summary>May be shared with other renderers; see <see cref="OwnMaterial"/>.</summary>
    public Material Material { get; set; } = Plain;

    /// <summary>The material, first replaced by a private copy, so that changing it changes nothing else.</summary>
    public Material OwnMaterial => _ownMaterial == Material ? Material : Material = _ownMaterial = Material.Clone();

    public bool CastsShadow { get; set; } = true;

    public bool ReceivesShadow { get; set; } = true;

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    public virtual void Draw(IShapeSink sink) { }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

public sealed class MeshRenderer : Renderer
{
    [Transient] Mesh? _ownMesh;

    public Shape? Shape { get; set; }

    /// <summary>The shape, which must be a mesh, first replaced by a private copy, so that changing it changes nothing else.</summary>
    public Mesh OwnMesh
    {
        get
        {
            if (_ownMesh == null || _ownMesh != Shape)
                Shape = _ownMesh = ((Mesh)Shape!).Clone();
            return _ownMesh;
        }
    }

    public override Bounds Bounds => (Shape?.Bounds ?? default).Transformed(Transform.LocalToWorld);

    public override void Draw(IShapeSink sink)
    {
        if (Shape != null)
            sink.Add(Shape, Transform.LocalToWorld, Material, Material.Color);
    }
}
