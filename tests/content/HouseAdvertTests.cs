using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.Metadata.Ecma335;
using System.Reflection.PortableExecutable;
using System.Text.RegularExpressions;

namespace Pellan.Tests;

public class HouseAdvertTests
{
    [Fact]
    public void InterstitialsInARowAdvertiseEveryProductInTurn()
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

    /// <summary>
    /// An ad space that comes back shows the next product, and two spaces on the screen together never show the same one, whether
    /// they stay in place between showings, as the banner and the medium rectangle do, or are made afresh for each, as a full-screen
    /// ad is.
    /// </summary>
    [Fact]
    public void EachShowingOfAnAdSpaceAdvertisesTheNextProduct()
    {
        using var game = new ServicesFixture();
        game.WaitForAds();
        List<(string Banner, string MRec, string FullScreen)> showings = [];
        for (int showing = 0; showing < Product.All.Length + 1; showing++)
        {
            AdService.ShowBanner();
            AdService.ShowMRec();
            game.RunUntil(() => AdFrame.IsShown(AdFormat.Banner) && AdFrame.IsShown(AdFormat.MRec), 2);
            AdService.ShowRewardedAd(null, "reward");
            game.RunUntil(() => game.Ads.Showing != null, 2);
            game.Step(2);
            showings.Add((Shown("BannerAd"), Shown("MRecAd"), Shown("RewardedAd")));
            game.CloseAd();
            AdService.HideBanner();
            AdService.HideMRec();
            game.RunUntil(() => !AdFrame.IsShown(AdFormat.Banner) && !AdFrame.IsShown(AdFormat.MRec), 2);
            game.WaitForAds();
        }

        Assert.All(showings, shown => Assert.Equal(3, new HashSet<string> { shown.Banner, shown.MRec, shown.FullScreen }.Count));
        Assert.All(showings.Zip(showings.Skip(1)), pair =>
        {
            Assert.NotEqual(pair.First.Banner, pair.Second.Banner);
            Assert.NotEqual(pair.First.MRec, pair.Second.MRec);
            Assert.NotEqual(pair.First.FullScreen, pair.Second.FullScreen);
        });
        Assert.Equal(Product.All.Length, showings.Take(Product.All.Length).Select(static shown => shown.Banner).Distinct().Count());

        static string Shown(string space) => ShownBrand(Scenes.FindObject(space)!.GetInChildren<AdvertRotation>()!.Owner);
    }

    /// <summary>The fail menu's medium rectangle stands on the banner, and the menu's buttons above both, whatever the window's shape.</summary>
    [Theory, InlineData(540, 960), InlineData(900, 1000), InlineData(600, 1300)]
    public void TheFailMenusAdsAndButtonsLeaveEachOtherRoom(int width, int height)
    {
        var options = new PlaytestOptions
        {
            Width = width,
            Height = height,
            Settings = new() { ["pellanAdsBanner"] = "true", ["mrec_ads"] = "true" },
        };
        Playtest.Launch("log_in", options: options).Play(game =>
        {
            ((LevelSolution)Solution.For("log_in")).PlayToLose(game);
            game.RunUntil(() => AdFrame.IsShown(AdFormat.MRec) && AdFrame.IsShown(AdFormat.Banner), 15);
            game.Run(1);

            Rect[] placed = [.. new[] { "MRecAd", "BannerAd" }.Select(ad => game.Find(ad).Get<AdFrame>()!.box.RectTransform.ScreenRect)
                .Concat(new[] { "RESCUE", "NO THANKS" }.Select(button => game.Find(button).GetInParents<Button>()!.RectTransform.ScreenRect))];
            foreach (var (first, index) in placed.Select((rect, index) => (rect, index)))
            {
                foreach (var second in placed.Skip(index + 1))
                    Assert.False(Overlap(first, second), $"{first} overlaps {second}");
            }
        });

        // Edges that meet, to a rounding error, do not overlap.
        static bool Overlap(Rect a, Rect b) =>
            a.X < b.Max.X - 0.5f && b.X < a.Max.X - 0.5f && a.Y < b.Max.Y - 0.5f && b.Y < a.Max.Y - 0.5f;
    }

    [Fact]
    public void NoAdThatTheGameCanShowCallsItselfAPlaceholder()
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

    /// <summary>
    /// Nothing that any screen can show calls itself a stand-in or a placeholder: no text of a scene, level or resource that the
    /// game builds, no sentence written into its code, where the lines that levels say and the kit's own words live, and nothing
    /// of the pages that come with the game. Only words that a player can read are held to it: a label's, even of one word, and
    /// every sentence. Nor does any of it, nor any address written into the code, lead to a site kept for examples, which a
    /// player would only find empty.
    /// </summary>
    [Fact]
    public void NoTextOrAddressOfTheGameIsAStandInOrAnExampleSite()
    {
        var texts = new List<string>();
        var shown = new List<string>();
        Playtest.Launch("pour_the_coffee").Play(game =>
        {
            game.WaitUntilUncovered();
            var inventory = new Inventory(CensusSubject.OfTheGame().Roots);
            texts.AddRange(inventory.Things.SelectMany(static found => StringsIn(found.Thing)));
            shown.AddRange(inventory.Things.Select(static found => found.Thing).OfType<IText>().Select(static label => label.Text));
        });
        Assert.Contains("How was your week?", texts);
        Assert.Contains("Pop every balloon", texts);
        Assert.Contains("PLAY", shown);
        foreach (string page in (string[])[OwnPages.Help, OwnPages.Privacy, OwnPages.Adverts, OwnPages.Games])
        {
            var (title, parts) = OwnPages.Read(page)!.Value;
            shown.AddRange(parts.Select(static part => part.Text).Append(title));
        }
        Assert.Contains("Your privacy", shown);

        var literals = AppDomain.CurrentDomain.GetAssemblies()
            .Where(static assembly => assembly.GetName().Name is "Pellan.Engine" or "Pellan.Platform" or "Pellan.Game" or "Pellan.Content")
            .SelectMany(Literals).ToList();
        var written = literals.Where(static literal => literal.Contains(' ', StringComparison.Ordinal)).ToList();
        Assert.Contains("Wrong one! Again!", written);

        // The names kept for examples and tests, which lead nowhere: example.com, .org and .net, and the reserved endings.
        var exampleSite = new Regex(@"\bexample\.(com|org|net|edu)\b|[\w-]\.(example|test|invalid|localhost)\b", RegexOptions.IgnoreCase);
        Assert.Matches(exampleSite, "https://store.example.com/apps");
        Assert.Empty(texts.Concat(literals).Concat(shown).Where(text => exampleSite.IsMatch(text)).Distinct());

        // Ids, keys and object names have no spaces, and are never shown.
        var standIn = new Regex(@"\bstand[- ]ins?\b|\bplaceholders?\b", RegexOptions.IgnoreCase);
        Assert.Empty(texts.Concat(written).Where(text => text.Contains(' ', StringComparison.Ordinal) && standIn.IsMatch(text))
            .Concat(shown.Where(text => standIn.IsMatch(text))).Distinct());
    }

    static IEnumerable<string> StringsIn(object thing)
    {
        const BindingFlags Fields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
        foreach (var field in thing.GetType().GetFields(Fields))
        {
            switch (field.GetValue(thing))
            {
                case string text:
                    yield return text;
                    break;
                case IEnumerable<string> many:
                    foreach (string text in many)
                        yield return text;
                    break;
            }
        }
    }

    /// <summary>Every string written in an assembly's code.</summary>
    static IEnumerable<string> Literals(Assembly assembly)
    {
        using var image = new PEReader(File.OpenRead(assembly.Location));
        var metadata = image.GetMetadataReader();
        if (metadata.GetHeapSize(HeapIndex.UserString) <= 1)
            yield break;
        for (var handle = MetadataTokens.UserStringHandle(1); !handle.IsNil; handle = metadata.GetNextHandle(handle))
            yield return metadata.GetUserString(handle);
    }

    static string ShownBrand(SceneObject pitches) =>
        Enumerable.Range(0, pitches.Transform.ChildCount).Select(pitches.Transform.GetChild).Single(child => child.Owner.ActiveSelf).Name;
}
