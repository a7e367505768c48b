namespace Pellan.Content;

/// <summary>Gives a level what its creatives need: the controller, the virtual pointer with its take, and a crane for the camera.</summary>
public sealed class CreativeBuilder
{
    readonly LevelBuilder _level;
    readonly LevelCreative _controller;
    readonly Transform _variations, _crane;
    readonly RectTransform _canvas;
    readonly VirtualPointerInputSource _source;
    readonly QX_DataFile _take;
    readonly float _seconds;

    /// <param name="level">The level, whose id names the take.</param>
    /// <param name="focus">The point that shots turn the camera about.</param>
    /// <param name="seconds">The longest that a recording or a variation lasts. After it the pointer follows the mouse again.</param>
    public CreativeBuilder(LevelBuilder level, Vector3 focus, float seconds)
    {
        (_level, _seconds) = (level, seconds);
        _controller = level.Level.Owner.Add<LevelCreative>();
        var root = level.Level.Transform.Group(LevelCreative.RootName);
        _variations = root.Group(LevelCreative.VariationsName);

        _canvas = Ui.Canvas("Creative Canvas", DrawOrder.Creative, root);
        _canvas.Owner.Add<CanvasScaler>();
        _canvas.Owner.Add<CreativeCanvas>();

        var (finger, glove, ring) = AddFinger("Virtual Pointer", Palette.Yellow1);
        finger.Owner.Add(new CreativePointer { pointer = glove.Owner, pressed = ring.Owner });
        _take = finger.Owner.Add(new QX_DataFile { m_AnimationDataPath = Takes.PathOf(level.Level.Name), m_Recursive = true });
        _source = root.Owner.Add<VirtualPointerInputSource>();
        // The completion screen would clear the pointer away with the rest of the interface, and nothing could tap it then.
        _source.onLevelStart.Bind(level.Level.GetInChildren<LevelIntroComplete>()!, static screen => screen.removeUiItems = false);
        root.Owner.Add(new QX_PlayerRecorder { m_DataFields = [new() { m_DataFile = _take }], m_RecordLength = seconds });

        // The level goes on moving its camera; a shot moves the crane that carries it, so the two add up.
        _crane = level.Stage.Group("Crane", focus).Group("Crane Head");
        level.Camera.Transform.Parent!.SetParent(_crane.Group("Crane Arm", -focus), keepWorldPose: false);
    }

    /// <summary>Adds a variation, without the level's hints, and answers its timeline. The first is the default.</summary>
    public TimelineBuilder Variation(string name, CreativeVariation variation)
    {
        var owner = _variations.Group(name).Owner;
        _controller.defaultCreative ??= variation;
        variation.disables = [.. variation.disables, _level.Hints.Owner];
        owner.Add(variation);
        return owner.Add<Director>().Author(_seconds);
    }

    /// <summary>Has a variation play the level with the recorded take.</summary>
    public TimelineBuilder ReplayTake(TimelineBuilder variation)
    {
        variation.Director.Owner.Add<QX_Player>();
        // The recording began as the level was loaded, and the variation begins after its warm-up.
        var clip = new Clip(0, _seconds, new InputRecordingClip()) { ClipIn = _controller.warmUpDelay };
        return variation.Add(new InputRecordingClipTrack { Clips = { clip } }, _take);
    }

    /// <summary>Has a variation play the level with a pointer of its own, which its timeline moves and clicks.</summary>
    public InputPointerEmulation EmulatePointer(TimelineBuilder timeline, Color color)
    {
        var (finger, _, ring) = AddFinger("Emulated Pointer", color);
        var pointer = finger.Hidden().Owner.Add(new InputPointerEmulation { pointer = finger });
        pointer.onDown.Bind(ring, static shown => shown.Transform.LocalScale = Vector3.One);
        pointer.onUp.Bind(ring, static shown => shown.Transform.LocalScale = Vector3.Zero);

        var variation = timeline.Director.Require<CreativeVariation>();
        (variation.showVirtualPointer, variation.actives) = (false, [.. variation.actives, finger.Owner]);
        timeline.Hide(_seconds, finger)
            .Cue(_seconds, _level.Level, _source, static (level, mouse) => level.OverrideUserInputPointer(mouse));
        return pointer;
    }

    /// <summary>Adds a shot to a variation. It is written as turns and moves of the crane, which rests at zero.</summary>
    public void Shot(TimelineBuilder variation, string name, Action<TimelineBuilder, Transform> write)
    {
        var shot = variation.Director.Transform.Group(name).Owner;
        shot.Add<CreativeShot>();
        write(shot.Add<Director>().Author(), _crane);
    }

    (RectTransform Finger, Image Glove, Image Ring) AddFinger(string name, Color color)
    {
        var finger = _canvas.Panel(name).Sized(0, 0).Anchored(Vector2.Zero);
        var ring = finger.Icon(Sprite.Rounded(float.MaxValue, stroke: 12), 104, color).Named("Pressed");
        ring.Transform.LocalScale = Vector3.Zero;
        var glove = finger.Icon(Icons.Hand, 150).Named("Pointer").Pivoted(Icons.Fingertip.X, Icons.Fingertip.Y);
        glove.Transform.Turn(z: 22);
        return (finger, glove, ring);
    }
}
