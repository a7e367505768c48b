namespace Pellan.Content;

/// <summary>
/// Builds a level's template the way its storyboard reads: the scenery, the goal, who and what is on the stage, then the steps. The
/// template is copied for each play, so whatever it calls back must be a static lambda on a bound target.
/// </summary>
public sealed class LevelBuilder
{
    readonly Transform _steps, _timelines;
    readonly TutorSelector _tutors;
    readonly LevelIntroComplete _completion;

    public LevelBuilder(string id)
    {
        var root = Model.New(id);
        Level = root.Owner.Add<LevelDesigner>();
        Stage = root.Group(LevelDesigner.SharedAssetsName);
        _timelines = root.Group(LevelDesigner.SharedTimelinesName);
        _steps = root.Group(LevelDesigner.StepsName);

        // Shots move the camera and shakes move its mount, so that the two add up.
        Camera = Stage.Group("Camera Mount")
            .Group("Camera").Owner.Add(new Camera { LayerMask = ~Layers.Only(LevelIntroComplete.EffectsLayer) });

        var canvas = Ui.Canvas(LevelDesigner.SharedCanvasName, parent: root);
        Hud = canvas.Panel("Hud");
        Speech.AddTo(canvas);
        Hints = canvas.Panel("Hints");
        _tutors = Hints.Owner.Add<TutorSelector>();
        _completion = CompletionScreen.AddTo(root);

        // While the level plays a press is the player's; once it ends, the ads on the completion screen may take theirs.
        Level.onStart.Bind(static () => Scenes.Find<GadsmeManager>()?.EnableInteractions(false));
        Level.onEnd.Bind(static () => Scenes.Find<GadsmeManager>()?.EnableInteractions(true));
    }

    public LevelDesigner Level { get; }

    /// <summary>The parent of everything that stands in the scene. It lies at the origin, so local positions are world positions.</summary>
    public Transform Stage { get; }

    public Camera Camera { get; }

    /// <summary>
    /// The level's own interface, under speech and hints. The goal takes the top 90 units, and a hint's caption 70 to 130 up.
    /// </summary>
    public RectTransform Hud { get; }

    /// <summary>The parent of every hint.</summary>
    public RectTransform Hints { get; }

    /// <summary>Plays in a scenery scene, from its usual viewpoint unless given another.</summary>
    public LevelBuilder Scenery(Scenery scenery, Viewpoint? view = null)
    {
        Level.sceneName = scenery.SceneName;
        return View(view ?? scenery.View);
    }

    /// <summary>Where the camera starts. A level that animates its set adds the set to the stage, and needs no scenery scene.</summary>
    public LevelBuilder View(Viewpoint view)
    {
        view.ApplyTo(Camera);
        return this;
    }

    /// <summary>The goal at the top of the screen, and what the clipboard says once it is reached.</summary>
    public LevelBuilder Todo(string goal, string done = "")
    {
        (_completion.todoText, _completion.completedText, Level.description) = (goal, Speech.Phrased(done), goal);
        return this;
    }

    /// <summary>Shows on the completion screen how near a milestone is.</summary>
    public LevelBuilder Teases(Milestone milestone)
    {
        CompletionScreen.AddTeaser(_completion, milestone);
        return this;
    }

    /// <summary>For a scene that is no task: the story goes straight on from it.</summary>
    public LevelBuilder WithoutCompletionScreen()
    {
        _completion.showCompleted = false;
        _completion.showTodo = _completion.todoText != "";
        return this;
    }

    public T Add<T>(T model, Spot at = default) where T : Component => Stage.Put(model, at.Position, at.Yaw);

    public TimelineBuilder Timeline(string name, double? seconds = null, WrapMode wrap = WrapMode.Hold) =>
        _timelines.Group(name).Owner.Add(new Director { wrapMode = wrap }).Author(seconds);

    /// <summary>Adds a step. A rescue starts at the step that was lost, so a later step begins by putting everyone in place.</summary>
    public Script Step(string name = "Step") => new(this, _steps.Group(name).Owner.Add<LevelStep>());

    /// <summary>
    /// A meter above the hint's caption, hidden until a script shows it with <see cref="Script.Showing"/>. Answers its fill. It
    /// marks the zones, given as fractions, as the stretches to aim for. It is only to be watched, so a press on it goes to the level.
    /// </summary>
    public Image Gauge(Color color, params (float From, float To)[] zones)
    {
        var frame = Hud.Card("Gauge", 400, 44, radius: 22).Unpressable().Bottom(172).Grows().Hidden();
        var track = frame.Panel("Bar").Stretch(5);
        track.Plate(Palette.Grey0).Named("Track");
        // The green lies under the fill and only its outline over it, so the fill shows all the way through a zone.
        RectTransform Zone(float from, float to) =>
            track.Panel("Inside").Stretch(4).Panel("Zone").Spanning(new(from, 0), new(to, 1), new(0, -14), new(0, 14));
        foreach (var (from, to) in zones)
            Zone(from, to).Plate(Palette.Green1.WithAlpha(0.45f), 12);
        var fill = track.Plate(color).Named("Fill").Stretch(4);
        fill.FillAmount = 0;
        foreach (var (from, to) in zones)
            Zone(from, to).Icon(Sprite.Rounded(12, stroke: 5), tint: Palette.Green2).Stretch();
        return fill;
    }

    public LevelDesigner Build()
    {
        _completion.showTodo &= _completion.todoText != "";
        // Clearing the interface at the end would also blank every screen that stands in the scene.
        _completion.removeUiItems = Stage.GetInChildren<Canvas>(includeInactive: true) == null;
        Level.BuildListFromHierarchy();
        return Level;
    }

    internal void AddHint(LevelAction action, Gesture gesture, string caption, Component? target, Component? destination)
    {
        _tutors.Add(action, GestureHint.AddTo(Hints, gesture, caption, target?.Transform, destination?.Transform).Owner);
    }
}
