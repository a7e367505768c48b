namespace Pellan.Content;

/// <summary>The first scene: the services and the framework's root, which outlive it, behind the game's name.</summary>
public static class StartScene
{
    public static void Build(StartRequest request)
    {
        // The splash is the transition's own picture, so that nothing jumps when the flow puts the real one over it.
        var splash = TransitionView.Build();
        splash.SortOrder = DrawOrder.Scene;
        splash.Transform.GetChild(0).Owner.SetActive(true);

        // This starts before the core does, so that it hears of consent even when no dialog has to ask.
        new SceneObject("In-play Ads").Add<GadsmeManager>();
        var core = ServicesContent.AddCore(new SceneObject("Services"));
        var reminders = new SceneObject("Reminders").Add<LocalNotificationSequence>();
        core.onReady.Bind(reminders, static sequence => sequence.ActiveNotifications());
        core.onReady.Bind(static () => Sdks.Notifications.StartDelivery());
        core.onReady.Bind(static () => GameTimers.KeepWithinTheirLengths());

        var root = new SceneObject("Pellan");
        if (request.IsDirect)
            root.Add(new DirectFlow { request = request });
        root.Add<PellanRt>();
    }
}
