/*
 * Works in two phases. OnCreate takes the hand-off, sets up the take recorder, then collects and
 * deactivates the variations, and PlayNormally turns a request that cannot be met into ordinary
 * play. OnStart launches SelectCreative, which waits for the level to start and then plays the
 * chosen variation, with a shot unless the mode is MODE_PLAY. PlayRecorded and ExportCurrent only
 * store a hand-off and ask the level designer to play.
 */
namespace Pellan.Creatives;

/// <summary>
/// Turns one start of its level into a creative, as the <see cref="CreativeHandOff"/> asks: it records the pointer, or plays a variation
/// and perhaps a shot. Without a hand-off it hides all that and the level plays as ever.
/// </summary>
public sealed class LevelCreative : Component, ILevelWarmUp
{
    /// <summary>The child that holds everything a creative needs, and its child that holds the variations.</summary>
    public const string RootName = "<Creatives>", VariationsName = "Creatives";

    const int OrdinaryPlay = 0;

    /// <summary>The level starts this many seconds later.</summary>
    public float warmUpDelay;

    public CreativeVariation? defaultCreative;

    public const int MODE_RECORD = 1, MODE_PLAY = 2, MODE_QUICKEXPORT = 3, MODE_FULLEXPORT = 4;

    /// <summary>
    /// PlayNormally may lower this to OrdinaryPlay, so later steps read it and not the hand-off.
    /// </summary>
    [Transient] int _mode;
    [Transient] int _var;
    [Transient] int _shot;
    [Transient] QX_PlayerRecorder? _recorder;
    [Transient] readonly List<CreativeVariation> _variations = [];
    [Transient] Transform? _rootCreatives;

    public float WarmUpDelay => warmUpDelay;

    public void PlayRecorded() => new CreativeHandOff(MODE_PLAY).StoreAndPlay();

    public void ExportCurrent() => new CreativeHandOff(MODE_QUICKEXPORT).StoreAndPlay();

    public void SetTimeScale(float factor) => Time.Scale = factor;

    public bool ButtonsEnables() => false;

    public TextAsset? EditorCreateNewRecordingAsset() => null;

    public void InitInspector() { }

    public void RecordInput() { }

    protected override void OnCreate()
    {
        (_mode, _var, _shot) = CreativeHandOff.Take();
        SetUpRecorder();

        var root = Transform.Find(RootName);
        _rootCreatives = root?.Find(VariationsName);
        foreach (var child in _rootCreatives?.Children.ToArray() ?? [])
        {
            if (child.Get<CreativeVariation>() is not { } variation)
                continue;
            // The position in this list is what _var selects, so skipped children take no number.
            _variations.Add(variation);
            child.Owner.SetActive(false);
        }

        // This guards the lookup in SelectCreative: with three variations, 2 passes and 3 falls
        // back. A _var of -1 passes too and means the default.
        if (_mode is not (OrdinaryPlay or MODE_RECORD) && _var >= _variations.Count)
            PlayNormally($"there is no variation {_var}, since it has {_variations.Count}");
        // Comes after both fallbacks, so that a refused request hides the creatives as well.
        if (_mode == OrdinaryPlay)
            root?.Owner.SetActive(false);
    }

    protected override void OnStart() => StartRoutine(SelectCreative());

    void SetUpRecorder()
    {
        _recorder = Scenes.Find<QX_PlayerRecorder>();
        if (_recorder == null)
            PlayNormally("the scene has no take recorder");
        else if (_mode == MODE_RECORD && _recorder.m_DataFields.Length == 0)
            PlayNormally("the take recorder has no entry");

        // Still being in record mode proves that the recorder and its first entry exist, since the
        // checks above would have changed the mode otherwise.
        if (_mode == MODE_RECORD)
            _recorder!.m_DataFields[0].m_PlaybackOrRecord = EPlaybackRecord.Record;
        else
            _recorder?.Enabled = false;
    }

    void PlayNormally(string reason)
    {
        Log.Warning($"{Path} plays normally: {reason}.");
        _mode = OrdinaryPlay;
    }

    IEnumerator<Wait> SelectCreative()
    {
        var level = Scenes.Find<LevelDesigner>();
        while (level != null && level.IsPendingStart())
            yield return Wait.NextFrame;
        if (_mode is OrdinaryPlay or MODE_RECORD)
            yield break;

        // A requested variation replaces the default; if neither exists, nothing plays.
        if (_var >= 0)
            defaultCreative = _variations[_var];
        if (defaultCreative.Exists())
            Play(defaultCreative);
    }

    void Play(CreativeVariation variation)
    {
        // Inactive objects must be included, because OnCreate has deactivated the variation above
        // these shots.
        var shots = variation.GetAllInChildren<CreativeShot>(includeInactive: true);
        foreach (var shot in shots)
            shot.Owner.SetActive(false);
        variation.Owner.SetActive(true);
        // Runs before the director plays, so that swapped actors and materials are in place from
        // its first frame.
        variation.OnActivate();
        variation.Get<Director>()?.Play();
        // Both export modes go on from here to a shot.
        if (_mode == MODE_PLAY)
            return;

        // A shot of -1 becomes 0, the first. An index past the last shot leaves the variation
        // playing without one.
        _shot = Math.Max(0, _shot);
        if (_shot >= shots.Count)
            return;
        shots[_shot].Owner.SetActive(true);
        shots[_shot].Get<Director>()?.Play();
    }
}
