namespace Pellan.Engine;

/// <summary>A directional light along its forward axis. The one enabled last takes the place of the scene's own sun.</summary>
public sealed class Light : Component
{
    [LaunchState] static readonly Roster<Light> Running = new();

    public static Light? Current
    {
        get
        {
            Light? last = null;
            foreach (var light in Running)
                last = light;
            return last;
        }
    }

    /// <summary>Tints the scene's sun colour.</summary>
    public Color Color { get; set; } = Color.White;

    public float Intensity { get; set; } = 1;

    public bool CastsShadows { get; set; } = true;

    protected override void OnEnable() => Running.Add(this);

    protected override void OnDisable() => Running.Remove(this);
}
