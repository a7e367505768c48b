namespace Pellan.Content;

/// <summary>Dims the home under the night tag, and switches what is named "By Day" for what is named "By Night".</summary>
sealed class Nightfall : Component
{
    public const string ByDay = "By Day", ByNight = "By Night";

    /// <summary>Null in a scene that the home leads to.</summary>
    public MetaGameManager? home;

    // Only the flow hands the home its tags, and the night has to last through a walk and back.
    static bool _isNight;

    protected override void OnStart()
    {
        if (home != null && home.GetTaskId() != "")
            _isNight = home.HasTag(MetaGameManager.NightTag);
        if (!_isNight)
            return;

        var lighting = Owner.Scene.Settings<Lighting>();
        lighting.SetNight();
        // The lamps are on: plain night light turns the warm walls muddy.
        lighting.SunColor = new(0.42f, 0.34f, 0.14f);
        lighting.AmbientUp = new(0.58f, 0.6f, 0.9f);
        lighting.AmbientDown = new(0.5f, 0.46f, 0.7f);
        foreach (var thing in Scenes.FindAll<Transform>(includeInactive: true).Where(thing => thing.Name is ByDay or ByNight))
            thing.Owner.SetActive(thing.Name == ByNight);
    }
}
