namespace Pellan.Game;

/// <summary>The player paints or erases a surface until its average colour meets the condition. It never fails by itself.</summary>
public sealed class ActionPaint : LevelActionStandardNav
{
    public enum SuccessConditions { None = 0, Erase = 1, Fill = 2 }

    public enum CheckConditions { Ongoing = 0, OnPaintUp = 1, OnPaintUpOrComplete = 2, Manual = 3 }

    const float CompleteMargin = 1e-7f;

    public SuccessConditions successConditions;
    public CheckConditions checkConditions = CheckConditions.OnPaintUp;

    /// <summary>How far each channel may be off the brush's colour, or how much alpha may be left.</summary>
    public float margin = 0.1f;

    public bool autoSetBrushType = true;
    public bool disablePaintInputWhenDone;
    public float delayDisableInput = 0.25f;
    public EventList onStart = new();
    public EventList onPaintDown = new();
    public EventList onPaintUp = new();
    public EventList onFail = new();
    public EventList onComplete = new();

    [Transient] Color _targetColor = Color.Black;
    [Transient] AverageColorCalculator? _averageColor;
    [Transient] PaintInputController? _inputController;
    [Transient] Color _lastAverageColor;
    [Transient] bool _changed;

    /// <summary>0 while painting, and 1 once the condition has been met.</summary>
    [Transient] int _running;

    [Transient] bool downInAction;

    public override IEnumerator<Wait> ExecuteAction()
    {
        HandleStockEvents(onStart, onComplete, onFail);
        if (!_inputController.Exists())
            yield break;

        HandOverPointer();
        if (!TryWatchAverageColor())
        {
            yield return Wait.For(ReportMissing("surface to paint"));
            yield break;
        }
        _targetColor = Scenes.Find<PaintController>()?.BrushColor ?? _targetColor;
        if (autoSetBrushType && successConditions != SuccessConditions.None)
            SelectTool(successConditions == SuccessConditions.Erase ? PaintTool.Erase : PaintTool.Brush);
        _inputController.Enabled = true;

        // The finally block also runs when the action is aborted, which must not leave the surface open to painting.
        try
        {
            while (_running == 0)
            {
                WatchStrokes();
                yield return Wait.NextFrame;
            }
            _averageColor?.AverageColorChanged -= OnAverageColor;
            if (disablePaintInputWhenDone && delayDisableInput > 0)
                yield return Wait.Seconds(delayDisableInput);
        }
        finally
        {
            _averageColor?.AverageColorChanged -= OnAverageColor;
            _inputController.OrNull()?.Enabled = false;
        }
    }

    /// <summary>Tests the condition now, and ends the action if it holds. At -1 or less, <see cref="margin"/> applies.</summary>
    public bool CheckCondition(float overrideMargin = -1)
    {
        float allowed = overrideMargin <= -1 ? margin : overrideMargin;
        var off = Vector4.Abs(_lastAverageColor.Vector - _targetColor.Vector);
        bool holds = successConditions switch
        {
            SuccessConditions.Fill => off.X <= allowed && off.Y <= allowed && off.Z <= allowed,
            SuccessConditions.Erase => _lastAverageColor.A <= allowed,
            _ => false,
        };
        if (holds)
            _running = 1;
        return holds;
    }

    protected override void OnPointerSourceChange(InputPointerBase pointer) => HandOverPointer();

    protected override void OnCreate()
    {
        _inputController = GetInChildren<PaintInputController>(includeInactive: true);
        _inputController?.Enabled = false;
    }

    void HandOverPointer() => _inputController.OrNull()?.Pointer = new PaintPointer(InputPointer);

    bool TryWatchAverageColor()
    {
        var surface = GetInChildren<PaintManager>();
        _averageColor = GetInChildren<AverageColorCalculator>() ?? surface?.Owner.Add<AverageColorCalculator>();
        _averageColor?.PaintManager ??= surface;
        if (_averageColor?.PaintManager == null)
            return false;
        // Until the first report an unset colour would read as a surface that is wiped clean.
        _lastAverageColor = _averageColor.Average;
        _averageColor.AverageColorChanged += OnAverageColor;
        return true;
    }

    void SelectTool(PaintTool tool)
    {
        GetInChildren<PaintController>()?.Tool = tool;
        foreach (var surface in GetAllInChildren<PaintManager>())
            surface.Tool = tool;
    }

    void WatchStrokes()
    {
        if (InputPointer.IsPressedClearOfInterface())
        {
            onPaintDown.Invoke();
            downInAction = true;
        }
        else if (InputPointer.GetPointerButtonUp() && downInAction)
        {
            downInAction = false;
            if (!_changed)
                return;
            _changed = false;
            onPaintUp.Invoke();
            if (checkConditions is CheckConditions.OnPaintUp or CheckConditions.OnPaintUpOrComplete)
                CheckCondition();
        }
    }

    void OnAverageColor(Color color)
    {
        _changed |= color != _lastAverageColor;
        _lastAverageColor = color;
        if (checkConditions == CheckConditions.Ongoing)
            CheckCondition();
        else if (checkConditions == CheckConditions.OnPaintUpOrComplete)
            CheckCondition(CompleteMargin);
    }

    /// <summary>Paints while held, unless the press began on the interface: a stroke that began there is the interface's.</summary>
    sealed class PaintPointer(InputPointerBase pointer) : IPaintPointer
    {
        public Vector2 Position => pointer.pointerPosition.XY;

        public bool IsHeld => pointer.GetPointerButton();

        public bool IsPressRefused => pointer.GetPointerButtonDown() && !pointer.IsPressTheWorlds();
    }
}
