/*
 * Tests a row that slides its cards to new places instead of jumping there. The constructor lays
 * out cards A, B and C for each test, as xUnit makes a new instance every time. The tests then
 * hide B and follow the X of C, the card that has to close the gap.
 */
namespace Pellan.Tests;

public sealed class SteadyRowTests : IDisposable
{
    /// <summary>
    /// Field initialisers run before the constructor body, so the sandbox exists when the canvas is
    /// built.
    /// </summary>
    readonly Sandbox _app = new();
    readonly SteadyRow _row;
    readonly Button[] _cards;

    public SteadyRowTests()
    {
        var row = Ui.Canvas("Canvas").Row("Row", spacing: 10);
        _cards = [.. "ABC".Select(name => row.PillButton<Button>(name.ToString(), name.ToString()))];
        _row = row.Owner.Add<SteadyRow>();
        _app.Step();
    }

    public void Dispose() => _app.Dispose();

    float X(int card) => _cards[card].RectTransform.Position.X;

    /// <summary>The layout may run more than once in a frame, as when code measures a hierarchy: a card must not move for that.</summary>
    [Fact]
    public void WhenACardGoesTheOthersCloseRanksInSightAndRefusePressesMeanwhile()
    {
        float seen = X(2);
        _cards[1].Owner.SetActive(false);
        _app.Step();
        Layout.Rebuild(_row.Transform);
        Assert.Equal(seen, X(2));
        Assert.True(_row.IsMoving);

        var path = new List<float>();
        // The cap of 120 frames ends the loop if the row never settles, and the check after it
        // then fails.
        for (int frame = 0; frame < 120 && _row.IsMoving; frame++)
        {
            _app.Step();
            path.Add(X(2));
        }
        Assert.False(_row.IsMoving);
        Assert.True(path.Count > 3, $"The card arrived in {path.Count} frames.");
        // C may only move left or rest: 240, 230, 230, 220 passes, 240, 245 does not.
        Assert.Equal(path, path.Order().Reverse());
        float settled = X(2);
        _cards[1].Owner.SetActive(true);
        // Shown and hidden again before a layout, B ends as it began, so C must not stir.
        _cards[1].Owner.SetActive(false);
        Layout.Rebuild(_row.Transform);
        Assert.Equal(settled, X(2));

        _cards[1].Owner.SetActive(true);
        _app.Step();
        var pressed = new List<string>();
        _cards[2].OnClick.Add(() => pressed.Add("C"));
        // With B back, C is sliding again, and a tap in the middle of it must not reach its
        // handler.
        _app.Tap(Sight.MiddleOf(_cards[2].Owner));
        _app.Step();
        Assert.Empty(pressed);
    }

    [Fact]
    public void AHeldCardKeepsTheRowStillUntilItIsLetGo()
    {
        float seen = X(2);
        _app.Press(Sight.MiddleOf(_cards[2].Owner));
        _app.Step();
        _cards[1].Owner.SetActive(false);
        // Thirty frames with the finger down give the row ample time to move if it were going to.
        _app.Step(30);
        Assert.Equal(seen, X(2));

        _app.Release();
        _app.Step(30);
        Assert.NotEqual(seen, X(2));
    }
}
