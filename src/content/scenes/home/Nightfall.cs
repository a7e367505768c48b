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

        Owner.Scene.Settings<Lighting>().SetNight();
        foreach (var thing in Scenes.FindAll<Transform>(includeInactive: true).Where(thing => thing.Name is ByDay or ByNight))
            thing.Owner.SetActive(thing.Name == ByNight);
    }
}
