namespace Pellan.Engine;

/// <summary>A scene's light, sky and fog: <c>scene.Settings&lt;Lighting&gt;()</c>. It starts as daylight.</summary>
public sealed class Lighting
{
    public static Lighting Current => Scenes.Active.Settings<Lighting>();

    /// <summary>The way the light travels, unless a directional <see cref="Light"/> is on.</summary>
    public Vector3 SunDirection { get; set; } = new(0.42f, -0.62f, 0.66f);

    public Color SunColor { get; set; } = new(0.40f, 0.37f, 0.27f);

    /// <summary>The light on what faces up. The ambient colours are also the colour of shadows.</summary>
    public Color AmbientUp { get; set; } = new(0.72f, 0.72f, 0.84f);

    public Color AmbientDown { get; set; } = new(0.62f, 0.52f, 0.58f);

    /// <summary>The light on edges that turn away from the camera.</summary>
    public float Rim { get; set; } = 0.13f;

    /// <summary>How far from the camera shadows reach. The shorter, the sharper.</summary>
    public float ShadowDistance { get; set; } = 22;

    /// <summary>A gradient material, shown by cameras that clear to the sky. Without one they show their background colour.</summary>
    public Material? Sky { get; set; } = Material.Gradient(Color.Hex(0x7CC4FF), Color.Hex(0xE6F4FF));

    public bool Fog { get; set; }

    public Color FogColor { get; set; } = Color.Hex(0xD5ECFF);

    public float FogStart { get; set; } = 15;

    public float FogEnd { get; set; } = 60;

    public void SetEvening()
    {
        SunDirection = new(0.62f, -0.45f, 0.62f);
        (SunColor, AmbientUp, AmbientDown) = (new(0.48f, 0.33f, 0.16f), new(0.68f, 0.62f, 0.76f), new(0.6f, 0.46f, 0.54f));
        (Sky, FogColor) = (Material.Gradient(Color.Hex(0x8F86E8), Color.Hex(0xFFC9A0)), Color.Hex(0xF2BFB0));
    }

    /// <summary>Blue shade and warm lamplight, bright enough to play by.</summary>
    public void SetNight()
    {
        (SunColor, AmbientUp, AmbientDown) = (new(0.42f, 0.33f, 0.14f), new(0.5f, 0.51f, 0.76f), new(0.42f, 0.36f, 0.56f));
        (Sky, FogColor) = (Material.Gradient(Color.Hex(0x1B1B4B), Color.Hex(0x54489A)), Color.Hex(0x3A3474));
    }
}
