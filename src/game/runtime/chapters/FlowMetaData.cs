using static Pellan.Flow.LevelsNode;

namespace Pellan.Game;

/// <summary>A reading of the numbered story for components that look ahead, such as milestone teasers.</summary>
[Shared]
public sealed class FlowMetaData(PellanGameFlow flow, bool linear)
{
    readonly PellanGameFlow _flow = flow;
    readonly bool _linear = linear;

    /// <summary>In numbering order.</summary>
    public readonly List<LevelMetaData> levelsMetaData = [];

    public bool isLinearFlow => _linear;

    public int currentFunnelStep => _flow.OnGetFunnelStep();

    public LevelMetaData? currentLevelMetaData =>
        _flow.GetCurrentLevelEntry() is { } entry ? levelsMetaData.Find(level => level.guid == entry.checkPointId) : null;
}

/// <summary>A read-only face of one entry.</summary>
[Shared]
public sealed class LevelMetaData(LevelEntry levelEntry)
{
    readonly LevelEntry _levelEntry = levelEntry;

    public string guid => _levelEntry.checkPointId;

    public int funnelStep => _levelEntry.rt_funnelStep;

    public LevelEntry.LevelType type => _levelEntry.type;

    public LevelDesigner? levelDesignerTemplate => _levelEntry.levelDesigner?.Load();

    public string metaData => _levelEntry.metaData;

    public Sprite? icon => _levelEntry.icon;
}
