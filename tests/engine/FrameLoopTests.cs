/*
 * Pins the order of the stages inside a frame by letting one component and several hooks add words
 * to a single list. The test queues its work first, then sends one press that hits the component's
 * collider, and compares the whole list at once. The component destroys itself in its update, so
 * each stage is expected once.
 */
namespace Pellan.Tests;

public sealed class FrameLoopTests
{
    [Fact]
    public void TheStagesOfAFrameRunInTheirOrder()
    {
        using var game = new Sandbox(new() { Fps = 40 });
        new SceneObject("Camera").Add<Camera>().Transform.Position = new(0, 0, -10);
        var witness = new SceneObject("Witness").Add<Witness>();
        witness.Owner.Add<SphereCollider>();
        // Queued before the routine but expected after it, so the stage decides the order, not the
        // queueing.
        witness.CallLater(0, () => witness.Seen.Add("delayed call"));
        witness.StartRoutine(witness.After(Wait.NextFrame, "routine"));
        witness.StartRoutine(witness.After(Wait.EndOfFrame, "end of frame"));
        game.Draw = () => witness.Seen.Add("draw");
        Scenes.Register("next", _ => witness.Seen.Add("load"));
        Scenes.Load("next", LoadMode.Additive);

        game.Press(new(270, 480));

        Assert.Equal(
            ["start", "fixed", ColliderPresses.Down, "update", "routine", "delayed call", "late",
                "draw", "end of frame", "destroy", "load"],
            witness.Seen);
    }

    sealed class Witness : Component, IMessageReceiver
    {
        public List<string> Seen { get; } = [];

        public void OnMessage(string message, object? argument) => Seen.Add(message);

        public IEnumerator<Wait> After(Wait wait, string stage)
        {
            yield return wait;
            Seen.Add(stage);
        }

        protected override void OnStart() => Seen.Add("start");

        protected override void OnFixedUpdate() => Seen.Add("fixed");

        protected override void OnUpdate()
        {
            Seen.Add("update");
            // Takes effect after the end-of-frame stage, so the stages in between are still noted.
            Destroy();
        }

        protected override void OnLateUpdate() => Seen.Add("late");

        protected override void OnDestroy() => Seen.Add("destroy");
    }
}
