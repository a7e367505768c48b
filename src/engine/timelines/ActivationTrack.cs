namespace Pellan.Engine;

/// <summary>Keeps its bound object active during its clips and inactive between them. The end of the play leaves it as it is.</summary>
public sealed class ActivationTrack : Track
{
    public override TrackMixer CreateTrackMixer(PlayGraph graph, SceneObject owner, int inputCount) => new Mixer();

    sealed class Mixer : TrackMixer
    {
        (SceneObject? Target, bool Active) _written;

        public override void ProcessFrame(double time, object? playerData)
        {
            var wanted = (Target: Resolve<SceneObject>(playerData), Active: HasWeight);
            if (wanted == _written)
                return;
            _written = wanted;
            wanted.Target?.SetActive(wanted.Active);
        }
    }
}
