/*
 * Builds a level in which four coloured plugs are dragged to their matching sockets on a broken
 * printer. Build makes the scene, the wiring action and the board under that action, then fills
 * the opening timeline, which needs the board. Wire makes the terminals and binds each join to
 * Onlookers.See, which judges it at once. A wrong join is kept in _dying, recoloured by OnUpdate
 * and taken out by Unplugged after half a second. The third wrong join aborts the action as a
 * failure, which leads to ShortCircuit instead of Printing.
 */
namespace Pellan.Content;

/// <summary>Join each plug to the socket of its colour and shape, with the Boss looking over the lid.</summary>
public sealed class RewireThePrinter
{
    /// <summary>
    /// Rows are 0.2 apart and a terminal's collider is 0.196 across, so neighbours do not overlap.
    /// A smaller pitch needs a smaller radius in Terminal.
    /// </summary>
    const float RowPitch = 0.2f, Column = 0.37f;

    static readonly Viewpoint Both = Viewpoint.Framing(new(0, 1.15f, 0.2f), 1.8f, pitch: 10);
    static readonly Viewpoint OnTheWires = Viewpoint.Framing(new(0, 0.9f, -0.2f), 1.45f, pitch: 10);
    static readonly Vector3 Panel = new(0, 0.47f, -0.36f);
    /// <summary>
    /// The socket row for each plug row: plug 0 goes to row 2, plug 1 to row 0, and so on. Each row
    /// must occur once, or two sockets would share a place; no plug faces its own socket.
    /// </summary>
    static readonly int[] SocketRows = [2, 0, 3, 1];
    static readonly ParticleStyle Smoke = ParticleStyle.Puff with { Colors = [Palette.Grey3, Palette.Grey2] };

    readonly Camera _camera;
    readonly Person _player, _boss;
    readonly Transform _stage, _printer, _slot, _jam;

    RewireThePrinter(LevelBuilder level)
    {
        level.View(Both).Todo("Rewire the printer", "It prints! Oh no. It prints.").Teases(Milestone.Pet);
        (_camera, _stage) = (level.Camera, level.Stage);
        var room = level.Add(Sets.CopyRoom());
        _printer = room.Piece("Printer").At(default).Scaled(new Vector3(1.15f, 0.9f, 0.85f));
        _jam = _stage.Put(Props.PaperBall(), new Vector3(0, 1.05f, -0.05f)).Scaled(new Vector3(2.4f, 1.4f, 1));
        _slot = _stage.Group("Slot", new(0, 1, -0.05f));
        _slot.Slab(Palette.Ink, default, new(0.56f, 0.012f, 0.07f));
        _player = level.Add(Cast.Player().With(Mood.Worried, Pose.Stand), new Spot(-0.46f, 0, 0.55f, -12));
        _boss = level.Add(Cast.Boss().With(Mood.Angry, Pose.Stand), new Spot(0.43f, 0, 0.66f, 12));
    }

    public static LevelDesigner Build(LevelBuilder level)
    {
        var repair = new RewireThePrinter(level);
        // The drag surface has its front at z = 0.03 on the board; with this offset that gives
        // -0.02, the depth at which the terminals sit.
        var wiring = new ActionConnectPuzzle { surfaceOffset = new(0, 0, -0.05f) };
        // The timeline is put into the step while still empty and filled further down, because it
        // pops in a board that hangs under the wiring action.
        var broken = level.Timeline("Broken");
        var step = level.Step().Play(broken).Do(wiring, "Wiring");
        var board = wiring.Transform.Group("Board", Panel);
        var wires = repair.Wire(board, wiring);
        repair.Broken(broken, board);
        // The hint needs the colliders of a finished wire, so it is added only after Wire has run.
        step.Hint(Gesture.Drag, "Join the matching colours", wires[0].start, wires[0].end)
            .Play("Printing", repair.Printing)
            .OnFail("Short Circuit", repair.ShortCircuit);
        return level.Build();
    }

    void Broken(TimelineBuilder t, Transform board) => t
        .Burst(0.6, Smoke, _slot, 0.7f).Sound(0.6, Sounds.Zap).Look(0, _player, _boss).Squash(0.6, _printer, 0.04f)
        .Say(_boss, "My vital document is stuck in there!", Mood.Angry, Pose.Fret)
        .Look(t.End, _player, _slot).Look(t.End, _boss, _slot).Mood(t.End, _player, Mood.Focused)
        .Pose(t.End, _boss, Pose.ArmsCrossed, Mood.Suspicious).Hide(t.End, _printer.Piece("Tray")).Sound(t.End, Sounds.Creak)
        .PopIn(t.End, board).Shot(t.End - 0.3, _camera, OnTheWires, 0.5);

    /// <summary>The first copy comes up out of the slot, and the last lands on the player's face.</summary>
    void Printing(TimelineBuilder t)
    {
        // It starts 0.32 below the slot, inside the printer, and is moved up through it.
        var first = _slot.Put(Selfie.Front(), new Vector3(0, -0.32f, 0)).Scaled(1.1f);
        // As a child of the head, the page stays on the face while the player hops and turns.
        var last = _player.Head.Put(Selfie.Front(), new Vector3(0, 0.14f, 0.3f)).Turn(y: 180, z: 7).Scaled(1.2f);
        t.Triumph(0, _slot).Hide(0.1, _jam).Sound(0.3, Sounds.Beep)
            .Shot(0.3, _camera, Viewpoint.Framing(new(-0.1f, 1.35f, 0), 1.3f, pitch: 8), 0.6)
            .Sound(0.5, Sounds.Paper).Sound(0.8, Sounds.Paper).MoveTo(first, new(0, 0.28f, 0), 0.5, 0.7).Look(0.8, _player, first)
            .Say(_player, "Is that... a selfie?", Mood.Confused);

        // The time is fixed here, as t.End moves on with every line and burst added below.
        double flood = t.End;
        t.Shot(flood, _camera, Both, 0.4).Look(flood, _boss).Say(_boss, "Five hundred of them. Vital.", Mood.Proud, Pose.HandsOnHips)
            .MoveTo(first, new(0.3f, 3, 0), flood, 0.4, Ease.In).Hide(flood + 0.4, first).Mood(flood + 0.3, _player, Mood.Shocked);
        // Pages burst out at 0.3, 0.6, 0.9 seconds and so on after the flood begins, stopping at
        // about 2.4. Each burst has its own rustle and shake of the printer.
        for (double time = flood + 0.3; time < flood + 2.4; time += 0.3)
            t.Burst(time, Selfie.Pages, _slot).Sound(time, Sounds.Paper).Squash(time, _printer, 0.03f);
        t.Sound(t.End, Sounds.Splat).Look(t.End, _player).Hop(t.End, _player).Look(t.End, _boss, _player).PopIn(t.End, last).Rest(0.2)
            .Say(_boss, "Much better, Craig. Keep it on.", Mood.Pleased, Pose.Clap);
    }

    void ShortCircuit(TimelineBuilder t)
    {
        t.Sound(0, Sounds.Zap).Hide(0.2, _jam).Disaster(0.1, _camera).Burst(0.1, Smoke, _slot, 2.2f).Shot(0.3, _camera, Both, 0.5)
            .Mood(0.2, _player, Mood.Dizzy).Mood(0.2, _boss, Mood.Shocked).Look(0.3, _player).Look(0.3, _boss);
        foreach (var person in (Person[])[_player, _boss])
            t.Show(0.3, Soot(person.Head));
        t.Rest(0.2).Say(_boss, "Why does it smell of toast?", Mood.Suspicious, Pose.Think);

        // Both slices and both faces are timed from this one moment, so the toast pops up
        // together.
        double ready = t.End;
        t.Sound(ready, Sounds.Ding).Sound(ready, Sounds.Boing).Look(ready, _player, _slot).Look(ready, _boss, _slot)
            .Pose(ready, _boss, Pose.Stand, Mood.Shocked).Mood(ready, _player, Mood.Shocked);
        foreach (float side in (float[])[-1, 1])
        {
            // Each slice leans to its own side and flies from just below the slot to just above
            // it, where it stays sticking out.
            var toast = _slot.Put(Toast()).Turn(z: side * -7).Hidden();
            t.Show(ready, toast).Toss(ready, toast, new(side * 0.14f, -0.1f, 0), new(side * 0.14f, 0.11f, 0), 0.6, height: 0.7f);
        }
        t.Rest(0.4);
    }

    /// <summary>
    /// The smudges hang under the skull, so they follow the head. The group is returned hidden, for
    /// the timeline to show.
    /// </summary>
    static Transform Soot(Transform head)
    {
        var skull = head.Piece("Skull").Group("Soot").Hidden();
        foreach (var (x, y, size) in ((float, float, float)[])[(-0.18f, -0.08f, 0.12f), (0.18f, -0.07f, 0.11f), (0.03f, 0.15f, 0.1f)])
            Face.Mount(skull, "Smudge", x, y, 0.008f).Dot(Palette.Grey3, default, size, size * 0.7f).Turn(y: 180, z: 20);
        return skull;
    }

    static Transform Toast()
    {
        var toast = Model.New("Toast");
        // The paler middle is 0.8 of the crust's size but 0.008 deeper, so it stands out by 0.004
        // on both faces and is not buried in the crust.
        foreach (var (color, size, depth) in ((Color, float, float)[])[(Palette.Wood2, 1, 0.04f), (Palette.Wood0, 0.8f, 0.048f)])
        {
            toast.Box(color, default, new(0.21f * size, 0.24f * size, depth), 0.02f);
            toast.Egg(color, new(0, 0.09f, 0), new(0.27f * size, 0.14f * size, depth * 1.3f));
        }
        return toast;
    }

    List<ConnectPuzzleItem> Wire(Transform board, ActionConnectPuzzle puzzle)
    {
        board.Box(Palette.Grey1, new(0, 0, 0.08f), new(1.06f, 0.9f, 0.1f), 0.05f);
        board.Box(Palette.Navy, new(0, 0, 0.05f), new(0.98f, 0.84f, 0.06f));
        // The surface is far larger than the board, 4 by 4 against about 1 by 0.9, so a drag that
        // strays off the board still has something to land on.
        puzzle.dragSurface = board.Touchable(new(4, 4, 0.02f), new(0, 0, 0.04f));
        var onlookers = board.Owner.Add(new Onlookers { player = _player, boss = _boss, puzzle = puzzle });

        (Color Color, Shape Sign)[] kinds =
            [(Palette.Red1, Shapes.Heart), (Palette.Yellow1, Shapes.Star), (Palette.Green1, Shapes.Triangle), (Palette.Water, Shapes.Coin)];
        // The index of a kind is its plug's row, and SocketRows gives the row of the socket with
        // the same colour and sign. The spread runs the query here and now, so the terminals exist
        // once this line is done.
        List<ConnectPuzzleItem> wires = [.. kinds.Select((kind, row) => board.Group($"Wire {row}").Owner.Add(new ConnectPuzzleItem
        {
            start = Terminal(board, $"Plug {row}", -Column, row, kind.Color, kind.Sign),
            end = Terminal(board, $"Socket {row}", Column, SocketRows[row], kind.Color, kind.Sign),
            connectionLineWidth = 0.045f,
            connectColor = kind.Color,
            connectColorFail = Palette.Grey2,
        }))];
        foreach (var wire in wires)
            wire.onDragConnect.Bind(onlookers, wire, static (watching, joined) => watching.See(joined));
        return wires;
    }

    /// <summary>
    /// Plugs and sockets are made alike. Row 0 is at the top: the four rows lie at 0.3, 0.1, -0.1
    /// and -0.3 around the board's middle.
    /// </summary>
    static Collider Terminal(Transform board, string name, float x, int row, Color color, Shape sign)
    {
        var terminal = board.Group(name, new(x, (1.5f - row) * RowPitch, -0.02f));
        var model = terminal.Group("Model");
        model.Box(color, default, new(0.17f, 0.165f, 0.12f), 0.05f);
        // The sign sits 0.002 in front of the box, whose face is at -0.06, so it is not lost in
        // it.
        model.Shape(sign, Palette.White, new(0, 0, -0.062f)).Scaled(0.1f).Unlit();
        var connector = terminal.Owner.Add(new PuzzleItemConnector { model = model.NoShadow() });
        connector.onDragStart.Bind(static () => Audio.Play(Sounds.Pop));
        connector.onDragCancel.Bind(static () => Audio.Play(Sounds.Drop));
        return terminal.Owner.Add(new SphereCollider { Radius = 0.098f });
    }

    /// <summary>
    /// Tells a right join from a wrong one at once. A wrong wire turns the colour of a dead one and drops out while the Boss says
    /// so, and the third wrong join blows the printer.
    /// </summary>
    sealed class Onlookers : Component
    {
        public const int Strikes = 3;
        const float Unplug = 0.5f;

        public Person player = null!, boss = null!;
        public ActionConnectPuzzle puzzle = null!;
        /// <summary>
        /// Counts the wrong joins of all wires together; a right one does not set it back.
        /// </summary>
        [Transient] int _wrong;
        /// <summary>
        /// The wrong join on its way out, with the terminal it reached, its colour and the seconds
        /// left. Null means there is none, and there is one at most.
        /// </summary>
        [Transient] (ConnectPuzzleItem.ConnectPuzzleConnection Line, Collider Unit, Color Dead, float Left)? _dying;

        public void See(ConnectPuzzleItem wire)
        {
            // A wire still on its way out goes at once, so that only the new join is left to judge.
            Unplugged();
            bool right = wire.IsRight;
            // The join may be held at either end of the wire, so the end that has it is looked up
            // first.
            var line = wire.startConnection.IsConnected() ? wire.startConnection : wire.endConnection;
            var joint = line.connectedUnit!.Transform.Position;
            ParticleSystem.Spawn(right ? ParticleStyle.Sparkles : Smoke, joint - Vector3.UnitZ * 0.1f, 0.5f);
            Audio.Play(right ? Sounds.Coin : Sounds.Zap);
            (player.Mood, boss.Mood) = right ? (Mood.Happy, Mood.Neutral) : (Mood.Shocked, Mood.Angry);
            player.Hop();
            if (right)
                return;

            // After the third, the printer has had enough: that wire stays, dead, for the short circuit.
            bool last = ++_wrong >= Strikes;
            // With endless time left, the countdown never reaches zero, so the last wire keeps its
            // dead colour and stays in.
            _dying = (line, line.connectedUnit, line.connectedItem!.connectColorFail, last ? float.PositiveInfinity : Unplug);
            if (last)
            {
                // False ends the action as failed, which brings on the Short Circuit scene.
                puzzle.AbortAction(false);
                return;
            }
            boss.Say(_wrong == Strikes - 1 ? "Wrong AGAIN! Last chance!" : "Wrong one! Again!", 1.2f);
        }

        protected override void OnUpdate()
        {
            // A null does not match the pattern, so this also returns when no wire is dying.
            if (_dying is not var (line, unit, dead, left))
                return;
            if (line.connectedUnit != unit)
            {
                // The player has already pulled it out or joined something else there.
                _dying = null;
                return;
            }
            // The puzzle draws a fresh join in its own colour, so the mark goes on each frame until the wire is out.
            Mark(line, dead);
            left -= Time.Delta;
            // The pattern gave copies, so the shortened time has to be written back or the wire
            // would never drop.
            _dying = (line, unit, dead, left);
            if (left <= 0)
                Unplugged();
        }

        void Unplugged()
        {
            if (_dying is not var (line, unit, _, _))
                return;
            // Cleared before anything else, so that one wrong join is taken out once at most.
            _dying = null;
            // If the line now ends elsewhere, the player has changed it, and clearing it would
            // undo that newer choice.
            if (line.connectedUnit != unit)
                return;
            line.ClearConnection();
            Audio.Play(Sounds.Drop);
            // The smoke uses the terminal remembered in _dying, as the line has just been cleared
            // and may no longer know it.
            ParticleSystem.Spawn(Smoke, unit.Transform.Position - Vector3.UnitZ * 0.1f, 0.3f);
        }

        static void Mark(ConnectPuzzleItem.ConnectPuzzleConnection line, Color dead)
        {
            var renderer = line.GetRenderer(enable: true);
            renderer.StartColor = renderer.EndColor = dead;
        }
    }
}
