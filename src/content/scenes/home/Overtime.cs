namespace Pellan.Content;

/// <summary>A little cash for an ad, once for each pay day. Its object is the button that opens the offer.</summary>
sealed class Overtime : Component
{
    const int Pay = 150;
    internal const string WorkedKey = "overtimeWorked";

    static bool IsWorked => DataStorageService.GetBool(WorkedKey, false);

    /// <summary>Call it once the home has its interface.</summary>
    public static void Add(MetaGameManager home)
    {
        var button = home.uiMain.RoundButton("Overtime", Icons.Cash, Hue.Yellow, 76).BottomRight(60, Ui.BannerHeight + 46);
        var canvas = Ui.Canvas("Overtime Offer", DrawOrder.Offer);
        var offer = RewardOffer.AddTo(canvas, "OVERTIME", $"Answer one more mail from the sofa for ${Pay}?", Icons.Cash, "overtime");
        button.onValidClick.Bind(offer.Require<AnimatedDisplayObject>(), static dialog => dialog.SetActiveAnimated(true));
        var overtime = button.Owner.Add<Overtime>();
        offer.onReward.Bind(overtime, static o => o.Work());
        home.onPayDay.Bind(overtime, static o => o.Renew());
    }

    protected override void OnEnable() => Owner.SetActive(!IsWorked);

    void Work()
    {
        // The dialog's button still answers while it fades out.
        if (IsWorked)
            return;
        DataStorageService.SetBool(WorkedKey, true);
        HomeData.EarnCash(Pay);
        Owner.SetActive(false);
    }

    /// <summary>A new pay day offers the overtime again, and the button shows once the salary is claimed.</summary>
    void Renew()
    {
        if (!IsWorked)
            return;
        DataStorageService.SetBool(WorkedKey, false);
        DataStorageService.Save();
        Owner.SetActive(true);
    }
}
