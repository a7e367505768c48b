/*
 * Checks three helpers of the arcade template on scene objects built by hand in a Sandbox: an
 * object pool, a screen switcher and a grid layout. The Sandbox also collects logged errors, and
 * TakeErrors lets a test state how many a misuse may cause.
 */
using Quillon;

namespace Pellan.Tests;

public sealed class TemplateTests : IDisposable
{
    readonly Sandbox _sandbox = new();

    public void Dispose() => _sandbox.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APoolGrowsOnlyIfItMayAndReusesWhatWasReturned(bool expands)
    {
        var item = new PoolItem
        {
            itemName = "a",
            objectToPool = Templates.Build(() => new SceneObject("A")),
            amountToPool = 1,
            shouldExpand = expands,
        };
        var pool = new SceneObject("Pool").Add(new ObjectPooler { itemsToPool = [item] });
        var first = pool.GetPooledObject("a", true);
        // The pool holds one object and it is already out, so a second request gets a new one or
        // null, depending on shouldExpand.
        Assert.Equal(expands, pool.GetPooledObject("a", true) != null);

        pool.disablePooled("a");
        Assert.Same(first, pool.GetPooledObject("a", true));
        Assert.Null(pool.GetPooledObject("b", true));
        // The single error belongs to the unknown name "b"; running out of objects logs none.
        Assert.Single(_sandbox.TakeErrors());
    }

    [Fact]
    public void BackSwapsScreensAndAnUnknownNameChangesNothing()
    {
        SceneObject a = new("a"), b = new("b");
        var ui = new SceneObject("UI").Add(new QlmUIManger
        {
            UIScreens = [new() { screenName = "a", screenGameObj = a }, new() { screenName = "b", screenGameObj = b }],
        });
        ui.OpenScreen("a");
        ui.OpenScreen("b");
        ui.Back();
        Assert.Equal((true, false), (a.ActiveSelf, b.ActiveSelf));

        // A second Back returns to b, so Back swaps the last two screens and does not walk through
        // a history.
        ui.Back();
        ui.OpenScreen("c");
        Assert.Equal((false, true), (a.ActiveSelf, b.ActiveSelf));
        Assert.Contains("Screen does not exist", Assert.Single(_sandbox.TakeErrors()));
    }

    [Fact]
    public void SevenCellsInThreeColumnsMakeThreeRows()
    {
        var grid = RectTransform.Create("Grid").Sized(330, 10);
        var cells = Enumerable.Range(0, 7).Select(_ => RectTransform.Create("Cell", grid)).ToList();
        grid.Owner.Add(new CustomGridLayout { coloumns = 3, padding = 10, spacing = 20 });
        _sandbox.Run(0.3f);

        // Cells are (330 - 2 * 10 - 2 * 20) / 3 = 90 wide, and three rows need 3 * 90 + 2 * 20 + 2
        // * 10 = 330. The seventh cell starts the third row, with its centre at 10 + 45 = 55 and
        // -(10 + 2 * 110 + 45) = -275.
        Assert.Equal(330, grid.Size.Y);
        Assert.Equal((new Vector2(90), new Vector2(55, -275)), (cells[6].Size, cells[6].AnchoredPosition));
    }
}
