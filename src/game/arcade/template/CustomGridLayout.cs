/*
 * Sizes the cells from the container's width in a single routine, places the children row by row,
 * and only then sets the height from the number of rows.
 */
namespace Quillon;

/// <summary>Lays its children out once, shortly after it starts, in square cells that fill its width.</summary>
public sealed class CustomGridLayout : Component
{
    [Transient] public RectTransform container = null!;
    public int coloumns;
    public float padding;
    public float spacing;

    protected override void OnStart() => StartRoutine(Arrange());

    IEnumerator<Wait> Arrange()
    {
        container = (RectTransform)Transform;
        if (coloumns <= 0)
        {
            Log.Info("Number of coloums in zero or invalid");
            yield break;
        }
        if (spacing < 0 || padding < 0)
        {
            Log.Info("Invalid spacing/padding");
            yield break;
        }
        yield return Wait.Seconds(0.1f);

        // A width of 340 with 3 columns, padding 10 and spacing 10 leaves 300, so each cell is 100
        // and the fifth child's inset is 120 both ways.
        float cell = (container.Size.X - (2 * padding + spacing * (coloumns - 1))) / coloumns;
        for (int i = 0; i < container.ChildCount; i++)
        {
            var child = (RectTransform)container.GetChild(i);
            var inset = new Vector2(padding) + (cell + spacing) * new Vector2(i % coloumns, i / coloumns);
            // Anchoring to the top left corner makes offsets count from there, which is why y is
            // negative below.
            child.AnchorMin = child.AnchorMax = Vector2.UnitY;
            child.SizeDelta = new(cell);
            child.AnchoredPosition = new(inset.X + cell * child.Pivot.X, -inset.Y - cell * (1 - child.Pivot.Y));
        }
        yield return Wait.EndOfFrame;

        // Rounds up, so 7 children in 3 columns take 3 rows.
        int rows = (container.ChildCount + coloumns - 1) / coloumns;
        container.Size = container.Size with { Y = 2 * padding + spacing * (rows - 1) + cell * rows };
    }
}
