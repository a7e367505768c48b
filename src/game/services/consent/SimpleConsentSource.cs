/*
 * Answers consent questions from a single stored yes that covers all topics alike. RequestConsent
 * finishes at once if that yes is stored; otherwise it shows a copy of the dialog and finishes
 * when the player accepts. Until then both the state and the default are NoAnswer, which the
 * service treats as no consent.
 */
namespace Pellan.Game;

/// <summary>Asks with the game's own dialog, which can only be accepted, and remembers the answer.</summary>
public class SimpleConsentSource : ConsentSourceBase
{
    internal const string StorageKey = "_simpleConsent";

    public SimpleConsentUi? dialogTemplate;
    public string urlPrivacyPolicy = ShippedPages.AddressOf(ShippedPages.Privacy);

    bool _consent;

    public override bool QueryActive() => dialogTemplate != null;

    public override void RequestConsent(Action done)
    {
        _consent = DssRt.GetBool(StorageKey);
        if (_consent)
        {
            done();
            return;
        }

        // The template is not null here, because the core picks only a source whose QueryActive is
        // true.
        var dialog = dialogTemplate!.Copy();
        dialog.OnViewPolicy += () => App.OpenUrl(urlPrivacyPolicy);
        dialog.OnAccept += () =>
        {
            DssRt.SetBool(StorageKey, true);
            DssRt.Save();
            _consent = true;
            done();
        };
    }

    public override void EditConsent(Action done) => done();

    public override ConsentState GetDefaultConsent(ConsentTopic topic) => ConsentState.NoAnswer;

    public override ConsentState GetConsentState(ConsentTopic topic) => _consent ? ConsentState.Approval : ConsentState.NoAnswer;

    public override bool CheckCompatibility(ConsentCompatibility compatibility) => compatibility == ConsentCompatibility.Simple;
}
