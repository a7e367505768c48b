/*
 * Each button sells the next level of the upgrade named by its key, and asks UpgradeManager for
 * level, price and permission. RefreshUI runs on enable and on the manager's UpdateState, and
 * settles whether the sale goes by cash or by ad. ClickBuy then follows that stored choice, so the
 * choice must be current when the click comes.
 */
namespace Pellan.Game;

/// <summary>Sells one upgrade: for cash or, when that is short, for a rewarded ad.</summary>
public sealed class UpgradeButton : Component
{
    public const string AdLabelPath = "UI/AdLabel";

    const int HighestAdPrice = 2300;

    public string key = "";
    public Label txtPrice = null!;

    [Transient] UpgradeManager _manager = null!;
    [Transient] Button _button = null!;
    [Transient] bool _buyThroughAd;
    [Transient] Image? _imgAdLabel;
    [Transient] AdLogic? _ads;

    public void RefreshUI()
    {
        int level = _manager.GetLevel(key);
        // An item may not run ahead of the home: at home level 1, one already at level 2 hides
        // until the lowest unfinished item catches up.
        Owner.SetActive(_manager.CanLevelUp(key, checkCash: false) && level <= _manager.GetCurrentLevel());
        ActivateTutor(_manager.CanLevelUp(key, checkCash: true) && level == 0);
        UpdateAdBuyState();

        int price = _manager.GetPrice(key);
        txtPrice.Text = "$" + UIUtil.FormatNumber(price);
        _button.Interactable = HomeData.CanSpendCash(price) || _buyThroughAd;
    }

    public void UpdateAdBuyState()
    {
        if (!Owner.ActiveSelf)
            return;
        int price = _manager.GetPrice(key);
        // With 2000 in cash, a price of 2300 can go by ad, but 2301 cannot and leaves the button
        // disabled.
        _buyThroughAd = !HomeData.CanSpendCash(price) && price <= HighestAdPrice && _ads != null && AdLogic.CanUpgradeHome();
        if (_buyThroughAd)
            _imgAdLabel ??= Resources.Load<Image>(AdLabelPath)?.Copy(txtPrice.Transform.Parent);
        _imgAdLabel?.Owner.SetActive(_buyThroughAd);
        txtPrice.Owner.SetActive(!_buyThroughAd);
    }

    public void ActivateTutor(bool active)
    {
        foreach (var child in Transform.Children)
        {
            if (string.Equals(child.Name, "@@tutor@@", StringComparison.OrdinalIgnoreCase))
                child.Owner.SetActive(active);
        }
    }

    public void ClickBuy()
    {
        if (_manager.IsBusy())
            return;
        PellanHaptics.Haptic(HapticsPresetType.Selection);
        // An ad sale happens just because the cash is short, so only a cash sale checks it.
        if (!_manager.CanLevelUp(key, checkCash: !_buyThroughAd))
            return;
        if (_buyThroughAd)
        {
            AdLogic.ShowHomeUpgradeAd(BuyIfRewarded);
            return;
        }
        _manager.LevelUp(key);
        TrackEvents.HomePurchase();
    }

    protected override void OnCreate()
    {
        _ads = Scenes.Find<AdLogic>();
        _manager = Scenes.Find<UpgradeManager>()!;
        _button = GetInChildren<Button>()!;
        // Subscribed at creation rather than on enable, so a button that has hidden itself still
        // hears the update that shows it again.
        _manager.UpdateState += RefreshUI;
    }

    protected override void OnEnable() => RefreshUI();

    void BuyIfRewarded(bool rewarded)
    {
        if (!rewarded)
            return;
        _manager.LevelUpAd(key);
        TrackEvents.HomePurchaseAd();
    }
}
