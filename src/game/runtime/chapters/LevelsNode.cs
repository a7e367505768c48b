/*
 * Holds a chapter's entries and the ports that join them to the next node. Lookups go through
 * `Playable`, so an entry that is switched off or incomplete is not found, even by its own id. The
 * `rt_` fields are filled in by the flow's numbering pass.
 */
namespace Pellan.Flow;

public enum ShowDetailedData { Show, Hide }

/// <summary>A run of entries that are played in order.</summary>
public sealed partial class LevelsNode : GraphNode
{
    public NodeConnection start = new();
    public NodeConnection complete = new();
    public List<LevelEntry> levels = [];
    public ShowDetailedData showDetails = ShowDetailedData.Hide;
    public bool rt_running;
    public int rt_activeLevelCount;
    public string ed_title = "";

    public LevelsNode()
    {
        DeclareInput(nameof(start));
        DeclareOutput(nameof(complete));
    }

    /// <summary>The entries that take part in the flow.</summary>
    public IEnumerable<LevelEntry> Playable => levels.Where(entry => entry.IsActiveAndValid());

    public GraphNode? GetNextNode() => Output(nameof(complete))!.FirstNeighbour;

    public LevelEntry? QueryInstanceId(string instanceId) => Playable.FirstOrDefault(entry => entry.checkPointId == instanceId);

    /// <summary>
    /// Needs both values, since in a dynamic funnel the steps of every node start from 0.
    /// </summary>
    public LevelEntry? QueryFunnelId(string funnelId, int funnelStep) =>
        Playable.FirstOrDefault(entry => entry.rt_funnelId == funnelId && entry.rt_funnelStep == funnelStep);

    public bool IsRunning() => rt_running;

    public int GetActiveLevelCount() => rt_activeLevelCount;

    public string GetEditorTitle() => rt_running && !string.IsNullOrEmpty(ed_title) ? ed_title : "Levels";

    public override object? GetValue(NodePort port) => port.Name switch
    {
        nameof(start) => start,
        nameof(complete) => complete,
        _ => null,
    };

    /// <summary>
    /// Entries keep their instance ids here; `ChapterGraph.CopyNode` then replaces them.
    /// </summary>
    public override GraphNode Duplicate() =>
        new LevelsNode { levels = [.. levels.Select(entry => entry.Duplicate())], showDetails = showDetails };
}
