namespace Pellan.Tests;

public class HouseAdvertTests
{
    [Fact]
    public void Interstitials_in_a_row_advertise_every_product_in_turn()
    {
        var solution = (LevelSolution)Solution.For("pour_the_coffee");
        var options = new PlaytestOptions { Settings = new() { ["pellanAdModeRetry"] = "always" } };
        var brands = new List<string>();
        Playtest.Launch("pour_the_coffee", options: options).Play(game =>
        {
            for (int retry = 0; retry < 6; retry++)
            {
                solution.PlayToLose(game);
                game.Click("RETRY");
                game.RunUntil(() => LocalAdMediation.Current.Showing != null, 5);
                game.Run(0.5f);
                brands.Add(ShownBrand(game.Find("Pitches")));
                game.Await(() => LocalAdMediation.Current.Showing == null);
            }
        });

        string[] all = [.. Product.All.Select(static product => product.Brand)];
        Assert.Equal(all.ToHashSet(), brands.Take(all.Length).ToHashSet());
        Assert.All(brands.Zip(brands.Skip(1)), pair => Assert.NotEqual(pair.First, pair.Second));
    }

    [Fact]
    public void No_ad_that_the_game_can_show_calls_itself_a_placeholder()
    {
        Playtest.Launch("pour_the_coffee").Play(game =>
        {
            game.WaitUntilUncovered();
            var templates = Enum.GetValues<AdFormat>().Select(format => LocalAdMediation.TemplatePath(format))
                .Append(InPlayAds.BillboardPath).Select(path => Resources.Load<SceneObject>(path)!);
            var spaces = Scenes.Find<GadsmeAdCanvas>()!.Owner;
            var texts = templates.Append(spaces)
                .SelectMany(ad => ad.GetAllInChildren<IText>(includeInactive: true).Select(label => label.Text)).ToList();

            Assert.Contains(texts, text => text.Contains("DONUT PANIC", StringComparison.Ordinal));
            Assert.DoesNotContain(texts, text => text.Contains("placeholder", StringComparison.OrdinalIgnoreCase));
        });
    }

    static string ShownBrand(SceneObject pitches) =>
        Enumerable.Range(0, pitches.Transform.ChildCount).Select(pitches.Transform.GetChild).Single(child => child.Owner.ActiveSelf).Name;
}
