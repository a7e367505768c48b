using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

/// <summary>
/// A small level in a sandbox: add steps of actions, <see cref="Play"/> it by pointer and read <see cref="Result"/>.
/// Its camera is orthographic and looks along z from 10 units away, with the origin at <see cref="Centre"/> and 100 pixels to a unit.
/// </summary>
public sealed class LevelRig : ServicesFixture
{
    public static readonly Vector2 Centre = new(270, 480);

    /// <param name="withServices">Starts storage, analytics and ads first.</param>
    public LevelRig(SandboxOptions? options = null, bool withServices = false) : base(options: options, start: withServices)
    {
        Root = new SceneObject("Level");
        Root.SetActive(false);
        Level = Root.Add<LevelDesigner>();
        Camera = Object("Camera", new(0, 0, -10)).Add(new Camera { Orthographic = true, OrthographicSize = 4.8f });
        Canvas = RectTransform.Create("Canvas", Root.Transform);
        Canvas.Owner.Add<Canvas>();
    }

    /// <summary>Inactive until <see cref="Play"/>, so that nothing wakes in a half-built level.</summary>
    public SceneObject Root { get; }

    public LevelDesigner Level { get; }

    public Camera Camera { get; }

    /// <summary>An overlay; a unit is a pixel at the default screen size.</summary>
    public RectTransform Canvas { get; }

    /// <summary>None until the level has ended.</summary>
    public LevelResult Result => Level.GetLevelResult();

    /// <summary>The names given to <see cref="Note"/>, in the order in which their events fired.</summary>
    public List<string> Notes { get; } = [];

    /// <summary>Adds a step that runs the actions in order, each on a child object of its own.</summary>
    public LevelStep AddStep(params LevelAction[] actions)
    {
        var steps = Root.Transform.Find(LevelDesigner.StepsName) ?? Object(LevelDesigner.StepsName).Transform;
        return AddTo(new SceneObject($"Step ({steps.ChildCount})", steps).Add<LevelStep>(), actions);
    }

    /// <summary>Puts actions under a list or a branch that is in the level already, and answers that container.</summary>
    public T AddTo<T>(T container, params LevelAction[] actions) where T : Component
    {
        foreach (var action in actions)
            new SceneObject(action.GetType().Name, container.Transform).Add(action);
        return container;
    }

    /// <summary>Adds a step of one action, and answers the action.</summary>
    public T Add<T>(T action) where T : LevelAction
    {
        AddStep(action);
        return action;
    }

    /// <summary>An action that notes its name and ends at once.</summary>
    public NoteAction Noting(string name, bool succeeds = true, LevelAction.ActionExecutionMode mode = default) =>
        new(() => Notes.Add(name), succeeds) { executionMode = mode };

    public void Note(EventList events, string name) => events.Add(() => Notes.Add(name));

    public SceneObject Object(string name, Vector3 position = default, Component? parent = null)
    {
        var made = new SceneObject(name, (parent ?? Level).Transform);
        made.Transform.Position = position;
        return made;
    }

    /// <summary>A unit cube to point at.</summary>
    public BoxCollider Box(Vector3 position = default, Component? parent = null) => Object("Box", position, parent).Add<BoxCollider>();

    /// <summary>An empty timeline of a fixed length; it converts to its <see cref="Director"/>.</summary>
    public TimelineBuilder Timeline(double seconds, WrapMode wrap = WrapMode.Hold) =>
        Object("Timeline").Add(new Director { wrapMode = wrap }).Author(seconds);

    /// <summary>Puts a button, a slider or another control on the canvas, 200 by 60 pixels, at an offset from the centre.</summary>
    public T Control<T>(T control, Vector2 offset = default, Transform? parent = null) where T : Component
    {
        var rect = RectTransform.Create(typeof(T).Name, parent ?? Canvas);
        (rect.Size, rect.AnchoredPosition) = (new(200, 60), offset);
        rect.Owner.Add(new Image { RayTarget = true });
        return rect.Owner.Add(control);
    }

    /// <summary>Where something in the world or on the canvas is on the screen.</summary>
    public Vector2 At(Component thing) =>
        thing.Transform is RectTransform rect ? rect.ScreenRect.Center : Camera.WorldToScreen(thing.Transform.Position).XY;

    public void Tap(Component thing) => Tap(At(thing));

    public void Hold(float seconds)
    {
        Press(Centre);
        Run(seconds);
        Release();
    }

    /// <summary>Wakes and loads the level, and runs one frame.</summary>
    public void Play(int step = 0)
    {
        Root.SetActive(true);
        Level.OnLoaded(step);
        Step();
    }

    public LevelResult RunToResult(float seconds = 10)
    {
        RunUntil(() => Result != LevelResult.None, seconds);
        return Result;
    }

    /// <summary>Runs a while, and answers whether the level is still without a result.</summary>
    public bool KeepsWaiting(float seconds = 0.2f) => !TryRunUntil(() => Result != LevelResult.None, seconds);

    public sealed class NoteAction(Action note, bool succeeds) : LevelActionStandardNav
    {
        public override IEnumerator<Wait> ExecuteAction()
        {
            note();
            Succeeded = succeeds;
            yield break;
        }
    }
}
