/*
 * Checks how a LevelCreative restyles, records or plays a level according to a CreativeHandOff
 * that was stored before the level started. The constructor builds the creative root with a
 * virtual pointer, a recorder and two variations, A and B, each with its own timeline and two
 * shots. Play stores the hand-off, starts the level and steps one frame, after which the tests
 * look at running directors, scene objects, preferences and pointer input. The last test goes the
 * other way and reads the preferences that a shot writes.
 */
using static Pellan.Game.LevelAction;

namespace Pellan.Tests;

public sealed class LevelCreativeTests : IDisposable
{
    /// <summary>
    /// The screen is 1.5 times as wide as the canvas's reference width of 720, which the pointer
    /// test relies on.
    /// </summary>
    readonly LevelRig _rig = new(new() { Width = 1080, Height = 1440, Authoring = true });
    readonly SceneObject _root;
    readonly QX_PlayerRecorder _recorder;
    readonly CreativeVariation[] _variations;
    readonly VirtualPointer _pointer;

    public LevelCreativeTests()
    {
        _root = _rig.Object(LevelCreative.RootName);
        var canvas = Ui.Canvas("Creative Canvas", parent: _root.Transform);
        canvas.Owner.Add(new CanvasScaler { ReferenceResolution = new(720, 1280) });
        canvas.Owner.Add<CreativeCanvas>();
        // Anchoring at zero makes the finger's anchored position count from the canvas corner, so
        // it compares directly with a scaled screen position.
        var finger = canvas.Panel("Finger").Sized(0, 0).Anchored(Vector2.Zero);
        _pointer = finger.Owner.Add(new VirtualPointer { pointer = finger.Icon(null).Owner, pressed = finger.Icon(null).Owner });
        var file = finger.Owner.Add(new QX_DataFile { m_AnimationDataPath = "take.xml", m_Recursive = true });
        _recorder = _root.Add(new QX_PlayerRecorder { m_DataFields = [new() { m_DataFile = file }] });
        _root.Add<VirtualPointerInputSource>();

        var list = _root.Transform.Group(LevelCreative.VariationsName);
        _variations = [AddVariation(list, "A"), AddVariation(list, "B")];
        // B, the second variation, is the default, so a hand-off that names no variation leads to
        // B rather than to the first in the list.
        _rig.Root.Add(new LevelCreative { defaultCreative = _variations[1] });
        _rig.Add(new ActionWait { wait = -1 });
    }

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// Mode 0 leaves the creative off and mode 1 records without playing a director. Mode 2 plays
    /// the variation alone and ignores the shot. Modes 3 and 4 add a shot: -1 falls to the first,
    /// as in "A A0", while shot 2 lies past the two that exist and leaves A by itself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 0, "")]
    [InlineData(1, 0, 0, "")]
    [InlineData(2, -1, 1, "B")]
    [InlineData(2, 0, -1, "A")]
    [InlineData(3, 0, -1, "A A0")]
    [InlineData(4, 1, 1, "B B1")]
    [InlineData(3, 0, 2, "A")]
    public void TheHandOffChoosesWhatPlaysOnce(int mode, int variation, int shot, string playing)
    {
        Play(new(mode, variation, shot));

        var running = Scenes.FindAll<Director>().Where(director => director.IsPlaying);
        Assert.Equal(playing, string.Join(' ', running.Select(director => director.Name)));
        Assert.Equal((mode != 0, mode == 1), (_root.ActiveSelf, _recorder.Enabled));
        Assert.Equal(mode == 1, _recorder.m_DataFields[0].m_PlaybackOrRecord == EPlaybackRecord.Record);
        // The stored keys must be gone once read, or the next ordinary run would start the
        // creative again.
        Assert.All(["mode", "var", "shot"], key => Assert.False(Preferences.HasKey("_creativeManager." + key)));
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// Modes 1 and 2 are refused here because the recorder is gone; mode 3 is refused because
    /// variation 2 lies past A and B.
    /// </summary>
    [Theory]
    [InlineData(1, -1, false)]
    [InlineData(2, 0, false)]
    [InlineData(3, 2, true)]
    public void WhatCannotBeDoneIsLoggedAndTheLevelPlaysNormally(int mode, int variation, bool hasRecorder)
    {
        // This must happen before Play, since the recorder is looked for when the level starts.
        if (!hasRecorder)
            _recorder.DestroyNow();
        Play(new(mode, variation));

        Assert.Single(_rig.Warnings);
        Assert.False(_root.ActiveSelf);
        Assert.True(_rig.Level.IsRunning());
        Assert.False(_rig.Level.GetUserInputPointer()!.HasSource());
    }

    [Fact]
    public void AVariationRestylesTheLevelAndSkipsBrokenSwaps()
    {
        var (actor, understudy, prop) = (_rig.Object("Actor"), _rig.Object("Understudy"), _rig.Object("Prop"));
        var (renderer, gold) = (prop.Add<MeshRenderer>(), new Material());
        var (action, track) = (_rig.Add(new ActionWait()), new Track());
        Director director = _rig.Timeline(1).Add(track, actor.Add<Animator>())
            .Move(actor, (0, Vector3.UnitX)).Move(prop, (0, Vector3.UnitY));
        // Both objects start inactive so that the checks below can tell that the variation
        // switched them on, the director through its actives and the understudy through the swap.
        director.Owner.SetActive(false);
        understudy.SetActive(false);

        var variation = _variations[1];
        (variation.showVirtualPointer, variation.overrideQualitySettings, variation.overrideTimeScale) = (false, true, 2);
        // Only the middle entry can take hold: the first names no renderer, and the last aims at
        // slot 1.
        variation.materialSwaps =
            [new(), new() { renderer = renderer, swapMaterial = gold }, new() { renderer = renderer, swapMaterial = new(), slot = 1 }];
        variation.actionActivation = [new(), new() { action = action, mode = ActionExecutionMode.Disabled }];
        variation.actorSwaps = [new() { original = prop }, new() { original = actor, replacement = understudy }];
        variation.actives = [director.Owner];
        Play(new(LevelCreative.MODE_PLAY));
        // Applies the timeline at its current time, so that the positions read below come from the
        // swapped bindings.
        director.Evaluate();

        Assert.Equal((false, QualityLevel.Low, 2), (_pointer.IsShowing(), Quality.Level, Time.Scale));
        Assert.Equal((gold, ActionExecutionMode.Disabled), (renderer.Material, action.executionMode));
        Assert.Equal((false, true, true), (actor.ActiveSelf, understudy.ActiveSelf, prop.ActiveSelf));
        Assert.Same(understudy, director.GetBinding(track));
        // The understudy has taken over the actor's movement along X, while the prop keeps its own
        // along Y because its swap names no replacement.
        Assert.Equal([default, Vector3.UnitX, Vector3.UnitY], new[] { actor, understudy, prop }.Select(thing => thing.Transform.Position));
    }

    [Fact]
    public void ThePointerFollowsTheMouseUntilAClipOfItsTakeMovesIt()
    {
        var file = _pointer.Require<QX_DataFile>();
        _variations[1].Require<Director>().Author(9)
            .Add(new InputRecordingClipTrack { Clips = { new Clip(2, 5, new InputRecordingClip()) { ClipIn = 0.5 } } }, file);
        Play(new(LevelCreative.MODE_PLAY));
        var input = _rig.Level.GetUserInputPointer()!;
        _rig.Press(new(540, 300));
        _rig.Step();
        // The canvas scale is 1080 / 720 = 1.5, so the press at (540, 300) becomes (360, 200).
        Assert.Equal(new(360, 200), ((RectTransform)_pointer.Transform).AnchoredPosition);
        Assert.Equal((new Vector3(540, 300, 0), true), (input.pointerPosition, input.GetPointerButtonDown()));

        file.m_Recording = new QX_Recording(_pointer.pressed.Transform, "pressed.xml", recursive: false, worldCoordinates: false);
        // A recorded scale just under 1 is enough to end the press, although the mouse button is
        // still held.
        _pointer.pressed.Transform.LocalScale = new(0.99f);
        file.m_Recording.Record(1.5f);
        _rig.RunUntil(() => !input.GetPointerButton());

        // The clip starts at 2 and skips the first 0.5 of its recording, so the key at 1.5 is
        // reached at 2 + 1.5 - 0.5 = 3.
        Assert.Equal(3, _variations[1].Require<Director>().Time, 0.02);
        Assert.Equal(Vector3.Zero, _pointer.pressed.Transform.LocalScale);
    }

    [Fact]
    public void AShotHandsOffItsOwnPlaceAndCanBeCopied()
    {
        Play(new(LevelCreative.MODE_PLAY));
        var copy = _variations[1].GetInChildren<CreativeShot>(includeInactive: true)!.CopyShot()!;
        copy.Require<CreativeShot>().ExportCurrent();

        Assert.Equal("B0(Copy)", copy.Name);
        // The copy comes after B0 and B1, which makes it shot 2 of variation 1.
        Assert.Equal([3, 1, 2], ((string[])["mode", "var", "shot"]).Select(key => Preferences.GetInt("_creativeManager." + key)));
    }

    static CreativeVariation AddVariation(Transform list, string name)
    {
        var variation = list.Group(name).Owner;
        variation.Add<Director>().Author(9);
        for (int i = 0; i < 2; i++)
            variation.Transform.Group(name + i).Owner.Add<CreativeShot>().Owner.Add<Director>().Author(9);
        return variation.Add<CreativeVariation>();
    }

    /// <summary>
    /// Store has to come first because the level picks up the hand-off while it starts; the extra
    /// step gives the chosen directors a frame to run.
    /// </summary>
    void Play(CreativeHandOff handOff)
    {
        handOff.Store();
        _rig.Play();
        _rig.Step();
    }
}
