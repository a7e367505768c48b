namespace Pellan.Tests;

/// <summary>A sandbox in which the game's own services have started, with consent given.</summary>
public class ServicesFixture : Sandbox
{
    /// <param name="remoteSettings">A flat JSON object.</param>
    /// <param name="start">False leaves <see cref="Start"/> to the test, which can first prepare files and stand-ins.</param>
    public ServicesFixture(string? remoteSettings = null, SandboxOptions? options = null, bool start = true) : base(options)
    {
        Prepare();
        if (remoteSettings != null)
            ServicesSetup.SetRemoteSettings(remoteSettings);
        if (start)
            Start();
    }

    public RecordedAnalytics Analytics { get; } = new();

    /// <summary>The ad stand-in: set its <see cref="LocalAdMediation.Supply"/>, look at what it is showing.</summary>
    public LocalAdMediation Ads => LocalAdMediation.Current;

    public ServicesProfile Profile => Resources.Load<ServicesProfile>(ServicesContent.ProfilePath)!;

    public KVBCore Core { get; private set; } = null!;

    public bool IsReady { get; private set; }

    /// <summary>Runs start-up to its end.</summary>
    public void Start()
    {
        ServicesSetup.GiveConsent();
        AddCore();
        RunUntil(() => IsReady);
    }

    /// <summary>Only adds the core, which starts in the next frame and asks for consent if it has to.</summary>
    public void AddCore()
    {
        Core = ServicesContent.AddCore(new SceneObject("Services"));
        Core.onReady.Add(() => IsReady = true);
    }

    public override void Relaunch(bool quit = true)
    {
        RelaunchEngine(quit);
        Start();
    }

    /// <summary>A new launch in which the services have not started yet.</summary>
    public void RelaunchEngine(bool quit = true)
    {
        base.Relaunch(quit);
        Prepare();
    }

    /// <summary>Ads take about four seconds to load after start-up.</summary>
    public void WaitForAds() => RunUntil(() => AdService.IsRewardedAdReady(), seconds: 60);

    /// <summary>Sits through the full-screen ad that is showing or about to, and closes it.</summary>
    public void WatchAd()
    {
        RunUntil(() => Ads.Showing is { IsFinished: true });
        CloseAd();
    }

    /// <summary>Closes the ad as soon as it allows, as the network would: a rewarded one with no reward.</summary>
    public void CloseAd()
    {
        RunUntil(() => Ads.Showing is { CanClose: true });
        Ads.Showing!.Close();
        Step(2);
    }

    void Prepare()
    {
        IsReady = false;
        Analytics.Listen();
        ServicesContent.Register();
    }
}
