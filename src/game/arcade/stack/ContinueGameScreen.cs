/*
 * Counts down from the moment it is enabled, then closes and reports failure, unless ShowAd or
 * CloseScreen ends the offer first.
 */
namespace Pellan.Game;

/// <summary>An offer to play on for an ad, which runs out by itself.</summary>
public sealed class ContinueGameScreen : Component
{
    public float timeInSeconds = 10;
    public Image loadingImg = null!;
    public EventList successCallback = new();
    public EventList failureCallback = new();

    public void ShowAd()
    {
        // Closing first stops the countdown through OnDisable, so it cannot report a failure
        // later.
        CloseScreen();
        AdsManager.Instance!.ShowRewardedAd(OnAdSuccess, OnAdfailed);
    }

    public void CloseScreen() => Owner.SetActive(false);

    protected override void OnEnable() => StartRoutine(CountDown());

    protected override void OnDisable() => StopAllRoutines();

    void OnAdSuccess() => successCallback.Invoke();

    void OnAdfailed() => failureCallback.Invoke();

    IEnumerator<Wait> CountDown()
    {
        float left = timeInSeconds;
        while (left > 0)
        {
            yield return Wait.EndOfFrame;
            left -= Time.Delta;
            loadingImg.FillAmount = left / timeInSeconds;
        }
        // This stops the routine itself, but the step under way still runs to its end and reaches
        // the callback.
        CloseScreen();
        failureCallback.Invoke();
    }
}
