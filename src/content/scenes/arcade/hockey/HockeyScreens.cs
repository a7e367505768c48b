/*
 * Builds the match's interface on one canvas and hands MainScript the views it holds in fields:
 * the two overlays and the four results. The buttons mostly pass a number to UiEventButton, so the
 * flow of the match stays in MainScript. Giving up is the exception: GiveUp first tells a story
 * match from one begun in the game room. Later panels lie over earlier ones, which is why the
 * confirm card comes last. The table must already be built, as the hint needs player1.
 */
using static Pellan.Content.Palette;

namespace Pellan.Content;

/// <summary>The air-hockey interface. The match controller finds its views by their "UI_" names.</summary>
static class HockeyScreens
{
    public static void Build(MainScript match, HockeyRival[] rivals)
    {
        var canvas = Ui.Canvas("UI", DrawOrder.Hud);
        AddStartScreen(canvas.Panel("UI_StartScreen").Hidden(), match, rivals);
        canvas.Panel("UI_InGame").Hidden().Badge("YOU", Red1, 18).Top(103, -62);
        AddScore(canvas.Panel("UI_Score").Hidden(), match);

        // There are two overlays for the two ways into a match: this one leads back to the game
        // room, the story's offers to skip.
        var fromRoom = canvas.Panel("Game Room Overlay");
        var top = GameRoomScene.TopBar(fromRoom);
        fromRoom.RoundButton("Back", Icons.Back).TopLeft(50, 52).onValidClick.Bind(top, static bar => bar.ClickBack());
        match.uiGameRoomOverlay = fromRoom.Owner;

        var inStory = canvas.Panel("Story Overlay");
        var skip = inStory.PillButton("SkipMatch", "SKIP", Hue.Blue).Sized(124, 60).TopLeft(78, 52);
        // A story match has no room to go back to, so the back key pauses it, and the pause card's own key resumes it. Once the
        // result stands it does nothing, as the pause button can no longer be reached: a give-up then would overwrite the result.
        inStory.Owner.Add(new ViewKeys()).onBack.Bind(match, static m => PauseByKey(m));
        match.uiFlowOverlay = inStory.Owner;

        var pause = AddPause(canvas.Panel("UI_Pause").Hidden(), match);
        var results = canvas.Panel("UI_GameOver");
        // The list is handed over by position, so its order matters: the first two speak to a lone
        // player, the last two to a pair at one table.
        match.uiGameOverInfos =
        [
            AddResult(results, "YOU WIN!", "Champion of the lunch break.", Hue.Green, won: true),
            AddResult(results, "YOU LOSE", "The puck was clearly biased.", Hue.Purple, won: false),
            AddResult(results, "RED WINS!", "Blue makes the coffee.", Hue.Red, won: true),
            AddResult(results, "BLUE WINS!", "Red makes the coffee.", Hue.Blue, won: true),
        ];

        // Over the pause card and the results alike.
        var giveUp = canvas.Confirm("Give Up Card", "GIVE UP?", "Giving up counts as a loss, and the story goes on from there.",
            "KEEP PLAYING", "SKIP THE MATCH");
        // Once the result stands, a give-up would overwrite it.
        giveUp.onProceed.Bind(match, static m =>
        {
            if (m.gameState == MainScript.Playing)
                m.SkipFlowMatch();
        });
        // The story's skip button and the pause card's button share one path, so the rule on when
        // to ask is kept in GiveUp alone.
        skip.onValidClick.Bind(match, giveUp, static (m, card) => GiveUp(m, card));
        pause.onValidClick.Bind(match, giveUp, static (m, card) => GiveUp(m, card));
    }

    static void AddStartScreen(RectTransform screen, MainScript match, HockeyRival[] rivals)
    {
        screen.Title("AIR HOCKEY", 54, Yellow1, Purple3).Top(52, 20).Pops();
        var card = screen.Card("Choices", 500, 384).Bottom(Ui.BannerHeight + 200).Slides(0, -460);
        card.Caption("Pick your opponent", 26).Top(32);
        foreach (var (index, rival) in rivals.Index())
        {
            // The offsets come to -158, 0 and 158, a centred row for three rivals; another count
            // would need a new formula.
            var tile = card.TileButton($"Play {rival.Name}", 148, 160, rival.Hue).Top(138, (index - 1) * 158);
            tile.Look().Face.Icon(rival.Portrait, 92).Top(54);
            tile.Look().Face.Title(rival.Name, 25, outline: rival.Hue.Outline).Top(114);
            tile.Look().Face.Caption(rival.Strength, 16, rival.Hue.Outline).Top(139);
            // The index is what reaches the match, so the rivals must come in the order in which
            // their figures were added under rootOpponents.
            tile.onValidClick.Bind(match, index, static (m, opponent) => m.PlayOpponent(opponent));
        }

        card.Caption("or make your own rules", 19, Grey2).Top(238);
        // Built ahead of the mode buttons, because each of those has to apply both options when
        // pressed.
        UiOptionButtonScript[] options =
        [
            AddOption(card, "Goals", UiOptionButtonScript.ScoreToWinButton, match).Top(282, -119),
            AddOption(card, "Difficulty", UiOptionButtonScript.DifficultyButton, match).Top(282, 119),
        ];
        AddMode(card.PillButton("OnePlayer", "1 PLAYER", Hue.Blue).Top(344, -119), MainScript.OnePlayerButton, match, options);
        AddMode(card.PillButton("TwoPlayers", "2 PLAYERS", Hue.Purple).Top(344, 119), MainScript.TwoPlayersButton, match, options);
    }

    /// <summary>
    /// One tile that steps through a setting by showing a digit. The number says which setting it
    /// stands for, and the digit sprites are passed whole so that a value can serve as the index of
    /// its picture.
    /// </summary>
    static UiOptionButtonScript AddOption(RectTransform card, string name, int number, MainScript match)
    {
        var button = card.TileButton(name, 226, 54, new Hue(Grey0, Grey1, Color.Clear), radius: 18);
        button.Look().Face.Caption(name, 23).Sized(130, 30).Left(84).Aligned(TextAlign.Left);
        var option = button.Owner.Add(new UiOptionButtonScript
        {
            buttonNumber = number,
            mainScript = match,
            numericImage = button.Look().Face.Icon(Digits.All[0], 34, Purple2).Right(34),
            numericOption = Digits.All,
        });
        button.onValidClick.Bind(option, static o => o.ProcessNumericOption());
        return option;
    }

    static void AddMode(PastelButton button, int number, MainScript match, UiOptionButtonScript[] options)
    {
        // A match against a named opponent overwrites the options, so those on display are applied again.
        foreach (var option in options)
            button.onValidClick.Bind(option, static o => o.Apply());
        // Bound after the options, so that, with handlers run in the order of binding, the match
        // has its rules before this press starts it.
        button.Sized(226, 60).onValidClick.Bind(match, number, static (m, pressed) => m.UiEventButton(pressed));
    }

    static void AddScore(RectTransform view, MainScript match)
    {
        var board = view.Card("Scoreboard", 210, 72, Ink, radius: 26).Unpressable().Top(50);
        // Red is player 1, on the left. A plate 70 wide centred at -62 covers -97 to -27, which
        // leaves 8 to the edge of the board and room for the small dash in the middle. Digit
        // answers the icon, so the plate that UiScoreScript wants is its parent.
        var (near, far) = (Digit(Red1, -62), Digit(Blue1, 62));
        view.Owner.Add(new UiScoreScript
        {
            numericOption = Digits.All,
            uiScore1 = (RectTransform)near.Transform.Parent!,
            uiScore2 = (RectTransform)far.Transform.Parent!,
            uiScore1Image = near,
            uiScore2Image = far,
            uiIndentImage = board.Plate(White).Sized(22, 8),
            baseColor = White,
            scoreColor = Yellow1,
        });
        view.RoundButton("Pause", Icons.Pause).TopRight(50, 52).onValidClick
            .Bind(match, static m => m.UiEventButton(MainScript.PauseButton));

        // The hint's caption is raised by the banner's height, which keeps it clear of that strip
        // at the bottom.
        var hint = GestureHint.AddTo(view, Gesture.Rub, "Steer the red mallet after GO!", match.player1.Transform, null);
        hint.Piece("Caption").Require<Image>().Bottom(Ui.BannerHeight + 20);
        var call = view.Title("", 54, outline: Purple3).Center(0, -60).Pops();
        // The announcer sits on the score view, so it is enabled when that view is shown, and that
        // is where it resets itself for a new match.
        view.Owner.Add(new HockeyAnnouncer { match = match, hint = hint.Owner, call = call });

        Image Digit(Color color, float x) => board.Plate(color, 18).Sized(70, 56).Center(x).Icon(Digits.All[0], 44);
    }

    /// <summary>Answers its button to give up.</summary>
    static PastelButton AddPause(RectTransform view, MainScript match)
    {
        view.Dimmer(0.5f);
        var card = view.Card("Pause Card", 420, 280).Center(0, -60).Grows();
        card.Heading("PAUSED", Hue.Purple);
        var resume = card.PillButton("ResumeMatch", "RESUME", icon: Icons.Play).Top(110);
        resume.onValidClick.Bind(match, static m => m.UiEventButton(MainScript.ResumeButton));
        // While the card is up, the back key and the main key both resume; neither gives up the
        // match.
        view.Owner.Add(new ViewKeys { backButton = resume, mainButtons = [resume] });
        return card.PillButton("QuitMatch", "GIVE UP", Hue.Blue).Top(204);
    }

    /// <summary>
    /// Answers the back key in a story match. Going through the same button number as the on-screen
    /// pause keeps one way into the pause, and since no button is pressed, the click has to be
    /// played here.
    /// </summary>
    static void PauseByKey(MainScript match)
    {
        if (match.gameState == MainScript.Playing && !match.gamePause)
        {
            Audio.Play(Sounds.Click);
            match.UiEventButton(MainScript.PauseButton);
        }
    }

    // A story match given up is a loss that the story keeps, so it asks first; one from the game room only ends the game.
    static void GiveUp(MainScript match, ConfirmCard giveUp)
    {
        // Outside play a story match ignores the request, yet still returns here, so it can never
        // fall through to the game room's way out below.
        if (match.IsFlowMatch)
        {
            if (match.gameState == MainScript.Playing)
                giveUp.Ask();
            return;
        }
        // The match is first sent to its menu, as by its own menu button, and only then entered
        // again from the game room.
        match.UiEventButton(MainScript.MenuButton);
        match.StartFromGameRoom();
    }

    /// <summary>
    /// With two players either ending has a winner at the table, so both pass won as true and get
    /// the trophy and the fanfare; only the lone player's defeat gets the coffee.
    /// </summary>
    static SceneObject AddResult(RectTransform results, string title, string line, Hue hue, bool won)
    {
        var view = results.Panel($"Result {title}").Hidden();
        // The view is hidden before the source is added, so the sound waits until the result is
        // shown.
        view.Owner.Add(new AudioSource { Clip = won ? Sounds.Fanfare : Sounds.Failure, PlaysOnEnable = true });
        // The result stands: neither the pause nor the skip button can be reached any more.
        view.Backdrop(Color.Clear);
        var card = view.Card("Result Card", 420, 310).Center(0, -110).Pops();
        card.Heading(title, hue);
        card.Showpiece(won ? Icons.Trophy : Icons.Coffee, won ? Yellow0 : Purple0).Top(150);
        card.Caption(line, 24).Bottom(38);
        return view.Owner;
    }
}
