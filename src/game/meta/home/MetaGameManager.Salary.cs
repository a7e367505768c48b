namespace Pellan.Game;

// The day's pay.
public sealed partial class MetaGameManager
{
    [Transient] bool _salaryPaid;

    /// <summary>Fired as a pay day's salary screen shows: what the player may have once for each pay day comes round again.</summary>
    public EventList onPayDay = new();

    public void InitPayDay() => txtPayDay.Text = "$" + UIUtil.FormatNumber(_payDay);

    /// <summary>The bonus triples the pay for a rewarded ad, and also when there is no ad to show.</summary>
    public void ClaimSalary(bool bonus)
    {
        if (_salaryPaid || AdService.IsFullScreenAdUnderWay())
            return;
        if (bonus)
            AdService.ShowRewardedAd(_ => PayOnce(3 * _payDay), "pay_day");
        else
            PayOnce(_payDay);
    }

    void ShowSalary()
    {
        // Each pay day brings the career page news, which stays new until the player has read it.
        HomeData.ActivateCareerBubble(true);
        onPayDay.Invoke();
        uiHome.Hide(animate: false);
        rootRoom.SetActive(false);
        rootSalary.SetActive(true);
        uiPayDay.SetActive(true);
    }

    void PayOnce(int amount)
    {
        if (_salaryPaid)
            return;
        _salaryPaid = true;
        // Paid before the show, which leaving or a closed window may cut short. Earning saves the container, so the flag and the
        // cash reach the disk together.
        DataStorageService.SetBool(SalaryClaimedKey, true);
        HomeData.EarnCash(amount);
        StartRoutine(PayOut(amount));
    }

    IEnumerator<Wait> PayOut(int amount)
    {
        yield return Wait.NextFrame;
        uiPayDay.SetActive(false);
        Tween.LocalScale(payCheck.Transform, Vector3.Zero, 0.33f);

        int notes = _payDay > 0 ? Math.Max(1, amount / _payDay) : 1;
        foreach (var note in dollars.Take(notes))
        {
            note.SetActive(true);
            PellanHaptics.Haptic(HapticsPresetType.LightImpact);
            yield return Wait.Seconds(0.4f);
        }
        yield return Wait.Seconds(0.7f);
        ShowRoom();
    }
}
