using static Pellan.Game.UITransition;

namespace Pellan.Content;

/// <summary>What lies over the room: the cash and level, the menu buttons, the shop, and the ways out.</summary>
static class HomeInterface
{
    public static void Add(MetaGameManager home, UpgradeManager upgrades, PetSplitter pets)
    {
        var canvas = Ui.Canvas("Home Interface", DrawOrder.Hud);
        home.rootHome = canvas.Owner;
        home.uiHome = canvas.Sliding("Home Bar", TransitionDirection.Bottom).Hidden();
        home.uiMain = home.uiHome.Sliding("Main", TransitionDirection.Bottom);
        home.uiTop = canvas.Sliding("Top", TransitionDirection.Top);
        foreach (var side in (TransitionDirection[])[TransitionDirection.Left, TransitionDirection.Right, TransitionDirection.Top])
            home.uiMain.Panel(side + " Edge").Owner.Add(new UIEdgeGroup { direction = side });
        upgrades.rootHomeUi = home.uiHome.Owner;
        home.uiPassthrough = Ui.Canvas("Cover", DrawOrder.Cover).Backdrop(Palette.Purple3).Owner;

        AddTopBar(home, upgrades);
        Shop.Add(home.uiMain, upgrades);
        AddWaysOut(home);
        pets.rootDogUi = WalkButton(home, pets.rootDog, Portraits.Dog);
        pets.rootCatUi = WalkButton(home, pets.rootCat, Portraits.Cat);
        AddHints(home);
        SubMenus.Add(home, upgrades);
    }

    /// <summary>A panel the size of the screen that slides in and out.</summary>
    public static UITransition Sliding(this Component parent, string name, TransitionDirection from) =>
        parent.Panel(name).Owner.Add(new UITransition { direction = from });

    /// <summary>
    /// The part of the main bar along one edge of the screen, which comes in from that edge however the bar slides. The bottom
    /// edge is the bar's own.
    /// </summary>
    public static RectTransform Edge(this MetaGameManager home, TransitionDirection side) =>
        side == TransitionDirection.Bottom ? (RectTransform)home.uiMain.Transform : (RectTransform)home.uiMain.Transform.Find(side + " Edge")!;

    static void AddTopBar(MetaGameManager home, UpgradeManager upgrades)
    {
        var cash = home.uiTop.Card("Cash", 168, 54, radius: 27).Top(50, x: -98);
        cash.Icon(Icons.Cash, 44).Left(32);
        home.txtCash = cash.Caption("", 26, Palette.Green2).Stretch(54, 0, 12, 0);

        var level = home.uiTop.Card("Level", 190, 54, Palette.Yellow0, radius: 27).Top(50, x: 88);
        upgrades.txtTitle = level.Caption("", 22).Stretch(12, 0, 12, 0);
        upgrades.todoBadge = level.Badge("0", size: 17).TopRight(10, 2).Owner;
    }

    static void AddWaysOut(MetaGameManager home)
    {
        var main = home.uiMain;
        // It heads the column of the sub-menus' buttons, and comes and goes with them: from the top, its overshoot would carry it
        // over the first of them.
        var menu = home.Edge(TransitionDirection.Left).RoundButton("Menu", Icons.Menu, size: 58).TopLeft(47, 51);
        menu.onValidClick.Bind(home, static h => h.ClickMenu());
        var gameRoom = main.RoundButton("GameRoom", Icons.Gamepad, Hue.Purple, 76).BottomLeft(60, Ui.BannerHeight + 46);
        gameRoom.onValidClick.Bind(gameRoom.Owner.Add<GameRoomButton>(), static button => button.ClickButton());

        var start = main.PillButton("StartDay", "NEXT DAY").Sized(310, 78).Bottom(Ui.BannerHeight + 46);
        start.onValidClick.Bind(home, static h => h.ClickStartDay()).Bind(home, static h => h.rootHome.SetActive(h.rootRoom.ActiveSelf));
        home.butStartDay = start;
        // The room's way back is the menu, as a level's is; a card or a dialog over the room takes the key first.
        main.Owner.Add(new ViewKeys { backButton = menu, mainButtons = [start] });
    }

    /// <summary>The game shows both pets' buttons; only that of the pet in the room is drawn.</summary>
    static SceneObject WalkButton(MetaGameManager home, SceneObject pet, Sprite portrait)
    {
        var slot = home.Edge(TransitionDirection.Right).Panel("Walk Slot").Sized(90, 90).BottomRight(56, 350).Hidden();
        var button = slot.RoundButton("WalkPet", portrait, Hue.Orange, 84).Breathes();
        button.Look().Icon!.Sized(72, 72);
        button.Badge("WALK", Palette.Orange2, 17).Bottom(2);
        button.onValidClick.Bind(home, static h => h.ClickWalkPet());
        return slot.Owner.Add(new ShownWith { leader = pet, follower = button.Owner }).Owner;
    }

    static void AddHints(MetaGameManager home)
    {
        // It fades in once the interface has slid into place, so that it never crosses the bar of cash and level on the way.
        var hint = home.uiMain.Panel("Drag Hint").Sized(400, 150).Center(20, 262).Fades(delay: 0.6f);
        hint.Title("Drag to look around", 30).Top(20);
        hint.Icon(Icons.Hand, 84).Center(80, -20).Bobs(-160, 0, 0.9f);
        home.rootDragTutor = hint.Owner;
        home.rootReset = home.Edge(TransitionDirection.Top).Badge("Home, sweet home", Palette.Purple2, 18).Top(104).Owner;
        home.rootReset.Add(new ClipAnimation { playOnEnable = true }).Author().Cue(3, home, static h => h.rootReset.SetActive(false));
    }

    sealed class ShownWith : Component
    {
        public SceneObject leader = null!, follower = null!;

        protected override void OnEnable() => follower.SetActive(leader.ActiveSelf);
    }
}
