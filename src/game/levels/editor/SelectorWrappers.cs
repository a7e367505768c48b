namespace Pellan.Levels.Editor;

/// <summary>Hands back the action that an author chose. The picker's window belongs to the editor, which sets the callback.</summary>
public static class ActionSelectorWrapper
{
    public static LevelAction? _lastLevelAction;
    public static Action<LevelAction?>? _callback;

    public static void OpenForSelection(Action<LevelAction?> callback) { }

    public static void OpenForBrowsing(Action<LevelAction?> callback) { }

    public static void CallbackFromSelector(LevelAction? action)
    {
        if (_callback == null)
            return;
        _lastLevelAction = action;
        _callback(action);
        _callback = null;
    }
}

public enum LevelSelectorAction { None = 0, Edit = 1, Copy = 2, Select = 3 }

/// <summary>The level that an author chose, and what to do with it.</summary>
public sealed class LevelSelectorResult
{
    public LevelSelectorAction action;
    public LevelDesigner? template;
}

/// <summary>Hands back the level that an author chose. The picker's window belongs to the editor, which sets the callback.</summary>
public static class LevelSelectorWrapper
{
    public static Action<LevelSelectorResult>? _callback;

    public static LevelSelectorResult _lastResult => field ??= new();

    public static void OpenForSelection(Action<LevelSelectorResult> callback) { }

    public static void OpenForBrowsing(Action<LevelSelectorResult> callback) { }

    public static void CallbackFromSelector(LevelSelectorAction action, LevelDesigner? template)
    {
        if (_callback == null)
            return;
        _lastResult.action = action;
        _lastResult.template = template;
        _callback(_lastResult);
        _callback = null;
    }
}
