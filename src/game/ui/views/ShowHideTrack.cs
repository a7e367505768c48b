namespace Pellan.Game;

/// <summary>Shows or hides the view that it is sent to.</summary>
public sealed class ShowHideAnimatedObjectMarker : Marker
{
    public bool show;

    public override string Id => "ShowHideAnimatedObject";
}

/// <summary>Shows its bound object, with animation where it has any, while one of its clips plays.</summary>
public sealed class ShowHideTrack : Track
{
    public override TrackMixer CreateTrackMixer(PlayGraph graph, SceneObject owner, int inputCount)
    {
        foreach (var clip in Clips)
            clip.DisplayName = "Showing";
        return new ShowHideMixerBehaviour();
    }
}

/// <summary>A stretch of time in which the bound object is shown.</summary>
public sealed class ShowHideClip : ClipAsset
{
    public ShowHideBehaviour showHide = new();

    public override ClipCapabilities Capabilities => ClipCapabilities.None;

    public override ClipBehaviour CreatePlayable(PlayGraph graph, SceneObject owner) => showHide.Clone();
}

public sealed class ShowHideBehaviour : ClipBehaviour;
