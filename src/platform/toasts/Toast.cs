namespace Pellan.Platform;

/// <summary>
/// A card that comes down at the top of the window, stays a while and leaves for good: how the game tells the player something in
/// passing. It shows over everything and lets the pointer through. One shows at a time, as a copy of the look at
/// <see cref="TemplatePath"/>; the rest wait their turn.
/// </summary>
public sealed class Toast : Component
{
    public const string TemplatePath = "UI/Toast";

    const float SlideSeconds = 0.3f, Drop = 24;

    [LaunchState] static readonly List<ToastNote> Waiting = [];
    static Toast? _shown;
    static bool _shownWaited;
    static Routine? _delivery;

    public RectTransform card = null!;
    public CanvasGroup group = null!;
    public Label title = null!;
    public Label text = null!;

    /// <summary>Takes the note's colour.</summary>
    public Image disc = null!;
    public Image icon = null!;

    /// <summary>One for each <see cref="ToastIcon"/>, in the order of its values.</summary>
    public Sprite?[] icons = [];
    public AudioClip? sound;

    [Transient] ToastNote? _note;

    /// <summary>A toast is on the screen, or one is waiting for its turn.</summary>
    public static bool IsBusy => _shown.Exists() || Waiting.Count > 0;

    /// <summary>What the toast on the screen says.</summary>
    public static ToastNote? Shown => _shown.Exists() ? _shown._note : null;

    /// <summary>Shows the note once those before it have gone.</summary>
    public static void Queue(ToastNote note)
    {
        Waiting.Add(note);
        _delivery ??= StandIns.Run(Deliver());
    }

    /// <summary>
    /// Shows the note at once, for the answer to what the player has just done. A toast on the screen gives way, and comes back after
    /// it unless it was such an answer too.
    /// </summary>
    public static void Answer(ToastNote note)
    {
        if (_shown.Exists())
        {
            if (_shownWaited)
                Waiting.Insert(0, _shown._note!);
            _shown.Owner.Destroy();
        }
        Present(note, waited: false);
    }

    /// <summary>Takes back a note that has not been shown yet, and answers whether it was still waiting.</summary>
    public static bool Withdraw(ToastNote note) => Waiting.Remove(note);

    static void Present(ToastNote note, bool waited)
    {
        if (Resources.Load<Toast>(TemplatePath) is not { } template)
            return;
        _shown = template.Copy();
        _shown.Owner.KeepAcrossScenes();
        _shownWaited = waited;
        _shown.Say(note);
    }

    // The pause waits too, since a phone shows nothing of an app in the background; and so does a full-screen ad, which covers it.
    static IEnumerator<Wait> Deliver()
    {
        while (true)
        {
            yield return Wait.NextFrame;
            if (_shown.Exists() || App.IsPaused || Waiting.Count == 0 || Sdks.AdMediation.IsCoveringScreen)
                continue;
            var next = Waiting[0];
            Waiting.RemoveAt(0);
            Present(next, waited: true);
        }
    }

    void Say(ToastNote note)
    {
        _note = note;
        title.Text = note.Title;
        text.Text = note.Text;
        disc.Color = note.Color;
        icon.Sprite = (uint)note.Icon < (uint)icons.Length ? icons[(int)note.Icon] : null;
        disc.Owner.SetActive(icon.Sprite != null);
        if (!note.Silent && sound != null)
            Owner.GetOrAdd<AudioSource>().PlayOneShot(sound);
        StartRoutine(Visit(note.Seconds));
    }

    // In real time, since the game may be paused behind it; and clamped, so that a stall does not use up the time to read it.
    IEnumerator<Wait> Visit(float seconds)
    {
        var rest = card.AnchoredPosition;
        for (float age = 0; age < seconds; age += Math.Min(Time.RealDelta, Time.MaxDelta))
        {
            float shown = Math.Min(1, Math.Min(age + Time.MaxDelta, seconds - age) / SlideSeconds);
            group.Alpha = shown;
            card.AnchoredPosition = rest + new Vector2(0, Drop * (1 - shown) * (1 - shown));
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }
}
