namespace Pellan.Game;

public enum ConsentState { NoAnswer, Approval, Refusal }

public enum ConsentTopic { Minimal, Analytics, PersonalAds }

public enum ConsentCompatibility { Simple, Tcf2 }

/// <summary>One way of asking for consent. By itself it suits no consent mode, so it is never chosen.</summary>
public class ConsentSourceBase : SourceBaseT<ConsentService>
{
    public override IEnumerator<Wait> InitializeBeforeConsent()
    {
        yield return Wait.EndOfFrame;
    }

    public override IEnumerator<Wait> InitializeAfterConsent()
    {
        yield return Wait.EndOfFrame;
    }

    /// <summary>A source that takes part must call <paramref name="done"/>: start-up waits for it without a limit.</summary>
    public virtual void RequestConsent(Action done) { }

    public virtual void EditConsent(Action done) { }

    public virtual ConsentState GetDefaultConsent(ConsentTopic topic) => ConsentState.Approval;

    public virtual ConsentState GetConsentState(ConsentTopic topic) => ConsentState.NoAnswer;

    public virtual bool IsEditConsentAvailable() => false;

    public virtual bool CheckCompatibility(ConsentCompatibility compatibility) => false;

    public virtual void GetData(ConsentCompatibility compatibility, Action<string>? receiver) => receiver?.Invoke("");
}
