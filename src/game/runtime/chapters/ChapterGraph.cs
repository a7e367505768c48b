namespace Pellan.Flow;

/// <summary>The value type of the ports of chapter nodes, which carry no data.</summary>
public sealed class NodeConnection;

/// <summary>The value type of a branch's false port, which carries no data either.</summary>
public sealed class Connect;

/// <summary>One chapter of the story: levels nodes and branches, joined in the order of play.</summary>
public sealed class ChapterGraph : NodeGraph
{
    public const string StartPort = "start";

    public int rt_chapterIndex;

    public string GetChapterId() => Name;

    public int GetChapterIndex() => rt_chapterIndex;

    /// <summary>The first node that nothing leads to.</summary>
    public GraphNode? FindStartNode() => Nodes.FirstOrDefault(node => node.Input(StartPort) is { IsConnected: false });

    public LevelsNode? QueryInstanceId(string instanceId) =>
        Nodes.OfType<LevelsNode>().FirstOrDefault(node => node.QueryInstanceId(instanceId) != null);

    public LevelsNode? QueryFunnelId(string funnelId, int funnelStep) =>
        Nodes.OfType<LevelsNode>().FirstOrDefault(node => node.QueryFunnelId(funnelId, funnelStep) != null);

    /// <summary>Copied entries get instance ids of their own, or stored progress could not tell them from their originals.</summary>
    public override GraphNode CopyNode(GraphNode original)
    {
        var copy = base.CopyNode(original);
        (copy as LevelsNode)?.levels.ForEach(entry => entry.GenNewInstanceId());
        return copy;
    }
}
