namespace Pellan.Content;

/// <summary>The first scene: the services and the framework's root, which outlive it, behind the game's name.</summary>
public static class StartScene
{
    public static void Build(StartRequest request)
    {
        var canvas = Ui.Canvas("Splash");
        canvas.Backdrop(Palette.Teal0);
        canvas.Icon(Icons.Rays, 1300, Palette.White.WithAlpha(0.35f)).Spins(8);
        canvas.Title("PELLAN", 96).Top(130).Pops();

        // This starts before the core does, so that it hears of consent even when no dialog has to ask.
        new SceneObject("In-play Ads").Add<GadsmeManager>();
        var core = ServicesContent.AddCore(new SceneObject("Services"));
        core.onReady.Bind(new SceneObject("Reminders").Add<LocalNotificationSequence>(), static reminders => reminders.ActiveNotifications());
        core.onReady.Bind(static () => Sdks.Notifications.StartDelivery());

        var root = new SceneObject("Pellan");
        if (request.IsDirect)
            root.Add(new DirectFlow { request = request });
        root.Add<PellanRt>();
    }
}
