namespace Pellan.Game;

/// <summary>Tells the scene which store this build is for. The other two events belong to other builds.</summary>
public sealed class AppstoreCheck : Component
{
    public EventList onGooglePlay = new();
    public EventList onAmazonAppstore = new();
    public EventList onAppStore = new();

    protected override void OnStart() => onGooglePlay.Invoke();
}
