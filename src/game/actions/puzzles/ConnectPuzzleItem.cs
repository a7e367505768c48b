/*
 * Keeps the lines of one start and end pair, draws them, and passes the stages of a drag on to
 * events and to the optional PuzzleItemConnector of each unit. ActionConnectPuzzle drives it:
 * Init, then DragStart, DragUpdate each frame, and either DragConnect or DragCancel. A line
 * belongs to the unit where its drag began, so the item that it lands on keeps no record of it.
 * When the puzzle is over, ShowResult recolours the line by whether the pair was joined.
 */
namespace Pellan.Game;

/// <summary>A pair of a connect puzzle. Each of its two units has one line that can lead away from it.</summary>
public class ConnectPuzzleItem : Component
{
    public Collider start = null!;
    public Collider end = null!;
    public float connectionLineWidth = 0.1f;
    public Color connectColor;
    public Color connectColorFail;
    public EventList onDragStart = new();
    public EventList onDragCancel = new();
    public EventList onDragConnect = new();
    public EventList onDropConnect = new();
    [Transient] ActionConnectPuzzle? _action;
    [Transient] PuzzleItemConnector? _startConnector;
    [Transient] PuzzleItemConnector? _endConnector;
    /// <summary>
    /// Null until SetUpLines has run, and so are not to be read before Init or a creation with both
    /// units present.
    /// </summary>
    [Transient] public ConnectPuzzleConnection startConnection = null!;
    [Transient] public ConnectPuzzleConnection endConnection = null!;

    public int ConnectedUnits => (startConnection.IsConnected() ? 1 : 0) + (endConnection.IsConnected() ? 1 : 0);

    /// <summary>
    /// One line is enough, as the pair can be joined from its start or from its end.
    /// </summary>
    public bool IsRight => startConnection.IsCorrect() || endConnection.IsCorrect();

    internal bool HasBothUnits => start.Exists() && end.Exists();

    /// <summary>
    /// A unit that is not the start's is taken for the end, so only this item's own units may be
    /// passed.
    /// </summary>
    public virtual void RenderConnection(Transform unit, Vector3 point, Color color)
    {
        var line = (startConnection.IsMe(unit) ? startConnection : endConnection).GetRenderer(enable: true);
        line.SetPoints(unit.Position, point);
        line.StartColor = line.EndColor = color;
    }

    public virtual void RenderFinal(bool correct, Color color)
    {
        var connection = startConnection.IsConnected() ? startConnection : endConnection;
        // The pair may have been reached only by lines drawn from other items, and then it has
        // none to colour.
        if (!connection.IsConnected())
            return;
        var line = connection.GetRenderer(enable: true);
        line.StartColor = line.EndColor = color;
    }

    internal void Init(ActionConnectPuzzle action)
    {
        _action = action;
        SetUpLines();
    }

    internal void DragStart(Collider unit, Vector3 point)
    {
        // Picking a unit up again gives up its former line, so the puzzle's line count drops until
        // the new one lands.
        ConnectionOf(unit).ClearConnection();
        ConnectorOf(unit)?.OnDragStart();
        onDragStart.Invoke();
        DragUpdate(unit, point);
    }

    internal void DragUpdate(Collider unit, Vector3 point) => RenderConnection(unit.Transform, point, connectColor);

    internal void DragCancel(Collider unit)
    {
        // Nothing is connected during a drag; what matters here is that the loose line is hidden.
        ConnectionOf(unit).ClearConnection();
        ConnectorOf(unit)?.OnDragCancel();
        onDragCancel.Invoke();
    }

    internal void DragConnect(Collider unit, ConnectPuzzleItem target, Collider targetUnit)
    {
        // The caller has removed the lines that end on the target unit, and this removes the one
        // that leads away from it. Without both, a unit could be on two lines and the count would
        // be reached too early.
        target.ConnectionOf(targetUnit).ClearConnection();
        // Stored before the events, so that their listeners find the connection in place.
        ConnectionOf(unit).Connect(target, targetUnit);
        ConnectorOf(unit)?.OnDragConnect();
        target.onDropConnect.Invoke();
        target.ConnectorOf(targetUnit)?.OnDropConnect();
        onDragConnect.Invoke();
        // The loose end was at the pointer, and now goes to the middle of the unit.
        DragUpdate(unit, targetUnit.Transform.Position);
    }

    internal void ClearLinesEndingOn(Collider unit)
    {
        if (startConnection.IsConnectedWith(unit))
            startConnection.ClearConnection();
        if (endConnection.IsConnectedWith(unit))
            endConnection.ClearConnection();
    }

    internal void ShowResult() => RenderFinal(IsRight, IsRight ? connectColor : connectColorFail);

    protected override void OnCreate()
    {
        // Without both units no line can be made. The puzzle checks for this itself before it
        // calls Init.
        if (HasBothUnits)
            SetUpLines();
    }

    /// <summary>An item that is still inactive has not been created when its puzzle begins, and needs its lines all the same.</summary>
    void SetUpLines()
    {
        // Usually the second call for an item that was active; what exists is kept, along with its
        // connection.
        startConnection ??= new(this, start);
        endConnection ??= new(this, end);
        (_startConnector, _endConnector) = (start.Get<PuzzleItemConnector>(), end.Get<PuzzleItemConnector>());
    }

    ConnectPuzzleConnection ConnectionOf(Collider unit) => startConnection.IsMe(unit) ? startConnection : endConnection;

    PuzzleItemConnector? ConnectorOf(Collider unit) => startConnection.IsMe(unit) ? _startConnector : _endConnector;

    /// <summary>The line that leads away from one unit.</summary>
    public sealed class ConnectPuzzleConnection
    {
        /// <summary>
        /// Null means that no finished line leads away, even while a loose one is being drawn.
        /// </summary>
        public ConnectPuzzleItem? connectedItem;
        public Collider? connectedUnit;
        readonly ConnectPuzzleItem _item;
        readonly Collider _unit;
        readonly LineRenderer _line;

        public ConnectPuzzleConnection(ConnectPuzzleItem item, Collider unit)
        {
            (_item, _unit) = (item, unit);
            var authored = unit.Get<LineRenderer>();
            _line = authored ?? unit.Owner.Add(new LineRenderer { Material = Material.FromShader("Sprites/Default") });
            // A width of 0 leaves a line renderer found on the unit as wide as it was. A new one
            // takes the width in any case.
            if (authored == null || item.connectionLineWidth > 0)
                _line.Width = item.connectionLineWidth;
            _line.Enabled = false;
        }

        public bool IsConnected() => connectedItem != null;

        /// <summary>
        /// The item alone decides, since the puzzle only joins starts to ends: a line back to the
        /// same item must have reached its other unit.
        /// </summary>
        public bool IsCorrect() => connectedItem == _item;

        public void ClearConnection()
        {
            connectedItem = null;
            connectedUnit = null;
            _line.Enabled = false;
        }

        /// <summary>
        /// Only records the connection; showing the line is left to RenderConnection.
        /// </summary>
        public void Connect(ConnectPuzzleItem item, Collider unit) => (connectedItem, connectedUnit) = (item, unit);

        public bool IsMe(Collider unit) => unit == _unit;

        public bool IsMe(Transform unit) => unit == _unit.Transform;

        public bool IsConnectedWith(Collider unit) => connectedUnit == unit && !IsMe(unit);

        public LineRenderer GetRenderer(bool enable)
        {
            // True switches the line on, while false leaves it as it is and does not hide it.
            _line.Enabled |= enable;
            return _line;
        }
    }
}
