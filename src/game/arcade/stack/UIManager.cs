/*
 * Opens the stacking game's screens as the game moves between its phases, and writes the numbers
 * on them. Once the base class has registered the screens, AwakeInit publishes the instance and
 * ties four game events to the methods that open a screen. Other managers push scores, cash and
 * the sound state in through the instance, and only the labels and images keep them.
 */
using Quillon;
using static System.Globalization.CultureInfo;

namespace Pellan.Game;

/// <summary>The stacking game's screens and the texts on them.</summary>
public sealed class UIManager : QlmUIManger
{
    public Image soundImage = null!;
    public Sprite? soundOnSprite;
    public Sprite? soundOffSprite;
    public Label scoretext_HUD = null!;
    public Label cashtext_HUD = null!;
    public Label cashText = null!;
    public Label buyPopUpText = null!;
    public Label scoreText_Gameover = null!;
    public Label highScoreText_GameOver = null!;
    public Label cashText_GameOver = null!;

    [Transient] GameManager _game = null!;

    public static UIManager? Instance { get; private set; }

    public void OpenHomeScreen() => OpenScreen(UIScreensList.HomeScreen);

    public void OpenHUDScreen()
    {
        SoundManager.Instance!.playSound(AudioClips.UI);
        OpenScreen(UIScreensList.HUD);
    }

    public void OpenGameOverScreen() => OpenScreen(UIScreensList.GameOver);

    public void OpenGameContinueScreen() => OpenScreen(UIScreensList.ContinueGame);

    public void ToggleSoundSprite(bool on) => soundImage.Sprite = on ? soundOnSprite : soundOffSprite;

    /// <summary>
    /// Closing ignores the text and hides whichever modal was opened last.
    /// </summary>
    public void ToggleOpenCostPopUp(bool open, string text = "")
    {
        if (!open)
        {
            CloseModal();
            return;
        }
        buyPopUpText.Text = text;
        OpenModal(UIScreensList.BuyPopUp);
    }

    /// <summary>
    /// The cash here is what the current game has earned, while UpdateGameOverData is given the
    /// player's whole balance.
    /// </summary>
    public void UpdateHudData(int score, float cash)
    {
        // The invariant culture keeps the decimal point, so 12.5 reads the same under any system
        // language.
        scoretext_HUD.Text = score.ToString(InvariantCulture);
        cashtext_HUD.Text = cash.ToString(InvariantCulture);
    }

    public void UpdateGameOverData(int score, int best, float cash)
    {
        scoreText_Gameover.Text = score.ToString(InvariantCulture);
        highScoreText_GameOver.Text = best.ToString(InvariantCulture);
        cashText_GameOver.Text = cash.ToString(InvariantCulture);
    }

    protected override void AwakeInit()
    {
        Instance = this;
        _game = GameManager.Instance!;
        _game.GameInitialized += OpenHomeScreen;
        _game.GameStarted += OpenHUDScreen;
        _game.GameOver += OpenGameOverScreen;
        _game.GameContinued += OpenGameContinueScreen;
    }

    protected override void OnDestroy()
    {
        // Uses the manager that AwakeInit kept, so the handlers come off the same object that they
        // were added to.
        _game.GameInitialized -= OpenHomeScreen;
        _game.GameStarted -= OpenHUDScreen;
        _game.GameOver -= OpenGameOverScreen;
        _game.GameContinued -= OpenGameContinueScreen;
    }
}
