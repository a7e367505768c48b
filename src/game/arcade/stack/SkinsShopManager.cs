using System.Globalization;
using Quillon;

namespace Pellan.Game;

/// <summary>Sells block textures for the cash that stacking earns.</summary>
public sealed class SkinsShopManager : ShopManager<SkinItemData>
{
    public SkinList skinList = null!;
    public float adRewardCash = 20;

    static StackPlayerData Record => StackPlayerData.Instance;

    /// <summary>The first skin stands in for a stored one that the list does not have.</summary>
    SkinItemData StoredSkin => skinList.skins.Find(skin => skin.ID == Record.selectedSkinID) ?? skinList.skins[0];

    public void OpenSkinsScreen()
    {
        SoundManager.Instance!.playSound(AudioClips.UI);
        RefreshScreen();
        ShowCash();
        ShowInTheBlocksColour();
        UIManager.Instance!.OpenScreen(UIScreensList.SkinsShop);
    }

    public void WatchAdForCash() => AdsManager.Instance!.ShowRewardedAd(PayAdReward, static () => Log.Info("watch Ad for Cash failed"));

    protected override void OnStart()
    {
        InitShopList();
        GameplayController.Instance!.UpdateSkin(StoredSkin.texture);
    }

    protected override List<SkinItemData> GetDefaultList() => skinList.skins.ConvertAll(skin => skin.Clone());

    protected override float Getcash() => Record.cash;

    protected override List<int> GetUnlockedItemIDs() => Record.unlockedSkinItems;

    protected override int GetSelectedItemID() => StoredSkin.ID;

    protected override void ItemSelected(bool unlocked, bool cashSuffices, SkinItemData? item)
    {
        SoundManager.Instance!.playSound(AudioClips.UI);
        if (!unlocked)
        {
            UIManager.Instance!.ToggleOpenCostPopUp(true, cashSuffices ? "buy this skin?" : "Insufficient cash!");
            return;
        }
        // A skin being bought is worn at once, but kept only with its price, by the purchase's one save.
        if (Owns(item!.ID))
        {
            Record.selectedSkinID = item.ID;
            StackPlayerData.SaveData();
        }
        GameplayController.Instance!.UpdateSkin(item.texture);
    }

    protected override void ItemPurcahsed(bool success, float remainingCash, int itemID)
    {
        SoundManager.Instance!.playSound(AudioClips.UI);
        if (success)
        {
            Record.unlockedSkinItems.Add(itemID);
            Record.selectedSkinID = itemID;
            Record.cash = remainingCash;
            StackPlayerData.SaveData();
            ShowCash();
        }
        UIManager.Instance!.ToggleOpenCostPopUp(false);
    }

    /// <summary>The pictures are grey, so that each shows the colour that the next blocks will wear, and no other.</summary>
    void ShowInTheBlocksColour()
    {
        var colour = GameplayController.Instance!.BlockColour;
        foreach (var view in container.GetAllInChildren<ShopItem>())
            view.thumbNailImage.Color = colour;
    }

    bool Owns(int id) => Record.unlockedSkinItems.Contains(id) || skinList.skins.Exists(skin => skin.ID == id && !skin.isLocked);

    static void ShowCash() => UIManager.Instance!.cashText.Text = Record.cash.ToString(CultureInfo.InvariantCulture);

    void PayAdReward()
    {
        Record.cash += adRewardCash;
        StackPlayerData.SaveData();
        ShowCash();
    }
}
