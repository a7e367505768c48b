/*
 * Steps one option, chosen by buttonNumber, through its values. OnStart loads the stored value,
 * while ProcessNumericOption picks the next one and has Store save it. Both ways end in Apply, so
 * the picture and the match get the same value.
 */
namespace Pellan.Game;

/// <summary>A button of the air-hockey start screen that steps through the values of one option, and remembers the last.</summary>
public sealed class UiOptionButtonScript : Component
{
    public const int ScoreToWinButton = 3, DifficultyButton = 4;

    const string ScoreToWinKey = "Game scoreToWin", DifficultyKey = "Game difficulty";

    public int buttonNumber;
    public MainScript mainScript = null!;
    public int optionValue;
    public Image numericImage = null!;

    /// <summary>By value.</summary>
    public Sprite[] numericOption = [];

    public void ProcessNumericOption()
    {
        Log.Info("UIButtonScript : ProcessNumericOption()");
        // Difficulty counts from 1 to 5 and wraps to 1. The score to win goes 3, 5, 7, 9 and back
        // to 3, and another value stays put.
        if (buttonNumber == DifficultyButton)
            Store(DifficultyKey, optionValue == 5 ? 1 : optionValue + 1);
        else if (buttonNumber == ScoreToWinButton)
            Store(ScoreToWinKey, optionValue switch { 3 => 5, 5 => 7, 7 => 9, 9 => 3, _ => optionValue });
    }

    /// <summary>Shows the value and hands it to the match.</summary>
    public void Apply()
    {
        mainScript.StartRoutine(mainScript.UiOptionModify(buttonNumber, optionValue));
        // The value itself is the index, so the score button needs sprites up to index 9.
        numericImage.Sprite = numericOption[optionValue];
    }

    protected override void OnStart()
    {
        if (buttonNumber == ScoreToWinButton)
            optionValue = Preferences.GetInt(ScoreToWinKey, 3);
        else if (buttonNumber == DifficultyButton)
            optionValue = Preferences.GetInt(DifficultyKey, 1);
        Apply();
    }

    void Store(string key, int value)
    {
        Preferences.SetInt(key, optionValue = value);
        Preferences.Save();
        Apply();
    }
}
