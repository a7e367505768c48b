/*
 * Keeps a score card for a throwing game. AddTo builds the card and its component together; after
 * that, Thrown and Binned each raise one count and call Refresh, which redraws the text, the tick
 * and the dots from the two counts.
 */
namespace Pellan.Content;

/// <summary>Over the copy room: how many selfies are binned of how many must be, and a dot for each throw left.</summary>
sealed class TossTally : Component
{
    public Image tick = null!;
    public Label binned = null!;
    public Image[] balls = [];
    public int needed = 1;

    [Transient] int _hits, _thrown;

    public static TossTally AddTo(LevelBuilder level, int throws, int needed)
    {
        var card = level.Hud.Card("Tally", 360, 74, radius: 37).Unpressable().Top(138);
        var tick = card.Icon(Icons.Check, 34).Center(-145);
        var binned = card.Title("", 30, Palette.Ink, Palette.White).Aligned(TextAlign.Left).Sized(170, 48).Center(-30);
        var balls = new Image[throws];
        for (int i = 0; i < throws; i++)
        {
            // The dots are 30 wide and 38 apart, so they sit at 80, 118, 156 and so on, with gaps
            // of 8.
            balls[i] = card.Plate(Palette.Blue1).Sized(30, 30).Center(80 + i * 38);
        }
        var tally = card.Owner.Add(new TossTally { tick = tick, binned = binned, balls = balls, needed = needed });
        tally.Refresh();
        return tally;
    }

    /// <summary>
    /// Counts the throw whether or not it goes in; a hit is reported separately through Binned.
    /// </summary>
    public void Thrown()
    {
        _thrown++;
        Refresh();
    }

    public void Binned()
    {
        _hits++;
        Refresh();
        // The label jumps to a larger size and then eases back, which makes the new score pop.
        binned.Transform.LocalScale = new Vector3(1.25f);
        Tween.LocalScale(binned.Transform, Vector3.One, 0.3f, ease: Ease.Out);
    }

    protected override void OnEnable() => Refresh();

    void Refresh()
    {
        // Extra hits do not show: with 3 needed, a fourth still reads 3/3.
        binned.Text = $"{Math.Min(_hits, needed)}/{needed} binned";
        bool done = _hits >= needed;
        (binned.Color, tick.Color) = done ? (Palette.Green2, Palette.Green2) : (Palette.Ink, Palette.Grey1);
        // Dots go grey from the right: with 5 dots and 2 throws, the first 3 stay blue. Throws
        // beyond the last dot leave them all grey.
        for (int i = 0; i < balls.Length; i++)
            balls[i].Color = i < balls.Length - _thrown ? Palette.Blue1 : Palette.Grey0;
    }
}
