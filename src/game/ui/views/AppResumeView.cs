/*
 * Follows the app's pauses and returns. OnAppPause records a pause in _statePaused, and the return
 * leads to Resume, which starts either the open-ad routine or the resume screen with its delayed
 * button. An open ad that has ended and a click on the button both lead to TriggerContinue, which
 * may put an interstitial before CloseAndContinue. Disabling the component while the screen is up
 * takes the abort path instead. Both ways out go through Close, which hides the view and sets time
 * running again where the screen had stopped it.
 */
namespace KVB.AppResumeView;

/// <summary>Greets the player who returns: with the app-open ad behind a cover, or with a screen and a continue button.</summary>
public sealed class AppResumeView : Component
{
    const float CoverSeconds = 0.4f;
    const float InterstitialTimeout = 2;

    public bool showOpenAd;
    public bool showMrecAd;
    public bool showContinueInterstitial;
    public float delayContinue = 3;
    public bool pauseTimescale;
    public AnimatedDisplayObject? rootResumeView;
    public PastelButton? buttonContinue;
    public EventList onAppPause = new();
    public EventList onAppResume = new();
    public EventList onContinue = new();
    public EventList onAbort = new();

    [Transient] bool _statePaused;
    [Transient] bool _disabled;

    bool InUse => !_disabled && !PQ.IsSafeModeDevice() && SettingsService.GetVariableBool("kv_resume_view", true);

    bool ShowsMrec => SettingsService.GetVariableBool("kv_resume_mrec", showMrecAd);

    public bool IsResumeViewActive() => rootResumeView.Exists() && rootResumeView.ActiveSelf;

    /// <summary>Switches the view off for the rest of the scene.</summary>
    public void ForceDisable()
    {
        // Goes straight to Close, so neither onContinue nor onAbort is raised here.
        _disabled = true;
        if (IsResumeViewActive())
            Close();
    }

    public void TriggerContinue()
    {
        Announce("CONTINUE");
        bool wantsInterstitial = SettingsService.GetVariableBool("kv_resume_interstitial", showContinueInterstitial);
        if (wantsInterstitial && !showOpenAd && AdService.IsInterstitialAdReady(checkCooldown: true))
            StartRoutine(ContinueThroughInterstitial());
        else
            CloseAndContinue();
    }

    public void TriggerContinueAbort()
    {
        // OnDisable calls this each time, so without the check a disable with no screen up would
        // raise onAbort.
        if (!IsResumeViewActive())
            return;
        Announce("ABORT");
        Close();
        onAbort.Invoke();
    }

    protected override void OnStart()
    {
        buttonContinue?.onValidClick.Add(TriggerContinue);
        buttonContinue?.OnClick.Add(ContinueIfFrozen);
        if (showOpenAd && InUse)
            AdService.PrepareOpenAd();
    }

    protected override void OnDisable() => TriggerContinueAbort();

    protected override void OnAppPause(bool paused)
    {
        if (!InUse)
            return;
        // A pause under a full-screen ad is not recorded, so _statePaused stays false and the
        // return from that ad brings up no resume view.
        if (paused && !AdService.IsFullScreenAdUnderWay())
            RegisterPause();
        else if (!paused && _statePaused)
            Resume();
    }

    static void Announce(string step) => Log.Info($"--------------------- {step} ---------------------");

    void RegisterPause()
    {
        Announce("PAUSE");
        _statePaused = true;
        AnalyticsService.TrackEvent("kv_resumeView");
        onAppPause.Invoke();
    }

    void Resume()
    {
        Announce("RESUME");
        _statePaused = false;
        if (showOpenAd)
            StartRoutine(ShowOpenAd());
        else
            ShowResumeScreen();
        onAppResume.Invoke();
    }

    void ShowResumeScreen()
    {
        if (pauseTimescale)
            Time.Scale = 0;
        ShowScreen(true);

        if (buttonContinue.Exists())
        {
            float delay = SettingsService.GetVariableFloat("kv_resume_delay", delayContinue);
            // A delay of 0 shows the button at once; 3 hides it and brings it back after three
            // real seconds.
            ShowButton(delay <= 0);
            if (delay > 0)
                StartRoutine(ShowButtonAfter(delay));
        }

        if (ShowsMrec)
        {
            AdService.HideBanner();
            AdService.ShowMRec();
        }
    }

    IEnumerator<Wait> ShowButtonAfter(float seconds)
    {
        // Scaled time may stand at 0 here, and a scaled wait would then never end.
        yield return Wait.RealSeconds(seconds);
        ShowButton(true);
    }

    IEnumerator<Wait> ShowOpenAd()
    {
        // With no ad ready the routine ends here, with no cover and no onContinue.
        if (!AdService.IsOpenAdReady() || AdService.IsFullScreenAdUnderWay())
            yield break;

        ShowScreen(true);
        ShowButton(false);
        yield return Wait.RealSeconds(CoverSeconds);
        AdService.ShowOpenAd();
        yield return Wait.NextFrame;
        ShowScreen(false);
        yield return Wait.While(AdService.IsFullScreenAdUnderWay);
        TriggerContinue();
    }

    IEnumerator<Wait> ContinueThroughInterstitial()
    {
        AdService.ShowInterstitialAd("resume_app");
        ShowButton(false);
        double giveUpAt = Time.Real + InterstitialTimeout;
        // The screen stays up until the ad is active, but for about two real seconds at most:
        // begun at 100, the wait gives up at 102.
        while (!AdService.IsFullScreenAdActive() && Time.Real < giveUpAt)
            yield return Wait.NextFrame;
        CloseAndContinue();
    }

    // The gate is released in scaled time. Frozen while it is blocked, the game could never go on.
    void ContinueIfFrozen()
    {
        // A click through an open gate is left to onValidClick, so that one click does not
        // continue twice.
        if (Time.Scale == 0 && !buttonContinue!.IsGateOpen)
            TriggerContinue();
    }

    void CloseAndContinue()
    {
        Close();
        onContinue.Invoke();
    }

    void Close()
    {
        // In this class time is stopped in ShowResumeScreen alone, which is not used with
        // showOpenAd, so the scale is left as it is there.
        if (pauseTimescale && !showOpenAd)
            Time.Scale = 1;
        if (ShowsMrec)
            AdService.HideMRec();
        ShowScreen(false);
    }

    void ShowScreen(bool show) => rootResumeView.OrNull()?.Owner.ShowHideAnimated(show);

    void ShowButton(bool show) => buttonContinue.OrNull()?.Owner.SetActive(show);
}
