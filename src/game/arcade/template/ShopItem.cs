/*
 * Binds an item's data to the view that shows it: setItem draws everything but the selection, and
 * the toggles then update the lock and the selection.
 */
using System.Globalization;

namespace Quillon;

/// <summary>What a shop knows of one item.</summary>
public class ShopItemData
{
    public int ID;
    public bool isLocked;
    public float cost;
    public Sprite? thumbnail;
}

/// <summary>The view of one item of a shop.</summary>
public sealed class ShopItem : Component
{
    [Transient] public ShopItemData itemData = null!;
    public Image thumbNailImage = null!;
    public Label costText = null!;
    public SceneObject selectedOverlayImg = null!;
    public SceneObject lockImg = null!;

    public void setItem(ShopItemData data)
    {
        // Keeps the object itself, so toggleLock changes the caller's data too.
        itemData = data;
        thumbNailImage.Sprite = data.thumbnail;
        costText.Text = data.cost.ToString(CultureInfo.InvariantCulture);
        toggleLock(data.isLocked);
    }

    public void toggleLock(bool status)
    {
        itemData.isLocked = status;
        lockImg.SetActive(status);
    }

    /// <summary>
    /// A locked item ignores this call, for off as well as on, so unlock it first.
    /// </summary>
    public void toggleselection(bool status)
    {
        if (!itemData.isLocked)
            selectedOverlayImg.SetActive(status);
    }
}
