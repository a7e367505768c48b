/*
 * Moves the story forward as a chain of calls: ExecuteStep reads the position (chapter, node,
 * entry index) and enters what comes next, and the end of an entry, node or chapter moves that
 * position on and makes the next start. The chain returns to its caller once a task is under way,
 * the walk halts or the game ends. A task's completion callback picks it up again in OnEndLevel,
 * which goes on, retries or halts.
 */
using static KVB.Flow.FlowTaskResult;
using static Pellan.Flow.LevelsNode;
using static Pellan.Flow.LevelsNode.LevelEntry;

namespace Pellan;

// The walk through chapters, nodes and entries. It runs on in one call until a task has been started.
public partial class PellanGameFlow
{
    // Only a task can change a variable, so a node that is entered twice without one would be entered for ever.
    [Transient] readonly HashSet<GraphNode> _enteredSinceTask = [];

    // The walk began at the very beginning and has started no task. Ending the game now would begin the same walk again.
    [Transient] bool _nothingPlayedYet;

    /// <summary>
    /// The position decides. No node means that the chapter has yet to begin, a negative index that
    /// the node has yet to be entered; otherwise the entry at that index starts, which requires a
    /// LevelsNode holding an entry of that number.
    /// </summary>
    public void ExecuteStep()
    {
        if (_currentNode == null)
            OnStartChapter(_currentChapterGraph!);
        else if (_currentLevelIndex < 0)
            OnStartNode(_currentNode);
        else
            OnStartLevel((LevelsNode)_currentNode, GetCurrentLevelEntry()!);
    }

    /// <summary>A checkpoint starts no task, and completes at once with no result.</summary>
    public void StartTask(LevelEntry entry, Action<FlowTaskResult?> onComplete)
    {
        if (entry.type == LevelType.CheckPoint)
        {
            onComplete(null);
            return;
        }

        // Checkpoints have returned by now, so they do not count as tasks: a node of nothing but
        // checkpoints that leads back to itself is still caught on its second entry.
        _enteredSinceTask.Clear();
        _nothingPlayedYet = false;
        switch (entry.type)
        {
            case LevelType.LevelDesigner when entry.levelDesigner?.Load() is { } template:
                StartLevelTask(template, LevelScene, 0, onComplete);
                break;
            case LevelType.CustomLevel when Scenes.CanLoad(entry.scene):
                StartLevelTask(entry.id, entry.scene, 0, onComplete);
                break;
            case LevelType.CustomView:
                StartViewTask(entry.id, entry.parameter, ViewsFolder, onComplete);
                break;
            case LevelType.CustomScene when Scenes.CanLoad(entry.scene):
                StartSceneTask(entry.scene, entry.parameter, onComplete);
                break;
            default:
                // An entry whose guard fails above lands here too, such as a LevelDesigner entry
                // whose level does not load. The walk halts and onComplete is not called.
                HaltAt(entry, entry.type == LevelType.LevelDesigner ? "No level found" : $"Scene [{entry.scene}] not found");
                break;
        }
    }

    protected virtual void OnStartChapter(ChapterGraph chapter)
    {
        _currentNode = chapter.FindStartNode();
        if (_currentNode == null)
            Halt("Chapter has no start node");
        else
            OnStartNode(_currentNode);
    }

    protected virtual void OnEndChapter(ChapterGraph chapter)
    {
        // With three chapters, index 1 leads on to 2, while index 2 gives 3, which is past the
        // last one and ends the story.
        int next = chapter.rt_chapterIndex + 1;
        if (next < _config.chapters.Count)
        {
            _currentChapterGraph = _config.chapters[next];
            // Without a node, ExecuteStep takes its chapter branch and looks up the new chapter's
            // start node.
            _currentNode = null;
            _currentLevelIndex = -1;
            ExecuteStep();
        }
        else if (_nothingPlayedYet)
        {
            Halt("The story reaches its end without starting a task.");
        }
        else
        {
            OnEndGame();
        }
    }

    protected virtual void OnEndGame()
    {
        PlayerData.NotifyGameCompleted();
        AnalyticsService.TrackEvent("pellan_flow_completed");
        PellanRt.RestartGame();
    }

    protected virtual void OnStartNode(GraphNode node)
    {
        // Add answers false for a node already in the set, which means that the walk came round to
        // it with no task started in between.
        if (!_enteredSinceTask.Add(node))
        {
            Halt($"Chapter \"{_currentChapterGraph!.GetChapterId()}\" goes round in a cycle without starting a task.");
        }
        else if (node is BranchNode branch)
        {
            OnEndNode(branch, branch.Evaluate());
        }
        else if (node is LevelsNode levels)
        {
            levels.rt_running = true;
            _currentLevelIndex = 0;
            // A node without an entry numbered 0 is left at once.
            StartEntryOrLeave(levels);
        }
    }

    protected virtual void OnEndNode(GraphNode current, GraphNode? next)
    {
        // This must come before ExecuteStep, which would otherwise take the next node for one
        // already entered and go straight to an entry.
        _currentLevelIndex = -1;
        if (current is LevelsNode levels)
        {
            levels.rt_running = false;
            levels.ed_title = "";
        }

        if (next == null)
        {
            OnEndChapter(_currentChapterGraph!);
            return;
        }
        _currentNode = next;
        ExecuteStep();
    }

    protected virtual void OnStartLevel(LevelsNode node, LevelEntry entry)
    {
        // The position is stored before StartTask, because a checkpoint completes inside that call
        // and moves the index on.
        CurrentLevelToProgress();
        SaveProgress();
        gameFlowId = entry.rt_funnelId;
        node.rt_running = true;
        node.ed_title = $"{entry.rt_levelNodeIndex + 1}/{node.rt_activeLevelCount} {entry.rt_funnelTitle} [{entry.rt_funnelStep}]";
        // Set before StartTask as well: a checkpoint's completion clears this field within the
        // call, and the entry after it may set it anew, so a later assignment would overwrite
        // that.
        _runningEntry = entry;
        StartTask(entry, result => OnEndLevel(node, entry, result));
    }

    /// <summary>Completes an entry whose result was kept before its task could complete, as its task would have.</summary>
    void GoOnAfter(LevelsNode node, LevelEntry entry)
    {
        node.rt_running = true;
        gameFlowId = entry.rt_funnelId;
        OnEndLevel(node, entry, null);
    }

    /// <summary>
    /// A null result passes without asking OnResolveLevelPass. A missing task halts, as starting it
    /// again would only fail the same way; any other failure starts the same entry again, with the
    /// index unchanged.
    /// </summary>
    protected virtual void OnEndLevel(LevelsNode node, LevelEntry entry, FlowTaskResult? result)
    {
        _runningEntry = null;
        if (result == null || OnResolveLevelPass(node, entry, result))
        {
            AnalyticsService.TrackEvent("pellan_level_passed");
            _currentLevelIndex++;
            PlayerData.NotifyLevelCompleted();
            StartEntryOrLeave(node);
        }
        else if (result.TaskWasMissing)
        {
            HaltAt(entry, result.error!);
        }
        else
        {
            OnStartLevel(node, entry);
        }
    }

    /// <summary>
    /// The succeeded flag counts only when the level result is None. Fail and Abort lose even if
    /// the flag is set, and other results pass even if it is not.
    /// </summary>
    protected virtual bool OnResolveLevelPass(LevelsNode node, LevelEntry entry, FlowTaskResult result) => result.levelResult switch
    {
        LevelResult.None => result.succeeded,
        LevelResult.Fail or LevelResult.Abort => false,
        _ => true,
    };

    /// <summary>
    /// With entries numbered 0 to 2, index 3 finds nothing, and the node is left for its next one.
    /// </summary>
    void StartEntryOrLeave(LevelsNode node)
    {
        if (GetCurrentLevelEntry() is { } entry)
            OnStartLevel(node, entry);
        else
            OnEndNode(node, node.GetNextNode());
    }

    void HaltAt(LevelEntry entry, string error) =>
        Halt($"The story stops at \"{FormatLevelTitle(entry)}\" in chapter \"{_progress_chapterId}\": {error}");
}
