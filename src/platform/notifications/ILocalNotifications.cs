namespace Pellan.Platform;

public sealed record LocalNotification(string Title, string Text, Color Color, ToastIcon Icon, bool Silent);

/// <summary>Messages that reach the player at a later time, also when the game has been closed in between.</summary>
public interface ILocalNotifications
{
    /// <summary>From now on, what is or falls due is shown to the player.</summary>
    void StartDelivery();

    void Schedule(TimeSpan delay, LocalNotification notification);
}
