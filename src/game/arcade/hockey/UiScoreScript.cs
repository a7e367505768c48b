/*
 * Shows each player's score as one digit sprite: UpdateUIScore swaps the sprite and starts Pulse,
 * which animates that digit over the next frames.
 */
namespace Pellan.Game;

/// <summary>The two digits of an air-hockey score. One that changes swells and flashes.</summary>
public sealed class UiScoreScript : Component
{
    const float PulseSeconds = 0.2f, PulseScale = 1.25f;

    /// <summary>The digits from 0 to 9.</summary>
    public Sprite[] numericOption = [];
    public RectTransform uiScore1 = null!, uiScore2 = null!;
    public Image uiScore1Image = null!, uiScore2Image = null!, uiIndentImage = null!;
    public Color baseColor, scoreColor;

    public void ResetUIScore() => uiScore1Image.Sprite = uiScore2Image.Sprite = numericOption[0];

    public void UpdateUIScore(int player, int score)
    {
        if (player is not (1 or 2))
            return;
        var (rect, image) = player == 1 ? (uiScore1, uiScore1Image) : (uiScore2, uiScore2Image);
        // The score is the index, so it must stay within 0 to 9.
        image.Sprite = numericOption[score];
        StartRoutine(Pulse(rect, image));
    }

    protected override void OnStart() => uiIndentImage.Color = uiScore1Image.Color = uiScore2Image.Color = baseColor;

    IEnumerator<Wait> Pulse(RectTransform rect, Image image)
    {
        image.Color = scoreColor;
        for (float t = 0; t < 1;)
        {
            // Takes t from 0 to 1 in 0.2 seconds: a frame of 0.02 seconds adds 0.1, so the scale
            // falls from 1.25 to 1.225 and reaches 1 after about ten frames.
            t += Time.Delta / PulseSeconds;
            rect.LocalScale = new(Maths.Lerp(PulseScale, 1, t));
            yield return Wait.NextFrame;
        }
        image.Color = baseColor;
    }
}
