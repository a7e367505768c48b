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
        DataStorageService.Save();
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
        else
            ExecuteStep();
    }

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
