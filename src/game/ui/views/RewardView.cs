namespace Pellan.Game;

/// <summary>Offers a reward for a rewarded ad, and gives it at once when no ad is ready. The way out shows only after a delay.</summary>
public class RewardView : Component
{
    public PastelButton? buttonClaim;
    public PastelButton? buttonCancel;
    public float cancelShowDelay = 4;
    public bool autoRewardedAd = true;
    public string adPlacement = "";
    public bool rewardAbortCallsCancel = true;
    public EventList onStart = new();
    public EventList onEnd = new();
    public EventList onClaim = new();
    public EventList onCancel = new();
    public EventList onReward = new();
    public EventList onRewardAbort = new();

    [Transient] bool _adRequested;

    public virtual void OnClaimHandler()
    {
        // While our ad is on its way none is ready, and a second claim would be paid on the spot as well as by the ad.
        if (_adRequested && AdService.IsFullScreenAdUnderWay())
            return;

        onClaim.Invoke();
        if (!autoRewardedAd)
            return;

        _adRequested = AdService.IsRewardedAdReady();
        if (_adRequested)
            AdService.ShowRewardedAd(OnAdResult, adPlacement);
        else
            onReward.Invoke();
    }

    public virtual void OnCancelHandler() => onCancel.Invoke();

    protected override void OnEnable()
    {
        onStart.Invoke();
        if (buttonCancel.Exists())
        {
            buttonCancel.onValidClick.Add(OnCancelHandler);
            buttonCancel.Owner.SetActive(false);
            StartRoutine(ShowCancelLater());
        }
        buttonClaim?.onValidClick.Add(OnClaimHandler);
    }

    protected override void OnDisable()
    {
        onEnd.Invoke();
        buttonCancel?.onValidClick.Remove(OnCancelHandler);
        buttonClaim?.onValidClick.Remove(OnClaimHandler);
    }

    IEnumerator<Wait> ShowCancelLater()
    {
        yield return Wait.EndOfFrame;
        yield return Wait.Seconds(cancelShowDelay);
        buttonCancel.OrNull()?.Owner.SetActive(true);
    }

    void OnAdResult(int amount)
    {
        if (amount > 0)
        {
            onReward.Invoke();
            return;
        }
        onRewardAbort.Invoke();
        if (rewardAbortCallsCancel)
            OnCancelHandler();
    }
}
