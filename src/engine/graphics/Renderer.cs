namespace Pellan.Engine;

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

    /// <summary>In the world.</summary>
    public abstract Bounds Bounds { get; }

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}

public sealed class MeshRenderer : Renderer
{
    public Shape? Shape { get; set; }

    public override Bounds Bounds => (Shape?.Bounds ?? default).Transformed(Transform.LocalToWorld);
}
