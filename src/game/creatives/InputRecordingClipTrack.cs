namespace Pellan.InputRecording;

/// <summary>Plays the take of its bound <see cref="QX_DataFile"/> during its clips. A player in the scene must have loaded it.</summary>
public sealed class InputRecordingClipTrack : Track
{
    // What an editor would remember to load the take on demand. The running game reads none of it.
    public TextAsset? dataFile;
    public QX_DataFile? m_dataFile;
    public string m_LastDataPath = "";

    public override TrackMixer CreateTrackMixer(PlayGraph graph, SceneObject owner, int inputCount) =>
        new InputRecordingClipMixerBehaviour { m_Clips = Clips };

    public void EnsureData(Director director) { }
}

/// <summary>A stretch of the take. It holds nothing but its timing.</summary>
public sealed class InputRecordingClip : ClipAsset
{
    public override ClipCapabilities Capabilities => ClipCapabilities.Looping | ClipCapabilities.ClipIn | ClipCapabilities.SpeedMultiplier;

    public override ClipBehaviour CreatePlayable(PlayGraph graph, SceneObject owner) => new InputRecordingClipBehaviour();
}

public sealed class InputRecordingClipBehaviour : ClipBehaviour;

/// <summary>Poses the take for each clip that is playing.</summary>
public sealed class InputRecordingClipMixerBehaviour : TrackMixer
{
    public IReadOnlyList<Clip> m_Clips = [];

    public override void ProcessFrame(double time, object? playerData)
    {
        if (playerData is not QX_DataFile { m_Recording: { } take })
            return;
        for (int i = 0; i < InputCount; i++)
        {
            if (GetInputWeight(i) > 0)
                take.Playback((float)(m_Clips[i].ClipIn + (time - m_Clips[i].Start)));
        }
    }
}
