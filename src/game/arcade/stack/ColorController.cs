/*
 * Gives out block colours from its own shuffled copy of the palette. Reset reshuffles and rewinds,
 * BlockColor moves one step on and sets a goal for the sky, and OnUpdate eases the sky towards
 * that goal. Reset must come before the first BlockColor, and the palette needs at least one
 * entry, since After divides by the count.
 */
namespace Pellan.Game;

/// <summary>Blends the blocks through a shuffled palette, a step for each block, with the sky following.</summary>
public sealed class ColorController : Component
{
    public ColorPalette colorPalette = null!;
    public List<ColorBP> colors = [];
    public float delta = 0.2f;
    public float time;
    public int blockIndexFrom;
    public int blockIndexTo;
    public Material backgroundMat = null!;
    public float bgTransitionSpeed;
    public Color bgTopColor;
    public Color bgBottomColor;
    public Color topBGTo;
    public Color bottomBGTo;
    public int bgIndexFrom;
    public int bgIndexTo;

    public void Reset()
    {
        Shuffle();
        // Makes the first BlockColor land on 0, the plain first colour. With a delta of 0.2 the
        // next ones blend at 0.2, 0.4 and so on.
        time = -delta;
        blockIndexFrom = bgIndexFrom = 0;
        blockIndexTo = bgIndexTo = After(0);
        (bgTopColor, bgBottomColor) = (colors[0].TopColor, colors[0].BottomColor);
    }

    /// <summary>Every entry leaves its place.</summary>
    public void Shuffle()
    {
        for (int j = colors.Count - 1; j > 0; j--)
        {
            // The promise above rests on Range leaving out j itself: an entry that could swap with
            // itself might stay.
            int k = Rng.Range(0, j);
            (colors[k], colors[j]) = (colors[j], colors[k]);
        }
    }

    /// <summary>Advances the blend, so call it once for each block.</summary>
    public Color BlockColor()
    {
        time += delta;
        if (time > 1)
        {
            // Past 1 the next pair takes over. To is counted from the new From, so the order of
            // the two assignments matters.
            time = 0;
            (blockIndexFrom, bgIndexFrom) = (After(blockIndexFrom), After(bgIndexFrom));
            (blockIndexTo, bgIndexTo) = (After(blockIndexFrom), After(bgIndexFrom));
        }
        topBGTo = Color.Lerp(colors[bgIndexFrom].TopColor, colors[bgIndexTo].TopColor, time);
        bottomBGTo = Color.Lerp(colors[bgIndexFrom].BottomColor, colors[bgIndexTo].BottomColor, time);
        return Color.Lerp(colors[blockIndexFrom].blockColor, colors[blockIndexTo].blockColor, time);
    }

    /// <summary>
    /// The entries are copied as well as the list, so that changes here do not reach the shared
    /// asset.
    /// </summary>
    protected override void OnCreate() => colors = colorPalette.colors.ConvertAll(entry => entry with { });

    protected override void OnUpdate()
    {
        bgTopColor = Color.Lerp(bgTopColor, topBGTo, Time.Delta * bgTransitionSpeed);
        bgBottomColor = Color.Lerp(bgBottomColor, bottomBGTo, Time.Delta * bgTransitionSpeed);
        backgroundMat.SetColor("_TopColor", bgTopColor);
        backgroundMat.SetColor("_BottomColor", bgBottomColor);
    }

    int After(int index) => (index + 1) % colors.Count;
}
