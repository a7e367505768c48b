/*
 * Checks how KVBCore brings services up: the order of the phases, the sources it leaves out, and
 * what the static services answer when there is no profile at all. Traced sources and the core's
 * own events write into one shared list, so a single string shows the whole sequence. The last
 * test covers a core that lives on through a scene change.
 */
namespace Pellan.Tests;

public class CoreTests
{
    [Fact]
    public void PhasesRunInOrderWithStorageFirstAndUnusableSourcesLeftOut()
    {
        using var game = new ServicesFixture(start: false);
        List<string> steps = [];
        game.Profile.services =
        [
            null,
            new Traced<AttributionService>("disabled", steps) { executionMode = SourceBase.ExecutionMode.Disabled },
            new Traced<AttributionService>("editor", steps) { executionMode = SourceBase.ExecutionMode.EditorOnly },
            new Traced<AttributionService>("a", steps),
            new Traced<DataStorageService>("storage", steps),
            new Traced<DataStorageService>("second storage", steps),
            new Traced<AttributionService>("b", steps) { executionMode = SourceBase.ExecutionMode.RuntimeOnly },
        ];
        game.AddCore();
        game.Core.onInitialized.Add(() => steps.Add("INITIALIZED"));
        game.Core.onPreloaded.Add(() => steps.Add("PRELOADED"));
        game.Core.onConsent.Add(() => steps.Add("CONSENT"));
        game.RunUntil(() => game.IsReady);

        // "<" marks the work before consent and ">" the work after it; each phase has to finish
        // for all sources before the next event is raised.
        Assert.Equal("INITIALIZED <storage <a <b PRELOADED CONSENT >storage >a >b", string.Join(' ', steps));
        Assert.Contains("Service only allows one source provider", game.Warnings);
    }

    [Fact]
    public void WithoutAProfileStartUpEndsAndEveryServiceAnswersItsDefault()
    {
        using var game = new Sandbox();
        bool ready = false;
        new SceneObject("Core").Add<KVBCore>().onReady.Add(() => ready = true);
        game.Step();
        int reward = 0;
        AdService.ShowRewardedAd(amount => reward = amount, "rescue");
        DataStorageService.SetInt("cash", 5);

        Assert.True(ready);
        Assert.Equal(["KVB No Services Profile found"], game.TakeErrors());
        // The reward callback still comes, with -1, so a caller waiting for it isn't left hanging.
        // The 5 written to cash is held nowhere, so the read returns its default of 7.
        Assert.Equal((-1, 7, 3), (reward, DataStorageService.GetInt("cash", 7), SettingsService.GetVariableInt("n", 3)));
        Assert.True(ConsentService.CheckSimpleConsent(ConsentTopic.PersonalAds));
    }

    [Fact]
    public void LowMemoryIsReportedWithTheSceneThatTheServicesOutlivedInto()
    {
        using var game = new ServicesFixture();
        Scenes.Register("next", _ => { });
        // Three frames give the load time to complete before the warning is raised, and the event
        // must then carry the new scene's name.
        game.Core.LoadScene("next");
        game.Step(3);
        App.WarnLowMemory();

        Assert.Equal("next", Assert.Single(game.Analytics.Named("kv_lowMemory"))["scenename"]);
        Assert.True(game.Core.Exists());
    }

    sealed class Traced<TService>(string name, List<string> steps) : SourceBaseT<TService> where TService : ServiceBase, new()
    {
        public override IEnumerator<Wait> InitializeBeforeConsent() => Trace("<");

        public override IEnumerator<Wait> InitializeAfterConsent() => Trace(">");

        IEnumerator<Wait> Trace(string phase)
        {
            // Waiting a frame before recording exposes a core that starts the next source or phase
            // without letting this one finish.
            yield return Wait.NextFrame;
            steps.Add(phase + name);
        }
    }
}
