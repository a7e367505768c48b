/*
 * Builds the cards that slide over the home, wires their open and close buttons to the
 * MetaGameManager, and stores panels, badges and switches in its fields. Pages and settings share
 * AddCard, which supplies the sliding panel, the heading and the closing, while the happiness card
 * is built apart and gets no opener here. Opening goes through ActivateSubMenu and closing through
 * CloseSubMenu, so the manager decides what is shown. News sets the badges once at the start, and
 * HappinessMeter recomputes its figure whenever its panel is enabled.
 */
using static Pellan.Game.UITransition;

namespace Pellan.Content;

/// <summary>The home's career, life, car and settings cards, and the buttons that open them.</summary>
static class SubMenus
{
    /// <summary>
    /// The panels must come before the buttons, because each opener binds the panel it is given at
    /// that moment. News goes last, as it reads the three badge fields.
    /// </summary>
    public static void Add(MetaGameManager home, UpgradeManager upgrades)
    {
        home.uiCareer = AddPage(home, "career", Hue.Blue, Diary.Career);
        home.uiLife = AddPage(home, "life", Hue.Red, Diary.Life);
        home.uiCar = AddPage(home, "car", Hue.Orange, Diary.Car);
        home.uiSettings = AddSettings(home);
        home.uiHappSection = AddHappiness(home, upgrades);

        home.careerBadge = AddBadged(home, home.uiCareer, "OpenCareer", Icons.Clipboard, Hue.Blue, 135, static h => h.ClearCareerBadge());
        home.lifeBadge = AddBadged(home, home.uiLife, "OpenLife", Icons.Paw, Hue.Red, 207, static h => h.ClearLifeBadge());
        home.carBadge = AddBadged(home, home.uiCar, "OpenCar", Icons.Car, Hue.Orange, 279, static h => h.ClearCarBadge());
        AddOpener(home, home.uiSettings, "OpenSettings", Icons.Gear, Hue.White, TransitionDirection.Top).TopRight(47, 51);
        home.uiMain.Owner.Add(new News { home = home });
    }

    static PastelButton AddOpener(MetaGameManager home, UITransition panel, string name, Sprite icon, Hue hue, TransitionDirection edge)
    {
        var button = home.Edge(edge).RoundButton(name, icon, hue, 58);
        // Manager and panel travel as bound arguments, so the static lambda captures nothing and
        // one handler serves all the openers.
        button.onValidClick.Bind(home, panel, static (h, menu) => h.ActivateSubMenu(menu));
        return button;
    }

    static SceneObject AddBadged(
        MetaGameManager home, UITransition panel, string name, Sprite icon, Hue hue, float down, Action<MetaGameManager> clear)
    {
        var button = AddOpener(home, panel, name, icon, hue, TransitionDirection.Left).TopLeft(47, down);
        // A second handler on the same click: the opener's own opens the page, and this one clears
        // that page's badge.
        button.onValidClick.Bind(home, clear);
        return button.Badge("!", size: 14).TopRight(6, 6).Hidden().Owner;
    }

    static (UITransition Panel, RectTransform Card) AddCard(MetaGameManager home, string name, Hue hue, float height)
    {
        var panel = home.rootHome.Transform.Sliding(name, TransitionDirection.Bottom).Hidden();
        // It rests on the bottom of the screen, whatever its height, and leaves the room in view above it.
        var card = panel.Card("Card", 490, height).Bottom(Ui.BannerHeight - 16);
        // With the pivot in the middle of the lower edge, a change of height moves only the top. A
        // central pivot would push half of it below the resting place.
        card.Pivot = new(0.5f, 0);
        card.Heading(name.ToUpperInvariant(), hue);
        var close = card.RoundButton("CloseMenu", Icons.Close, Hue.Red, 56).TopRight(24, 10);
        close.onValidClick.Bind(home, panel, static (h, menu) => h.CloseSubMenu(menu));
        // The back key is given the close button itself, so both ways out run the same handler.
        panel.Owner.Add(new ViewKeys { backButton = close });
        return (panel, card);
    }

    /// <summary>
    /// The entries are fetched once, while the page is built, so later changes to the diary do not
    /// reach a page that already exists.
    /// </summary>
    static UITransition AddPage(MetaGameManager home, string name, Hue hue, Func<Diary.Entry[]> entries)
    {
        var (panel, card) = AddCard(home, name, hue, height: 368);
        // Distances run to a row's middle. Rows 90 high at steps of 99 leave gaps of 9: the
        // middles fall at 106, 205 and 304, and the third ends at 349 in a card of 368, so a
        // fourth would not fit.
        float down = 106;
        foreach (var entry in entries())
        {
            var row = card.Plate(Palette.Grey0, 24).Sized(450, 90).Top(down);
            row.Icon(entry.Icon, 68, entry.Tint).Left(48);
            // Placed by its middle too: 267 less half of 346 puts the left edge at 94, clear of
            // the icon, which ends at 48 + 34 = 82.
            row.Caption(entry.Title, 24).Aligned(TextAlign.Left).Sized(346, 30).TopLeft(267, 22);
            row.Body(entry.Text, 19, lines: 2).Aligned(TextAlign.Left).Sized(346, 48).TopLeft(267, 60);
            down += 99;
        }
        return panel;
    }

    static UITransition AddSettings(MetaGameManager home)
    {
        var (panel, card) = AddCard(home, "settings", Hue.Purple, SettingsPanel.CardFitter.FullHeight);
        card.Body($"Pellan {App.Version}", 18, lines: 1, Palette.Grey2).Bottom(26);
        var privacy = card.PillButton("Privacy", "PRIVACY", Hue.Blue, Icons.Shield).Sized(300, 68).Top(330);
        // Both switches are shared: the home keeps them in its fields, and the SettingsManager
        // below receives the same two objects.
        home.togAudio = SettingsPanel.SwitchRow(card, "Sound", Icons.Sound, down: 118);
        home.togHaptics = SettingsPanel.SwitchRow(card, "Vibration", Icons.Vibration, down: 220);
        var settings = panel.Owner.Add(new SettingsManager
        {
            toggleAudio = home.togAudio,
            toggleVibrations = home.togHaptics,
            buttonPrivacy = privacy,
        });
        privacy.onValidClick.Bind(settings, static manager => manager.ActivatePrivacySettings());
        // The settings can also ask to be closed by themselves, and that takes the same path as
        // the close button.
        settings.onClose.Bind(home, panel, static (h, menu) => h.CloseSubMenu(menu));
        panel.Owner.Add(new SettingsPanel.CardFitter { manager = settings, card = card });
        return panel;
    }

    static UITransition AddHappiness(MetaGameManager home, UpgradeManager upgrades)
    {
        var panel = home.rootHome.Transform.Sliding("Happiness", TransitionDirection.Top).Hidden();
        var card = panel.Card("Card", 490, 104).Top(72);
        card.Icon(Icons.Heart, 64).Left(54);
        home.txtHappy = card.Caption("", 24).Sized(350, 32).Top(32, x: 40);
        var bar = card.Panel("Bar").Sized(350, 26).Top(70, x: 40).ProgressBar(color: Palette.Pink1);
        // The label is the one in home.txtHappy, so whatever else writes to that field changes
        // this text until the panel is next enabled.
        panel.Owner.Add(new HappinessMeter { upgrades = upgrades, label = home.txtHappy, bar = bar });
        return panel;
    }

    /// <summary>Lights the badges of the pages that have something to read.</summary>
    sealed class News : Component
    {
        public MetaGameManager home = null!;

        protected override void OnStart()
        {
            // Asked once, at the start; this component does not look again, so a badge changes
            // later only through other code.
            home.careerBadge.SetActive(HomeData.IsCareerBubbleActive());
            home.lifeBadge.SetActive(HomeData.IsLifeBubbleActive());
            home.carBadge.SetActive(HomeData.IsCarBubbleActive());
        }
    }

    /// <summary>Happiness is the share of the upgrades that has been bought.</summary>
    sealed class HappinessMeter : Component
    {
        public UpgradeManager upgrades = null!;
        public Label label = null!;
        public Image bar = null!;

        protected override void OnEnable()
        {
            string[] keys = [.. upgrades.items.Select(item => item.key), .. upgrades.props.Select(prop => prop.key)];
            // Levels count from 0, so a key with a maximum of 4 can be bought 3 times. Two keys
            // with maxima 4 and 2, both at level 1, give 2 / (3 + 1) = 0.5. Without the cast to
            // float this would be a whole-number division and give 0.
            bar.FillAmount = keys.Sum(upgrades.GetLevel) / (float)keys.Sum(key => upgrades.GetMaxLevel(key) - 1);
            // Read back from the bar so that text and bar agree. The cast cuts off decimals: 5 of
            // 6 upgrades show 83%, and 100% waits for the last one.
            label.Text = $"Happiness {(int)(bar.FillAmount * 100)}%";
        }
    }
}
