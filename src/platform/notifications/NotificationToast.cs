namespace Pellan.Platform;

/// <summary>At the root of a notification's look. Its card drops in from above the screen, stays a while, and leaves for good.</summary>
public sealed class NotificationToast : Component
{
    const float SlideSeconds = 0.3f;

    public RectTransform card = null!;
    public Label title = null!;
    public Label text = null!;

    /// <summary>Takes the notification's colour.</summary>
    public Image disc = null!;
    public Image bell = null!;
    public AudioClip? sound;
    public float seconds = 4.5f;

    public void Show(LocalNotification notification)
    {
        title.Text = notification.Title;
        text.Text = notification.Text;
        disc.Color = notification.Color;
        bell.Owner.SetActive(notification.Icon == NotificationIcon.Bell);
        if (!notification.Silent && sound != null)
            Owner.GetOrAdd<AudioSource>().PlayOneShot(sound);
        StartRoutine(Visit());
    }

    // In real time, since the game may be frozen; and clamped, so that a stall does not use up the time to read it.
    IEnumerator<Wait> Visit()
    {
        var rest = card.AnchoredPosition;
        var away = rest with { Y = card.Size.Y };
        for (float age = 0; age < seconds; age += Math.Min(Time.RealDelta, Time.MaxDelta))
        {
            float outside = 1 - Math.Min(1, Math.Min(age, seconds - age) / SlideSeconds);
            card.AnchoredPosition = Vector2.Lerp(rest, away, outside * outside);
            yield return Wait.NextFrame;
        }
        Owner.Destroy();
    }
}
