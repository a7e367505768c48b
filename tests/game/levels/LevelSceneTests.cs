/*
 * Runs whole levels inside a Sandbox with the services, a flow and a level scene, and checks what
 * reaches the flow, the analytics and the fail menu. The constructor registers scenes and
 * configuration, starts the core and waits for the menu. A test then builds a template, passes it
 * to Play and acts through Click, CloseAd, keys or the scene manager. Results gather in _completed
 * and level events in the Analytics double, so one result counted twice shows up as a second
 * entry.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

/// <summary>Levels with all that surrounds them: the services, a flow, and the level scene with its fail menu.</summary>
public sealed class LevelSceneTests : IDisposable
{
    /// <summary>
    /// A flow that starts nothing by itself, so a level runs only when Play asks for one.
    /// </summary>
    sealed class OneLevelFlow : GameFlowBase
    {
        public override int OnGetFunnelStep() => 0;

        public override string OnGetFunnelStepTitle() => "level";

        protected override void OnStartFlow() { }
    }

    /// <summary>
    /// Stands in for an ad provider. An opened ad stays open, with its reward callback kept, until
    /// CloseAd decides how it ends.
    /// </summary>
    sealed class Ads : AdSourceBase
    {
        public bool Ready { get; set; } = true;

        public Action<int>? Reward { get; private set; }

        public override AdState GetRewardedState() => Ready ? AdState.Ready : AdState.NoFill;

        public override void ShowRewarded(Action<int>? onReward, string placement) => (dummyActive, Reward) = (true, onReward);
    }

    sealed class Analytics : AnalyticsSourceBase
    {
        public List<string> LevelEvents { get; } = [];

        public override void TrackEvent(string name, IReadOnlyDictionary<string, object>? parameters)
        {
            // Drops all other events and strips the prefix, so "kv_level_succeed" is kept as
            // "succeed".
            if (name.StartsWith("kv_level_"))
                LevelEvents.Add(name["kv_level_".Length..]);
        }
    }

    /// <summary>
    /// Field initializers run from top to bottom, so the sandbox exists before the objects below
    /// are made.
    /// </summary>
    readonly Sandbox _app = new();
    readonly Ads _ads = new();
    readonly Analytics _analytics = new();
    readonly Constants _constants = new() { Name = "constants" };
    readonly GlobalVars _globals = new() { Name = Saves.StoryVariables };
    readonly List<LevelResult> _completed = [];
    readonly OneLevelFlow _flow;

    public LevelSceneTests()
    {
        // Scenes and configuration have to be registered before the core and root are added,
        // because starting them loads the menu.
        Scenes.Register("menu", _ => { });
        Scenes.Register("level", _ => BuildLevelScene());
        Resources.Register(PellanRt.DefaultConfigName,
            () => new PellanConfig { startInMenu = MenuStart.Always, globalVars = _globals, variableSets = [_constants] });

        _flow = new SceneObject("Flow").Add<OneLevelFlow>();
        var profile = new ServicesProfile { services = [new LocalDataStorageSource(), _analytics, _ads] };
        new SceneObject("Core").Add(new KVBCore { servicesProfile = profile });
        new SceneObject("Root").Add<PellanRt>();
        _app.RunUntil(() => Scenes.Active.Name == "menu");
        // The root is here for its variables; its chapter flow would take the levels' results.
        Scenes.Find<PellanGameFlow>()!.DestroyNow();
    }

    /// <summary>
    /// Looked up anew at each use, since a retry or restart replaces the level. Tests that compare
    /// before and after must keep their own reference.
    /// </summary>
    static LevelDesigner Level => Scenes.Find<LevelDesigner>()!;

    /// <summary>
    /// The texts of the buttons that can be found, joined in the order of the search, such as
    /// "RETRY|SKIP".
    /// </summary>
    static string Menu => string.Join('|', Scenes.FindAll<PastelButton>().Select(button => button.text!.Text));

    public void Dispose() => _app.Dispose();

    static PastelButton Button(Transform parent, float y, string text = "")
    {
        var rect = RectTransform.Create("Button", parent);
        (rect.Size, rect.AnchoredPosition) = (new(200, 60), new(0, y));
        // The image takes the taps; at 60 high, buttons placed 100 apart do not overlap.
        rect.Owner.Add(new Image { RayTarget = true });
        return rect.Owner.Add(new PastelButton { text = RectTransform.Create("Text", rect).Owner.Add(new Label { Text = text }) });
    }

    static void BuildLevelScene()
    {
        // The buttons get no text here, so the words that the tests read on them come from the
        // manager.
        var menu = RectTransform.Create("Fail menu").Owner.Add<Canvas>();
        menu.Owner.SetActive(false);
        var manager = new SceneObject("Manager").Add(new PellanLevelSceneManager
        {
            gameOverView = menu.Owner,
            buttonRetry = Button(menu.Transform, 0),
            buttonSkip = Button(menu.Transform, -100),
        });
        manager.Owner.Add(new ViewKeys()).onBack.Bind(manager, static m => m.LeaveForMenu());
    }

    /// <summary>A level with one step for each action.</summary>
    static LevelDesigner Template(params LevelAction[] actions) => Templates.Build(() =>
    {
        var level = new SceneObject("Level").Add<LevelDesigner>();
        // The index passed is never below the number of steps so far, so each step goes to the end
        // and the steps keep the order of the arguments.
        foreach (var action in actions)
            new SceneObject("Action", level.AddEmptyStep(actions.Length).Transform).Add(action);
        return level;
    });

    static LevelDesigner RewardLevel(ActionReward reward)
    {
        // The endless second step keeps the level going after the reward, so a result can only
        // come from the reward itself.
        var level = Template(reward, new ActionWait { wait = -1 });
        // The offer sits under the action, so it belongs to the template and comes along when the
        // level is built from it.
        var canvas = RectTransform.Create("Offer", reward.Transform).Owner.Add<Canvas>();
        (reward.buttonClaim, reward.buttonSkip) = (Button(canvas.Transform, 0, "CLAIM"), Button(canvas.Transform, -100, "PASS"));
        return level;
    }

    void Play(LevelDesigner template)
    {
        _flow.StartLevelTask(template, "level", 0, result => _completed.Add(result.levelResult));
        // Gives the level scene time to load and the first steps time to run, so callers can check
        // results straight away.
        _app.Run(0.3f);
    }

    void Click(string text)
    {
        // Single throws when no button or more than one carries the text, so a missing menu fails
        // here and not in a later check.
        _app.Tap(Scenes.FindAll<PastelButton>().Single(button => button.text!.Text == text).RectTransform.ScreenRect.Center);
        _app.Run(0.3f);
    }

    void CloseAd(bool rewarded)
    {
        // The reward is granted while the ad is still open; closing without it counts as an ad
        // broken off early.
        if (rewarded)
            _ads.Reward!(1);
        _ads.dummyActive = false;
        _app.Run(0.3f);
    }

    void SetConstant(GlobalVarMeta constant)
    {
        _constants.constants.Add(constant);
        // Initializing again makes the added constant visible to lookups; tests do this before
        // Play.
        _constants.Initialize();
    }

    /// <summary>
    /// None is the one value that changes on the way: it is handed over as a success.
    /// </summary>
    [Theory]
    [InlineData(LevelResult.None, LevelResult.Succeed, "succeed")]
    [InlineData(LevelResult.Pass, LevelResult.Pass, "pass")]
    [InlineData(LevelResult.Skip, LevelResult.Skip, "skip")]
    [InlineData(LevelResult.GiveUp, LevelResult.GiveUp, "giveup")]
    [InlineData(LevelResult.Abort, LevelResult.Abort, "abort")]
    public void EveryResultButFailureGoesStraightToTheFlowOnce(LevelResult given, LevelResult handedOver, string levelEvent)
    {
        Play(Template(new ActionEndLevel { result = given }));
        var level = Level;
        // The result has already gone out, so none of these three calls may add a result or an
        // event, or reload the level.
        level.SkipLevel();
        level.SucceedLevel();
        level.RetryLevel(false);
        _app.Run(0.3f);

        Assert.Same(level, Level);
        Assert.Equal([handedOver], _completed);
        Assert.Equal([levelEvent], _analytics.LevelEvents);
    }

    /// <summary>
    /// A won level held behind its completion screen: nothing that the player or a step can do then loses the win or counts it
    /// otherwise, or brings on the ad that goes with a retry.
    /// </summary>
    [Theory]
    [InlineData("back key")]
    [InlineData("menu")]
    [InlineData("retry")]
    [InlineData("rescue")]
    [InlineData("restart")]
    [InlineData("restart action")]
    [InlineData("the level's own restart")]
    [InlineData("skip")]
    [InlineData("give up")]
    [InlineData("fail")]
    public void AHeldWinStandsUntilItsRelease(string way)
    {
        // Win and restart run side by side in the first step. The restart takes part in one case
        // only and is disabled in the others.
        var restart = new ActionRestartLevel();
        var both = new ActionParallelList();
        var template = Template(both, new ActionWait { wait = -1 });
        new SceneObject("Win", both.Transform).Add(new ActionEndLevel { result = LevelResult.Succeed });
        new SceneObject("Restart", both.Transform).Add(restart);
        restart.executionMode = way == "restart action" ? LevelAction.ActionExecutionMode.Active : LevelAction.ActionExecutionMode.Disabled;
        // Holds the win back, so that each way of leaving meets a level that is decided but not
        // yet handed over.
        template.levelEndDelay = -1;
        Play(template);
        var level = Level;
        var manager = Scenes.Find<PellanLevelSceneManager>()!;
        Assert.True(level.IsPendingFinish());

        Action act = way switch
        {
            "back key" => () => _app.PressKey(Key.Escape),
            "menu" => manager.LeaveForMenu,
            "retry" => manager.ClickRetry,
            "rescue" => manager.ClickRewardedRescue,
            "restart" => manager.RestartLevel,
            // Whatever else may come to restart the level asks the level itself.
            "the level's own restart" => () => ((LevelBase)level).RestartLevel(0),
            "skip" => manager.SkipLevel,
            "give up" => manager.ClickGiveUp,
            "fail" => () => level.EndLevel(false),
            // The restart action races the win by itself.
            _ => () => _app.Step(),
        };
        act();
        // If the chosen way opened a rewarded ad, it is now paid out, which must not restart the
        // level either.
        _ads.Reward?.Invoke(1);
        _app.Run(0.5f);
        Assert.Same(level, Level);
        Assert.Empty(_completed);
        // Nor does a refused retry leave its interstitial for the next scene change.
        Assert.Equal("", PellanProxyScene._interstitialPlacement);

        // Releases the held win, which must now reach the flow and the analytics exactly once.
        level.levelEndDelay = 0;
        _app.Run(0.3f);
        Assert.Same(level, Level);
        Assert.Equal([LevelResult.Succeed], _completed);
        Assert.Equal(["succeed"], _analytics.LevelEvents);
    }

    [Fact]
    public void AResultGivenBeforeLoadingIsHandedOverWithoutRunningAStep()
    {
        // Supplies the loaded scene and a running flow; its own level never gives a result.
        Play(Template(new ActionWait { wait = -1 }));
        var early = Template(new ActionFail()).Copy();
        // The result comes before OnLoaded, so it has to wait. The copy's only step would fail, so
        // receiving Skip shows that no step ran.
        early.SkipLevel();
        Assert.Empty(_completed);
        early.OnLoaded(0);
        Assert.Equal([LevelResult.Skip], _completed);
        Assert.Equal(["skip"], _analytics.LevelEvents);
    }

    [Fact]
    public void AResultGivenWhileTheSceneryLoadsIsNotLost()
    {
        // The scenery's builder skips the level in the middle of loading, when its steps have not
        // begun.
        Scenes.Register("office", _ => Level.SkipLevel());
        var template = Template(new ActionFail());
        template.sceneName = "office";
        Play(template);
        Assert.Equal([LevelResult.Skip], _completed);
        Assert.Equal(["skip"], _analytics.LevelEvents);
    }

    /// <summary>
    /// DefaultConfig follows the constant, and without a constant giving up is not offered. Yes and
    /// No on the level override it. With three steps, a failure at the first offers only a retry,
    /// even where giving up is allowed.
    /// </summary>
    [Theory]
    [InlineData(1, BooleanConfiguration.DefaultConfig, true, "RETRY|SKIP")]
    [InlineData(1, BooleanConfiguration.DefaultConfig, null, "RETRY")]
    [InlineData(1, BooleanConfiguration.No, true, "RETRY")]
    [InlineData(1, BooleanConfiguration.Yes, false, "RETRY|SKIP")]
    [InlineData(3, BooleanConfiguration.Yes, true, "RETRY")]
    public void AFailureAtTheFirstStepOffersARetryAndPerhapsGivingUp(int steps, BooleanConfiguration allowed, bool? constant, string menu)
    {
        if (constant is { } value)
            SetConstant(new() { id = "pellanCanGiveUp", type = GlobalVarType.Bool, initialValueBool = value });
        var template = Template([.. Enumerable.Range(0, steps).Select(_ => new ActionFail())]);
        (template.giveUpAllowed, template.levelEndDelay) = (allowed, 0.1f);
        // The end delay of 0.1 passes within the 0.3 that Play runs, so the menu is up when this
        // returns.
        Play(template);
        Assert.Equal(menu, Menu);
        Assert.Equal(["fail"], _analytics.LevelEvents);

        // Takes the last button: SKIP hands over GiveUp, while a lone RETRY hands nothing to the
        // flow.
        Click(menu.Split('|')[^1]);
        Assert.Equal(menu.EndsWith("SKIP") ? [LevelResult.GiveUp] : [], _completed);
    }

    /// <summary>
    /// The second of three steps fails, so a rescue restarts at step 1 and a plain retry at 0.
    /// Without an ad to show, the rescue is free. Only the plain retry leaves an interstitial
    /// waiting.
    /// </summary>
    [Theory]
    [InlineData("RESCUE", true, 1, "")]
    [InlineData("RESCUE", false, 1, "")]
    [InlineData("NO THANKS", true, 0, "level_retry")]
    public void ALaterFailureOffersARescueAtItsStep(string choice, bool adReady, int restartsAt, string placement)
    {
        _ads.Ready = adReady;
        Play(Template(new ActionDebug(), new ActionFail(), new ActionDebug()));
        var failed = Level;
        Assert.Equal("RESCUE|NO THANKS", Menu);
        Click(choice);
        // Entered when the choice opened a rewarded ad. Closing it early leaves the failed level
        // in place with its menu usable, and the second attempt earns the rescue.
        if (_ads.dummyActive)
        {
            CloseAd(rewarded: false);
            Assert.Same(failed, Level);
            Click(choice);
            CloseAd(rewarded: true);
        }
        Assert.NotSame(failed, Level);
        Assert.Equal((restartsAt, placement), (Level.GetProgressParameter(), PellanProxyScene._interstitialPlacement));
    }

    /// <summary>
    /// The level's own mode wins over the constant, as the last row shows with Cooldown against
    /// "none". Always also clears a running cooldown, whereas the other two leave it alone.
    /// </summary>
    [Theory]
    [InlineData("Always", AdModeConfiguration.DefaultConfig, "level_retry", false)]
    [InlineData("NONE", AdModeConfiguration.DefaultConfig, "", true)]
    [InlineData("none", AdModeConfiguration.Cooldown, "level_retry", true)]
    public void ARetryDecidesItsInterstitial(string constant, AdModeConfiguration own, string placement, bool inCooldown)
    {
        SetConstant(new() { id = "pellanAdModeRetry", initialValueString = constant });
        var template = Template(new ActionFail());
        template.retryAdMode = own;
        Play(template);
        // Started after Play and before the click, so that the retry meets a running cooldown.
        AdService.StartCooldown(60);
        Click("RETRY");
        Assert.Equal((placement, inCooldown), (PellanProxyScene._interstitialPlacement, AdService.IsInCooldown()));
    }

    [Fact]
    public void TheBackKeyLeavesARunningLevel()
    {
        Play(Template(new ActionWait { wait = -1 }));
        _app.PressKey(Key.Escape);
        Assert.Equal("menu", Scenes.Active.Name);
    }

    /// <summary>
    /// The host knows just two outcomes, so a skipped level is reported as a failure.
    /// </summary>
    [Theory]
    [InlineData(LevelResult.Succeed, "complete")]
    [InlineData(LevelResult.Fail, "fail")]
    [InlineData(LevelResult.Skip, "fail")]
    public void AnEmbeddedLevelReportsOnlyToItsHost(LevelResult result, string expected)
    {
        List<string> heard = [];
        var host = new SceneObject("Host").Add(new EmbeddedLevel { levelTemplate = Template(new ActionEndLevel { result = result }) });
        host.onStart.Add(() => heard.Add("start"));
        host.onComplete.Add(() => heard.Add("complete"));
        host.onFail.Add(() => heard.Add("fail"));
        _app.Step();
        host.LoadLevel();
        Assert.Equal(["start", expected], heard);
        // An embedded level must not be counted among the flow's own levels.
        Assert.Empty(_analytics.LevelEvents);
    }

    [Theory]
    [InlineData(true, 1)]
    [InlineData(false, 0)]
    public void ARestartActionReloadsTheLevel(bool keepProgress, int step)
    {
        // The restart sits in step 1, which is therefore the progress that is kept; otherwise the
        // new level begins at 0.
        Play(Template(new ActionWaitForInput(), new ActionRestartLevel { keepProgress = keepProgress }));
        var first = Level;
        _app.Tap(Vector2.One);
        // There may be no level at all while the scene reloads, hence the null check.
        _app.RunUntil(() => Level != null && Level != first);
        Assert.Equal(step, Level.GetProgressParameter());
    }

    /// <summary>
    /// With 4 coins the condition holds and the true action ends the level with Pass. With 0 the
    /// false action fails, but the branch hides that and the level succeeds.
    /// </summary>
    [Theory]
    [InlineData(4, LevelResult.Pass)]
    [InlineData(0, LevelResult.Succeed)]
    public void ABranchRunsWhatItsConditionChoosesAndHidesAFailure(int coins, LevelResult result)
    {
        _globals.SetInt("coins", coins);
        var branch = new ActionBranch();
        var template = Template(branch);
        var condition = new Condition { variableName = "global/coins", compareWithVar = false, stringValue = "4" };
        branch.Owner.Add(new Conditional { conditions = [condition] });
        branch.actionTrue = new SceneObject("True", branch.Transform).Add(new ActionEndLevel { result = LevelResult.Pass });
        branch.actionFalse = new SceneObject("False", branch.Transform).Add<ActionFail>();
        Play(template);
        Assert.Equal([result], _completed);
    }

    [Fact]
    public void ARewardIsPaidOnceAndSavedEvenAfterAnAdWasClosedEarly()
    {
        _globals.SetInt("coins", 4);
        // Saves 4 coins as the state that a later Revert falls back to.
        _globals.Commit();
        Play(RewardLevel(new() { globalVariable = "coins" }));
        Click("CLAIM");
        // Pressed while the ad is open, this must do nothing, or the second claim would find the
        // offer gone.
        Click("PASS");
        CloseAd(rewarded: false);
        Click("CLAIM");
        CloseAd(rewarded: true);
        Click("PASS");

        // Revert discards whatever was not committed, so finding 4 + 1 = 5 proves that the payment
        // was saved. The last PASS has neither taken it back nor added to it.
        _globals.Revert();
        Assert.Equal(5, _globals.GetInt("coins"));
        Assert.True(Scenes.Find<ActionReward>()!.IsRunning());
        Assert.Empty(_completed);
    }

    /// <summary>
    /// With no ad available, CLAIM ends like PASS and pays the skip amount of 2. Whether the level
    /// then stops with Skip depends on skipEndsLevel.
    /// </summary>
    [Theory]
    [InlineData("PASS", false)]
    [InlineData("CLAIM", true)]
    public void ARewardIsSkippedByChoiceOrForWantOfAnAd(string choice, bool skipEndsLevel)
    {
        _ads.Ready = false;
        Play(RewardLevel(new() { globalVariable = "coins", amountSkip = 2, skipEndsLevel = skipEndsLevel }));
        Click(choice);
        Assert.Equal(2, _globals.GetInt("coins"));
        Assert.Equal(skipEndsLevel ? [LevelResult.Skip] : [], _completed);
        Assert.Equal(skipEndsLevel ? 0 : 2, LevelAction.GetPreviousActionStateInt());
    }
}
