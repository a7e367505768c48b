namespace Pellan.Content;

/// <summary>Join each plug to the socket of its colour and shape.</summary>
public static class RewireThePrinter
{
    const float RowPitch = 0.22f, Column = 0.33f;

    public static readonly ParticleStyle Pages = ParticleStyle.Confetti with { Colors = [Palette.White], Size = 0.24f, Burst = 9 };

    static readonly Viewpoint Wide = Viewpoint.Framing(new(0, 1.1f, 0.3f), 2.75f, pitch: 13);
    static readonly Vector3 Panel = new(0, 0.54f, 0.2f);
    static readonly int[] SocketRows = [2, 0, 3, 1];

    public static LevelDesigner Build(LevelBuilder level)
    {
        level.Scenery(Scenery.CopyRoom, Wide).Todo("Rewire the printer", "It prints! Oh no. It prints.").Teases(Milestone.Pet);
        var player = level.Add(Cast.Player(), new Spot(-0.92f, 0, 0, -25));
        var boss = level.Add(Cast.Boss().With(Mood.Angry, Pose.HandsOnHips), new Spot(0.92f, 0, 0.15f, 25));
        var outlet = level.Stage.Group("Outlet", new(0, 1.15f, 0.8f));
        var selfie = level.Add(Props.Picture(4, 0.5f, 0.6f, Palette.White), new Vector3(0, 0.75f, 0.8f)).Hidden();

        var wiring = new ActionConnectPuzzle { surfaceOffset = new(0, 0, -0.05f) };
        var step = level.Step()
            .Play("Broken", t => t.Burst(0.3, ParticleStyle.Puff, outlet).Sound(0.3, Sounds.Zap).Look(0, player, boss).Rest(0.2)
                .Say(boss, "My vital document is stuck in there!", Mood.Angry, Pose.Point)
                .Walk(t.End, player, new Spot(-1.3f, 0, 0.1f, -40)).Walk(t.End, boss, new Spot(1.3f, 0, 0.1f, 40))
                .Shot(t.End, level.Camera, Viewpoint.Framing(Panel + new Vector3(0, 0.08f, 0), 1.15f, pitch: 9)))
            .Do(wiring, "Wiring");
        var wires = Board(wiring);
        step.Hint(Gesture.Drag, "Join the matching colours", wires[0].start, wires[0].end)
            .Play("Printing",
                t => Printing(Return(t.Triumph(0, wiring.dragSurface!), level.Camera, player, boss), player, boss, outlet, selfie))
            .OnFail("Short Circuit", t => Return(t.Sound(0, Sounds.Zap).Disaster(0.1, level.Camera), level.Camera, player, boss)
                .Burst(0.2, ParticleStyle.Puff with { Colors = [Palette.Grey3, Palette.Grey2] }, outlet, 2).React(1.1, player, Mood.Dizzy)
                .Say(boss, "Why does it smell of toast?", Mood.Suspicious, Pose.Think));
        return level.Build();
    }

    static TimelineBuilder Return(TimelineBuilder t, Camera camera, Person player, Person boss) => t.Shot(0.5, camera, Wide, 0.6)
        .Walk(0.6, player, new Spot(-0.92f, 0, 0, -25)).Walk(0.6, boss, new Spot(0.92f, 0, 0.15f, 25));

    static void Printing(TimelineBuilder t, Person player, Person boss, Transform outlet, Transform selfie)
    {
        for (float time = 1; time < 5.5f; time += 0.5f)
            t.Burst(time, Pages, outlet).Sound(time, Sounds.Paper);
        t.Show(1.1, selfie).MoveTo(selfie, new(0, 1.4f, 0.8f), 1.1, 0.5, Ease.Overshoot).Look(1.2, player, selfie)
            .Mood(1.4, player, Mood.Confused)
            .SayAt(1.4, player, "Is that a selfie?", 1.6f)
            .Pose(3.1, boss, Pose.HandsOnHips, Mood.Proud)
            .SayAt(3.1, boss, "Five hundred of them. Vital.", 2.2f)
            .Rest(0.3);
    }

    static List<ConnectPuzzleItem> Board(ActionConnectPuzzle puzzle)
    {
        var board = puzzle.Transform.Group("Board", Panel);
        board.Box(Palette.Grey1, new(0, 0, 0.13f), new(1, 1.06f, 0.2f), 0.05f);
        board.Box(Palette.Navy, new(0, 0, 0.05f), new(0.9f, 0.96f, 0.06f));
        puzzle.dragSurface = board.Touchable(new(4, 4, 0.02f), new(0, 0, 0.04f));

        (Color Color, Shape Sign)[] kinds =
            [(Palette.Red1, Shapes.Heart), (Palette.Yellow1, Shapes.Star), (Palette.Green1, Shapes.Triangle), (Palette.Water, Shapes.Coin)];
        return [.. kinds.Select((kind, row) => board.Group($"Wire {row}").Owner.Add(new ConnectPuzzleItem
        {
            start = Terminal(board, $"Plug {row}", -Column, row, kind.Color, kind.Sign),
            end = Terminal(board, $"Socket {row}", Column, SocketRows[row], kind.Color, kind.Sign),
            connectionLineWidth = 0.04f,
            connectColor = kind.Color,
            connectColorFail = Palette.Grey2,
        }))];
    }

    static Collider Terminal(Transform board, string name, float x, int row, Color color, Shape sign)
    {
        var terminal = board.Group(name, new(x, (1.5f - row) * RowPitch, -0.02f));
        var model = terminal.Group("Model");
        model.Box(color, default, new(0.17f, 0.17f, 0.12f), 0.05f);
        model.Shape(sign, Palette.White, new(0, 0, -0.062f)).Scaled(0.1f).Unlit();
        var connector = terminal.Owner.Add(new PuzzleItemConnector { model = model });
        connector.onDragStart.Bind(static () => Audio.Play(Sounds.Pop));
        connector.onDragCancel.Bind(static () => Audio.Play(Sounds.Drop));
        connector.onDropConnect.Bind(static () => Audio.Play(Sounds.Zap)).Bind(terminal, static at => Effects.Sparkles(at.Position, 0.4f));
        return terminal.Owner.Add(new SphereCollider { Radius = 0.1f });
    }
}
