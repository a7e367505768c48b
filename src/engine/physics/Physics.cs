namespace Pellan.Engine;

/// <summary>Bodies in motion, and questions about colliders.</summary>
public static partial class Physics
{
    static Simulation? _simulation;

    /// <summary>Those of the active scene.</summary>
    public static PhysicsSettings Settings => Scenes.Active.Settings<PhysicsSettings>();

    public static Vector3 Gravity => Settings.Gravity;

    /// <summary>Fixed updates see bodies where they really are, not where they were last drawn.</summary>
    internal static void BeginTick() => ShowBodies(blend: 1);

    internal static void Tick()
    {
        bool idle = Body.All.Count == 0;
        if (_simulation != null && (idle || _simulation.Scale != Settings.Scale))
        {
            _simulation.Dispose();
            _simulation = null;
        }
        if (idle)
            return;
        _simulation ??= new Simulation(Settings.Scale);
        _simulation.Advance(Settings);
        ShowBodies(blend: 1);
        _simulation.ReportContacts();
    }

    /// <summary>Puts each body between its last two poses, so that it moves smoothly at any frame rate.</summary>
    internal static void Interpolate() => ShowBodies(Time.FixedBlend);

    static void ShowBodies(float blend)
    {
        // Two passes, or a body that carries another would look like game code moving it.
        foreach (var body in Body.All)
            body.NoticeOutsideMoves();
        foreach (var body in Body.All)
            body.Show(blend);
    }
}
