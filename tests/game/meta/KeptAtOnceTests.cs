/*
 * Runs a table of ways to earn or buy through one theory. For each, the test prepares a game,
 * notes what the player holds, performs the deciding presses while counting commits to the files
 * concerned, and copies the data folder at once. A second game started from that copy must hold
 * the same. The helpers lower down either bring a game to the point just before the press, perform
 * the presses, or put the player's holdings into a text. Those texts are read from static state
 * and so describe whichever game is running.
 */
using Pellan.Playtesting;
using Quillon;

namespace Pellan.Tests;

/// <summary>
/// Every way of earning or buying: a relaunch straight after the deciding press finds what the game then held, which already differs
/// from what it held before; and all that the operation writes goes to the disk in one commit.
/// </summary>
public class KeptAtOnceTests
{
    /// <param name="Prepare">Goes from the launch to just before the operation.</param>
    /// <param name="Act">The presses that decide it, and no more.</param>
    /// <param name="Held">What the game holds of the player's, as a text.</param>
    /// <param name="Files">The files where the operation keeps it.</param>
    /// <param name="Level">The one level that the game was started with, and is started with again.</param>
    /// <param name="Single">False when the presses make several operations, as each goal of a match is one.</param>
    public sealed record Way(string Name, Func<Playtest> Launch, Action<Playtest> Prepare, Action<Playtest> Act, Func<string> Held,
        string[] Files, bool Single = true, string? Level = null)
    {
        public override string ToString() => Name;
    }

    const string Home = DataStorageService.DEFAULT_CONTAINER + ".dat";

    const string Record = "stackGameData.sv";

    /// <summary>
    /// A new entry needs a Held text that Act changes and that can be read again after the
    /// relaunch, where only Level is passed on and not the scene. Its Files must be the names under
    /// which DataFolder.Committed reports them, or no commit is counted.
    /// </summary>
    static readonly Way[] All =
    [
        new("salary claimed", AtHome, static _ => { }, static game => game.Click("ClaimOnce"), HomeHeld, [Home]),
        new("salary tripled", AtHome, static _ => { }, static game => WithAnAd(game, "ClaimTriple"), HomeHeld, [Home]),
        new("find claimed", AtHome, ToTheFind, static game => game.Click("ClaimOnce"), HomeHeld, [Home]),
        new("find tripled", AtHome, ToTheFind, static game => WithAnAd(game, "ClaimTriple"), HomeHeld, [Home]),
        new("overtime", AtHome, ToOvertime, static game => WithAnAd(game, "Claim"), HomeHeld, [Home]),
        new("home purchase", AtHome, Paid, static game => game.Click("Buy " + Affordable(checkCash: true)), HomeHeld, [Home]),
        new("home purchase for an ad", static () => HomeSetup.Launch("10", level: 1), ReadyForAnAd,
            static game => WithAnAd(game, "Buy " + Affordable(checkCash: false)), HomeHeld, [Home]),
        new("story reward", static () => Playtest.Launch(level: "catch_the_lift"), ToTheCarOffer,
            static game => WithAnAd(game, "Roadster"), static () => $"{PellanRt.GetGlobalVariables()?.GetString(StoryVariables.Car)}",
            ["_pellan_trial.dat"], Level: "catch_the_lift"),
        new("stacking skin", AtStacking, static _ => { }, BuyTheCheapestSkin, StackHeld, [Record]),
        new("stacking win", AtStacking, static game => game.Click("Play"), PlayAStackingGame, StackHeld,
            [Record, GameRoomSystem.StorageContainer + ".dat"]),
        new("flyer best", static () => Playtest.Launch(scene: GameRoomSystem.GameFlappy), static _ => { },
            static game => new FlyerPlayer(game).Fly(gates: 3), static () => Best(GameRoomSystem.GameFlappy),
            [GameRoomSystem.StorageContainer + ".dat"]),
        new("basketball best", static () => Playtest.Launch(scene: GameRoomSystem.GameBasketball), static _ => { },
            static game => new BasketballPlayer(game).PlayAGame(), static () => Best(GameRoomSystem.GameBasketball),
            [GameRoomSystem.StorageContainer + ".dat"]),
        new("hockey win", static () => Playtest.Launch(scene: GameRoomSystem.GameAirHockey), static _ => { },
            static game => new HockeyPlayer(game).WinAMatch(), static () => $"{Preferences.GetInt("Player experience")}",
            [Preferences.FileName], Single: false),
    ];

    /// <summary>
    /// Only the names go to the theory, which finds the way again by its name. They must therefore
    /// be unique: of two equal ones, the first would run twice.
    /// </summary>
    public static TheoryData<string> Names => [.. All.Select(way => way.Name)];

    [Theory]
    [MemberData(nameof(Names))]
    public void AnImmediateRelaunchKeepsItAndOneCommitWroteIt(string name)
    {
        var way = Array.Find(All, way => way.Name == name)!;
        List<int> commits = [];
        // Counts commits, not files. A stacking win writes both the record and the game room's
        // file: together in one commit they count once, while two separate commits would fail.
        // Commits that touch none of the way's files are ignored.
        void Count(IReadOnlyCollection<string> names)
        {
            if (names.Any(way.Files.Contains))
                commits.Add(Time.Frame);
        }
        string before, held;
        ScratchFolder killed;
        // The first game has to be gone before the second starts, since both use the same static
        // scenes and storage. The copied folder is declared outside because it outlives the first
        // game.
        using (var game = way.Launch())
        {
            way.Prepare(game);
            // Read after Prepare, and before commits are counted, so that what the preparation
            // earned and saved is not taken for the operation's.
            before = way.Held();
            DataFolder.Committed += Count;
            try
            {
                way.Act(game);
                held = way.Held();
                // Copied before any more time runs, this is what a kill at this moment would leave
                // on the disk. After the run below, a late save could hide that one was missing
                // here.
                killed = ScratchFolder.Of(game.Folder);
                // Whatever show follows the operation may not write any of it later.
                game.Run(5);
            }
            finally
            {
                // The event is static, so a handler left behind by a failed test would go on
                // counting during later ones.
                DataFolder.Committed -= Count;
            }
        }

        using (killed)
        {
            using var relaunched = Playtest.Start(new() { Level = way.Level }, new() { DataFolder = killed.Path });
            // The stored data is compared only once the game has moved on from its first scene.
            relaunched.Await(() => Scenes.Active.Name != Boot.FirstScene);
            // Without this, presses that did nothing would pass, as the relaunch would find the
            // old state unchanged.
            Assert.NotEqual(before, held);
            Assert.Equal(held, way.Held());
        }
        Assert.NotEmpty(commits);
        if (way.Single)
            Assert.Single(commits);
        // The entries are frame numbers. A hockey match may commit once for each goal, in frames
        // 40 and 95 for example, but two commits in the same frame mean that one operation was
        // split.
        Assert.Equal(commits.Count, commits.Distinct().Count());
    }

    static Playtest AtHome() => HomeSetup.Launch("600", "dog", level: 1);

    static Playtest AtStacking() => Playtest.Launch(scene: StackScene.SceneName);

    /// <summary>
    /// The other home ways start from a claimed salary; for the two salary ways the claim is the
    /// operation itself.
    /// </summary>
    static void Paid(Playtest game) => HomeSolution.Claim(game, tripled: false);

    static void ReadyForAnAd(Playtest game)
    {
        Paid(game);
        game.RunUntil(AdService.IsRewardedAdReady);
    }

    static void ToTheCarOffer(Playtest game)
    {
        game.WaitFor<ActionTapTiming>();
        // Go may still be showing, so it has to disappear first; otherwise ReactTo would answer
        // the old one and not its next appearance.
        game.RunUntil(() => !game.IsShown("Go"), 5, "the doors to shut");
        game.ReactTo(() => game.IsShown("Go"));
        game.Tap(game.At(0.6f, 0.4f));
        game.WaitFor<ActionReward>();
        game.Await(() => game.CanPress("Roadster"));
    }

    static void ToTheFind(Playtest game)
    {
        Paid(game);
        game.Click("WalkPet");
        game.WaitUntilShown("Tap Prompt");
        game.Tap(game.At(0.5f, 0.5f));
        // Waits until the button can be pressed, so that Act needs nothing but the deciding press.
        // The car offer and overtime end in the same way.
        game.Await(() => game.CanPress("ClaimOnce"));
    }

    static void ToOvertime(Playtest game)
    {
        Paid(game);
        game.RunUntil(AdService.IsRewardedAdReady);
        game.Click("Overtime");
        game.Await(() => game.CanPress("Claim"));
    }

    /// <summary>
    /// The operation is complete once the ad has been watched: the test reads the holdings and
    /// copies the folder right after this returns.
    /// </summary>
    static void WithAnAd(Playtest game, string button)
    {
        game.Click(button);
        game.WatchAd();
    }

    static void PlayAStackingGame(Playtest game)
    {
        var player = new StackPlayer(game);
        player.Build(12);
        // The deliberate miss ends the game, which decides the best score and the cash.
        player.Miss();
    }

    static void BuyTheCheapestSkin(Playtest game)
    {
        game.Click("Skins");
        game.WaitUntilShown("SKINS");
        game.Run(0.7f);
        var player = new StackPlayer(game);
        // Only locked skins are considered, since picking one already owned would buy nothing.
        player.Pick(Scenes.FindAll<ShopItem>().Where(item => item.itemData.isLocked).MinBy(item => item.itemData.cost)!);
        game.WaitUntilShown("buy this skin?");
        game.Click("Buy");
    }

    /// <summary>The cheapest upgrade on offer that the cash covers, or, without the cash check, the cheapest that it does not.</summary>
    static string Affordable(bool checkCash)
    {
        var upgrades = Scenes.Find<UpgradeManager>()!;
        // Both filters ask for an upgrade that is available apart from its price. With a price of
        // 500 and 300 in cash, CanLevelUp is false with the cash check and true without it, so the
        // upgrade is passed over for a purchase and suits an ad. For an ad the price may also be
        // no more than 2300, and AdLogic must allow it. MinBy gives null when nothing is left,
        // which becomes the exception.
        return Scenes.FindAll<UpgradeButton>().Select(offer => offer.key)
            .Where(key => upgrades.CanLevelUp(key, checkCash: true) == checkCash && upgrades.CanLevelUp(key, checkCash: false))
            .Where(key => checkCash || (upgrades.GetPrice(key) <= 2300 && AdLogic.CanUpgradeHome()))
            .MinBy(upgrades.GetPrice) ?? throw new InvalidOperationException("Nothing of that kind is on offer.");
    }

    static string HomeHeld()
    {
        // Sorted by ordinal, so that the text does not depend on the order in which the storage
        // returns its keys, which may differ after a relaunch.
        var levels = DataStorageService.GetKeys(DataStorageService.DEFAULT_CONTAINER).Where(key => key.StartsWith("game_upg_"))
            .Order(StringComparer.Ordinal).Select(key => $"{key} {DataStorageService.GetInt(key, 0)}");
        return $"${HomeData.GetCash()}, overtime {DataStorageService.GetBool("overtimeWorked")}, {string.Join(", ", levels)}";
    }

    static string StackHeld()
    {
        // The best score is read from both the stacking record and the game room's storage, so a
        // win that reached only one of the two files shows up as a difference.
        var record = StackPlayerData.Instance;
        return $"best {record.highScore} ({Best(GameRoomSystem.GameStack)}), ${record.cash}, wears {record.selectedSkinID}, " +
            $"owns {string.Join(" ", record.unlockedSkinItems)}";
    }

    static string Best(string game) => $"{GameRoomSystem.GetPlayerBestScore(game)}";
}
