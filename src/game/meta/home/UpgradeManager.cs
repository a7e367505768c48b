/*
 * Stored levels are the only record of what is owned; the models, title and badge are derived from
 * them by RefreshModels. A purchase stores its level first, then OnUpgrade starts a routine that
 * hides the interface, turns the camera, refreshes the models and raises UpdateState for the
 * buttons. The busy flag spans that routine and makes UpgradeButton ignore clicks until it ends.
 */
namespace Pellan.Game;

/// <summary>Turns the stored upgrade levels into furniture, and sells the next ones.</summary>
public sealed partial class UpgradeManager : Component
{
    /// <summary>The home level from which single props are sold.</summary>
    public const int PROP_LEVEL = 3;

    public UpgradeItem[] items = [];
    public UpgradeSingleProp[] props = [];
    public SceneObject camConfetti = null!;

    /// <summary>Carries a <see cref="UITransition"/>.</summary>
    public SceneObject rootHomeUi = null!;
    public SceneObject? activateComplete;

    /// <summary>Its first child holds the number of upgrades left.</summary>
    public SceneObject? todoBadge;
    public Label txtTitle = null!;

    [Transient] bool _busy;

    /// <summary>Raised after each purchase and after a reset.</summary>
    public event Action? UpdateState;

    public bool IsBusy() => _busy;

    public void LevelUp(string key)
    {
        // Read before the new level is stored, because that can raise the home level and with it
        // the price: an item priced 1000 costs 1000 at home level 0 but 1200 at level 1.
        int price = GetPrice(key);
        int level = GetLevel(key);
        if (!CanLevelUp(key, checkCash: true))
            return;
        HomeData.BuyUpgradeLevel(key, level + 1, price);
        OnUpgrade(key);
    }

    public void LevelUpAd(string key)
    {
        if (!CanLevelUp(key, checkCash: false))
            return;
        HomeData.SetUpgradeLevel(key, GetLevel(key) + 1);
        OnUpgrade(key);
    }

    /// <summary>Runs the purchase sequence. It buys nothing by itself.</summary>
    public void OnUpgrade(string key)
    {
        // Set before the routine starts, so no second click gets in during the camera turn and the
        // two seconds of confetti.
        _busy = true;
        StartRoutine(ShowPurchase(key));
    }

    public void OnGameReset()
    {
        // Reads the stored levels, so they must be cleared before this call.
        RefreshModels();
        // RefreshModels only ever switches props to bought, so a reset has to put their
        // replacements back here.
        foreach (var prop in props)
            ShowProp(prop, bought: false);
        UpdateState?.Invoke();
    }

    public void RefreshModels()
    {
        int homeLevel = GetCurrentLevel();
        txtTitle.Text = "Home: Level " + (homeLevel + 1);
        foreach (var item in items)
        {
            if (item.rootModels != null)
                SetModelLevel(item.rootModels, GetLevel(item.key), item.incremental);
        }
        foreach (var prop in props)
        {
            if (homeLevel >= PROP_LEVEL && GetLevel(prop.key) > 0)
                ShowProp(prop, bought: true);
        }

        // Below PROP_LEVEL this counts the items that hold the home level back; from there on, the
        // props not yet bought.
        int left = CountUpgradesLeft();
        activateComplete?.SetActive(left <= 0);
        todoBadge?.SetActive(left > 0);
        if (todoBadge?.Transform.GetChild(0).Get<IText>() is { } count)
            count.Text = left.ToString();
    }

    public void SetModelLevel(SceneObject root, int level, bool incremental)
    {
        // At level 1 of three models, an incremental item shows the first two and any other item
        // only the second.
        for (int i = 0; i < root.Transform.ChildCount; i++)
            root.Transform.GetChild(i).Owner.SetActive(incremental ? i <= level : i == level);
    }

    protected override void OnStart() => RefreshModels();

    static void ShowProp(UpgradeSingleProp prop, bool bought)
    {
        prop.rootModel?.SetActive(bought);
        prop.rootModelReplace?.SetActive(!bought);
    }

    IEnumerator<Wait> ShowPurchase(string key)
    {
        rootHomeUi.SetActive(false);
        yield return Wait.EndOfFrame;

        float angle = GetCamAngle(key);
        // A negative yaw skips both the turn and its wait, so the models change at once where the
        // camera already looks.
        if (angle >= 0 && Camera.Main is { } camera)
        {
            Tween.LocalRotation(camera.Transform, Quaternion.Euler(0, angle, 0), 0.5f);
            yield return Wait.Seconds(0.5f);
        }

        camConfetti.SetActive(true);
        PellanHaptics.Haptic(HapticsPresetType.MediumImpact);
        RefreshModels();
        UpdateState?.Invoke();
        yield return Wait.Seconds(2);

        rootHomeUi.Require<UITransition>().Appear();
        camConfetti.SetActive(false);
        _busy = false;
        // The level was stored before this routine began, so the check already includes this
        // purchase.
        if (CheckIsHomeCompleted())
            AnalyticsService.TrackEvent("home1_completed");
    }
}
