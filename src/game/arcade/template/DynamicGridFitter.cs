// In the global namespace, where the stacking game's template has always kept it apart from the rest of its framework (Quillon,
// which is imported only where asked for): a screen that lays out a grid uses it without taking in the framework.

/// <summary>Sizes the cells of its grid so that a number of columns fills its width, whenever it is enabled.</summary>
public sealed class DynamicGridFitter : Component
{
    [Transient] public RectTransform container = null!;
    public float aspectRatio;
    public int noOfColumns;
    [Transient] public GridLayout gridLayoutGroup = null!;

    protected override void OnCreate()
    {
        container = (RectTransform)Transform;
        gridLayoutGroup = Require<GridLayout>();
    }

    protected override void OnEnable() => StartRoutine(Fit());

    IEnumerator<Wait> Fit()
    {
        yield return Wait.EndOfFrame;
        float width = (container.Size.X - (2 * gridLayoutGroup.Padding.X + gridLayoutGroup.Spacing * (noOfColumns - 1))) / noOfColumns;
        gridLayoutGroup.CellSize = new(width, width * aspectRatio);
    }
}
