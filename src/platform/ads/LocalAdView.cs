namespace Pellan.Platform;

/// <summary>On the template of a banner or a medium rectangle: what the SDK places and colours.</summary>
public sealed class AdFrame : Component
{
    [LaunchState] static readonly Dictionary<AdFormat, AdFrame> Shown = [];

    public AdFormat format;
    public Image box = null!;

    /// <summary>Whether one is really on screen: an ad that was asked for may have found no fill.</summary>
    public static bool IsShown(AdFormat format) => Shown.ContainsKey(format);

    /// <summary>How far above the foot of the screen the shown ad of the format reaches, in canvas units; 0 for none there.</summary>
    public static float Reach(AdFormat format) =>
        Shown.GetValueOrDefault(format) is { } frame && frame.AtFoot ? frame.Lift + frame.box.RectTransform.Size.Y : 0;

    bool AtFoot => box.RectTransform.Pivot.Y == 0;

    // A medium rectangle at the foot stands on the banner there, so that neither covers the other.
    float Lift => format == AdFormat.MRec ? Reach(AdFormat.Banner) : 0;

    protected override void OnEnable() => Shown[format] = this;

    protected override void OnDisable()
    {
        if (Shown.GetValueOrDefault(format) == this)
            Shown.Remove(format);
    }

    protected override void OnLateUpdate()
    {
        if (AtFoot)
            box.RectTransform.AnchoredPosition = new(0, Lift);
    }
}

/// <summary>The stand-in's banner or medium rectangle. It appears once it is both loaded and asked for, and pays each time.</summary>
sealed class LocalAdView(LocalAdMediation sdk, AdFormat format) : IAdView
{
    const float RetrySeconds = 10;

    // A house advert leads nowhere, so a click only makes it swell for a moment.
    const float ExpandedScale = 1.06f, ExpandedSeconds = 0.25f;

    AdFrame? _frame;
    bool _loaded, _wanted, _visible, _expanded;

    public event Action<string, AdInfo?>? Loaded, RevenuePaid, Clicked, Expanded, Collapsed;

    public event Action<string, AdError>? LoadFailed;

    public void Create(string adUnitId, AdViewPosition position)
    {
        var template = Resources.Load<AdFrame>(LocalAdMediation.TemplatePath(format));
        _frame = template?.Copy(StandIns.Host.Transform, copy => Place(copy, position));
        _frame?.box.Owner.Add(new AdClickArea(() => OnClick(adUnitId)));
        StandIns.Run(Load(adUnitId));
    }

    public void SetBackgroundColor(string adUnitId, Color color) => _frame?.box.Color = color;

    public void Show(string adUnitId)
    {
        _wanted = true;
        Refresh(adUnitId);
    }

    public void Hide(string adUnitId)
    {
        _wanted = false;
        Refresh(adUnitId);
    }

    static void Place(AdFrame frame, AdViewPosition position)
    {
        float height = position switch { AdViewPosition.TopCenter => 1, AdViewPosition.Center => 0.5f, _ => 0 };
        var box = frame.box.RectTransform;
        box.AnchorMin = box.AnchorMin with { Y = height };
        box.AnchorMax = box.AnchorMax with { Y = height };
        box.Pivot = new(0.5f, height);
        box.AnchoredPosition = Vector2.Zero;
        frame.Owner.SetActive(false);
    }

    IEnumerator<Wait> Load(string adUnitId)
    {
        yield return Wait.RealSeconds(LocalAdMediation.LoadSeconds);
        while (sdk.LoadError is { } error)
        {
            LoadFailed?.Invoke(adUnitId, error);
            yield return Wait.RealSeconds(RetrySeconds);
        }
        _loaded = true;
        Loaded?.Invoke(adUnitId, LocalAdMediation.Describe(format, adUnitId));
        Refresh(adUnitId);
    }

    void OnClick(string adUnitId)
    {
        Clicked?.Invoke(adUnitId, LocalAdMediation.Describe(format, adUnitId));
        if (_expanded)
            return;
        SetExpanded(adUnitId, true);
        StandIns.After(ExpandedSeconds, () => SetExpanded(adUnitId, false));
    }

    void SetExpanded(string adUnitId, bool expanded)
    {
        _expanded = expanded;
        _frame.OrNull()?.box.Transform.LocalScale = new(expanded ? ExpandedScale : 1);
        (expanded ? Expanded : Collapsed)?.Invoke(adUnitId, LocalAdMediation.Describe(format, adUnitId));
    }

    void Refresh(string adUnitId)
    {
        bool visible = _loaded && _wanted && sdk.Supply == AdSupply.Live;
        if (visible == _visible)
            return;
        _visible = visible;
        _frame.OrNull()?.Owner.SetActive(visible);
        if (visible)
            RevenuePaid?.Invoke(adUnitId, LocalAdMediation.Describe(format, adUnitId));
    }
}
