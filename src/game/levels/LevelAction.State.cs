namespace Pellan.Game;

/// <summary>Which state numbers count as failure.</summary>
public enum ActionStateAsFailResult { None = 0, BelowZero = 1, Zero = 2, AboveZero = 3 }

// The state: a number and a text that markers or the kind set, and that later actions read through conditions.
public abstract partial class LevelAction
{
    internal const string PreviousIntKey = "_previousAction.state.int";
    internal const string PreviousStringKey = "_previousAction.state.string";

    [Transient] bool _stateChanged;
    [Transient] int _lastStateTriggerInt;
    [Transient] string _lastStateTriggerString = "";

    public static int GetPreviousActionStateInt() => DataStorageService.GetInt(PreviousIntKey, 0);

    public static string? GetPreviousActionStateString() =>
        DataStorageService.HasKey(PreviousStringKey) ? DataStorageService.GetString(PreviousStringKey) : null;

    public int GetLastStateTriggerInt() => _lastStateTriggerInt;

    public string GetLastStateTriggerString() => _lastStateTriggerString;

    public void SetState(int state)
    {
        _stateChanged = true;
        _lastStateTriggerInt = state;
    }

    public void SetState(string state)
    {
        _stateChanged = true;
        _lastStateTriggerString = state;
    }

    public void TriggerStateChange(int intState) => TriggerStateChange(intState, _lastStateTriggerString);

    public void TriggerStateChange(string stringState) => TriggerStateChange(_lastStateTriggerInt, stringState);

    /// <summary>Sets the state as a marker does, so that the kind hears of it.</summary>
    public void TriggerStateChange(int intState, string stringState)
    {
        _stateChanged = true;
        OnStateTrigger(intState, stringState);
    }

    public bool ActionStateToFailResult(ActionStateAsFailResult mode) => mode switch
    {
        ActionStateAsFailResult.BelowZero => _lastStateTriggerInt < 0,
        ActionStateAsFailResult.Zero => _lastStateTriggerInt == 0,
        ActionStateAsFailResult.AboveZero => _lastStateTriggerInt > 0,
        _ => false,
    };

    public bool ActionStateToSucceedResult(ActionStateAsFailResult mode) => !ActionStateToFailResult(mode);

    public void SavePreviousState()
    {
        if (!_stateChanged)
            return;
        DataStorageService.SetInt(PreviousIntKey, _lastStateTriggerInt);
        DataStorageService.SetString(PreviousStringKey, _lastStateTriggerString);
        DataStorageService.Save();
    }

    public virtual void OnNotify(Director? origin, Marker? notification, object? context)
    {
        if (notification is ActionStateMarker state)
            TriggerStateChange(state.intState, state.stringState);
        else if (notification is HapticsMarker marker)
            Haptic(marker.haptics);
    }

    protected virtual void OnStateTrigger(int intState, string stringState)
    {
        _lastStateTriggerInt = intState;
        _lastStateTriggerString = stringState;
    }
}
