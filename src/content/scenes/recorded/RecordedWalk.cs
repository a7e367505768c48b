/*
 * Registers and builds a scene in which two walkers share one pausable clock. Build makes the
 * clock and the park, then the dog and, unless recording, the player, and passes them to
 * WalkCameras before it lays out the buttons. AddDog and AddPlayer both start from AddWalker,
 * which wires the animator and returns its states for them to fill. A NavAgentMover on each walker
 * then works on the master clock, and its trigger and flag drive those states.
 */
namespace Pellan.Content;

/// <summary>
/// A lunch break in the park, on the master clock. The dog runs the round that was recorded for it, and the player walks to wherever the
/// lawn is clicked. While recording, the clicks lead the dog instead.
/// </summary>
public static class RecordedWalk
{
    public const string SceneName = "recorded_walk";

    /// <summary>
    /// The mode is fixed here and kept by the closure, so each load of the scene builds in the same
    /// mode.
    /// </summary>
    public static void Register(bool recording = false) => Scenes.Register(SceneName, _ => Build(recording));

    static void Build(bool recording)
    {
        // The end time is out of reach, so the walk has no end of its own.
        new SceneObject("Master Clock").Add(new QX_MasterTime { m_EndTime = float.MaxValue });
        Park.Build();

        var dog = AddDog(recording);
        // While recording there is no player: lead and dog are the same object, and all the
        // cameras follow it.
        var lead = recording ? dog : AddPlayer();
        var cameras = WalkCameras.Add(lead, dog);

        var hud = Ui.Canvas("Hud");
        hud.RoundButton("Menu", Icons.Menu, size: 58).TopLeft(47, 49).onValidClick.Bind(static () => MainMenuManager.OpenMainMenu());
        hud.PillButton("Camera", "CAMERA", Hue.Blue).Sized(220, 62).Top(49).onValidClick.Bind(cameras, static all => all.Next());
        var pause = hud.RoundButton("Pause", Icons.Pause, size: 58).TopRight(47, 49);
        pause.onValidClick.Bind(pause.Look().Icon!, static icon => TogglePause(icon));
        string hint = recording ? "Recording: click to run, right-click to bark" : "Click to walk, right-click to cheer";
        hud.Badge(hint, Palette.Ink.WithAlpha(0.78f), size: 22).Bottom(Ui.BannerHeight + 44);
        ResumeScreen.Add();
    }

    static void TogglePause(Image icon)
    {
        // True only if a clock exists and is running. A running clock is thus paused and the icon
        // turns to Play; a paused or absent one gives false, which asks for a resume and shows
        // Pause.
        bool pause = QX_MasterTime.master is { m_IsPaused: false };
        QX_MasterTime.PauseResumeAll(pause);
        icon.Sprite = pause ? Icons.Play : Icons.Pause;
    }

    static SceneObject AddDog(bool recording)
    {
        var dog = Cast.Dog().With(PetPose.Wag);
        var (walker, idle, walk, shot) = AddWalker(dog, new(0.6f, 0, 0.8f), speed: 2.6f, dog.Voice);
        // Each state sets its pose at its start, so coming back to Idle from Walk or Shot also
        // undoes the pose left by that state.
        idle.Cue(0, dog, static pet => pet.Pose = PetPose.Wag);
        walk.Cue(0, dog, static pet => pet.Pose = PetPose.Run);
        shot.Cue(0, dog, static pet => pet.Pose = PetPose.Happy).Hop(0, dog).Burst(0, Effects.HeartStyle, dog.Head);

        // Recording and playing name the same path, made from SceneName, so a change of that name
        // also changes which take is used.
        walker.Add(new QX_DataFile { m_AnimationDataPath = Takes.PathOf(SceneName) });
        walker.Add(new NavAgentMover { m_PlayMode = recording ? EPlaybackRecord.Record : EPlaybackRecord.Play, m_UseMasterClock = true });
        return walker;
    }

    static SceneObject AddPlayer()
    {
        var player = Cast.Player().With(Mood.Happy, Pose.Stand);
        var (walker, idle, walk, shot) = AddWalker(player, new(0, 0, -0.3f), speed: 1.8f, Sounds.Pop);
        idle.Pose(0, player, Pose.Stand, Mood.Happy).Look(0, player);
        walk.Pose(0, player, Pose.Walk).Cue(0, player, static person => person.LookAhead());
        shot.Pose(0, player, Pose.Cheer, Mood.Laughing).Burst(0, ParticleStyle.Confetti, player.Overhead);

        player.RightArm.Grip.Owner.Add<QX_LaserPointer>();
        walker.Add<QX_RigMover>();
        // The player's walk is neither recorded nor played back, but it still keeps to the master
        // clock and so stops with the dog.
        walker.Add(new NavAgentMover { m_PlayMode = EPlaybackRecord.DoNothing, m_UseMasterClock = true });
        return walker;
    }

    /// <summary>An agent that carries a figure, and the three states of its animator, still to be written.</summary>
    static (SceneObject Walker, TimelineBuilder Idle, TimelineBuilder Walk, TimelineBuilder Shot) AddWalker(
        Figure figure, Vector3 at, float speed, AudioClip shotSound)
    {
        var walker = Model.New($"{figure.Name} Agent").At(at).Turn(y: -90).Owner;
        // An agent steers its +z, and a figure's front is its -z.
        walker.Transform.Put(figure, yaw: 180);
        walker.Add(new NavAgent { Speed = speed });
        walker.Add(new AudioSource { Clip = shotSound });

        var animator = walker.Add(new Animator { defaultState = "Idle" });
        // With no source state named, a shot can interrupt Idle and Walk alike. It lasts 0.7
        // seconds and leads to Idle, from where the walking flag, if still set, leads on to Walk.
        animator.AddTransition(null, "Shot", NavAgentMover.ShotTrigger);
        animator.AddTransition("Idle", "Walk", NavAgentMover.WalkingFlag);
        animator.AddTransition("Walk", "Idle", NavAgentMover.WalkingFlag, value: false);
        return (walker, animator.AddState("Idle"), animator.AddState("Walk"), animator.AddState("Shot", then: "Idle").Lasts(0.7));
    }
}
