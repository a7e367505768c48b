/*
 * Lays out the stacking game's interface on one canvas and connects it to the game. Each Add
 * method makes a hidden screen through AddScreen, which registers it with the UI manager, then
 * fills it and hands the changing labels to the manager's fields. Buttons go through Silent, which
 * removes their own clip, or through Clicking, which also plays the game's click. Game events
 * reset the HUD and drive the result card.
 */
using Quillon;
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The stacking game's interface. Its buttons click through the game's own sounds, so that its switch silences them.</summary>
sealed partial class StackScreens(GameManager game, SoundManager sounds)
{
    /// <summary>
    /// Keeps the bottom row of buttons above the height reserved for the banner.
    /// </summary>
    const float ButtonRow = Ui.BannerHeight + 50;

    readonly RectTransform _canvas = Ui.Canvas("UI", DrawOrder.Hud);
    readonly UIManager _ui = new() { soundOnSprite = Icons.Sound, soundOffSprite = Icons.Mute };

    public void Build(GameplayController gameplay, SkinsShopManager shop)
    {
        _canvas.Owner.Add(_ui);
        // Clicking binds the sound ahead of the action, and TopBar adds the bar and its back key
        // to the canvas itself, so they serve all the screens.
        Clicking(_canvas.RoundButton("Back", Icons.Back).TopLeft(50, 52))
            .Bind(GameRoomScene.TopBar(_canvas), static bar => bar.ClickBack());
        AddHome(shop);
        AddHud();
        AddGameOver();
        AddHelp();
        AddContinueOffer();
        AddShop(shop);
        AddBuyPopUp(shop);

        var ring = _canvas.Icon(Sprite.Rounded(float.MaxValue, stroke: 5), 64, White.WithAlpha(0.7f)).Named("Press").Grows().Hidden();
        // Gameplay gets the ring's object, which starts hidden; while it is active, PressRing
        // moves it to the pointer each frame.
        gameplay.pressIndicator = ring.Owner.Add<PressRing>().Owner;
    }

    /// <summary>For a button whose action has a sound already.</summary>
    static EventList Silent(PastelButton button)
    {
        // Without its own clip the button makes no sound beyond what its listeners play. The event
        // list is returned so that a Bind can follow directly.
        button.clickAudioClip = null;
        return button.onValidClick;
    }

    /// <summary>A pill with an icon and a number. Answers the number.</summary>
    static Label Counter(RectTransform place, Sprite icon, Color plate)
    {
        place.Plate(plate);
        // The icon is 40 wide and centred at 32, so it ends at 52, and the number's area starts at
        // 56.
        place.Icon(icon, 40).Left(32);
        return place.Caption("0", 28).Stretch(56, 0, 16, 0);
    }

    EventList Clicking(PastelButton button) => Silent(button).Bind(sounds, static s => s.playSound(AudioClips.UI));

    RectTransform AddScreen(UIScreensList name)
    {
        var screen = _canvas.Panel(name.ToString()).Hidden();
        // The enum member's name is both the panel's name and the key in the manager's list, so a
        // screen added by other means would not be found there.
        _ui.UIScreens.Add(new UIScreen { screenName = screen.Name, screenGameObj = screen.Owner });
        return screen;
    }

    void AddHome(SkinsShopManager shop)
    {
        var screen = AddScreen(UIScreensList.HomeScreen);
        screen.Title("STACK", 104, Yellow1, Purple3).Top(180).Pops();
        screen.Title("Build the office sky-high", 28, outline: Purple3).Top(262).Pops(0.1f);
        var record = screen.Panel("Record").Sized(150, 54).Top(326).Pops(0.2f);
        // HomeBest sits on the screen and not on the plate it switches: on the plate, it would
        // lose the OnEnable that has to bring the plate back.
        screen.Owner.Add(new HomeBest { plate = record.Owner, best = Counter(record, Icons.Trophy, Yellow0) });
        var play = screen.PillButton("Play", "PLAY", icon: Icons.Play).Sized(270, 84).Bottom(ButtonRow).Pops(pulses: true);
        Silent(play).Bind(game, static g => g.StartGame());
        screen.Owner.Add(new ViewKeys { mainButtons = [play] });
        Silent(screen.RoundButton("Skins", Icons.Shop, Hue.Orange, 78).Bottom(ButtonRow, 196).Pops())
            .Bind(shop, static s => s.OpenSkinsScreen());
        Clicking(screen.RoundButton("HowToPlay", Icons.Help).TopRight(126, 52)).Bind(_ui, static ui => ui.OpenScreen(UIScreensList.Help));

        var sound = screen.RoundButton("Sound", Icons.Sound).TopRight(50, 52);
        Silent(sound).Bind(sounds, static s => s.toggleSoundOnOff());
        // Hands over the button's own icon image, to go with the two sprites given to the manager
        // when it was created.
        _ui.soundImage = sound.Look().Icon!;
    }

    void AddHud()
    {
        var screen = AddScreen(UIScreensList.HUD);
        _ui.scoretext_HUD = screen.Title("0", 110, outline: Purple3).Top(150).Pops();
        _ui.cashtext_HUD = Counter(screen.Panel("Earned").Sized(124, 56).TopRight(80, 50), Icons.Coin, Yellow0);
        // Clears score and cash at the start of each round, so the last round's numbers do not
        // linger.
        game.OnGameStarted.Bind(_ui, static ui => ui.UpdateHudData(0, 0));
    }

    void AddGameOver()
    {
        var screen = AddScreen(UIScreensList.GameOver);
        var card = screen.Card("Result", 400, 370).Top(256).Pops(0.3f);
        card.Heading("TIMBER!", Hue.Purple, 260);
        // Answers the labels for score and best, which the manager keeps as its own fields; the
        // same object is armed when a round starts and shown when it ends.
        var result = ArcadeResult.Add(card, GameRoomSystem.GameStack, 92, Yellow1, Purple3, gap: 118);
        (_ui.scoreText_Gameover, _ui.highScoreText_GameOver) = (result.score, result.best);
        game.OnGameStarted.Bind(result, static r => r.Arm());
        // The score is final once the tower has missed, and the game hands it in within the same frame.
        game.OnGameOver.Bind(result, static r => r.Show(ScoreAndCashManager.Instance!.currentScore));
        var floors = card.Caption("floors", 22, Grey2).Top(162);
        floors.Owner.Add(new CountWord { count = _ui.scoreText_Gameover, word = floors, one = "floor" });
        _ui.cashText_GameOver = Counter(card.Panel("Savings").Sized(150, 54).Bottom(34), Icons.Coin, Green0);

        // The buttons come late, so that one tap too many does not press them.
        var again = screen.PillButton("Again", "AGAIN", icon: Icons.Retry).Sized(270, 84).Bottom(ButtonRow).Pops(0.6f);
        // InitGame is bound first so that the reset comes before the new round. The home button
        // binds InitGame alone and starts nothing.
        Silent(again).Bind(game, static g => g.InitGame()).Bind(game, static g => g.StartGame());
        screen.Owner.Add(new ViewKeys { mainButtons = [again] });
        Clicking(screen.RoundButton("Home", Icons.Home, Hue.Blue, 78).Bottom(ButtonRow, 196).Pops(0.7f))
            .Bind(game, static g => g.InitGame());
    }

    void AddHelp()
    {
        var screen = AddScreen(UIScreensList.Help);
        screen.Dimmer(0.5f);
        var card = screen.Card("Rules", 480, 630).Grows();
        card.Heading("HOW TO PLAY", Hue.Blue, 330);
        var grid = card.Panel("Steps").Sized(450, 450).Pivoted(0.5f, 1).Top(56).Fades(delay: 0.14f);
        // Two padded edges of 8 and one gap of 14 leave 420 of the 450 units, which is two cells
        // of 210.
        grid.Owner.Add(new CustomGridLayout { coloumns = 2, padding = 8, spacing = 14 });

        Step("Tap to drop the\nsliding block.", Blue0, (-34, 100, 14)).Icon(Icons.Hand, 64).Center(62, 52);
        // The settled block is 70 wide and centred at -15, so it runs from -50 to 20, flush with
        // the left edge of the floors below. The tilted plate is the missing 30 of the full 100.
        Step("What hangs over\nis cut off.", Red0, (15, 70, 0)).Plate(Red1, 5).Sized(30, 26).Center(-72, 22).Transform.Turn(z: 32);
        Step("Line it up to\nkeep it whole.", Green0, (0, 100, 0)).Icon(Icons.Star, 44).Center(64, 66);
        Step("Five floors earn a\ncoin for skins.", Yellow0, null).Icon(Icons.Coin, 96).Center(0, 32);
        var gotIt = card.PillButton("CloseHelp", "GOT IT").Bottom(64);
        Clicking(gotIt).Bind(_ui, static ui => ui.Back());
        // The back key and the button share one action, so both close the help in the same way.
        screen.Owner.Add(new ViewKeys { backButton = gotIt, mainButtons = [gotIt] });

        RectTransform Step(string text, Color paper, (float X, float Width, float Lift)? block)
        {
            var cell = grid.Panel("Step").Sized(210, 210);
            cell.Plate(paper, 24);
            cell.Caption(text, 20).Sized(196, 56).Bottom(40);
            // Null fails this pattern, so the step about coins gets no tower behind its icon.
            if (block is var (x, width, lift))
            {
                cell.Plate(Purple2, 5).Sized(100, 26).Center(0, -10);
                cell.Plate(Purple1, 5).Sized(100, 26).Center(0, 18);
                // With a lift the block hovers at x, as in the first step, where it is centred at
                // -34 and 60 high. Without one it rests at 46, a floor's spacing of 28 above the
                // one at 18, and x changes sign.
                cell.Plate(Red1, 5).Sized(width, 26).Center(lift > 0 ? x : -x, 46 + lift);
            }
            return cell;
        }
    }

    /// <summary>Nothing opens it. It has no button for an ad, since the game's ad manager would show none.</summary>
    void AddContinueOffer()
    {
        var screen = AddScreen(UIScreensList.ContinueGame);
        var card = screen.Card("Offer", 380, 260);
        card.Heading("CONTINUE?", Hue.Orange);
        var offer = screen.Owner.Add(new ContinueGameScreen { loadingImg = card.ProgressRing(130, Orange1, 16) });
        // When the offer fails, the flow goes on to the game over screen.
        offer.failureCallback.Bind(_ui, static ui => ui.OpenGameOverScreen());
    }
}
