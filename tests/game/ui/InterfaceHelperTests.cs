/*
 * Checks small interface helpers on a sandboxed screen: the safe-area patch, buttons that open
 * links, the formatting of numbers and times, and the frame-rate label. CultureScope pins the
 * language wherever formatted text is compared.
 */
namespace Pellan.Tests;

public sealed class InterfaceHelperTests : IDisposable
{
    readonly Sandbox _game = new();
    readonly RectTransform _canvas = Ui.Canvas("Canvas");

    public void Dispose() => _game.Dispose();

    /// <summary>
    /// At 720 by 960 the patch removes the panel's top inset of 40; at 540 by 960 it stays. The
    /// bottom inset of 10 survives both.
    /// </summary>
    [Theory]
    [InlineData(720, 0)]
    [InlineData(540, 40)]
    public void OnlyAWideScreenLosesItsTopInset(int width, float inset)
    {
        Screen.Resize(width, 960);
        _game.Step();
        var panel = _canvas.Panel("Safe area").Stretch(0, 40, 0, 10);
        panel.Owner.Add<NotchPatcher>();
        Assert.Equal((10, 960 - inset), (panel.ScreenRect.Min.Y, panel.ScreenRect.Max.Y));
    }

    [Fact]
    public void AUrlButtonOpensItsAddressAndALinkWithoutASettingHides()
    {
        var open = _canvas.PillButton<PastelButton>("Open", "OPEN");
        open.Owner.Add(new OpenUrlButton { url = "https://example.com/" });
        var link = _canvas.PillButton<PastelButton>("Link", "LINK").Owner.Add(new ButtonLink { variableLink = "absent" });
        _game.Step();
        _game.Tap(open.RectTransform.ScreenRect.Center);

        Assert.False(link.Owner.ActiveSelf);
        Assert.Equal([new Uri("https://example.com/")], _game.OpenedUrls);
    }

    [Theory]
    [InlineData("en-US", "1,234,500")]
    [InlineData("de-DE", "1.234.500")]
    public void NumbersAreGroupedInThePlayersCultureAndTimesDropWholeDays(string language, string number)
    {
        using var culture = new CultureScope(language);
        // 90005 seconds are one day (86400) and 3605 seconds; with the day dropped, 1:00:05 is
        // left.
        Assert.Equal((number, "1:00:05"), (UIUtil.FormatNumber(1234500), UIUtil.FormatTime(90005)));
    }

    [Fact]
    public void TheFrameRateSurvivesAFreeze()
    {
        using var culture = new CultureScope("de-DE");
        var label = _canvas.Caption("");
        label.Owner.Add<FPSHud>();
        // Five frames pass while scaled time stands still, and they must not spoil the later
        // reading.
        Time.Scale = 0;
        _game.Step(5);
        Time.Scale = 1;
        _game.Run(0.6f);
        Assert.Equal("60,00 FPS", label.Text);
    }
}
