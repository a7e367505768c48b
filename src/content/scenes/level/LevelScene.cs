namespace Pellan.Content;

/// <summary>The scene that every level is played in: its overlay, its fail menu, its ad spaces and its effects.</summary>
public static class LevelScene
{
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
        Run(static effects => effects.FxFail());
        Effects?.StressEffect(0.9f);
    }

    /// <summary>The feedback effects of the scene, if it has them.</summary>
    public static FxHandler? Effects => Scenes.Find<FxHandler>();

    /// <summary>Runs an effect on the effects' own component, so that it plays out whoever asked for it.</summary>
    public static void Run(Func<FxHandler, IEnumerator<Wait>> effect)
    {
        if (Effects is { } effects)
            effects.StartRoutine(effect(effects));
    }

    /// <summary>Where a thing shows on the screen, as the effects expect a touch.</summary>
    public static Vector2 OnScreen(Transform thing) => Camera.Main?.WorldToScreen(thing.Position).XY ?? Vector2.Zero;

    /// <summary>The feedback effects, for any scene whose things ask for them.</summary>
    public static FxHandler AddEffects()
    {
        var root = Model.New("Effects");
        var impact = root.Group("Tap Impact").Hidden();
        impact.Owner.Add(new ParticleSystem { Style = ParticleStyle.Sparkles, PlayOnEnable = true });
        impact.Owner.Add(new ClipAnimation { playOnEnable = true }).Author().Hide(0.7, impact);

        var stress = Ui.Canvas("Stress", DrawOrder.LevelStress, root).Panel("Flush").Fades(0.12f).Hidden();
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
        manager.Owner.Add(new ViewKeys()).onBack.Bind(manager, static m => m.AskToLeave());

        var canvas = Ui.Canvas("Overlay", DrawOrder.LevelOverlay);
        var overlay = canvas.Panel("Controls");
        overlay.Owner.Add<NotchPatcher>();
        overlay.RoundButton("Menu", Icons.Menu, size: 58).TopLeft(47, 49).onValidClick.Bind(manager, static m => m.AskToLeave());
        manager.rootOverlay = overlay.Owner;
        InPlayAds.AddSpaces(canvas);
        TapRipple.AddTo(canvas);

        AddFailMenu(manager);
        AddQuestions(manager);
        AddEffects();
        ResumeScreen.Add();
    }

    static void AddFailMenu(PellanLevelSceneManager manager)
    {
        var menu = Ui.Canvas("Fail", DrawOrder.FailMenu).Panel("Fail Menu").Hidden();
        menu.Owner.Add<ShowMRec>();
        menu.Owner.Add(new AudioSource { Clip = Sounds.Failure, PlaysOnEnable = true });
        menu.Dimmer(0);
        menu.Panel("Flush").Fades().Icon(Sprite.Rounded(60, stroke: 30, blur: 40), tint: Palette.Red1.WithAlpha(0.5f)).Stretch(-30);

        // Most of the card lies below the screen, to be seen when the medium rectangle lifts it.
        var card = menu.Panel("Sheet").Owner.Add<AboveMRec>()
            .Card("Card", 512, 500, Palette.Cream).Pivoted(0.5f, 1).Bottom(206).Slides(0, -270, seconds: 0.22f);
        // Inside the card, so that nothing of the level behind it shows through the letters.
        card.Title("OOPS!", 64, Palette.White, Palette.Red2).Top(26).Pops(delay: 0.15f);
        var buttons = card.Row("Buttons").TopStrip(100, gap: 58);
        manager.buttonSkip = buttons.PillButton("Skip", "SKIP", Hue.Blue).Sized(196, 74);
        manager.buttonSkip.text!.FontSize = 25;
        manager.buttonRetry = buttons.PillButton("Retry", "RETRY").Sized(266, 82);
        manager.gameOverView = menu.Owner;
        // Past the first step the retry is a rescue, which plays an ad when ads are on: the keys then leave the choice to the pointer.
        menu.Owner.Add(new ViewKeys { mainButtons = [manager.buttonRetry] });
    }

    /// <summary>The questions before the level is left or given up, over its overlay and its fail menu alike.</summary>
    static void AddQuestions(PellanLevelSceneManager manager)
    {
        var canvas = Ui.Canvas("Questions", DrawOrder.LevelQuestion);
        manager.confirmLeave = canvas.Confirm("Leave Card", "LEAVE THE LEVEL?",
            "What you have done in it so far is lost, and it starts again next time.", "KEEP PLAYING", "LEAVE");
        manager.confirmLeave.onProceed.Bind(manager, static m => m.LeaveForMenu());
        manager.confirmGiveUp = canvas.Confirm("Give Up Card", "SKIP THIS LEVEL?",
            "It counts as given up, and the story goes on without it.", "TRY AGAIN", "SKIP IT");
        manager.confirmGiveUp.onProceed.Bind(manager, static m => m.ClickGiveUp());
    }

    /// <summary>Moves up out of the way while the medium rectangle takes the foot of the screen, on the banner when there is one.</summary>
    sealed class AboveMRec : Element
    {
        // The card's foot, plain and without buttons, may pass behind the top of the medium rectangle.
        const float Overlap = 40;

        protected override void OnLateUpdate() =>
            RectTransform.AnchoredPosition = new(0, AdFrame.IsShown(AdFormat.MRec) ? AdFrame.Reach(AdFormat.MRec) - Overlap : 0);
    }
}
