/*
 * Drives buttons, the back and enter keys, the reward offer, the settings, the resume screen and
 * sliding panels through simulated taps, keys and time. The constructor starts the services with
 * local storage and a ManualAds source, so a test decides what ads there are and when one pays.
 * Build and ComeBackTo set up what is tested, Tap clicks it, and Listen gathers events in _events,
 * which are compared in order.
 */
namespace Pellan.Tests;

public sealed class ButtonAndDialogTests : IDisposable
{
    /// <summary>Always has an ad, and leaves it to the test when one appears and pays.</summary>
    sealed class ManualAds : AdSourceBase
    {
        public List<string> Shown { get; } = [];

        public Action<int>? Pay { get; private set; }

        /// <summary>
        /// Answers for all three kinds of ad at once. Showing a rewarded ad sets it to NoAd;
        /// showing either of the others leaves it alone.
        /// </summary>
        public AdState State { get; set; } = AdState.Ready;

        public override AdState GetRewardedState() => State;

        public override AdState GetInterstitialState() => State;

        public override AdState GetOpenAdState() => State;

        public override void ShowInterstitial(string placement) => Shown.Add(placement);

        public override void ShowOpenAd() => Shown.Add("open");

        public override void ShowRewarded(Action<int>? onReward, string placement)
        {
            Shown.Add(placement);
            (Pay, State) = (onReward, AdState.NoAd);
        }
    }

    readonly Sandbox _game = new();
    readonly ManualAds _ads = new();
    readonly RectTransform _canvas = Ui.Canvas("Canvas");
    readonly List<string> _events = [];

    public ButtonAndDialogTests()
    {
        new SceneObject("Services").Add(new KVBCore { servicesProfile = new() { services = [new LocalDataStorageSource(), _ads] } });
        _game.Run(5);
    }

    public void Dispose() => _game.Dispose();

    [Fact]
    public void ABlockedClickIsAnnouncedButNeitherValidNorHeard()
    {
        var button = Build(page => page.PillButton<PastelButton>("Go", "GO"));
        Listen(button.onValidClick, "valid");
        Audio.Played += _ => _events.Add("sound");
        Haptics.Played += pattern => _events.Add(pattern.ToString());
        Tap(button);
        Assert.Equal(["valid", "sound"], _events);

        // The switching ends with haptics on. Together with the blocked tap it adds one
        // "Selection", and no second "valid" or "sound".
        foreach (bool on in new[] { true, false, true })
            PellanHaptics.EnableHaptics(on);
        Scenes.FindObject("[PSM]")!.Require<SceneManagerBase>().BlockInput(true);
        Tap(button);
        Assert.Equal(["valid", "sound", "Selection"], _events);
    }

    /// <summary>
    /// The second block is set at second 1 and lasts until second 11. The first one's release, due
    /// at second 5, must not open the gate: it is still shut at 10.9 and open at 11.1.
    /// </summary>
    [Fact]
    public void ANewBlockReplacesThePendingRelease()
    {
        var gate = new SceneObject("Gate").Add<SceneManagerBase>();
        gate.BlockInput(true, 5);
        _game.Run(1);
        gate.BlockInput(true, 10);
        _game.Run(9.9f);
        Assert.False(gate.IsInputAllowed());
        _game.Run(0.2f);
        Assert.True(gate.IsInputAllowed());
    }

    [Fact]
    public void StylesIgnoreCaseAndASimulatedClickOnlyPresses()
    {
        var button = _canvas.PillButton<PastelButton>("Go", "GO");
        button.EnableStyle("REWARDED", true);
        Assert.Equal((true, false), (button.IsStyleEnabled("Rewarded"), button.IsStyleEnabled("other")));

        Listen(button.onPress, "press");
        Listen(button.onRelease, "release");
        Listen(button.onValidClick, "valid");
        // The click takes 0.1 seconds, so it is over within the run and a valid click would have
        // been recorded by then.
        button.StartRoutine(button.SimulateClick(0.1f));
        _game.Run(0.2f);
        Assert.Equal(["press", "release"], _events);
    }

    [Fact]
    public void OneBackPressClosesOnlyTheTopViewWhateverTheUpdateOrder()
    {
        var upper = _canvas.Panel("Upper").Owner.Add<CloseView>();
        var lower = _canvas.Panel("Lower").Owner.Add<CloseView>();
        var eager = _canvas.Panel("Eager").Owner.Add(new CloseView { escapeOnlyStackTop = false });
        // A second view on the first object lifts that object to the top, while its first view still updates first.
        upper.Owner.Add(new CloseView { escapeCloses = false });

        // The first press closes Upper, which its second view put on top, and Eager, which does
        // not wait for the top place. Lower stays for the second press.
        _game.PressKey(Key.Escape);
        Assert.Equal((false, true, false), (upper.Owner.ActiveSelf, lower.Owner.ActiveSelf, eager.Owner.ActiveSelf));
        _game.PressKey(Key.Escape);
        Assert.Null(CloseView.GetTopLevelView());
    }

    /// <summary>A view over everything, such as an ad, keeps the key from a view that opens under it, even while the game hears nothing.</summary>
    [Fact]
    public void AViewOverEverythingStaysOnTopAndHearsTheKeyWhileInputIsWithheld()
    {
        var ad = _canvas.Panel("Ad").Owner.Add(new ViewKeys { overEverything = true });
        Listen(ad.onBack, "ad");
        var later = _canvas.Panel("Later").Owner.Add<CloseView>();
        // The later view is named as the top one, although the view over everything is the one
        // that takes the key below.
        Assert.Same(later.Owner, CloseView.GetTopLevelView());
        try
        {
            Input.InterfaceOnly = true;
            _game.PressKey(Key.Escape);
            Assert.Equal(["ad"], _events);
            Assert.True(later.Owner.ActiveSelf);
        }
        finally
        {
            // The switch is static, so it is put back even when an assertion fails; later tests
            // would inherit it otherwise.
            Input.InterfaceOnly = false;
        }

        ad.Owner.SetActive(false);
        _game.PressKey(Key.Escape);
        Assert.Equal(["ad"], _events);
        Assert.False(later.Owner.ActiveSelf);
    }

    /// <summary>Enter presses a view's one main button as a click would, and nothing where a pointer could not press it.</summary>
    [Theory]
    [InlineData("alone", "main")]
    [InlineData("beside another", "")]
    [InlineData("disabled", "")]
    [InlineData("covered", "")]
    [InlineData("under a later view", "")]
    [InlineData("for an ad", "")]
    public void EnterPressesTheOneMainButtonThatAPointerCouldPress(string main, string pressed)
    {
        var view = _canvas.Panel("View");
        var button = view.PillButton<PastelButton>("Main", "GO").Top(100);
        var other = view.PillButton<PastelButton>("Other", "OR").Bottom(100);
        // With both main buttons up there is no single one to choose, so Enter must press neither.
        other.Owner.SetActive(main == "beside another");
        view.Owner.Add(new ViewKeys { mainButtons = [button, other] });
        Listen(button.onValidClick, "main");
        Listen(other.onValidClick, "other");
        switch (main)
        {
            case "disabled":
                button.Interactable = false;
                break;
            case "covered":
                _canvas.Dimmer();
                break;
            case "under a later view":
                var later = _canvas.Panel("Later");
                // The plate sits in the bottom corner, away from the main button near the top, so
                // it is the later view itself and not its graphic that keeps Enter away.
                later.Plate(Palette.Red1).Sized(60, 60).BottomLeft(40, 40);
                later.Owner.Add<ViewKeys>();
                break;
            case "for an ad":
                button.EnableStyle("rewarded", true);
                break;
        }
        _game.Run(0.5f);

        _game.PressKey(Key.Enter);
        Assert.Equal(pressed, string.Join(" ", _events));
    }

    [Theory]
    [InlineData(AdState.Ready, 1)]
    [InlineData(AdState.NoFill, 0)]
    public void ADoubleClaimIsRewardedOnce(AdState state, int adsShown)
    {
        _ads.State = state;
        var offer = Build(page => RewardOffer.AddTo(page, "GIFT", "For you", Icons.Gift, "gift"));
        Listen(offer.onReward, "reward");
        offer.Require<AnimatedDisplayObject>().SetActiveAnimated(true);
        _game.Run(0.5f);
        Assert.False(offer.buttonCancel!.Owner.ActiveSelf);

        // On a ready source the first tap shows the ad and leaves the state at NoAd, so the second
        // tap meets a different state and must still earn nothing of its own. With NoFill no ad is
        // shown, Pay stays null and the reward comes without it.
        Tap(offer.buttonClaim!);
        Tap(offer.buttonClaim!);
        _ads.Pay?.Invoke(1);
        _game.Run(0.5f);
        Assert.Equal(["reward"], _events);
        Assert.Equal((adsShown, false), (_ads.Shown.Count, offer.Owner.ActiveSelf));
    }

    [Fact]
    public void OpeningTheSettingsChangesNothingAndAToggleIsStoredAndApplied()
    {
        // Both values are stored as off before the panel is built, so a panel that switched them
        // on while opening would be caught.
        DataStorageService.SetBool("_appSettings", "_audio", false);
        DataStorageService.SetBool("_appSettings", "_vibrations", false);
        var settings = Build(SettingsPanel.AddTo);
        settings.ActivateSettings();
        _game.Run(0.5f);
        Assert.Equal((0, false, false), (Audio.Volume, PellanHaptics.IsEnabled(), settings.buttonPrivacy.Owner.ActiveSelf));

        Tap(settings.toggleAudio);
        Assert.Equal(1, Audio.Volume);
        // The fallbacks are the opposite of what is expected, so a missing entry cannot pass for a
        // stored one.
        Assert.True(DataStorageService.GetBool("_appSettings", "_audio", false));
        Assert.False(DataStorageService.GetBool("_appSettings", "_vibrations", true));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void TheResumeScreenWorksWithTheGameFrozen(bool gateBlocked)
    {
        var gate = new SceneObject("Gate").Add<SceneManagerBase>();
        var resume = ComeBackTo(view => view.delayContinue = 1);
        // The release is due after 3 seconds, so the tap at 1.1 seconds falls inside the block
        // when there is one. The button's delay and the fade must go on although Time.Scale is
        // zero.
        gate.BlockInput(gateBlocked, 3);
        _game.Run(0.9f);
        Assert.Equal((0, false), (Time.Scale, resume.buttonContinue!.Owner.ActiveSelf));
        Assert.Equal(1, resume.rootResumeView!.Require<CanvasGroup>().Alpha);

        _game.Run(0.2f);
        Tap(resume.buttonContinue);
        _game.Run(0.5f);
        Assert.Equal((1, false), (Time.Scale, resume.IsResumeViewActive()));
        Assert.Equal(["continue"], _events);
    }

    [Theory]
    [InlineData(false, "resume_app")]
    [InlineData(true, "open")]
    public void AnAdThatNeverAppearsStillLetsThePlayerContinue(bool openAd, string shown)
    {
        // A cooldown left by an earlier ad could keep this one from being asked for.
        AdService.ClearCooldown();
        var resume = ComeBackTo(view => (view.showOpenAd, view.showContinueInterstitial) = (openAd, true));
        _game.Run(0.5f);
        if (!openAd)
            Tap(resume.buttonContinue!);
        // ManualAds records the request but does not report that the ad appeared, so the view has
        // to give up waiting within 10 seconds. The open ad needs no tap, and no interstitial may
        // follow it.
        _game.RunUntil(() => _events.Count > 0 && !resume.IsResumeViewActive(), 10);
        Assert.Equal([shown], _ads.Shown);
        Assert.Equal(1, Time.Scale);
    }

    /// <summary>
    /// With the view gone the player can no longer press continue, so its destruction has to report
    /// the abort and restore the time scale.
    /// </summary>
    [Fact]
    public void LosingTheResumeScreenUnfreezesTheGame()
    {
        var resume = ComeBackTo(view => Listen(view.onAbort, "abort"));
        resume.Owner.DestroyNow();
        Assert.Equal(["abort"], _events);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void APanelSlidesInPastItsPlaceAndOutAgain()
    {
        var rect = _canvas.Panel("Panel").Hidden();
        var slide = rect.Owner.Add(new UITransition { direction = UITransition.TransitionDirection.Bottom });
        slide.Appear(() => _events.Add("in"));
        Assert.Equal(new Vector2(0, -1120), rect.AnchoredPosition);
        _game.Run(0.35f);
        // The panel starts 1120 below its place and overshoots by 56, a twentieth of that, before
        // it settles at zero. Hiding rises to the same 56 before it drops.
        Assert.Equal(new Vector2(0, 56), rect.AnchoredPosition);
        _game.RunUntil(() => _events.Count == 1, 1);
        Assert.Equal(Vector2.Zero, rect.AnchoredPosition);

        slide.Hide(() => _events.Add("out"));
        float highest = float.MinValue;
        // The condition also samples the height whenever it is asked, so the peak is caught
        // without knowing its moment.
        _game.RunUntil(() =>
        {
            highest = Math.Max(highest, rect.AnchoredPosition.Y);
            return _events.Count == 2;
        }, 1);
        Assert.Equal(56, highest);
        Assert.Equal((-1120, false), (rect.AnchoredPosition.Y, rect.Owner.ActiveSelf));
        Assert.Equal(["in", "out"], _events);
    }

    [Fact]
    public void AGroupOfASlidingPanelComesAndGoesByItsOwnEdgeOnly()
    {
        var bar = _canvas.Panel("Bar").Hidden();
        var outer = bar.Owner.Add(new UITransition { direction = UITransition.TransitionDirection.Bottom });
        var inner = bar.Panel("Inner").Owner.Add(new UITransition { direction = UITransition.TransitionDirection.Bottom });
        var left = inner.Transform.Panel("Left");
        left.Owner.Add(new UIEdgeGroup { direction = UITransition.TransitionDirection.Left });
        var button = left.Panel("Button").Sized(50, 50).TopLeft(40, 200);
        outer.Appear();
        _game.Run(1.2f);
        // Taken once the panel has settled; the positions seen later are measured against it.
        var rest = button.ScreenRect.Center;

        // The bar as a whole, and the part of it that a menu puts away and brings back.
        foreach (var slide in (Action[])[() => outer.Hide(), () => outer.Appear(), () => inner.Hide(), () => inner.Appear()])
        {
            var seen = new List<Vector2>();
            // Positions are gathered after a frame while the button is active, into a list made
            // afresh for this slide.
            _game.AfterFrame = () => seen.AddRange(button.Owner.ActiveInHierarchy ? [button.ScreenRect.Center] : []);
            slide();
            _game.Run(1.2f);
            // The 2 means two decimals: the height may not change, so the bar's own move to the
            // bottom must not show in the button. Sideways it has to go more than 300 to the left,
            // and more than 10 past its place to the right, both coming and going.
            Assert.All(seen, at => Assert.Equal(rest.Y, at.Y, 2));
            Assert.Contains(seen, at => at.X < rest.X - 300);
            Assert.Contains(seen, at => at.X > rest.X + 10);
        }
        Assert.Equal(rest, button.ScreenRect.Center);
    }

    /// <summary>
    /// Assembles the page under the canvas, then steps once so that the components get a frame
    /// before the test touches them.
    /// </summary>
    T Build<T>(Func<RectTransform, T> build) where T : Entity
    {
        var built = Templates.Assemble(() => build(RectTransform.Create("Page").Stretch()), _canvas);
        _game.Step();
        return built;
    }

    /// <summary>
    /// The author's settings are applied before the first step. Pausing and resuming with no frame
    /// between them is what brings the view up.
    /// </summary>
    AppResumeView ComeBackTo(Action<AppResumeView> author)
    {
        var resume = Templates.Assemble(ResumeScreen.Add);
        author(resume);
        Listen(resume.onContinue, "continue");
        _game.Step();
        App.SetPaused(true);
        App.SetPaused(false);
        return resume;
    }

    void Listen(EventList list, string name) => list.Add(() => _events.Add(name));

    /// <summary>
    /// Goes by the position on the screen and not through the element's own methods, so what stops
    /// a pointer can stop the tap.
    /// </summary>
    void Tap(Element element) => _game.Tap(element.RectTransform.ScreenRect.Center);
}
