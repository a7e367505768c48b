/*
 * Plays the connect, grid sorting and drag-and-drop puzzles through a level rig, with pointer
 * drags standing in for the player. A test builds its objects and adds the action, calls Play,
 * drags, and then reads the rig's result, its errors or where the items rest. xUnit makes a new
 * instance for each case, so the shared rig starts empty and Dispose ends it with the case.
 */
using static KVB.Flow.FlowTaskResult;

namespace Pellan.Tests;

public sealed class PuzzleTests : IDisposable
{
    readonly LevelRig _rig = new();

    public void Dispose() => _rig.Dispose();

    // Capitals are starts and small letters their ends; a dot is empty space.
    [Theory]
    [InlineData("Aa bB", LevelResult.Succeed)]
    [InlineData("Ab Ba", LevelResult.Fail)]
    [InlineData("Ab Aa Bb", LevelResult.Succeed)]
    [InlineData("Ab Bb", LevelResult.None)]
    [InlineData("AB .a Aa a. Bb", LevelResult.None)]
    public void AConnectPuzzleEndsWhenEveryPairHasALine(string drags, LevelResult expected)
    {
        // In "Ab Aa Bb" the second line from A replaces the wrong one, so the puzzle can still be
        // won. In the last row the drag from a to empty space takes the line of A away again,
        // which leaves one pair open and the result at None.
        var puzzle = _rig.Add(new ActionConnectPuzzle());
        Dictionary<char, Component> units = new() { ['.'] = _rig.Object("Nothing", new(0, -3, 0)).Transform };
        // Index gives (0, 'a') and (1, 'b'), so pair a lies at height 0 and pair b at height 2,
        // clear of the empty spot at -3.
        foreach (var (row, letter) in "ab".Index())
        {
            var (start, end) = (_rig.Box(new(-2, row * 2, 0), puzzle), _rig.Box(new(2, row * 2, 0), puzzle));
            (units[char.ToUpperInvariant(letter)], units[letter]) = (start, end);
            _rig.Object("Pair", parent: puzzle).Add(new ConnectPuzzleItem { start = start, end = end });
        }
        _rig.Play();

        foreach (string drag in drags.Split(' '))
            _rig.Drag(_rig.At(units[drag[0]]), _rig.At(units[drag[1]]), seconds: 0);
        _rig.Step(3);
        Assert.Equal(expected, _rig.Result);
    }

    [Fact]
    public void APairWithoutItsEndIsReportedOnce()
    {
        // Only the end is left unset. Assert.Single then fails on no error as well as on a
        // repeated one.
        _rig.Object("Pair", parent: _rig.Add(new ActionConnectPuzzle())).Add(new ConnectPuzzleItem { start = _rig.Box() });
        _rig.Play();
        Assert.Contains("start and end", Assert.Single(_rig.TakeErrors()));
    }

    [Fact]
    public void AGridIsNeverDealtSolvedAndLeavesTheRandomNumbersAlone()
    {
        // Two items of each of two types can lie in six ways, two of which have equal pairs in
        // both lines. One seed could miss a solved deal by luck; twelve hardly can.
        for (int seed = 0; seed < 12; seed++)
        {
            using var rig = new LevelRig();
            Grid(rig, new() { itemPerLine = 2, itemsPerType = 2, useFixedSeed = true, seed = seed }, slots: 4, types: 2);
            var before = Rng.State;
            rig.Play();
            Assert.True(rig.KeepsWaiting());
            // The deal has its own seed, so the shared generator must be in the state it had
            // before Play.
            Assert.Equal(before, Rng.State);
        }
    }

    /// <summary>
    /// One item per type leaves nothing to sort and ends without an error. A line length of -1 is
    /// impossible, and 2 types of 3 items need 6 places where there are 4.
    /// </summary>
    [Theory, InlineData(2, 1, false), InlineData(-1, 2, true), InlineData(2, 3, true)]
    public void AGridWithNothingToSortEndsAndOneThatCannotBeLaidOutSaysSo(int lines, int perType, bool broken)
    {
        Grid(_rig, new() { itemPerLine = lines, itemsPerType = perType }, slots: 4, types: 2);
        _rig.Play();
        Assert.Equal((broken, broken), (_rig.KeepsWaiting(), _rig.TakeErrors().Length == 1));
    }

    [Fact]
    public void AnItemLetGoOverATakenSlotGoesToAFreeOne()
    {
        var grid = Grid(_rig, new() { itemPerLine = 2, itemsPerType = 2 }, slots: 6, types: 2);
        _rig.Play();
        _rig.Drag(_rig.At(grid.Items[0]), _rig.At(grid.Items[3]));

        var places = grid.slots.Children.ToArray().Select(slot => slot.Position);
        // Intersect drops duplicates, so two items on one slot would count as 3, as would an item
        // resting between slots.
        Assert.Equal(4, grid.Items.Select(item => item.Position).Intersect(places).Count());
    }

    [Theory, InlineData(DragDropItem.DropStyle.SnapToTarget, 0), InlineData(DragDropItem.DropStyle.ReleaseAtPosition, -2)]
    public void AnItemThatMissesItsTargetCanBeDraggedAgain(DragDropItem.DropStyle style, float restingHeight)
    {
        var target = _rig.Box(new(2, 0, 1));
        var item = _rig.Box().Owner.Add(new DragDropItem { dropTargets = [target.Transform], dropStyle = style });
        _rig.Add(new ActionDragDrop { items = [item] });
        _rig.Play();

        _rig.Drag(LevelRig.Centre, LevelRig.Centre - new Vector2(0, 200));
        Assert.True(_rig.KeepsWaiting(0.6f));
        // The drag of 200 pixels moves the item 2 units down. SnapToTarget brings it back to 0,
        // ReleaseAtPosition leaves it at -2.
        Assert.Equal(restingHeight, item.Transform.Position.Y, 0.001f);

        _rig.Drag(_rig.At(item), _rig.At(target));
        Assert.Equal(LevelResult.Succeed, _rig.RunToResult());
        Assert.Equal((target.Transform, false), (item.Transform.Parent, target.Enabled));
    }

    [Fact]
    public void AnItemCaughtOnItsWayBackStaysInTheHand()
    {
        // The way back takes 2 seconds, so an item that was not held would have left -2 well
        // behind after the 1 second run below.
        var item = _rig.Box().Owner.Add(new DragDropItem { snapTime = 2 });
        _rig.Add(new ActionDragDrop { items = [item] });
        _rig.Play();
        _rig.Drag(LevelRig.Centre, LevelRig.Centre - new Vector2(0, 200));

        _rig.Press(_rig.At(item));
        _rig.Run(1);
        Assert.Equal(-2, item.Transform.Position.Y, 0.2f);
    }

    /// <summary>
    /// Lays the slots out in two rows and adds the grid once its slots and types are set. With 6
    /// slots, slot 4 gets column 4 % 3 = 1 and row 4 / 3 = 1, which is (0, 1.5). The count should
    /// be even and at least 2, since half of it is the divisor.
    /// </summary>
    static ActionGridSorting Grid(LevelRig rig, ActionGridSorting grid, int slots, int types)
    {
        grid.slots = rig.Object("Slots").Transform;
        for (int i = 0; i < slots; i++)
            rig.Object("Slot", new(i % (slots / 2) * 1.5f - 1.5f, i / (slots / 2) * 1.5f, 0), grid.slots);
        grid.itemTypes = [.. Enumerable.Range(0, types).Select(_ => rig.Box().Owner)];
        return rig.Add(grid);
    }
}
