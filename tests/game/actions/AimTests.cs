/*
 * Plays small levels around ActionAimRelease, ActionSlingshot and SlingProjection and checks when
 * a shot leaves, what it hits and when the level ends. The aiming tests build their action and
 * targets through Aiming, start the level with Play, steer the pointer through the rig and then
 * read the result, the noted events or object positions. Parts have to be in place before Play,
 * while the targets array is read only after it. xUnit makes a new instance for every case, so
 * cases don't share a rig.
 */
using static Pellan.Game.ActionAimRelease;
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class AimTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    [Theory]
    [InlineData(ReleaseMode.InputUp, 0.5f, "release")]
    [InlineData(ReleaseMode.TargetEnter, 0.1f, "release held")]
    [InlineData(ReleaseMode.HoverTime, 0.5f, "")]
    [InlineData(ReleaseMode.HoverTime, 1.2f, "release held")]
    [InlineData(ReleaseMode.None, 1.2f, "")]
    public void EachModeReleasesAtItsOwnMoment(ReleaseMode mode, float rest, string expected)
    {
        var aim = Aiming(new() { releaseMode = mode }, new Vector3(2, 0, 0));
        // The button state is read inside the callback, so the note tells a release during the
        // hold from one caused by letting go.
        aim.onRelease.Add(() => _rig.Notes.Add(Input.GetMouseButton() ? "release held" : "release"));
        _rig.Play();

        _rig.Press(LevelRig.Centre);
        _rig.MoveTo(LevelRig.Centre + new Vector2(200, 0));
        _rig.Run(rest);
        // Leaving the target before the button goes up means only the hover itself can have fired
        // the shot: 0.5 s over the target notes nothing, 1.2 s is enough.
        if (mode == ReleaseMode.HoverTime)
            _rig.MoveTo(LevelRig.Centre);
        _rig.Release();

        Assert.Equal(expected == "", _rig.KeepsWaiting(1.5f));
        // Joining the notes also catches a second release, which would read "releaserelease".
        Assert.Equal(expected, string.Concat(_rig.Notes));
    }

    [Fact]
    public void ATargetReleasedAtTwiceDuringTheAnimationScoresOnce()
    {
        Aiming(new() { releaseAnimation = _rig.Timeline(0.5) }, Vector3.Zero, new Vector3(2, 0, 0));
        _rig.Play();
        _rig.Tap(LevelRig.Centre);
        _rig.Tap(LevelRig.Centre);
        // Were the second tap counted, both hits would be in and the level would end; the wait
        // outlasts the 0.5 s animation to show that one is still missing.
        Assert.True(_rig.KeepsWaiting(2));

        _rig.Drag(LevelRig.Centre, LevelRig.Centre + new Vector2(200, 0));
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
    }

    [Fact]
    public void ATargetWhoseColliderIsSwitchedBackOnCanBeHitAgain()
    {
        var aim = Aiming(new(), Vector3.Zero, new Vector3(2, 0, 0));
        _rig.Play();
        _rig.Tap(LevelRig.Centre);
        Assert.True(_rig.KeepsWaiting());

        // Success then comes from two hits on the first target, though the one at x = 2 is never
        // shot at.
        aim.targets![0].Enabled = true;
        _rig.Tap(LevelRig.Centre);
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
    }

    [Fact]
    public void AMissFliesToTheBackdropAndScoresNothing()
    {
        var projectile = _rig.Object("Dart", new(0, -3, -5)).Add(new AimReleaseProjectile { disableOnHit = false });
        var backdrop = _rig.Box(new(0, 0, 4.5f));
        Aiming(new() { releaseOnlyOnTarget = false, aimReference = backdrop, projectile = projectile }, new Vector3(2, 0, 0));
        _rig.Play();
        _rig.Tap(LevelRig.Centre);

        Assert.True(_rig.KeepsWaiting(1));
        // A box centred at z = 4.5 has its near face at z = 4, where the dart must come to rest.
        Assert.InRange(Vector3.Distance(new(0, 0, 4), Assert.Single(Scenes.FindAll<AimReleaseProjectile>()).Transform.Position), 0, 0.001f);
    }

    /// <summary>A target that moves over the backdrop's point while the shot is in the air is hit there, as the player sees it.</summary>
    [Theory, InlineData(true), InlineData(false)]
    public void AShotLandingOnATargetThatMovedInTheWayHitsIt(bool inTheWay)
    {
        var projectile = _rig.Object("Dart", new(0, -3, -5)).Add(new AimReleaseProjectile { speed = 0.5f, disableOnHit = false });
        var backdrop = _rig.Box(new(0, 0, 4.5f));
        var aim = Aiming(new() { releaseOnlyOnTarget = false, aimReference = backdrop, projectile = projectile }, new Vector3(2, 0, 0));
        _rig.Play();
        _rig.Tap(LevelRig.Centre);
        // The new place lies in front of the backdrop's face on the line through the screen
        // centre. The tap came first, so the shot was aimed while nothing stood there.
        if (inTheWay)
            aim.targets![0].Transform.Position = new(0, 0, 2);

        Assert.Equal(!inTheWay, _rig.KeepsWaiting(3));
        Assert.Equal(inTheWay, !aim.targets![0].Enabled);
    }

    [Fact]
    public void ASlingshotAimsAgainstThePullAndEndsAfterItsLastShot()
    {
        var weapon = _rig.Object("Weapon").Transform;
        var shot = _rig.Box(parent: weapon).Owner.Add(new Body { IsKinematic = true, UseGravity = false });
        var sling = _rig.Add(new ActionSlingshot { weapon = weapon, slingObject = shot, shots = 2, force = 10, shotDuration = 0.6f });
        var target = _rig.Box(new(0, 0.8f, 4)).Owner.Add<SlingTarget>();
        _rig.Note(target.onHit, "hit");
        _rig.Note(sling.onNextObject, "next");
        sling.onComplete.Add(sling.HideSlingObject);
        _rig.Play();

        _rig.Drag(LevelRig.Centre, LevelRig.Centre - new Vector2(0, 100));
        // A pull of 100 pixels down tilts the weapon up by 1 in 4.95. With gravity off the shot
        // climbs 4 / 4.95 = 0.81 on its way to z = 4, close to the target's height of 0.8.
        Assert.Equal(1 / 4.95f, weapon.Forward.Y / weapon.Forward.Z, 0.01f);
        Assert.True(_rig.KeepsWaiting(1));
        // The opposite pull sends the last shot down and to the left, past the target, so "hit"
        // stays single; "next" does too, as no object follows the last shot.
        _rig.Drag(LevelRig.Centre, LevelRig.Centre + new Vector2(250, 250));

        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
        Assert.Equal(["hit", "next"], _rig.Notes);
    }

    [Theory]
    [InlineData("nothing", 2.5f)]
    [InlineData("a trigger", 2.5f)]
    [InlineData("a target", 1.1f)]
    [InlineData("a trigger on the same stretch", 2.5f)]
    public void ThePreviewShrinksItsDotsAndStopsAtTheFirstObstacle(string before, float stop)
    {
        var (dot, marker) = (_rig.Object("Dot").Transform, _rig.Object("Marker").Transform);
        var preview = _rig.Object("Weapon").Add(new SlingProjection
        {
            dotTemplate = dot,
            target = marker,
            dotsNumber = 4,
            dotSpacing = 0.01f,
            dotMaxScale = 1,
            dotMinScale = 0.6f,
        });
        // The near face is at z = 2.5, the stop expected wherever only triggers come before it. A
        // target centred at 1.6 is met at 1.1 instead, although it is a trigger too.
        _rig.Box(new(0, 0, 3));
        if (before == "a trigger on the same stretch")
        {
            // Between a dot and the box: it is the first thing that stretch meets, and the shot passes it.
            var zone = _rig.Box(new(0, 0, 2.3f));
            zone.Size = new(1, 1, 0.2f);
            zone.IsTrigger = true;
        }
        else if (before != "nothing")
        {
            var zone = _rig.Box(new(0, 0, 1.6f));
            zone.IsTrigger = true;
            if (before == "a target")
                zone.Owner.Add<SlingTarget>();
        }
        _rig.Play();
        preview.Show();
        preview.UpdateDots(Vector3.Zero, new(0, 0, 100));

        var dots = preview.Transform.Find("[Dots]")!.Children.ToArray();
        // Scales fall by a quarter of the full size per dot until one is below the minimum of 0.6,
        // so the last dot keeps 0.5.
        Assert.Equal([1, 0.75f, 0.5f, 0.5f], dots.Select(each => each.LocalScale.X));
        Assert.Equal([stop > 2, false, false, false], dots.Select(each => each.Owner.ActiveSelf));
        Assert.Equal(stop, marker.Position.Z, 0.001f);
    }

    /// <summary>
    /// The action joins the level first because the target boxes are parented to it; it gathers its
    /// targets from there, as no test assigns them.
    /// </summary>
    ActionAimRelease Aiming(ActionAimRelease aim, params Vector3[] targets)
    {
        aim.targetOverlay = RectTransform.Create("Crosshair", _rig.Canvas);
        _rig.Add(aim);
        foreach (var position in targets)
            _rig.Box(position, aim).Owner.Add<AimReleaseTarget>();
        return aim;
    }
}
