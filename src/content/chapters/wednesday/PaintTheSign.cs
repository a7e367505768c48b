/*
 * Runs a level of two rubbing tasks on one board: erase a drawing, then cover the board with
 * paint. Build sets the scene and scripts the step, and Easel gives each action its own surface,
 * brush, pointer-following tool and Meter. Framed, Clean and Unveiled are the story beats around
 * the tasks. The layers depend on small differences in depth, a lower z being nearer the camera:
 * the board, the drawing, the paint, a finished sheet and the lettering.
 */
using static Pellan.Game.ActionPaint;

namespace Pellan.Content;

/// <summary>Wipe Vantha's doodle off the whiteboard, then paint the board until its white lettering shows.</summary>
public static class PaintTheSign
{
    /// <summary>
    /// Dais is both the height of the platform and the height at which the two people stand, so
    /// they stay on it if it changes.
    /// </summary>
    const float BrushRadius = 29, Dais = 0.47f;

    /// <summary>
    /// The brush, the tin, the finished sheet and the second gauge share this colour, and Meter
    /// measures against its green.
    /// </summary>
    static readonly Color Paint = Palette.Purple1;
    /// <summary>
    /// The board's z is 1 because this is used as the scale of a flat quad, whose depth must not be
    /// squashed.
    /// </summary>
    static readonly Vector3 BoardSize = new(1.78f, 1.1f, 1), Heart = new(0.22f, 0.22f, 0.005f);
    static readonly Spot Board = new(0, 0.86f, -0.3f);
    static readonly Viewpoint View = Viewpoint.Framing(new(0, 1.36f, -0.3f), 2.08f, pitch: 9);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(View).Todo("Fix the Boss's birthday sign", "Evidence gone. Rival ruined.").Teases(Milestone.GameRoom);
        Furnish(level);
        var player = level.Add(Cast.Player().With(Mood.Confused, Pose.Stand), new Spot(-0.56f, Dais, 0.2f, -10));
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed), new Spot(0.44f, Dais, 0.2f, 10));
        // The touch area is far larger than the board, so the tool keeps following a pointer that
        // strays over the edge.
        var board = level.Stage.Group("Board", Board).Touchable(new(6, 6, 0.01f));
        // Filling may end with some spots still bare. This plain sheet is shown at that point to
        // cover them; it lies in front of both surfaces but behind the lettering.
        var finished = level.Stage.Slab(Paint, Board.Moved(z: -0.012f), BoardSize with { Z = 0.002f }).Unlit().Hidden();
        var forgery = level.Stage.Group("Forgery", Board.Moved(0.62f, 0.5f, -0.02f)).Turn(z: -8).Hidden();
        forgery.Slab(Palette.Yellow1, default, new(0.46f, 0.3f, 0.004f)).NoShadow();
        forgery.Lettering("by the\nNEWBIE", new(0, 0, -0.005f), 0.1f, Palette.Ink);

        var wiping = new ActionPaint
        {
            successConditions = SuccessConditions.Erase,
            checkConditions = CheckConditions.Ongoing,
            margin = 0.006f,
        };
        var painting = new ActionPaint
        {
            successConditions = SuccessConditions.Fill,
            checkConditions = CheckConditions.Ongoing,
            margin = 0.05f,
        };
        var (wiped, painted) = (level.Gauge(Palette.Yellow1), level.Gauge(Paint));
        level.Step()
            .Play("Framed", t => Framed(t, player, vantha, forgery))
            .Do(wiping, "Wipe").Hint(Gesture.Rub, "Rub the doodle out", board).Showing(wiped)
            .Play("Clean", t => t.Hide(0, wiping).Triumph(0, board).Sound(0.1, Sounds.Paper)
                .MoveTo(forgery, forgery.Position with { Y = 0.02f, Z = -0.75f }, 0, 0.6, Ease.In).TurnTo(forgery, new(-90, 25, 0), 0, 0.6)
                .Mood(0, player, Mood.Smug).Pose(0, vantha, Pose.ArmsCrossed, Mood.Angry).SayAt(0.1, vantha, "That was ART."))
            .Do(painting, "Paint").Hint(Gesture.Rub, "Now paint the whole board", board).Showing(painted)
            .Play("Unveiled", t => Unveiled(t.Show(0, finished).Triumph(0, board), player, vantha));

        // The drawing's surface lies behind the paint's, at 0.006 against 0.008. The tools come
        // back empty and are given their shapes here.
        var sponge = Easel(wiping, BossDoodle.Draw(), board, wiped, depth: 0.006f);
        sponge.Box(Palette.Yellow1, default, new(0.3f, 0.2f, 0.1f), 0.04f);
        var roller = Easel(painting, Blank(), board, painted, depth: 0.008f);
        roller.Pill(Paint.Darker(0.15f), new(-0.14f, 0, 0), new(0.14f, 0, 0), 0.13f);
        roller.Pill(Palette.Orange1, new(0, -0.08f, -0.04f), new(0, -0.34f, -0.1f), 0.05f);
        foreach (var (action, tool) in new[] { (wiping, sponge), (painting, roller) })
        {
            // It is the tool's parent that is placed on the board, since that is the object that
            // follows the pointer; the tool stays at its centre.
            tool.Parent!.At(Board);
            action.onStart.Bind(player, tool, static (p, watched) => p.LookAt(watched))
                .Bind(vantha, tool, static (p, watched) => p.LookAt(watched));
        }

        // White on a white sheet, so the words can be read only once the paint behind them has
        // gone on. They belong to the painting action and are hidden along with it.
        painting.Lettering("HAPPY BIRTHDAY\nBOSS!", Board.Moved(y: 0.2f, z: -0.02f), 0.185f, Palette.White);
        painting.Lettering("hugs, Vantha", Board.Moved(0, -0.28f, -0.02f), 0.17f, Palette.White);
        foreach (float side in (float[])[-1, 1])
            painting.Transform.Shape(Shapes.Heart, Palette.White, Board.Moved(side * 0.7f, -0.28f, -0.02f)).Scaled(Heart).Unlit();
        // The paint's surface is in front of the drawing and opaque, so it has to be out of the
        // way while the drawing is wiped.
        painting.Hidden();
        return level.Build();
    }

    /// <summary>The whiteboard is wheeled out in front of a dais, so that whoever talks about it looks over its top.</summary>
    static void Furnish(LevelBuilder level)
    {
        // The room's own furniture and whiteboard are hidden to make way for the ones built here.
        var set = level.Add(Sets.MeetingRoom(), new Spot(0, 0, 0.2f, 20));
        set.Piece("Furniture").Hidden();
        set.Piece("Whiteboard").Hidden();
        set.Hang(Props.Window(1.6f, 1.3f, curtains: Palette.Teal1), -0.1f, 2.1f);
        level.Stage.Box(Palette.Wood1, new(0, Dais / 2, 0.25f), new(1.75f, Dais, 0.7f));
        // Slightly larger than the painted area, so a rim shows around it. Its own scribbles are
        // hidden because the drawing to be wiped is a separate surface.
        level.Add(Props.Whiteboard(1.84f, 1.14f), Board.Moved(z: 0.06f)).Piece("Doodles").Hidden();
        foreach (float x in (float[])[-0.8f, 0.8f])
        {
            // The posts run from 0.06 to 0.36, overlapping the feet below and the bottom of the
            // board above, so no gaps show.
            level.Stage.Slab(Palette.Grey2, Board.Moved(x, -0.65f, 0.06f), new(0.05f, 0.3f, 0.05f));
            level.Stage.Box(Palette.Grey2, new(x, 0.04f, Board.Position.Z - 0.04f), new(0.08f, 0.08f, 0.45f));
        }
        var tin = level.Stage.Group("Paint Tin", new(-0.74f, 0, -1.1f));
        tin.Cylinder(Palette.Steel, new(0, 0.13f, 0), 0.26f, 0.26f);
        // A touch wider than the tin, so the paint shows as a band around it.
        tin.Cylinder(Paint, new(0, 0.12f, 0), 0.27f, 0.12f);
        tin.Cylinder(Paint, new(0, 0.255f, 0), 0.22f, 0.02f);
        tin.Cylinder(Paint, new(-0.2f, 0.012f, 0.1f), 0.3f, 0.01f).NoShadow();
    }

    /// <summary>
    /// Introduces the drawing, and brings in the forged signature between Vantha's two lines so
    /// that the second can point to it.
    /// </summary>
    static void Framed(TimelineBuilder t, Person player, Person vantha, Transform forgery) => t
        .Look(0, player, vantha).Look(0, vantha).Rest(0.5)
        .Say(vantha, "It's the Boss's birthday tomorrow. I drew him.", Mood.Proud)
        .Show(t.End, forgery).Sound(t.End, Sounds.Tap).Look(t.End, player, forgery).Mood(t.End, player, Mood.Shocked).Hop(t.End, player)
        .Say(vantha, "And look who signed it.", Mood.Laughing)
        .Mood(t.End, player, Mood.Worried).Mood(t.End, vantha, Mood.Smug);

    static void Unveiled(TimelineBuilder t, Person player, Person vantha)
    {
        // The halo and the wings hang from her head and chest, so they move with her poses. They
        // stay hidden until after her protest.
        var halo = vantha.Head.Ring(Palette.Yellow1, new(0, 0.56f, 0.05f), 0.44f).Turn(x: 40).Hidden();
        var wings = vantha.Chest.Group("Wings", new(0, 0.45f, -0.3f)).Scaled(1.25f).Hidden();
        // Zero is left out because it would have no side. Feather 1 is 0.53 long and turned by -34
        // degrees, feather 3 is 0.35 long and turned by -74, and negative numbers mirror them.
        foreach (int feather in (int[])[-3, -2, -1, 1, 2, 3])
        {
            float side = Math.Sign(feather), length = 0.62f - Math.Abs(feather) * 0.09f;
            wings.Group("Feather", new(side * 0.16f, 0, 0)).Turn(z: -side * 14 - feather * 20)
                .Bead(Palette.White, new(0, length / 2, 0), new(0.18f, length, 0.05f));
        }
        t.Burst(0.1, ParticleStyle.Confetti, player.Overhead).Look(0.4, player, vantha).Mood(0, vantha, Mood.Suspicious).Rest(0.3)
            .Say(player, "I signed it from you.", Mood.Smug, Pose.HandsOnHips)
            .Look(t.End, vantha).Hop(t.End, vantha)
            .Say(vantha, "But he'll think I'm NICE!", Mood.Shocked, Pose.Startled)
            .Show(t.End, halo).Show(t.End, wings).Headroom(t.End, vantha, 0.18f)
            .Sound(t.End, Sounds.Sparkle).Burst(t.End, Effects.HeartStyle, vantha.Overhead, 0.7f)
            .Pose(t.End, player, Pose.Laugh, Mood.Laughing).Rest(0.6)
            .Say(vantha, "Get them OFF me.", Mood.Angry, Pose.Stand);
    }

    /// <summary>Gives an action its surface, its brush and its meter. Answers the empty tool that follows the pointer.</summary>
    static Transform Easel(ActionPaint action, Texture picture, Collider board, Image meter, float depth)
    {
        // A unit quad scaled to the board's size, so the picture covers it exactly.
        var canvas = action.Transform.Group("Surface", Board.Moved(z: -depth)).Scaled(BoardSize).Owner;
        // Wiped areas must let the board behind show through, which filling does not need.
        var material = new Material(Shader.Unlit) { Transparent = action.successConditions == SuccessConditions.Erase };
        canvas.Add(new MeshRenderer { Shape = Meshes.Quad(), Material = material, CastsShadow = false });
        var surface = canvas.Add(new PaintManager { Source = picture });
        var controller = action.Owner.Add(new PaintController { BrushColor = Paint, BrushRadius = BrushRadius });
        action.Owner.Add(new PaintInputController { Controller = controller, Surfaces = [surface] });
        // Meter goes on the action's own object, because it looks for the action there.
        action.Owner.Add(new Meter { calculator = canvas.Add(new AverageColorCalculator { PaintManager = surface }), fill = meter });

        var hand = action.Transform.Group("Hand");
        // The follower sits on the hand, which stays active, and switches the tool inside it.
        // Turning the tool off therefore leaves the follower able to notice the next press.
        var tool = hand.Group("Tool").Hidden();
        // The scrubbing sound starts whenever the tool is switched on, so it needs no handling of
        // its own.
        tool.Owner.Add(new AudioSource { Clip = Sounds.Scrub, Loops = true, PlaysOnEnable = true });
        var follower = hand.Owner.Add(new FollowInputPointer { targetSurface = board, targetOffset = new(0, 0, -0.08f) });
        follower.onPress.Bind(tool.Owner, static owner => owner.SetActive(true));
        follower.onRelease.Bind(tool.Owner, static owner => owner.SetActive(false));
        // The goal can be reached while the pointer is still down, so the tool is put away here
        // without waiting for a release.
        action.onComplete.Bind(tool.Owner, static owner => owner.SetActive(false));
        return tool;
    }

    /// <summary>
    /// Answers a solid white sheet of the same size as the drawing, so that one brush radius covers
    /// the same area in both tasks.
    /// </summary>
    static Texture Blank()
    {
        var texture = new Texture(BossDoodle.Width, BossDoodle.Height);
        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        return texture;
    }

    /// <summary>Shows how far the surface's average has come towards its action's goal.</summary>
    sealed class Meter : Component
    {
        public AverageColorCalculator calculator = null!;
        public Image fill = null!;

        /// <summary>
        /// The amount left at the first update, which serves as the empty end of the gauge.
        /// </summary>
        float? _atFirst;

        [Transient] ActionPaint _action = null!;

        protected override void OnCreate() => _action = Require<ActionPaint>();

        protected override void OnUpdate()
        {
            // Erasing is measured by the average opacity, which falls as the drawing goes. Filling
            // is measured by how far the average green still is from the paint's, which works
            // because white has more green than the paint.
            float left = _action.successConditions == SuccessConditions.Erase ? calculator.Average.A : calculator.Average.G - Paint.G;
            // The gauge is full when what is left reaches the margin. Starting from 0.1 with a
            // margin of 0.006, a remainder of 0.053 fills half of it. The first update sets the
            // start and so gives 0.
            fill.FillAmount = Maths.InverseLerp(_atFirst ??= left, _action.margin, left);
        }
    }
}
