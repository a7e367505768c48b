namespace Pellan.Game;

/// <summary>
/// Answers every address that the game opens, since a browser may take its time to come, or never come: a toast says that the
/// page is opening in the browser, or that it could not be opened and where it is. It is a copy of the template at
/// <see cref="TemplatePath"/>, shows over everything, lets the pointer through, and gives way to the next one.
/// </summary>
public sealed class LinkNotice : Component
{
    public const string TemplatePath = "UI/LinkNotice";
    public const string Opening = "Opening in your browser…";
    public const string Failed = "No browser could be opened";

    const float FadeSeconds = 0.2f;

    public RectTransform card = null!;
    public CanvasGroup group = null!;
    public Label text = null!;
    public SceneObject opening = null!;
    public SceneObject failed = null!;
    public float seconds = 2.6f;

    static LinkNotice? _shown;

    /// <summary>Follows <see cref="App.UrlOpened"/>.</summary>
    public static void Show(string url, bool opened)
    {
        if (_shown.Exists())
            _shown.Owner.Destroy();
        if (Resources.Load<LinkNotice>(TemplatePath) is not { } template)
            return;
        _shown = template.Copy();
        _shown.Owner.KeepAcrossScenes();
        _shown.Say(url, opened);
    }

    void Say(string url, bool opened)
    {
        string page = Uri.TryCreate(url, UriKind.Absolute, out var address) ? address.Host + address.AbsolutePath.TrimEnd('/') : url;
        text.Text = opened ? Opening : $"{Failed}\n{page}";
        opening.SetActive(opened);
        failed.SetActive(!opened);
        StartRoutine(Visit());
    }

    // In real time, since the game may be paused behind it; and clamped, so that a stall does not use up the time to read it.
    IEnumerator<Wait> Visit()
    {
        var rest = card.AnchoredPosition;
        for (float age = 0; age < seconds; age += Math.Min(Time.RealDelta, Time.MaxDelta))
        {
            float shown = Math.Min(1, Math.Min(age + Time.MaxDelta, seconds - age) / FadeSeconds);
            group.Alpha = shown;
            card.AnchoredPosition = rest - new Vector2(0, 16 * (1 - shown) * (1 - shown));
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }
}
