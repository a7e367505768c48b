using System.Globalization;

namespace Pellan.Content;

/// <summary>
/// The score that an arcade game ended on, the best, and a ribbon when the score is a new best: alike on every game's card. A game
/// hands its score in as it ends, in the frame that shows it, so the best shown is already stored.
/// </summary>
public sealed class ArcadeResult : Component
{
    public string gameId = "";
    public Label score = null!, best = null!;
    public SceneObject newBest = null!;

    /// <summary>From the best's middle to the ribbon's.</summary>
    public const float Height = 54;

    [Transient] int _bestBefore;

    /// <summary>
    /// Puts one on a card: the score at <paramref name="top"/>, the best <paramref name="gap"/> below it, and the ribbon under that.
    /// It takes <see cref="Height"/> more below the best.
    /// </summary>
    public static ArcadeResult Add(RectTransform card, string gameId, float top, Color color, Color outline, float gap = 96)
    {
        var result = card.Owner.Add(new ArcadeResult { gameId = gameId });
        result.score = card.Title("0", 104, color, outline).Top(top);
        var row = card.Panel("Best").Sized(160, 50).Top(top + gap);
        row.Plate(Palette.Yellow0);
        row.Icon(Icons.Trophy, 34).Left(30);
        result.best = row.Caption("0", 26).Stretch(52, 0, 16, 0);
        var ribbon = card.Badge("NEW BEST!", Palette.Pink1, 24).Pops(0.25f);
        ribbon.RectTransform.Top(top + gap + Height);
        result.newBest = ribbon.Owner;
        result.newBest.SetActive(false);
        return result;
    }

    /// <summary>Reads the best that this game has to beat. Call it before the game hands in its score.</summary>
    public void Arm() => _bestBefore = GameRoomSystem.GetPlayerBestScore(gameId);

    /// <summary>Shows how the game ended. Answers whether it set a new best.</summary>
    public bool Show(int points)
    {
        bool isNew = points > 0 && points > _bestBefore;
        score.Text = points.ToString(CultureInfo.InvariantCulture);
        best.Text = Math.Max(points, _bestBefore).ToString(CultureInfo.InvariantCulture);
        newBest.SetActive(isNew);
        return isNew;
    }
}
