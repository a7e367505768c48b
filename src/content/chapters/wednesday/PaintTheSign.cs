using static Pellan.Game.ActionPaint;

namespace Pellan.Content;

/// <summary>Wipe Vantha's doodle off the whiteboard, then paint the board until its white lettering shows.</summary>
public static class PaintTheSign
{
    const int Width = 224, Height = 140;
    const float BrushRadius = 21;

    static readonly Color Paint = Palette.Purple1;
    static readonly Vector3 BoardSize = new(1.78f, 1.1f, 1);
    static readonly Viewpoint Wide = Viewpoint.Framing(new(0, 1.25f, 0.2f), 2.65f, pitch: 19);
    static readonly Viewpoint OnTheBoard = Viewpoint.Framing(MeetingRoom.Board.Moved(y: -0.2f), 2.05f, pitch: 7);
    static readonly Spot PlayerAside = new(-0.76f, 0, -0.3f, -20), RivalAside = new(0.76f, 0, -0.3f, 20);

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.View(OnTheBoard).Todo("Fix the Boss's birthday sign", "Evidence gone. Sign done.").Teases(Milestone.GameRoom);
        level.Add(Sets.MeetingRoom()).Piece("Doodles").Hidden();
        var player = level.Add(Cast.Player(), Room.OffLeft);
        var vantha = level.Add(Cast.Vantha().With(Mood.Smug, Pose.ArmsCrossed), Room.OffRight);
        var board = level.Stage.Group("Board", MeetingRoom.Board).Touchable(new(6, 6, 0.01f));
        var finished = level.Stage.Slab(Paint, MeetingRoom.Board.Moved(z: -0.012f), BoardSize with { Z = 0.002f }).Unlit().Hidden();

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
            .Play("Framed", t => t.Sound(0.7, Sounds.Boing).Look(0, player, vantha)
                .Walk(1, player, PlayerAside, 2.4f).Walk(1, vantha, RivalAside, 2.4f).Shot(1.3, level.Camera, Wide, 0.6)
                .Say(vantha, "It's the Boss's birthday tomorrow. I drew him.", Mood.Smug, Pose.Present)
                .Say(vantha, "I'll tell him it was you.", Mood.Laughing, Pose.ArmsCrossed)
                .React(t.End - 1, player, Mood.Shocked)
                .Walk(t.End, player, Room.OffLeft, 2.4f).Walk(t.End, vantha, Room.OffRight, 2.4f).Shot(t.End, level.Camera, OnTheBoard))
            .Do(wiping, "Wipe").Hint(Gesture.Rub, "Rub the doodle out", board).Showing(wiped)
            .Play("Clean", t => t.Hide(0, wiping).Triumph(0, board).Rest(0.5))
            .Do(painting, "Paint").Hint(Gesture.Rub, "Now paint the whole board", board).Showing(painted)
            .Play("Unveiled", t => t.Show(0, finished).Triumph(0, board).Burst(0.1, ParticleStyle.Confetti, board)
                .Walk(1.2, player, PlayerAside, 2.4f).Walk(1.2, vantha, RivalAside, 2.4f).Shot(1.5, level.Camera, Wide, 0.6)
                .Say(player, "I signed it from you.", Mood.Smug, Pose.HandsOnHips)
                .Look(t.End - 1, vantha, player)
                .Say(vantha, "But he'll think I'm NICE!", Mood.Shocked, Pose.Startled));

        Easel(wiping, Doodle(), board, wiped, depth: 0.006f).Box(Palette.Yellow1, default, new(0.3f, 0.2f, 0.1f), 0.04f);
        var roller = Easel(painting, Blank(), board, painted, depth: 0.008f);
        roller.Pill(Paint.Darker(0.15f), new(-0.14f, 0, 0), new(0.14f, 0, 0), 0.13f);
        roller.Pill(Palette.Orange1, new(0, -0.08f, -0.04f), new(0, -0.34f, -0.1f), 0.05f);
        painting.Lettering("HAPPY BIRTHDAY\nBOSS!", MeetingRoom.Board.Moved(y: 0.1f, z: -0.02f), 0.175f, Palette.White);
        painting.Lettering("love, Vantha", MeetingRoom.Board.Moved(0.35f, -0.36f, -0.02f), 0.13f, Palette.White);
        painting.Hidden();
        return level.Build();
    }

    /// <summary>Gives an action its surface, its brush and its meter. Answers the empty tool that follows the pointer.</summary>
    static Transform Easel(ActionPaint action, Texture picture, Collider board, Image meter, float depth)
    {
        var canvas = action.Transform.Group("Surface", MeetingRoom.Board.Moved(z: -depth)).Scaled(BoardSize).Owner;
        var material = new Material(Shader.Unlit) { Transparent = action.successConditions == SuccessConditions.Erase };
        canvas.Add(new MeshRenderer { Shape = Meshes.Quad(), Material = material, CastsShadow = false });
        var surface = canvas.Add(new PaintManager { Source = picture });
        var controller = action.Owner.Add(new PaintController { BrushColor = Paint, BrushRadius = BrushRadius });
        action.Owner.Add(new PaintInputController { Controller = controller, Surfaces = [surface] });
        action.Owner.Add(new Meter { calculator = canvas.Add(new AverageColorCalculator { PaintManager = surface }), fill = meter });

        var hand = action.Transform.Group("Hand");
        var tool = hand.Group("Tool").Hidden();
        tool.Owner.Add(new AudioSource { Clip = Sounds.Scrub, Loops = true, PlaysOnEnable = true });
        var follower = hand.Owner.Add(new FollowInputPointer { targetSurface = board, targetOffset = new(0, 0, -0.08f) });
        follower.onPress.Bind(tool.Owner, static owner => owner.SetActive(true));
        follower.onRelease.Bind(tool.Owner, static owner => owner.SetActive(false));
        action.onComplete.Bind(tool.Owner, static owner => owner.SetActive(false));
        return tool;
    }

    static Texture Blank()
    {
        var texture = new Texture(Width, Height);
        texture.Pixels.AsSpan().Fill(byte.MaxValue);
        return texture;
    }

    /// <summary>The Boss with horns and a stink.</summary>
    static Texture Doodle()
    {
        var texture = new Texture(Width, Height);
        void Line(Color color, params Vector2[] points)
        {
            for (int i = 1; i < points.Length; i++)
                new Brush(color, 2.2f).Stroke(texture, points[i - 1], points[i]);
        }
        void Oval(Color color, Vector2 centre, Vector2 radii) =>
            Line(color, [.. Enumerable.Range(0, 21)
                .Select(i => centre + radii * new Vector2(MathF.Cos(i * MathF.Tau / 20), MathF.Sin(i * MathF.Tau / 20)))]);

        Oval(Palette.Navy, new(112, 62), new(48, 46));
        Oval(Palette.Navy, new(112, 58), new(9, 8));
        Line(Palette.Red1, new(104, 34), new(104, 22), new(112, 16), new(120, 22), new(120, 34));
        foreach (float side in (float[])[-1, 1])
        {
            Vector2 At(float x, float y) => new(112 + side * x, y);
            Oval(Palette.Navy, At(19, 76), new(3, 3));
            Line(Palette.Navy, At(8, 82), At(30, 93));
            Line(Palette.Navy, At(0, 47), At(16, 38), At(30, 40), At(34, 48));
            Line(Palette.Red1, At(20, 104), At(44, 130), At(38, 91));
            foreach (float x in (float[])[68, 88])
                Line(Palette.Leaf, [.. Enumerable.Range(0, 12).Select(i => At(x + MathF.Sin(i * 1.2f) * 5, 30 + i * 7))]);
        }
        return texture;
    }

    /// <summary>Shows how far the surface's average has come towards its action's goal.</summary>
    sealed class Meter : Component
    {
        public AverageColorCalculator calculator = null!;
        public Image fill = null!;

        float? _atFirst;

        protected override void OnUpdate()
        {
            var action = Require<ActionPaint>();
            float left = action.successConditions == SuccessConditions.Erase ? calculator.Average.A : calculator.Average.G - Paint.G;
            fill.FillAmount = Maths.InverseLerp(_atFirst ??= left, action.margin, left);
        }
    }
}
