/*
 * Builds a view for each item and runs the selecting and buying, while a subclass supplies the
 * cash and the owned and selected IDs, and stores the outcome. InitShopList has to run first; each
 * view's button then calls selectItem. A locked item is only remembered and reported there, and
 * BuyItem completes the purchase later. The lock flag in the item's data decides which way a pick
 * goes.
 */
namespace Quillon;

/// <summary>A shop of items that are bought once, of which one is selected. A subclass supplies the items and keeps the results.</summary>
public abstract class ShopManager<T> : Component where T : ShopItemData
{
    public Transform container = null!;
    public SceneObject shopItemTemplate = null!;
    public ShopItem? selectedShopItem;
    public ShopItem? selectedShopItemforBuying;
    public float availableCash;
    public List<int> unlockedItemIDs = [];
    public int selectedItemID;

    public void InitShopList()
    {
        availableCash = Getcash();
        unlockedItemIDs = GetUnlockedItemIDs();
        selectedItemID = GetSelectedItemID();
        foreach (var item in GetDefaultList())
        {
            var view = shopItemTemplate.Copy(container).Require<ShopItem>();
            view.setItem(item);
            view.GetInChildren<Button>(includeInactive: true)!.OnClick.Add(() => selectItem(view));
            // Unlocking comes before selecting, since a view ignores selection while it is locked.
            if (unlockedItemIDs.Contains(item.ID))
                view.toggleLock(false);
            if (item.ID == selectedItemID)
            {
                view.toggleselection(true);
                selectedShopItem = view;
            }
        }
        shopItemsInitialised();
    }

    /// <summary>
    /// Prices are checked against this copy of the cash, so money earned elsewhere counts only
    /// after a refresh.
    /// </summary>
    public void RefreshScreen() => availableCash = Getcash();

    public void selectItem(ShopItem view)
    {
        if (view.itemData.isLocked)
        {
            selectedShopItemforBuying = view;
            ItemSelected(false, view.itemData.cost <= availableCash, (T?)selectedShopItem?.itemData);
            return;
        }
        selectedShopItem?.toggleselection(false);
        selectedShopItem = view;
        view.toggleselection(true);
        ItemSelected(true, true, (T)view.itemData);
    }

    /// <summary>Buys the locked item that was picked last, if any.</summary>
    public void BuyItem()
    {
        if (selectedShopItemforBuying is not { } view)
            return;
        if (view.itemData.cost > availableCash)
        {
            ItemPurcahsed(false, 0, 0);
            return;
        }
        // Unlocks first so that selectItem takes its unlocked branch. The subclass thus gets
        // ItemSelected before ItemPurcahsed, while the price is not yet taken.
        view.toggleLock(false);
        selectItem(view);
        availableCash -= view.itemData.cost;
        ItemPurcahsed(true, availableCash, view.itemData.ID);
        // Forgets the pick, so a second call does not charge again. A purchase refused for lack of
        // cash keeps it.
        selectedShopItemforBuying = null;
    }

    protected abstract List<T> GetDefaultList();

    protected abstract float Getcash();

    protected abstract List<int> GetUnlockedItemIDs();

    protected abstract int GetSelectedItemID();

    protected virtual void shopItemsInitialised() { }

    /// <summary>The item is always the current selection, also when a locked one was picked.</summary>
    protected abstract void ItemSelected(bool unlocked, bool cashSuffices, T? item);

    protected abstract void ItemPurcahsed(bool success, float remainingCash, int itemID);
}
