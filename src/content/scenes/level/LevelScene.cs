namespace Pellan.Content;

/// <summary>The scene that every level is played in: its overlay, its fail menu, its ad spaces and its effects.</summary>
public static class LevelScene
{
    const int OverlayOrder = 30, FailMenuOrder = 40;

    public static void Register()
    {
        Scenes.Register(PellanGameFlow.LevelScene, Build);
        Resources.Register(Emoji.ResourcePath, Emoji.Build);
        Resources.Register(InPlayAds.BillboardPath, InPlayAds.Billboard);
        foreach (var scenery in Scenery.All)
            Scenes.Register(scenery.SceneName, scenery.Build);
    }

    public static void FlashFailure()
    {
        if (Scenes.Find<FxHandler>() is not { } effects)
            return;
        effects.StartRoutine(effects.FxFail());
        effects.StressEffect(0.9f);
    }

    /// <summary>The feedback effects, for any scene whose things ask for them.</summary>
    public static FxHandler AddEffects()
    {
        var root = Model.New("Effects");
        var impact = root.Group("Tap Impact").Hidden();
        impact.Owner.Add(new ParticleSystem { Style = ParticleStyle.Sparkles, PlayOnEnable = true });
        impact.Owner.Add(new ClipAnimation { playOnEnable = true }).Author().Hide(0.7, impact);

        var stress = Ui.Canvas("Stress", OverlayOrder - 1, root).Panel("Flush").Fades(0.12f).Hidden();
        stress.Icon(Sprite.Rounded(60, stroke: 46, blur: 44), tint: Palette.Red1.WithAlpha(0.7f)).Stretch(-30);

        root.Owner.Add<AudioSource>();
        return root.Owner.Add(new FxHandler
        {
            selectEffect = impact.Owner,
            stressEffect = stress.Owner,
            audioKnockKnock = Sounds.Knock,
            audioDoorOpen = Sounds.Creak,
            audioDoorSlam = Sounds.Slam,
            audioWhoosh = Sounds.Whoosh,
        });
    }

    static void Build(Scene scene)
    {
        var events = new SceneObject("EventSystem");
        events.Add<EventSystem>();
        events.Add<PellanInputModule>();

        var manager = new SceneObject("Level Scene").Add(new PellanLevelSceneManager { defaultClickAudio = Sounds.Click });
        manager.Owner.Add<HideMRec>();

        var canvas = Ui.Canvas("Overlay", OverlayOrder);
        var overlay = canvas.Panel("Controls");
        overlay.Owner.Add<NotchPatcher>();
        overlay.RoundButton("Menu", Icons.Menu, size: 58).TopLeft(47, 49).onValidClick.Bind(manager, static m => m.OpenMainMenu());
        manager.rootOverlay = overlay.Owner;
        InPlayAds.AddSpaces(canvas);
        TapRipple.AddTo(canvas);

        AddFailMenu(manager);
        AddEffects();
        ResumeScreen.Add();
    }

    static void AddFailMenu(PellanLevelSceneManager manager)
    {
        var menu = Ui.Canvas("Fail", FailMenuOrder).Panel("Fail Menu").Hidden();
        menu.Owner.Add<ShowMRec>();
        menu.Owner.Add(new AudioSource { Clip = Sounds.Failure, PlaysOnEnable = true });
        menu.Dimmer(0.28f).Fades();
        var sheet = menu.Panel("Sheet").Owner.Add<AboveMRec>();
        sheet.Title("OOPS!", 84, outline: Palette.Red3, color: Palette.White).Bottom(340).Pops();

        var buttons = sheet.Column("Buttons", spacing: 16, TextAlign.Top).BottomStrip(200, gap: Ui.BannerHeight + 16)
            .Slides(0, -300, delay: 0.1f);
        manager.buttonRetry = buttons.PillButton("Retry", "RETRY").Sized(380, 86);
        manager.buttonSkip = buttons.PillButton("Skip", "SKIP", Hue.Blue).Sized(300, 68);
        manager.gameOverView = menu.Owner;
    }

    /// <summary>Moves up out of the way while the medium rectangle takes the foot of the screen.</summary>
    sealed class AboveMRec : Element
    {
        const float Lift = 180;

        protected override void OnLateUpdate() => RectTransform.AnchoredPosition = new(0, AdService.IsMRecShowing() ? Lift : 0);
    }
}
