namespace Pellan.Engine;

/// <summary>A scene's physics: <c>scene.Settings&lt;PhysicsSettings&gt;()</c>.</summary>
public sealed class PhysicsSettings
{
    public Vector3 Gravity { get; set; } = new(0, -9.81f, 0);

    /// <summary>The solver works this many times larger than the scene, since its tolerances suit things a unit across.</summary>
    public float Scale { get; set; } = 4;

    /// <summary>More steps keep small, fast bodies from passing through things. A scene with joints takes at least eight.</summary>
    public int StepsPerTick { get; set; } = 4;

    /// <summary>Slower impacts do not bounce. Nor do those under 1 / <see cref="Scale"/>.</summary>
    public float BounceThreshold { get; set; } = 1;

    /// <summary>No body leaves a step faster than this, however it was squeezed.</summary>
    public float MaxSpeed { get; set; } = 200;
}
