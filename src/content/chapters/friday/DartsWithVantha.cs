namespace Pellan.Content;

/// <summary>Four balloons ride round the dartboard. Whoever pops them pitches first.</summary>
public static class DartsWithVantha
{
    const int Balloons = 4;

    static readonly Vector3 Centre = BreakRoom.Wall.Moved(y: 0.1f, z: -0.06f);
    static readonly Viewpoint Wide = Viewpoint.Framing(new(-0.1f, 1.25f, 0), 2.45f, pitch: 9);
    static readonly Viewpoint OnTheBoard = Viewpoint.Framing(Centre - new Vector3(0, 0.15f, 0), 1.85f, pitch: 3);
    static readonly Spot PlayerAside = new(-0.82f, 0, -0.3f, -20), RivalAside = new(0.6f, 0, -0.3f, 20);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(Wide).Todo("Pop every balloon", "You pitch first. Wait. Oh no.");
        level.Add(Sets.BreakRoom()).Piece("Pictures").Hidden();
        var player = level.Add(Cast.Player(), PlayerAside);
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed), RivalAside);

        var sight = level.Hud.Panel("Sight");
        var crosshair = sight.Icon(Icons.Crosshair, 112, Palette.Orange1).Named("Crosshair").Center(0, -150);
        var darts = new ActionAimRelease
        {
            releaseOnlyOnTarget = false,
            targetOverlay = crosshair.RectTransform,
            aimReference = level.Stage.Group("Wall", Centre).Touchable(new(8, 8, 0.02f)),
            projectile = Dart(level.Stage),
            targets = Board(level),
        };
        darts.onRelease.Bind(static () => Audio.Play(Sounds.Whoosh));
        darts.onTargetEnter.Bind(crosshair, static image => image.Color = Palette.Green1).Bind(static () => Audio.Play(Sounds.Tap));
        darts.onTargetExit.Bind(crosshair, static image => image.Color = Palette.Orange1);

        level.Step()
            .Play("Glare", t => t.Look(0, player, vantha).Look(0, vantha, player).Rest(0.5))
            .If(StoryVariables.ChatTone, "kind",
                then => then.Play("Thaw", t => t.Say(vantha, "You were nice on Wednesday. It was unsettling.", Mood.Suspicious)),
                otherwise => otherwise.Play("Frost", t => t.Say(vantha, "Big talk in that chat, Newbie. Prove it.", Mood.Angry)))
            .Play("Bet", t => t.Say(vantha, "Pop them all, and you pitch first.", Mood.Smug, Pose.Point)
                .Walk(t.End, player, Room.OffLeft, 2.4f).Walk(t.End, vantha, Room.OffRight, 2.4f).Shot(t.End, level.Camera, OnTheBoard))
            .Do(darts, "Darts").Hint(Gesture.SwipeUp, "Drag to aim, let go to throw", crosshair).Showing(sight)
            .Do(new GameRoomScoreAction { gameRoomEvent = GameRoomEvent.BeatBestScore })
            .Play("Won", t => t.Sound(0, Sounds.Applause).Walk(0.1, player, PlayerAside, 2.4f).Walk(0.1, vantha, RivalAside, 2.4f)
                .Shot(0.4, level.Camera, Wide, 0.6)
                .Say(player, "Yes! I go first!", Mood.Laughing, Pose.Cheer)
                .Say(vantha, "Sweet. I took the arcade record last night.", Mood.Smug, Pose.ArmsCrossed)
                .Say(vantha, "And nobody wants to go first. Enjoy.", Mood.Laughing, Pose.Laugh)
                .Pose(t.End - 1.1, player, Pose.Slump, Mood.Shocked));
        return level.Build();
    }

    static List<Collider> Board(LevelBuilder level)
    {
        var board = level.Stage.Group("Dartboard", Centre);
        Color[] rings = [Palette.Navy, Palette.Cream, Palette.Teal1, Palette.Cream, Palette.Red1];
        foreach (var (index, color) in rings.Index())
            board.Cylinder(color, new(0, 0, 0.04f - index * 0.006f), 1.5f - index * 0.32f, 0.05f).Turn(x: 90);

        List<Collider> targets = [];
        var orbit = board.Owner.Add(new Director { wrapMode = WrapMode.Loop, playOnEnable = true }).Author(16);
        for (int i = 0; i < Balloons; i++)
        {
            var balloon = board.Group($"Balloon {i}");
            orbit.Move(balloon, [.. Enumerable.Range(0, 33).Select(key => new TrackKey<Vector3>(
                key / 2.0, Quaternion.Euler(0, 0, i * 90 - key * 11.25f) * new Vector3(0.5f, 0, -0.16f)))]);
            var skin = balloon.Group("Skin");
            var color = Palette.Bright(i == 3 ? 7 : i);
            skin.Egg(color, default, new(0.32f, 0.37f, 0.26f));
            skin.Cone(color, new(0, -0.2f, 0), 0.07f, 0.06f);
            targets.Add(balloon.Owner.Add(new SphereCollider { Radius = 0.22f }));
            balloon.Owner.Add(new AimReleaseTarget
            {
                projectileDestination = balloon,
                hitAnimation = balloon.Owner.Add<Director>().Author().Sound(0, Sounds.Cork)
                    .Size(skin, (0, 1), (0.05, 1.35f)).Hide(0.05, skin)
                    .Burst(0.05, ParticleStyle.Confetti with { Spread = 180, Speed = 2.2f }, balloon, 0.6f).Rest(0.2),
            });
        }
        return targets;
    }

    static AimReleaseProjectile Dart(Transform stage)
    {
        var dart = stage.Group("Dart", Centre + new Vector3(0.25f, -0.7f, -2.6f)).Hidden();
        dart.Pill(Palette.Steel, new(0, 0, -0.08f), default, 0.014f);
        dart.Pill(Palette.Gold, new(0, 0, -0.22f), new(0, 0, -0.08f), 0.04f);
        dart.Box(Palette.Red1, new(0, 0, -0.3f), new(0.15f, 0.014f, 0.13f), 0.006f);
        dart.Box(Palette.Red1, new(0, 0, -0.3f), new(0.014f, 0.15f, 0.13f), 0.006f);
        var projectile = dart.Owner.Add(new AimReleaseProjectile { speed = 1.3f, disableOnHit = false });
        projectile.onHitAimReference.Bind(static () => Audio.Play(Sounds.Thud)).Bind(dart.Owner, static stray => stray.Destroy(2));
        return projectile;
    }
}
