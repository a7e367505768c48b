/*
 * Checks contacts, triggers, rays, flat colliders and repeatability by dropping or placing balls
 * in a sandbox. Floor gives a slab whose top lies at height 0, and Ball a sphere of radius 0.5, so
 * a ball at rest on it has its centre at 0.5. ContactLog records the kinds of event in order,
 * while VisitCount only counts, so that it adds no allocations of its own.
 */
namespace Pellan.Tests;

public sealed class PhysicsTests : IDisposable
{
    readonly Sandbox _game = new();

    public void Dispose() => _game.Dispose();

    [Theory, InlineData(0, 0, 0.1f), InlineData(0.8f, 1, 1.5f)]
    public void ADroppedBallReboundsByItsMaterialAndComesToRest(float bounciness, float least, float most)
    {
        Floor();
        // Maximum makes the ball's bounciness win over that of the floor, which has no material
        // set.
        var ball = Ball(new(0, 2.5f, 0), new PhysicsMaterial { Bounciness = bounciness, BounceCombine = MaterialCombine.Maximum });
        var contacts = ball.Owner.Add<ContactLog>();
        _game.RunUntil(() => contacts.Events.Count > 0);

        float highest = 0;
        // The condition cannot come true, as highest starts at 0 and only grows. It is there to
        // sample the height in each frame for 1.5 seconds, hence the call that tolerates running
        // out of time. A drop of 2 with bounciness 0.8 rebounds to about 0.64 * 2 = 1.28.
        _game.TryRunUntil(() => (highest = MathF.Max(highest, ball.Position.Y - 0.5f)) < 0, 1.5f);
        Assert.InRange(highest, least - 0.01f, most);
        _game.Run(8);
        Assert.Equal(0.5f, ball.Position.Y, 0.03f);
    }

    [Fact]
    public void ATriggerReportsABodyPassingThroughAndDoesNotStopIt()
    {
        var gate = new SceneObject("Gate");
        gate.Add(new BoxCollider { IsTrigger = true });
        var log = gate.Add<ContactLog>();
        var ball = Ball(new(0, 2, 0));
        _game.Run(1.5f);

        // The exact list also rules out a "contact" entry, which a solid hit would have left.
        Assert.Equal(["trigger in", "trigger out"], log.Events);
        Assert.True(ball.Position.Y < -5);
    }

    [Fact]
    public void TouchesThatBeginAndEndOverAndOverAllocateNothing()
    {
        var gate = new SceneObject("Gate");
        gate.Add(new BoxCollider { IsTrigger = true });
        var visits = gate.Add<VisitCount>();
        var ball = Ball(Vector3.Zero);
        ball.UseGravity = false;
        long bytes = 0;
        for (int round = 0; round < 40; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            // Even rounds put the ball in the gate and odd rounds 5 away, so 40 rounds give 20
            // entries.
            ball.Transform.Position = new(round % 2 * 5, 0, 0);
            _game.Step(2);
            // The first ten rounds are left out, so that buffers can grow and code can be compiled
            // before the count begins.
            if (round >= 10)
                bytes += GC.GetAllocatedBytesForCurrentThread() - before;
        }
        Assert.Equal(20, visits.Entered);
        Assert.Equal(0, bytes);
    }

    [Fact]
    public void FlatCollidersMeetOnlyEachOther()
    {
        Floor();
        var ledge = new SceneObject("Ledge");
        ledge.Transform.Position = new(0, -3, 0);
        ledge.Add(new BoxCollider2D { Size = new(4, 1) });
        var disc = new SceneObject("Disc");
        disc.Transform.Position = new(0, 2, 0);
        disc.Add<CircleCollider2D>();
        var body = disc.Add<Body>();
        _game.Run(3);

        // The disc falls through the solid floor at 0 and stops on the flat ledge: its top is at
        // -3 + 0.5 = -2.5, and the radius adds 0.5.
        Assert.Equal(-2, body.Position.Y, 0.05f);
    }

    [Fact]
    public void RaysHitTriggersSkipDisabledCollidersSeeMovesAtOnceAndAllocateNothing()
    {
        var (near, far) = (new SceneObject("Near").Add(new SphereCollider { IsTrigger = true }), new SceneObject("Far").Add<BoxCollider>());
        far.Transform.Position = new(0, 0, 3);
        // A box of no size, far from the ray, must not upset the search.
        new SceneObject("Point").Add(new BoxCollider { Size = Vector3.Zero }).Transform.Position = new(9, 9, 9);
        var (ray, hits) = (new Ray(new(0, 0, -5), Vector3.Forward), new RayHit[4]);

        Assert.True(Physics.Raycast(ray, out var hit));
        // The ray starts at -5 and meets the sphere's near side at -0.5, which gives 4.5.
        Assert.Equal((near, 4.5f), (hit.Collider, MathF.Round(hit.Distance, 3)));
        Assert.Equal(2, Physics.RaycastAll(ray, hits));
        long before = GC.GetAllocatedBytesForCurrentThread();
        // The call before this one has already warmed the path up, so this one must allocate
        // nothing.
        Physics.RaycastAll(ray, hits);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());

        near.Enabled = false;
        // No step runs between these changes and the next ray, so the ray must see them at once.
        far.Transform.Position = new(2, 0, 3);
        Assert.False(Physics.Raycast(ray, out _));
    }

    [Fact]
    public void TheSameThrowsEndTheSameWayInASecondLaunch()
    {
        Vector3[] Tumble()
        {
            Floor();
            // ToList makes the balls once and fixes the order of the random draws; enumerating a
            // lazy query twice would create a second set.
            var balls = Enumerable.Range(0, 12).Select(i => Ball(Rng.InsideUnitSphere() + Vector3.Up * (2 + i))).ToList();
            _game.Run(4);
            return [.. balls.Select(ball => ball.Position)];
        }

        var first = Tumble();
        _game.Relaunch();
        // The positions are compared without tolerance. The relaunch must therefore bring the
        // random numbers back to their start as well as clear the scene.
        Assert.Equal(first, Tumble());
    }

    static void Floor() => new SceneObject("Floor").Add(new BoxCollider { Size = new(60, 2, 60), Center = new(0, -1, 0) });

    static Body Ball(Vector3 position, PhysicsMaterial? material = null)
    {
        var ball = new SceneObject("Ball");
        ball.Transform.Position = position;
        ball.Add(new SphereCollider { Material = material });
        return ball.Add<Body>();
    }

    sealed class VisitCount : Component, IContactListener
    {
        public int Entered { get; private set; }

        public void OnTriggerEnter(Collider other) => Entered++;
    }

    sealed class ContactLog : Component, IContactListener
    {
        public List<string> Events { get; } = [];

        public void OnContactEnter(Contact contact) => Events.Add("contact");

        public void OnTriggerEnter(Collider other) => Events.Add("trigger in");

        public void OnTriggerExit(Collider other) => Events.Add("trigger out");
    }
}
