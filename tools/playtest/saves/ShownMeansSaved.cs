using System.Globalization;
using Quillon;

namespace Pellan.Playtesting;

/// <summary>
/// Whatever the screen shows the player as theirs is on the disk by the end of the frame that shows it: the day reached, cash,
/// furniture, a claimed pay or find, overtime worked, a car, a best score or a new one, a skin, a story match's result, a level won.
/// After every frame it reads the screen as a player would, the data folder
/// as a relaunch would, and throws at the first thing shown that the disk does not hold.
/// </summary>
public sealed class ShownMeansSaved
{
    readonly Dictionary<string, int> _seen = [];

    // The cash on the disk while a claim was still on offer, in this visit to the screen that offers it.
    int? _cashBeforePay, _cashBeforeFind;

    /// <summary>How many frames showed each kind of thing that was compared with the disk.</summary>
    public IReadOnlyDictionary<string, int> Seen => _seen;

    /// <summary>Looks at the end of each frame of the game, after whatever it looked at already.</summary>
    public static ShownMeansSaved Watch(Playtest game)
    {
        var check = new ShownMeansSaved();
        var outer = game.AfterFrame;
        game.AfterFrame = () =>
        {
            outer?.Invoke();
            check.Look();
        };
        return check;
    }

    public void Look()
    {
        var disk = new SavedFiles();
        if (Scenes.Find<MetaGameManager>() is { } home && home.rootHome.ActiveInHierarchy)
            LookAtHome(home, disk);
        else
            _cashBeforePay = null;
        LookAtChapterCard(disk);
        LookAtWalk(disk);
        LookAtGarage(disk);
        LookAtGameRoom(disk);
        LookAtStacking(disk);
        LookAtStoryMatch(disk);
        LookAtPassing(disk);
    }

    /// <summary>Every kind of thing that it compares, so that a run can tell that it saw each.</summary>
    public static readonly string[] Kinds =
    [
        "day reached", "home cash", "salary paid", "furniture", "showpieces", "overtime worked", "game room unlocked", "find claimed",
        "car", "best score badges", "arcade best", "new best", "basketball result", "stacking record", "stacking best", "stacking cash",
        "skins owned", "skin worn", "story match result", "story passed on",
    ];

    void LookAtHome(MetaGameManager home, SavedFiles disk)
    {
        if (IsShown(home.txtCash) && Number(home.txtCash.Text) is { } cash)
            Expect("home cash", cash == disk.Cash, $"${cash} as the cash", $"${disk.Cash}");

        var notes = home.dollars.Count(note => note.ActiveInHierarchy);
        bool claimed = disk.SalaryClaimed;
        if (home.rootSalary.ActiveInHierarchy && !claimed)
            _cashBeforePay = disk.Cash;
        if (notes > 0 && Number(home.txtPayDay.Text) is { } pay)
        {
            int paid = disk.Cash - (_cashBeforePay ?? disk.Cash);
            Expect("salary paid", claimed && (_cashBeforePay == null || paid >= pay * notes),
                $"{notes} of the ${pay} pay's notes paid out", claimed ? $"${paid} more cash" : "no claim");
        }

        if (home.IsRunningAsScene() || !home.rootRoom.ActiveInHierarchy)
            return;
        if (Scenes.Find<UpgradeManager>() is { } upgrades)
            LookAtFurniture(upgrades, disk);
        if (IsShown(home.butStartDay))
        {
            if (FindChild(home.uiMain.Transform, "Overtime") is { } overtime && !overtime.ActiveInHierarchy)
            {
                Expect("overtime worked", disk.OvertimeWorked,
                    "the overtime done for the evening", "it still to do");
            }
            if (FindChild(home.uiMain.Transform, "GameRoom") is { ActiveInHierarchy: true })
            {
                Expect("game room unlocked", disk.StoryVariable(StoryVariables.GameRoomUnlocked) == StoryVariables.Yes,
                    "the game room's door", "it locked");
            }
        }
    }

    void LookAtFurniture(UpgradeManager upgrades, SavedFiles disk)
    {
        foreach (var item in upgrades.items)
        {
            if (item.rootModels == null)
                continue;
            var models = item.rootModels.Transform;
            int shown = Enumerable.Range(0, models.ChildCount).LastOrDefault(i => models.GetChild(i).Owner.ActiveInHierarchy, -1);
            Expect("furniture", shown <= disk.UpgradeLevel(item.key), $"the {item.key} at level {shown}",
                $"level {disk.UpgradeLevel(item.key)}");
        }
        foreach (var prop in upgrades.props)
        {
            if (prop.rootModel is { ActiveInHierarchy: true })
                Expect("showpieces", disk.UpgradeLevel(prop.key) > 0, $"the {prop.key} bought", "it for sale");
        }
    }

    /// <summary>The calendar page of a day of the story says that the player has got that far.</summary>
    void LookAtChapterCard(SavedFiles disk)
    {
        // Opened outside the story, the card shows a day that is no one's.
        if (Scenes.Find<ChapterSceneManager>() is not { } card
            || Scenes.Find<PellanGameFlow>()?.GetCurrentLevelEntry()?.GetInstanceId() is not { } current)
        {
            return;
        }
        for (int i = 0; i < card.rootChapters.ChildCount; i++)
        {
            var day = card.rootChapters.GetChild(i).Owner;
            if (!day.ActiveInHierarchy || day.GetAllInChildren<Label>().FirstOrDefault(IsShown) == null
                || !current.StartsWith(day.Name.ToLowerInvariant() + "/", StringComparison.Ordinal))
            {
                continue;
            }
            string reached = disk.Get(DataStorageService.DEFAULT_CONTAINER, PellanGameFlow.KeyInstanceId) ?? "";
            Expect("day reached", reached == current, $"the calendar page of {day.Name}", $"the story at \"{reached}\"");
        }
    }

    void LookAtWalk(SavedFiles disk)
    {
        if (Scenes.Find<WalkPetManager>() is not { } walk)
        {
            _cashBeforeFind = null;
            return;
        }
        // The claim's own buttons: another view over the walk, such as the one after a pause, has buttons of its own.
        bool offered = walk.rootUi.GetAllInChildren<PastelButton>().Count > 0;
        if (offered || !walk.rootUi.ActiveInHierarchy)
        {
            _cashBeforeFind = disk.Cash;
            return;
        }
        if (IsShown(walk.amount) && Number(walk.amount.Text) is { } found)
        {
            int paid = disk.Cash - (_cashBeforeFind ?? disk.Cash);
            Expect("find claimed", paid >= found, $"${found} found and claimed", $"${paid} more cash");
        }
    }

    void LookAtGarage(SavedFiles disk)
    {
        if (Scenes.Find<GarageManager>() is not { } garage || !garage.IsActive())
            return;
        var cars = garage.rootVehicles.Transform;
        for (int i = 0; i < cars.ChildCount; i++)
        {
            var car = cars.GetChild(i).Owner;
            if (car.ActiveInHierarchy)
            {
                string? kept = disk.StoryVariable(StoryVariables.Car);
                Expect("car", string.Equals(kept, car.Name, StringComparison.OrdinalIgnoreCase), $"the {car.Name}",
                    $"\"{kept}\"");
            }
        }
    }

    void LookAtGameRoom(SavedFiles disk)
    {
        foreach (var badge in Scenes.FindAll<GameRoomHighScoreBadge>())
        {
            if (badge.GetInChildren<Label>() is not { } label || !IsShown(label) || Number(label.Text) is not { } score)
                continue;
            bool theirs = label.Text.StartsWith("YOU", StringComparison.Ordinal);
            int kept = theirs ? disk.PlayerBest(badge.gameId) : disk.OpponentBest(badge.gameId);
            Expect("best score badges", kept == score, $"\"{label.Text}\" for {badge.gameId}", $"{kept}");
        }

        foreach (var card in Scenes.FindAll<ArcadeResult>())
        {
            int kept = disk.PlayerBest(card.gameId);
            if (IsShown(card.best) && Number(card.best.Text) is { } best)
                Expect("arcade best", kept == best, $"a best of {best} in {card.gameId}", $"{kept}");
            if (IsShown(card.newBest) && Number(card.score.Text) is { } score)
                Expect("new best", kept == score, $"{score} as a new best in {card.gameId}", $"{kept}");
        }

        if (Scenes.Find<Shooter>() is { gameOver.ActiveInHierarchy: true } shooter && shooter.gameOver.GetAllInChildren<Label>()
            .FirstOrDefault(label => Number(label.Text) != null && IsShown(label)) is { } result)
        {
            int kept = disk.PlayerBest(GameRoomSystem.GameBasketball);
            Expect("basketball result", kept >= Number(result.Text), $"a result of {result.Text}", $"a best of {kept}");
        }
    }

    void LookAtStacking(SavedFiles disk)
    {
        if (UIManager.Instance is not { } screens || !screens.Exists())
            return;
        if (Scenes.Find<HomeBest>() is { } home && IsShown(home.best) && Number(home.best.Text) is { } record)
            Expect("stacking record", record == disk.Record.highScore, $"a record of {record}", $"{disk.Record.highScore}");
        if (IsShown(screens.highScoreText_GameOver) && Number(screens.highScoreText_GameOver.Text) is { } best)
        {
            Expect("stacking best", best == disk.Record.highScore && disk.PlayerBest(GameRoomSystem.GameStack) >= best,
                $"a best of {best}", $"{disk.Record.highScore} in the record, {disk.PlayerBest(GameRoomSystem.GameStack)} in the room");
        }
        foreach (var cash in (Label[])[screens.cashText_GameOver, screens.cashText])
        {
            if (IsShown(cash) && Decimal(cash.Text) is { } shown)
                Expect("stacking cash", shown == disk.Record.cash, $"{cash.Text} cash", $"{disk.Record.cash}");
        }
        foreach (var tile in Scenes.FindAll<ShopItem>())
        {
            if (!Sight.IsVisible(tile.Owner))
                continue;
            int id = tile.itemData.ID;
            bool free = Scenes.Find<SkinsShopManager>()?.skinList.skins.Exists(skin => skin.ID == id && !skin.isLocked) == true;
            if (!tile.lockImg.ActiveInHierarchy)
                Expect("skins owned", free || disk.Record.unlockedSkinItems.Contains(id), $"skin {id} owned", "it locked");
            if (tile.selectedOverlayImg.ActiveInHierarchy)
                Expect("skin worn", disk.Record.selectedSkinID == id, $"skin {id} worn", $"skin {disk.Record.selectedSkinID}");
        }
    }

    /// <summary>The card that announces a story match's result: the story branches on the result it keeps, which must agree.</summary>
    void LookAtStoryMatch(SavedFiles disk)
    {
        if (Scenes.Find<MainScript>() is not { IsFlowMatch: true, gameState: MainScript.Over } match)
            return;
        // The first two cards are those of a match against the computer: the player's win, then the player's loss.
        for (int card = 0; card < Math.Min(2, match.uiGameOverInfos.Length); card++)
        {
            if (!IsShown(match.uiGameOverInfos[card]))
                continue;
            bool won = card == 0;
            bool? kept = ValueText.ToBool(disk.StoryValue(StoryVariables.LastGameWon));
            Expect("story match result", kept == won, won ? "the story match won" : "the story match lost",
                kept switch { true => "a win", false => "a loss", null => "no result" });
        }
    }

    /// <summary>
    /// A won level's completion card, and a story match's result card, say that the story is past them: a relaunch must go on from
    /// there, not play them again.
    /// </summary>
    void LookAtPassing(SavedFiles disk)
    {
        if (Scenes.Find<PellanGameFlow>()?.GetCurrentLevelEntry()?.GetInstanceId() is not { } current)
            return;
        // A task that has completed is still seen as the next one covers it, and the flow has gone on from it.
        string? card = Scenes.Find<LevelIntroComplete>() is { } completion && IsShown(completion.rootClipboard.Owner)
            && Scenes.Find<LevelDesigner>() is { IsCompleted: false }
            ? "the completion card"
            : Scenes.Find<MainScript>() is { IsFlowMatch: true, gameState: MainScript.Over } match
                && match.uiGameOverInfos.Take(2).Any(IsShown) && Scenes.Find<AirHockeySceneTaskManager>() is { IsCompleted: false }
                ? "the story match's result card"
                : null;
        if (card == null)
            return;
        string reached = disk.Get(DataStorageService.DEFAULT_CONTAINER, PellanGameFlow.KeyInstanceId) ?? "";
        bool passed = disk.Get(DataStorageService.DEFAULT_CONTAINER, PellanGameFlow.KeyPassed) == current;
        Expect("story passed on", reached == current && passed, $"{card} of \"{current}\"",
            reached != current ? $"the story at \"{reached}\"" : passed ? "it passed" : "it still to play");
    }

    void Expect(string kind, bool holds, string shown, string kept)
    {
        _seen[kind] = _seen.GetValueOrDefault(kind) + 1;
        if (!holds)
        {
            throw new PlaytestException(
                $"At the end of frame {Time.Frame} in \"{Scenes.Active.Name}\", the screen shows {shown}, and the disk holds {kept}.");
        }
    }

    static bool IsShown(Component thing) => thing.Exists() && Sight.IsVisible(thing.Owner);

    static bool IsShown(SceneObject thing) => thing.Exists() && Sight.IsVisible(thing);

    /// <summary>The whole number in a text such as "$1,250" or "YOU: 12".</summary>
    static int? Number(string text)
    {
        string digits = new([.. text.Where(char.IsAsciiDigit)]);
        return digits.Length is > 0 and < 10 ? int.Parse(digits, CultureInfo.InvariantCulture) : null;
    }

    static float? Decimal(string text) =>
        float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out float number) ? number : null;

    /// <summary>A thing of that name among all that a transform holds, shown or hidden.</summary>
    static SceneObject? FindChild(Transform parent, string name)
    {
        for (int i = 0; i < parent.ChildCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.Owner.Name == name)
                return child.Owner;
            if (FindChild(child, name) is { } found)
                return found;
        }
        return null;
    }
}
