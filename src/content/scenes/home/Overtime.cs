namespace Pellan.Content;

/// <summary>A little cash for an ad, once for each pay day. Its object is the button that opens the offer.</summary>
sealed class Overtime : Component
{
    const int Pay = 150;
    const string WorkedKey = "overtimeWorked";

    static bool IsWorked => DataStorageService.GetBool(WorkedKey, false);

    /// <summary>Call it once the home has its interface and its salary screen.</summary>
    public static void Add(MetaGameManager home)
    {
        var button = home.uiMain.RoundButton("Overtime", Icons.Cash, Hue.Yellow, 76).BottomRight(60, Ui.BannerHeight + 46);
        var canvas = Ui.Canvas("Overtime Offer", sortOrder: 15);
        var offer = RewardOffer.AddTo(canvas, "OVERTIME", $"Answer one more mail from the sofa for ${Pay}?", Icons.Cash, "overtime");
        button.onValidClick.Bind(offer.Require<AnimatedDisplayObject>(), static dialog => dialog.SetActiveAnimated(true));
        offer.onReward.Bind(button.Owner.Add<Overtime>(), static overtime => overtime.Work());
        home.rootSalary.Add<Renewal>();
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

    /// <summary>On the salary screen, which shows only until the day's salary is claimed.</summary>
    sealed class Renewal : Component
    {
        protected override void OnEnable()
        {
            if (!IsWorked)
                return;
            DataStorageService.SetBool(WorkedKey, false);
            DataStorageService.Save();
        }
    }
}
