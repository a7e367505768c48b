/*
 * Checks when a component's callbacks run and what outlives destruction, scene loads, copying and
 * a relaunch. Each test opens its own sandbox, builds scene objects in it, steps frames and then
 * compares what is left. Most rely on a component that notes its callbacks as strings, so one list
 * shows both which of them ran and in what order.
 */
namespace Pellan.Tests;

public class LifecycleTests
{
    sealed class Probe : Component, IMessageReceiver
    {
        public List<string> Notes = [];
        public Probe? Other;
        public List<Probe> Friends = [];
        public EventList Poked = new();
        public int Pokes;

        public void OnMessage(string message, object? argument) => Notes.Add(message);

        /// <summary>
        /// Reads Other at the moment of waking, so the note tells whether the references were
        /// already wired by then.
        /// </summary>
        protected override void OnCreate() => Notes.Add(Other == null ? "create" : $"create, knowing {Other.Name}");

        protected override void OnEnable() => Notes.Add("enable");

        protected override void OnStart() => Notes.Add("start");

        protected override void OnUpdate() => Notes.Add("update");

        protected override void OnAppPause(bool paused) => Notes.Add($"pause {paused}");

        protected override void OnDisable() => Notes.Add("disable");

        protected override void OnDestroy() => Notes.Add("destroy");
    }

    sealed class Thrower : Component
    {
        protected override void OnUpdate() => throw new InvalidOperationException("Oops");
    }

    [Fact]
    public void CallbacksWaitForActivationAndEndWithTheApp()
    {
        // Made outside the using block so that its notes can still be read after the sandbox is
        // disposed, which adds the last three.
        var probe = new Probe();
        using (var app = new Sandbox())
        {
            var owner = new SceneObject("Owner");
            owner.SetActive(false);
            owner.Add(probe);
            app.Step();
            Assert.Empty(probe.Notes);

            owner.SetActive(true);
            // Activation brings create and enable at once, while start waits for the next step.
            Assert.Equal(["create", "enable"], probe.Notes);
            app.Step();
        }
        Assert.Equal(["create", "enable", "start", "update", "pause True", "disable", "destroy"], probe.Notes);
    }

    [Fact]
    public void ADisabledComponentHearsMessagesButNeverStarts()
    {
        using var app = new Sandbox();
        // Disabled before it is added, so enable is not noted either; create still comes because
        // the owner is active.
        var probe = new SceneObject("Owner").Add(new Probe { Enabled = false });
        app.Step();
        Scenes.Broadcast("hello");
        Assert.Equal(["create", "hello"], probe.Notes);
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndTakesTheChildren()
    {
        using var app = new Sandbox();
        var parent = new SceneObject("Parent");
        var probe = new SceneObject("Child", parent.Transform).Add<Probe>();
        parent.Destroy();
        // Destroying the parent leaves even the child's component in existence until the step ends
        // the frame.
        Assert.True(probe.Exists());
        app.Step();
        Assert.False(probe.Exists());
        // Inactive objects are searched too, so a component that was merely switched off would
        // fail here.
        Assert.Null(Scenes.Find<Probe>(includeInactive: true));
    }

    [Fact]
    public void AnExceptionEndsOnlyItsCallbackAndNamesTheObject()
    {
        using var app = new Sandbox();
        new SceneObject("Lamp", new SceneObject("Desk").Transform).Add<Thrower>();
        // Made after the throwing component, so its update note shows that the frame went on past
        // the exception.
        var probe = new SceneObject("Next").Add<Probe>();
        app.Step();
        Assert.StartsWith("Desk/Lamp", Assert.Single(app.TakeErrors()));
        Assert.Contains("update", probe.Notes);
    }

    [Fact]
    public void ASceneIsWholeBeforeItWakesAndSparesWhatIsKept()
    {
        using var app = new Sandbox();
        var (kept, lost) = (new SceneObject("Kept"), new SceneObject("Lost"));
        kept.KeepAcrossScenes();
        // The first probe is added before the second exists, and Other is assigned last. Waking on
        // Add would note a plain "create"; the expected note needs waking to wait until the whole
        // function has returned.
        Scenes.Register("next", _ => new SceneObject("First").Add<Probe>().Other = new SceneObject("Second").Add<Probe>());
        var load = Scenes.LoadAsync("next");
        app.RunUntil(() => load.IsDone);

        Assert.Equal("create, knowing Second", Scenes.Find<Probe>()!.Notes[0]);
        Assert.Equal((kept, false), (Scenes.FindObject("Kept"), lost.Exists()));
    }

    [Fact]
    public void ACopyMovesInnerReferencesAndBindingsButNotListeners()
    {
        using var app = new Sandbox();
        var outsider = new SceneObject("Outsider").Add<Probe>();
        int heard = 0;
        var template = Templates.Build(() =>
        {
            var root = new SceneObject("Root").Add<Probe>();
            root.Other = new SceneObject("Child", root.Transform) { Transform = { LocalPosition = Vector3.One } }.Add<Probe>();
            // One friend lies inside the template and one outside: the copy must point to its own
            // child but keep the same outsider.
            root.Friends = [root.Other, outsider];
            // Bind passes its target to the callback, so a copy can swap in its own child. The
            // listener from Add is not carried over, which leaves heard at 0.
            root.Poked.Bind(root.Other, static probe => probe.Pokes++).Add(() => heard++);
            return root;
        });

        var copy = template.Copy();
        copy.Poked.Invoke();

        var child = copy.Transform.Find("Child")!.Require<Probe>();
        Assert.Equal([child, outsider], copy.Friends);
        Assert.Equal((1, 0, 0), (child.Pokes, template.Other!.Pokes, heard));
        Assert.Equal(Vector3.One, child.Transform.Position);
        Assert.False(template.Owner.ActiveInHierarchy);
        // This callback captures heard, unlike the static one above, and Bind refuses it.
        Assert.Throws<ArgumentException>(() => copy.Poked.Bind(child, _ => heard++));
    }

    [Fact]
    public void ASecondLaunchEqualsTheFirst()
    {
        using var app = new Sandbox();
        // The first draw after the relaunch must repeat this value, so the random sequence starts
        // over along with the time scale, the frame count and the kept objects.
        float first = Rng.NextFloat();
        Time.Scale = 0;
        new SceneObject("Old").KeepAcrossScenes();
        app.Step(3);
        app.Relaunch(quit: false);
        Assert.Equal((first, 1f, 0), (Rng.NextFloat(), Time.Scale, Time.Frame));
        Assert.Null(Scenes.FindObject("Old"));
    }

    [Fact]
    public void TransformsAreLeftHandedAndKeepTheirPlaceWhenReparented()
    {
        using var app = new Sandbox();
        var parent = new SceneObject("Parent") { Transform = { Euler = new(0, 90, 0), LocalScale = new(2) } }.Transform;
        var child = new SceneObject("Child", parent).Transform;
        (child.LocalPosition, child.Euler) = (Vector3.Forward, new(20, 300, 45));
        // Forward (0, 0, 1) doubles to (0, 0, 2) under the parent's scale, and its left-handed
        // quarter turn about Y takes that to (2, 0, 0). Without a parent, local values equal world
        // values, so the child must now hold that position, its unchanged world angles and a scale
        // of 2.
        child.SetParent(null);
        Assert.InRange(Vector3.Distance(new(2, 0, 0), child.LocalPosition), 0, 1e-4);
        Assert.InRange(Vector3.Distance(new(20, 300, 45), child.LocalEuler), 0, 1e-2);
        Assert.Equal(new Vector3(2), child.LocalScale);
    }
}
