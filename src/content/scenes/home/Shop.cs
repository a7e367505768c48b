/*
 * Builds the home's strip of upgrade buttons and the hidden completion card, which it hands to the
 * upgrade manager. Add makes one button for each item key and then for each prop key. Two kinds of
 * component then keep the strip current: a NextPicture on each slot redraws when the manager
 * raises UpdateState, and one OfferWatcher on the row has the buttons refresh when cash or the ad
 * offer changes. The manager's lists must be filled before Add runs, since the keys are read once.
 */
namespace Pellan.Content;

/// <summary>The row of upgrade buttons.</summary>
static class Shop
{
    public static void Add(Component panel, UpgradeManager upgrades)
    {
        const float Up = Ui.BannerHeight + 98;
        var row = panel.Row("Shop", spacing: 6).BottomStrip(112, gap: Up);
        // The order here is the order on the screen, and the first key gets the pointing hand.
        // With no keys the lambda below never runs, so keys[0] is not read.
        string[] keys = [.. upgrades.items.Select(item => item.key), .. upgrades.props.Select(prop => prop.key)];
        var buttons = keys.Select(key => AddButton(row, key, hinted: key == keys[0])).ToArray();
        row.Owner.Add(new OfferWatcher { buttons = buttons });
        row.Owner.Add<SteadyRow>();

        var complete = panel.Card("Home Complete", 380, 70, Palette.Yellow0).Bottom(Up + 44).Hidden();
        complete.Icon(Icons.Trophy, 52).Left(46);
        complete.Caption("Dream home complete!", 25).Stretch(76, 0, 16, 0);
        upgrades.activateComplete = complete.Owner;
    }

    /// <summary>Stands in for a price that an ad pays.</summary>
    public static Image AdLabel()
    {
        // Made without a parent, so the caller has to place it. It takes no rays, which leaves
        // taps to whatever button lies under it.
        var label = RectTransform.Create("AdLabel", null).Sized(74, 28).Owner
            .Add(new Image { Sprite = Sprite.Rounded(14), Color = Palette.Purple1, RayTarget = false });
        label.Icon(Icons.Film, 18).Left(15);
        label.Caption("FREE", 15, Palette.White).Stretch(25, 0, 5, 0);
        return label;
    }

    static UpgradeButton AddButton(Component row, string key, bool hinted)
    {
        var slot = RectTransform.Create("Offer " + key, row.Transform).Sized(82, 112);
        var tile = slot.TileButton("Buy " + key, 82, 112, radius: 18);
        var face = tile.Look().Face;
        var picture = face.Icon(null, 58).Top(37);
        var tag = face.Plate(Palette.Green2).Sized(74, 28).Bottom(19);
        var offer = slot.Owner.Add(new UpgradeButton { key = key, txtPrice = tag.Caption("", 18, Palette.White).Stretch(4, 0, 4, 0) });
        slot.Owner.Add(new NextPicture { key = key, picture = picture });
        tile.onValidClick.Bind(offer, static button => button.ClickBuy());
        if (hinted)
            slot.Panel("@@Tutor@@").Sized(64, 64).Top(-24).Turn(z: 180).Icon(Icons.Hand, 64).Bobs(0, -16);
        return offer;
    }

    /// <summary>Shows on its card the picture of what the next purchase brings: the next level's model, or the prop.</summary>
    sealed class NextPicture : Component
    {
        public string key = "";
        public Image picture = null!;

        [Transient] UpgradeManager _upgrades = null!;

        protected override void OnCreate()
        {
            // An UpgradeManager must already be in the scene when the slot is created, as the next
            // line subscribes to it at once.
            _upgrades = Scenes.Find<UpgradeManager>()!;
            _upgrades.UpdateState += Refresh;
        }

        protected override void OnEnable() => Refresh();

        protected override void OnDestroy() => _upgrades.UpdateState -= Refresh;

        /// <summary>
        /// A missing model, or a model without a ShopPicture, clears the picture instead of leaving
        /// the old one.
        /// </summary>
        void Refresh() => picture.Sprite = NextModel()?.Get<ShopPicture>()?.sprite;

        SceneObject? NextModel()
        {
            if (_upgrades.IsSingleProp(key))
                return _upgrades.props.First(prop => prop.key == key).rootModel;
            var levels = _upgrades.GetRootModels(key)?.Transform;
            // Child 0 is the model of level 0, so the next purchase is one further on. With four
            // children, level 0 shows child 1, while level 3 asks for child 4 and gets null.
            int next = _upgrades.GetLevel(key) + 1;
            return levels != null && next < levels.ChildCount ? levels.GetChild(next).Owner : null;
        }
    }

    /// <summary>The buttons look at the cash and for an ad only as they appear, and either may come a moment later.</summary>
    sealed class OfferWatcher : Component
    {
        public UpgradeButton[] buttons = [];

        [Transient] bool _wasReady;

        protected override void OnEnable()
        {
            // The starting value is taken here so that OnUpdate reacts only to a change that comes
            // after the buttons have appeared.
            _wasReady = AdLogic.CanUpgradeHome();
            HomeData.CashChange += OnCashChange;
        }

        protected override void OnDisable() => HomeData.CashChange -= OnCashChange;

        protected override void OnUpdate()
        {
            if (AdLogic.CanUpgradeHome() == _wasReady)
                return;
            // With only two possible values, a reading that differs from the last must be its
            // opposite, so flipping it stores the new one.
            _wasReady = !_wasReady;
            RefreshButtons();
        }

        void OnCashChange(int cash) => RefreshButtons();

        void RefreshButtons()
        {
            foreach (var button in buttons)
                button.RefreshUI();
        }
    }
}
