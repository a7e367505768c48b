using static Pellan.Flow.LevelsNode;

namespace Pellan;

// Storing where the player is, and finding that place again.
public partial class PellanGameFlow
{
    public const string KeyInstanceId = "_progress.instanceId";
    public const string KeyChapterId = "_progress.chapterId";
    public const string KeyChapter = "_progress.chapter";
    public const string KeyFunnelId = "_progress.funnelId";
    public const string KeyFunnelStep = "_progress.funnelStep";

    /// <summary>
    /// The instance id of the stored entry once its result stands, while the entry still shows it: a relaunch goes on after it.
    /// </summary>
    public const string KeyPassed = "_progress.passed";

    // The entry whose task is running, from its start until its completion.
    [Transient] LevelEntry? _runningEntry;

    public void CurrentLevelToProgress()
    {
        var entry = GetCurrentLevelEntry();
        SetProgress(entry == null ? null : _currentChapterGraph, entry);
    }

    protected virtual void SaveProgress()
    {
        DataStorageService.SetString(KeyInstanceId, _progress_instanceId);
        DataStorageService.SetString(KeyChapterId, _progress_chapterId);
        DataStorageService.SetInt(KeyChapter, _progress_chapter);
        DataStorageService.SetString(KeyFunnelId, _progress_funnelId);
        DataStorageService.SetInt(KeyFunnelStep, _progress_funnelStep);
        DataStorageService.DeleteKey(KeyPassed);
        DataStorageService.Save();
    }

    /// <summary>
    /// A result is kept in the frame that it is decided, not after the card or the animation that shows it: the entry is stored as
    /// passed, and a relaunch completes it instead of starting it again.
    /// </summary>
    public override bool OnTaskDecided(FlowTask task, FlowTaskResult result)
    {
        if (!IsRunningTask(task) || _runningEntry is not { } entry || _currentNode is not LevelsNode node
            || GetCurrentLevelEntry() != entry || !OnResolveLevelPass(node, entry, result))
        {
            return false;
        }
        DataStorageService.SetString(KeyPassed, entry.checkPointId);
        DataStorageService.Save();
        return true;
    }

    protected virtual void LoadProgress()
    {
        _progress_instanceId = DataStorageService.GetString(KeyInstanceId, _progress_instanceId);
        _progress_chapterId = DataStorageService.GetString(KeyChapterId, _progress_chapterId);
        _progress_chapter = DataStorageService.GetInt(KeyChapter, _progress_chapter);
        _progress_funnelId = DataStorageService.GetString(KeyFunnelId, _progress_funnelId);
        _progress_funnelStep = DataStorageService.GetInt(KeyFunnelStep, _progress_funnelStep);
        ResumeFromProgress();
    }

    protected virtual void ResumeFromProgress()
    {
        _currentChapterGraph = null;
        _currentNode = null;
        _currentLevelIndex = -1;
        if (!string.IsNullOrEmpty(_progress_instanceId) && !FindStoredInstance())
            FindStoredFunnelStep();

        _nothingPlayedYet = _currentChapterGraph == null;
        _currentChapterGraph ??= _config.chapters.FirstOrDefault();
        if (_currentChapterGraph == null)
            Halt("Pellan Config has no chapters");
        else if (StoredAsPassed() is { } passed)
            GoOnAfter(passed.Node, passed.Entry);
        else
            ExecuteStep();
    }

    /// <summary>The stored entry, when it was left with its result kept but its task not yet completed.</summary>
    (LevelsNode Node, LevelEntry Entry)? StoredAsPassed() =>
        _currentNode is LevelsNode node && GetCurrentLevelEntry() is { } entry && entry.checkPointId != ""
        && DataStorageService.GetString(KeyPassed) == entry.checkPointId
            ? (node, entry)
            : null;

    bool FindStoredInstance()
    {
        foreach (var chapter in _config.chapters)
        {
            if (chapter.QueryInstanceId(_progress_instanceId) is not { } node)
                continue;
            _currentChapterGraph = chapter;
            _currentNode = node;
            _currentLevelIndex = node.QueryInstanceId(_progress_instanceId)!.rt_levelNodeIndex;
            return true;
        }
        return false;
    }

    /// <summary>The entry itself is gone: take what now stands in its place, or else the start of its chapter.</summary>
    void FindStoredFunnelStep()
    {
        _currentChapterGraph = _config.chapters.Find(chapter => chapter.GetChapterId() == _progress_chapterId);
        if (_currentChapterGraph?.QueryFunnelId(_progress_funnelId, _progress_funnelStep) is not { } node)
            return;
        _currentNode = node;
        _currentLevelIndex = node.QueryFunnelId(_progress_funnelId, _progress_funnelStep)!.rt_levelNodeIndex;
    }

    void SetProgress(ChapterGraph? chapter, LevelEntry? entry)
    {
        _progress_chapterId = chapter?.GetChapterId() ?? "";
        _progress_chapter = chapter?.GetChapterIndex() ?? 0;
        _progress_instanceId = entry?.checkPointId ?? "";
        _progress_funnelId = entry?.rt_funnelId ?? "";
        _progress_funnelStep = entry?.rt_funnelStep ?? 0;
        _progress_funnelTitle = entry?.rt_funnelTitle ?? "";
    }
}
