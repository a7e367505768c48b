/*
 * Gives playable entries the funnel id, step and title that analytics and stored progress use.
 * Each chapter is first reset, then numbered by the configured mode, and each numbered entry is
 * also added to `_meta`, which must exist beforehand. `_funnelSteps` is not reset here, so in
 * linear mode the count runs on from one chapter to the next.
 */
using static Pellan.Flow.LevelsNode;
using static Pellan.Flow.LevelsNode.LevelEntry;

namespace Pellan;

// Numbering the entries for analytics.
public partial class PellanGameFlow
{
    public void PrepareRuntimeData()
    {
        foreach (var (index, chapter) in _config.chapters.Index())
        {
            chapter.rt_chapterIndex = index;
            PrepareRuntimeChapterData(chapter);
        }
    }

    public void PrepareRuntimeChapterData(ChapterGraph chapter)
    {
        // Clears the whole chapter first, because a linear walk may miss nodes; their entries then
        // keep an empty funnel id and step 0.
        foreach (var node in chapter.Nodes)
        {
            if (node is BranchNode branch)
                branch.rt_evaluated = -1;
            else if (node is LevelsNode levels)
                ResetEntries(levels);
        }

        if (_config.funnelMode == FunnelMode.Linear)
            PrepareRuntimeChapterDataLinear(chapter);
        else
            PrepareRuntimeChapterDataDynamic(chapter);
    }

    /// <summary>Numbers along the walk that the variables decide now. A walk that comes round again is numbered once.</summary>
    public void PrepareRuntimeChapterDataLinear(ChapterGraph chapter)
    {
        HashSet<GraphNode> walked = [];
        var node = chapter.FindStartNode();
        while (node != null && walked.Add(node))
            node = PrepareRuntimeNode(node);
    }

    /// <summary>
    /// The ordinal counts levels nodes only: in chapter "a", levels, branch, levels gives "a_0" and
    /// "a_1", each with steps from 0. Branches are not evaluated, so both their ways are numbered.
    /// </summary>
    public void PrepareRuntimeChapterDataDynamic(ChapterGraph chapter)
    {
        foreach (var (ordinal, node) in chapter.Nodes.OfType<LevelsNode>().Index())
        {
            foreach (var (step, entry) in node.Playable.Index())
                Number(entry, $"{chapter.GetChapterId()}_{ordinal}", step);
        }
    }

    /// <summary>Numbers one node of a linear walk and answers the next.</summary>
    public GraphNode? PrepareRuntimeNode(GraphNode node)
    {
        switch (node)
        {
            case BranchNode branch:
                var next = branch.Evaluate();
                // `Evaluate` marks the branch as decided; this look ahead is not play, so the mark
                // is taken back.
                branch.rt_evaluated = -1;
                return next;
            case LevelsNode levels:
                foreach (var entry in levels.Playable)
                    Number(entry, gameFlowId, _funnelSteps);
                return levels.GetNextNode();
            default:
                return null;
        }
    }

    public string FormatLevelTitle(LevelEntry entry)
    {
        string parameter = string.IsNullOrEmpty(entry.parameter) ? "" : $" ({entry.parameter})";
        return entry.type switch
        {
            LevelType.LevelDesigner => entry.levelDesigner?.Name ?? "",
            LevelType.CustomScene => entry.scene + parameter,
            LevelType.CustomView => entry.id + parameter,
            LevelType.CheckPoint => "<Check Point>",
            _ => entry.id,
        };
    }

    static void ResetEntries(LevelsNode node)
    {
        int count = 0;
        foreach (var entry in node.levels)
        {
            entry.rt_funnelTitle = "";
            entry.rt_funnelId = "";
            entry.rt_funnelStep = 0;
            // Inactive or invalid entries use up no index: valid, invalid, valid becomes 0, -1, 1.
            entry.rt_levelNodeIndex = entry.IsActiveAndValid() ? count++ : -1;
        }
        node.rt_running = false;
        node.rt_activeLevelCount = count;
    }

    void Number(LevelEntry entry, string funnelId, int step)
    {
        entry.rt_funnelId = funnelId;
        entry.rt_funnelStep = step;
        entry.rt_funnelTitle = FormatLevelTitle(entry);
        _meta!.levelsMetaData.Add(new LevelMetaData(entry));
        // Linear numbering passes this counter in as the step, so it may rise only after the step
        // is stored.
        _funnelSteps++;
    }
}
