namespace Pellan.Game;

/// <summary>Sets a global variable through the <see cref="GlobalVariableControl"/> on the object that it is sent to.</summary>
public sealed class SetGlobalVariableMarker : Marker
{
    public string varId = "";
    public bool commitValue = true;
    public GlobalVarType type;
    public int valueInt;
    public string valueString = "";
    public double valueDouble;
    public bool valueBool;
}

/// <summary>Lets a scene write global variables: its own list at start or on call, and whatever markers it is sent.</summary>
public sealed class GlobalVariableControl : Component, INotificationReceiver
{
    public enum ApplyWhen { Timeline, Start, Manual }

    public ApplyWhen setWhen = ApplyWhen.Timeline;

    /// <summary>Each entry's initial value is the value to set.</summary>
    public GlobalVarMeta[] setVariables = [];

    public bool commit = true;

    public void SetVariables() => SetVariables(true);

    public void SetVariables(bool commitValues)
    {
        foreach (var variable in setVariables)
            Set(variable.id, variable.InitialText);
        if (commitValues)
            CommitVariables();
    }

    public void CommitVariables() => PellanRt.GetGlobalVariables()?.Commit();

    public void OnNotify(Director? origin, Marker? notification, object? context)
    {
        if (notification is not SetGlobalVariableMarker marker)
            return;
        Set(marker.varId, marker.type.TextOf(marker.valueString, marker.valueInt, marker.valueDouble, marker.valueBool));
        if (marker.commitValue)
            CommitVariables();
    }

    protected override void OnStart()
    {
        if (setWhen == ApplyWhen.Start)
            SetVariables(commit);
    }

    static void Set(string id, string text)
    {
        if (!string.IsNullOrEmpty(id))
            PellanRt.GetGlobalVariables()?.SetString(id, text);
    }
}
