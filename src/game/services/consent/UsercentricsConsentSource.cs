/*
 * Runs the SDK's consent dialogs from an object that outlives scene changes. RequestConsent
 * creates the SDK component, which EditConsent and GetData then use. Whether the player has to be
 * asked, need not be asked, or the SDK fails to start, the request leads to done, which start-up
 * waits for.
 */
namespace Pellan.Game;

/// <summary>Asks through the consent-management SDK, which keeps the answer and passes its details to the ad SDK.</summary>
public class UsercentricsConsentSource : ConsentSourceBase
{
    public string settingsID = "";

    IConsentSdk? _sdk;

    public override bool QueryActive() => !string.IsNullOrEmpty(settingsID);

    public override void RequestConsent(Action done)
    {
        var host = new SceneObject("Usercentrics");
        host.KeepAcrossScenes();
        var sdk = _sdk = Sdks.AddConsentSdk(host);
        // The asset's own ID serves as the default for the setting.
        sdk.SettingsId = SettingsService.GetVariable("kv_usercentrics", settingsID);
        sdk.ConsentMediation = true;
        sdk.Initialize(
            onReady: status =>
            {
                if (status.ShouldCollectConsent)
                    sdk.ShowFirstLayer(done);
                else
                    done();
            },
            onError: _ =>
            {
                Log.Warning("Usercentrics consent failed to initialize");
                // A failed start must still finish the request, or the consent phase would never
                // end.
                done();
            });
    }

    public override void EditConsent(Action done)
    {
        // Before the first request there is no SDK to show a dialog, so the edit just ends.
        if (_sdk != null)
            _sdk.ShowSecondLayer(showCloseButton: true, done);
        else
            done();
    }

    public override ConsentState GetDefaultConsent(ConsentTopic topic) => ConsentState.NoAnswer;

    public override ConsentState GetConsentState(ConsentTopic topic) => ConsentState.Approval;

    public override bool IsEditConsentAvailable() => true;

    public override bool CheckCompatibility(ConsentCompatibility compatibility) => compatibility == ConsentCompatibility.Tcf2;

    public override void GetData(ConsentCompatibility compatibility, Action<string>? receiver)
    {
        // Without a receiver the SDK is not asked at all.
        if (receiver != null)
            _sdk?.GetTcfData(data => receiver(data.TcString));
    }
}
