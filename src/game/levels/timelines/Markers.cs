namespace Pellan.Game;

/// <summary>Ends a <see cref="TimelinePlayer.PlaySection"/>, and is the place that a rewind returns to.</summary>
public sealed class SectionMarker : Marker;

/// <summary>Ends a <see cref="TimelinePlayer.PlayEnd"/>; the timeline itself plays on.</summary>
public sealed class EndMarker : Marker;

/// <summary>Sets the state of the action on the object that it is sent to.</summary>
public sealed class ActionStateMarker : Marker
{
    public int intState;
    public string stringState = "";
}

/// <summary>Played by the action on the object that it is sent to.</summary>
public sealed class HapticsMarker : Marker
{
    public StockHaptics haptics;
}

/// <summary>No receiver acts on it.</summary>
public sealed class ActionListMarker : Marker;
