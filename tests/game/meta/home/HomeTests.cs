/*
 * Checks the evening at home as a player meets it: pay day, shop, walk, garage, hints and menus,
 * and what of these survives a kill or carries over to the next day. Most tests launch straight
 * into a home with a chosen parameter, level, cash, car or pet, act through clicks and taps, then
 * compare stored data with what is on screen. Those that need the real order of days play the
 * story up to the home instead. Short-lived states are caught by an AfterFrame callback that
 * records into local variables, which are asserted once the action is over.
 */
namespace Pellan.Tests;

public class HomeTests
{
    /// <summary>
    /// Looked up on every use, because reopening the home or coming back from a walk loads it anew
    /// and a kept reference would point to the old one. It may only be used while a home is loaded.
    /// </summary>
    static MetaGameManager Home => Scenes.Find<MetaGameManager>()!;

    static UpgradeManager Upgrades => Scenes.Find<UpgradeManager>()!;

    /// <summary>
    /// The parameter is split at semicolons. A number gives the pay, whether it stands first or
    /// second, and a first part that is no number becomes the label, with NEXT DAY as the default.
    /// "Go;lots;Night" pays 0, since "lots" is no number, and is no night either, since tags are
    /// matched by case.
    /// </summary>
    [Theory]
    [InlineData("250", "NEXT DAY", 250, false)]
    [InlineData("Onwards", "Onwards", 0, false)]
    [InlineData("Go;lots;Night", "Go", 0, false)]
    [InlineData("Go;250;rain;night", "Go", 250, true)]
    [InlineData("START THE WEEKEND;2000", "START THE WEEKEND", 2000, false)]
    public void TheParameterGivesLabelPayAndTags(string parameter, string label, int payDay, bool night)
    {
        using var game = HomeSetup.Launch(parameter);

        // The line count of 1 holds the label to a single line, which matters most for the long
        // START THE WEEKEND.
        Assert.Equal((label, 1), (Home.butStartDay.Look().Label!.Text, Home.butStartDay.Look().Label!.Layout.LineCount));
        Assert.Equal(payDay, Home.GetPayDayAmount());
        Assert.Equal(payDay > 0, game.IsShown("ClaimOnce"));
        Assert.Equal(night, Home.cam.Clear == ClearMode.Color);
    }

    // A press aimed at a card that is still moving buys nothing: not as the bar slides in after pay day, nor as a menu opens and
    // the bar slides away, when the buttons must come back all the same once the menu closes.
    [Theory]
    [InlineData("at rest", 1)]
    [InlineData("as the bar slides in after pay day", 0)]
    [InlineData("as a menu opens", 0)]
    public void ATapOnAShopCardBuysOnlyOnceTheCardHasSettled(string when, int bought) =>
        HomeSetup.Launch(when.Contains("pay") ? "300" : "", earned: 1000).Play(game =>
        {
            HomeSolution.WaitUntilSettled(game);
            switch (when)
            {
                case "at rest": game.Run(1); break;
                // The salary of 300 keeps the bar away until it is claimed. RunUntil stops as soon
                // as the sofa's card shows, while it is still sliding in.
                case "as the bar slides in after pay day":
                    game.Click("ClaimOnce");
                    game.RunUntil(() => game.IsShown("Buy sofa"));
                    break;
                case "as a menu opens":
                    // The second at rest lets the card settle, so that only the opening menu can
                    // be what stops the purchase.
                    game.Run(1);
                    game.Click("OpenCareer");
                    break;
            }
            // The tap goes to the card's position at this moment, whether or not the card can be
            // pressed yet.
            game.Tap(game.PointOf(game.Find("Buy sofa")));
            game.Run(1);
            // The start button is hidden while the menu is open, so the menu has to close before
            // the wait below can succeed.
            if (when == "as a menu opens")
                game.Click("CloseMenu");

            Assert.Equal(bought, HomeData.GetUpgradeLevel("sofa"));
            Assert.True(game.TryRunUntil(() => game.CanPress("StartDay"), seconds: 5), "The buttons did not come back.");
        });

    /// <summary>As the bar comes back after a purchase, with a bounce, the ☰ never passes over the career's button below it.</summary>
    [Fact]
    public void TheMenuButtonKeepsClearOfTheButtonsBelowItAsTheBarComesBack()
    {
        using var game = HomeSetup.Launch("", earned: 1000);
        var (menu, career) = ((RectTransform)game.Find("Menu").Transform, (RectTransform)game.Find("OpenCareer").Transform);
        int frames = 0, met = 0;
        game.AfterFrame = () =>
        {
            frames++;
            // Screen Y grows upwards, so the menu button meets the other one when its lower edge
            // falls below the other's upper edge. The second condition limits this to the same
            // column: centres 30 apart count for a button 80 wide, centres 100 apart do not.
            if (menu.Owner.ActiveInHierarchy && career.Owner.ActiveInHierarchy && menu.ScreenRect.Min.Y < career.ScreenRect.Max.Y
                && MathF.Abs(menu.ScreenRect.Center.X - career.ScreenRect.Center.X) < menu.ScreenRect.Width)
            {
                met++;
            }
        };
        game.Click("Buy sofa");
        game.WaitUntilShown("StartDay", seconds: 6);
        game.Run(1);
        game.AfterFrame = null;

        // Without enough watched frames, zero meetings would prove nothing.
        Assert.True(frames > 60);
        Assert.Equal(0, met);
    }

    [Fact]
    public void TheSettingsCardClosesOnceTheConsentEditorIsDone()
    {
        using var game = HomeSetup.Launch("", options: new() { Settings = new() { ["kv_consent_mode"] = "tcf2" } });
        game.Click("OpenSettings");
        game.Click("Privacy");
        game.Click("ConsentClose");

        // Closing the editor has to take the settings card with it: the start button is usable
        // again although CloseMenu was never clicked.
        game.RunUntil(() => game.CanPress("StartDay"), seconds: 3);
        Assert.False(game.IsShown("CloseMenu"));
    }

    /// <summary>
    /// Both ends of int are stored as level and as cash. The level must be held within 0 to 3, and
    /// 100 earned on top of int.MaxValue must not wrap to -2147483549, which would leave a rich
    /// player in debt.
    /// </summary>
    [Theory, InlineData(int.MaxValue, 3), InlineData(int.MinValue, 0)]
    public void AbsurdStoredNumbersDoNotWrapRound(int stored, int homeLevel)
    {
        using var game = HomeSetup.Launch("", level: stored);
        DataStorageService.SetInt("game_cash", stored);
        bool rich = stored > 0;

        Assert.Equal(rich, HomeData.CanSpendCash(100));
        HomeData.EarnCash(100);
        Assert.Equal(rich, HomeData.GetCash() > 0);
        Assert.Equal(homeLevel, Upgrades.GetCurrentLevel());
        // At the top level nothing is left to buy, while a negative level counts as 0 and can
        // still go up.
        Assert.Equal(!rich, Upgrades.CanLevelUp("tv", checkCash: false));
    }

    [Fact]
    public void AnAdClosedEarlyLosesNoSalaryAndNoClaimPaysTwice()
    {
        using var game = HomeSetup.Launch("300");
        game.RunUntil(AdService.IsRewardedAdReady);
        game.Click("ClaimTriple");
        // The ad covers the buttons, so only code could claim again meanwhile.
        Home.ClaimSalary(bonus: true);
        // The first click asks to leave the ad and the second confirms it, so the ad ends without
        // its reward.
        game.Click("AdClose");
        game.Click("CLOSE THE AD");
        game.RunUntil(() => game.CanPress("ClaimOnce"));

        // Reopening shows that the unpaid state was stored, not merely put back on screen.
        HomeSetup.Reopen(game);
        Assert.True(game.CanPress("ClaimOnce"), "The unpaid salary is no longer offered.");
        var claim = game.PointOf(game.Find("ClaimOnce"));
        // Two taps on the same spot try to claim twice before the button goes. The wallet must
        // read 500 + 300 = 800, not 1100.
        game.Tap(claim);
        game.Tap(claim);
        game.Await(() => game.CanPress("StartDay"));
        Assert.True(game.IsShown("$800"));

        HomeSetup.Reopen(game);
        Assert.True(game.IsShown("$800"));
        Assert.False(game.IsShown("ClaimOnce"));
        Assert.True(game.CanPress("StartDay"));
    }

    [Fact]
    public void TheSalaryIsKeptTheMomentItIsClaimed()
    {
        using var game = HomeSetup.Launch("300");
        game.Click("ClaimOnce");
        // The app is killed right after the click, so the 800 can only be there if the claim was
        // stored at once and not at the end of its animation.
        game.Relaunch(quit: false);
        HomeSolution.WaitUntilSettled(game);
        game.Run(0.8f);

        Assert.Equal(800, HomeData.GetCash());
        Assert.False(game.IsShown("ClaimOnce"));
    }

    [Fact]
    public void WithNoAdTheTripledSalaryIsPaidAndNothingIsOfferedForOne()
    {
        using var game = HomeSetup.Launch("10", level: 2, options: new() { Ads = AdsOption.NoFill });
        HomeSolution.Claim(game, tripled: true);

        // With no ad to be had the tripled claim still pays: 500 + 3 * 10 = 530. The tv costs 2200
        // at level 2, so its card could only sell for an ad, and must therefore not be pressable.
        Assert.Equal(530, HomeData.GetCash());
        Assert.All(Home.dollars, note => Assert.True(note.ActiveSelf));
        Assert.False(game.CanPress("Buy tv"));
    }

    [Fact]
    public void QuittingInTheGarageDoesNotBringTheSalaryBackButTheNextDayDoes()
    {
        // The car's name is given in capitals while the model looked for below is in lower case,
        // so case must not matter when the car is chosen.
        using var game = HomeSetup.Launch("300", car: "ROADSTER");
        HomeSolution.Claim(game, tripled: false);
        game.Click("StartDay");
        game.Run(4.5f);
        Assert.NotNull(Scenes.FindObject("roadster"));
        Assert.Null(Scenes.FindObject("hatchback"));
        // Here the home is reopened from the garage, before the menu scene is reached. The evening
        // is not over yet, so its claimed salary must stay claimed.
        HomeSetup.Reopen(game);
        Assert.False(game.IsShown("ClaimOnce"));

        game.Click("StartDay");
        // Once the menu scene is reached the day has moved on, and the same home offers a salary
        // again.
        game.RunUntil(() => Scenes.Active.Name == "menu", seconds: 6);
        HomeSetup.Reopen(game);
        Assert.True(game.IsShown("ClaimOnce"));
    }

    /// <summary>An evening that no working day follows ends in the flat: the car stays in, for the next scene is at home.</summary>
    [Theory, InlineData("START;300", true), InlineData("START;300;stayIn", false)]
    public void TheCarLeavesTheGarageOnlyForAWorkingDay(string parameter, bool leaves)
    {
        using var game = HomeSetup.Launch(parameter, car: "roadster");
        HomeSolution.Claim(game, tripled: false);
        bool left = false;
        // The garage is gone again by the time the menu loads, so a single active frame is
        // remembered with |=.
        game.AfterFrame = () => left |= Scenes.Find<GarageManager>()?.IsActive() == true;
        game.Click("StartDay");
        game.RunUntil(() => Scenes.Active.Name == "menu", seconds: 6);
        game.AfterFrame = null;
        Assert.Equal(leaves, left);
    }

    [Fact]
    public void OnlyTheFirstPayDaySaysWhereTheCashInTheWalletComesFrom()
    {
        using var game = HomeSetup.Launch("300");
        Assert.True(game.IsShown("You moved in with $500 of savings"));
        HomeSolution.Claim(game, tripled: false);
        game.Click("StartDay");
        game.RunUntil(() => Scenes.Active.Name == "menu");

        HomeSetup.Reopen(game);
        Assert.True(game.IsShown("ClaimOnce"));
        // The search goes by the start of the sentence, so the hint is found whatever amount it
        // names. A label that exists but is not shown is allowed.
        Assert.DoesNotContain(Scenes.FindAll<Label>(), label => label.Text.StartsWith("You moved in") && game.IsShown(label.Text));
    }

    [Fact]
    public void AKillJustAfterTheEveningEndsResumesOnTheNextDay()
    {
        using var game = Playtest.Launch();
        new Story(game).PlayUntil(task => task == MetaGameManager.SceneName);
        HomeSolution.Claim(game, tripled: false);
        int cash = HomeData.GetCash();
        game.Click("StartDay");
        // The cleared flag marks the moment the evening is given up. A kill exactly here must
        // neither bring the evening back nor pay its salary again.
        game.RunUntil(() => !DataStorageService.GetBool("salaryClaimed"));
        game.Relaunch(quit: false);
        var resumed = new Story(game);
        // A condition that is met by any task stops at the first one the relaunched game opens.
        resumed.PlayUntil(static _ => true);

        Assert.Equal(ChapterCard.SceneName, game.Task!.GetTaskId());
        Assert.Equal(cash, HomeData.GetCash());
    }

    [Fact]
    public void OnMondayEveningTheDiaryKnowsOnlyWhomThePlayerHasMet()
    {
        using var game = Playtest.Launch();
        new Story(game).PlayUntil(task => task == MetaGameManager.SceneName);
        HomeSolution.Claim(game, tripled: false);
        game.Click("OpenLife");
        game.Run(1);

        Assert.True(game.IsShown("No pet yet"));
        Assert.False(game.IsShown("Mina"));
    }

    [Fact]
    public void AWalkPaysOnceAndTheHomeStillKnowsThatTheRoomWasViewed()
    {
        using var game = HomeSetup.Launch("", pet: "cat", options: new() { Ads = AdsOption.NoFill });
        // Set before the walk, so that the end of the test can tell a flag that outlives walk and
        // evening from the walked mark, which has to be reset for the next day.
        DataStorageService.SetBool("userViewedRoom", true);
        game.Click("WalkPet");
        game.WaitUntilShown("Tap Prompt");
        game.Tap(game.At(0.5f, 0.5f));
        var walk = Scenes.Find<WalkPetManager>()!;
        game.Click("ClaimTriple");
        // The triple claim has already paid, as no ad is available. This direct second claim must
        // add nothing, or the sum below would hold four times the find instead of three.
        walk.ClaimOnce();
        game.WaitUntilShown("StartDay");
        game.Run(1);

        Assert.Equal(500 + 3 * walk.GetMoneyFoundAmount(), HomeData.GetCash());
        Assert.False(game.IsShown("WalkPet"));
        game.Click("StartDay");
        game.RunUntil(() => Scenes.Active.Name == "menu");
        Assert.True(DataStorageService.GetBool("userViewedRoom"));
        Assert.False(HomeData.WasPetWalked());
    }

    /// <summary>
    /// The find on the walk answers a press on the world only: neither one on the resume screen that covers it, nor the press on
    /// CONTINUE that takes that screen away.
    /// </summary>
    [Fact]
    public void TheFindOnTheWalkHearsNoPressThatTheResumeScreenTakes()
    {
        using var game = HomeSetup.Launch("", pet: "cat", options: new() { Ads = AdsOption.NoFill });
        game.Click("WalkPet");
        game.WaitUntilShown("Tap Prompt");
        game.Run(0.5f);
        // Forty seconds away are enough to bring up the resume screen over the walk.
        game.Minimise(40);
        Assert.True(game.IsShown("ResumeContinue"));

        // This tap lands on the resume screen itself, away from its button. Neither it nor the
        // click on CONTINUE may reach the find behind.
        game.Tap(game.At(0.5f, 0.2f));
        game.Run(0.3f);
        game.Click("ResumeContinue");
        game.WaitUntilGone("ResumeContinue");
        game.Run(0.5f);
        Assert.False(game.IsShown("ClaimTriple"));

        // The same kind of tap now succeeds, which shows that the find was waiting all along and
        // that the earlier presses were really held back.
        game.Tap(game.At(0.5f, 0.5f));
        game.WaitUntilShown("ClaimTriple");
    }

    /// <summary>
    /// Every card at every level, bought until the home is complete: what the purchase brings into the flat is what the card showed,
    /// and nothing else in the flat appears with it.
    /// </summary>
    [Fact]
    public void EachCardShowsWhatItsPurchaseBrings()
    {
        using var game = HomeSetup.Launch("", earned: 100_000);
        var flat = Upgrades.items[0].rootModels!.Transform.Root.Owner;
        // Those who live there blink.
        HashSet<Renderer> Furniture() => [.. flat.GetAllInChildren<Renderer>().Where(shape => shape.GetInParents<Figure>() == null)];
        // Waits until a card can be pressed or the home is complete. In the second case there is
        // no such card, so null comes back and ends the loop below.
        UpgradeButton? NextOffer()
        {
            game.RunUntil(() => game.IsShown("Dream home complete!") || Scenes.FindAll<UpgradeButton>().Any(Pressable), 5);
            return Scenes.FindAll<UpgradeButton>().FirstOrDefault(Pressable);
        }
        bool Pressable(UpgradeButton offer) => game.CanPress("Buy " + offer.key);

        int bought = 0;
        while (NextOffer() is { key: var key })
        {
            // The picture is read before buying, since the purchase takes this card away or gives
            // it the next level's picture.
            var card = game.Find("Buy " + key).GetAllInChildren<Image>().Single(image => image.Name == "Icon").Sprite;
            var before = Furniture();
            HomeSolution.Buy(game, key);

            var brought = Furniture().Except(before).ToList();
            // Needed because Assert.All passes on an empty list, so a purchase that brought
            // nothing would go unnoticed.
            Assert.NotEmpty(brought);
            Assert.NotNull(card);
            Assert.All(brought, shape => Assert.Same(card, shape.GetInParents<ShopPicture>()?.sprite));
            bought++;
        }

        // GetMaxLevel counts level 0 as well, so an item with 4 levels takes 3 purchases, while a
        // prop takes one. The total shows that no card was skipped on the way to completion.
        Assert.Equal(Upgrades.items.Sum(item => Upgrades.GetMaxLevel(item.key) - 1) + Upgrades.props.Length, bought);
        Assert.True(game.IsShown("Dream home complete!"));
    }

    /// <summary>
    /// While the shop's row closes ranks after a purchase, a press reaches none of its cards, however long it is held: neither one
    /// where the bought card was, on which the cards of both sides close in, nor one on a card that is still sliding.
    /// </summary>
    [Theory]
    [InlineData("where the bought card was", 1)]
    [InlineData("on a sliding card", 5)]
    public void APressWhileTheRowClosesRanksBuysNothing(string where, int frames)
    {
        using var game = HomeSetup.Launch("", earned: 3000);
        // Taken before the purchase, as the card is gone afterwards. The offset of 20 puts the
        // point a little to the right of the card's centre.
        var vacated = game.PointOf(game.Find("Buy tv")) + new Vector2(20, 0);
        var row = game.Find("Buy tv").Transform.Parent!.Parent!;
        game.Click("Buy tv");
        game.Await(() => !game.IsShown("Buy tv"));
        // The bar that holds the row slides back in first, and the row waits for it.
        var place = row.Position;
        // The left side of == is read before the assignment on the right, so each check compares
        // the previous position with the present one and then stores it. With 10 stored and the
        // row at 12 the check fails and keeps 12; if the row is still at 12 next time, it passes.
        game.Await(() => game.IsShown("StartDay") && place == (place = row.Position));
        var kitchen = game.Find("Buy kitchen");
        var at = game.PointOf(kitchen);
        game.Step();
        // Makes sure that the cards are still sliding, as a press on a row at rest would test
        // something else.
        Assert.NotEqual(at, game.PointOf(kitchen));

        game.Press(where == "on a sliding card" ? game.PointOf(kitchen) : vacated);
        game.Step(frames);
        game.Release();
        game.Run(1);
        // The tv stays at the one level just bought and the kitchen at none. The ad is checked
        // too, because a press on a card can also start an ad instead of spending cash.
        Assert.Equal((1, 0, false), (Upgrades.GetLevel("tv"), Upgrades.GetLevel("kitchen"), AdService.IsFullScreenAdActive()));

        // Once it is still, the row sells again.
        HomeSolution.Buy(game, "kitchen");
    }

    [Fact]
    public void TheEveningsLabelSurvivesTheWalk()
    {
        using var game = Playtest.Launch();
        var story = new Story(game);
        story.PlayUntil(task => task == MetaGameManager.SceneName);
        // The first stop is the first evening, whose home has not been played yet. Asking for the
        // home among the played tasks carries the story past it to the second evening.
        story.PlayUntil(task => task == MetaGameManager.SceneName && story.Played.Contains(MetaGameManager.SceneName));
        HomeSolution.WaitUntilSettled(game);
        HomeSolution.Claim(game, tripled: false);
        HomeSolution.WalkThePet(game, tripled: false);

        // The walk loads the home anew, so the label has to be restored from the evening's own
        // parameter and not fall back to the default.
        Assert.Equal("START WEDNESDAY", Home.butStartDay.Look().Label!.Text);
    }

    [Theory]
    [InlineData(0, 450, false)]
    [InlineData(1, 540, false)]
    [InlineData(2, 2200, false)]
    [InlineData(3, 720, true)]
    public void PricesAndPropsFollowTheHomeLevel(int level, int tvPrice, bool sellsProps)
    {
        using var game = HomeSetup.Launch("", level: level, earned: 9000);
        // One item far ahead must not raise the home's level: with the sofa at 3 and the rest at
        // 0, the level stays 0 and the tv costs 450.
        HomeData.SetUpgradeLevel("sofa", 3);

        Assert.Equal(level, Upgrades.GetCurrentLevel());
        Assert.Equal(tvPrice, Upgrades.GetPrice("tv"));
        Assert.Equal(sellsProps, game.CanPress("Buy jukebox"));
    }

    [Fact]
    public void PropsAreBoughtForCashOrAnAdAndTheLastCompletesTheHome()
    {
        using var game = HomeSetup.Launch("", level: 3, earned: 700);
        game.RunUntil(() => game.CanPress("Buy jukebox"));
        // The wallet holds 500 + 700 = 1200, which is not enough for the statue, and no ad is
        // offered in its place.
        Assert.False(game.CanPress("Buy statue"));
        HomeSolution.Buy(game, "jukebox");
        HomeSolution.Buy(game, "aquarium");
        // The two purchases together use up the 1200 and exactly one ad, so one was paid in cash
        // and the other by watching.
        Assert.Equal(0, HomeData.GetCash());
        Assert.Single(game.Analytics.Named("home_purchase_ad"));
        Assert.Empty(game.Analytics.Named("home1_completed"));

        HomeData.EarnCash(2400);
        HomeSetup.Reopen(game);
        HomeSolution.Buy(game, "statue");
        Assert.Single(game.Analytics.Named("home1_completed"));
        // A bought prop takes the place of another model, so its own must be visible and the
        // replaced one hidden.
        Assert.All(Upgrades.props, prop => Assert.True(prop.rootModel!.ActiveSelf && !prop.rootModelReplace!.ActiveSelf));
    }

    [Fact]
    public void TheLastGiftEndsTheStoryAndLaterFindsCanOnlyBeKept()
    {
        using var game = HomeSetup.Launch("", pet: "dog");
        // One gift short of the last, so that the single GiveMoney below brings the story to 100%.
        Preferences.SetInt("_petmoney_gift", 24);
        HomeSetup.StartParkEvent();
        game.Click("GiveMoney");
        game.WaitUntilShown("THANKS YOU! You'll see me again!");
        game.WaitUntilShown("100%");
        // The event blocks the home until its handler is destroyed, even after the story has
        // ended.
        Assert.False(Home.IsInteractionAllowed());
        Home.DestroyEventHandler();
        Assert.True(Home.IsInteractionAllowed());
        // Money given away never reaches the wallet, which still holds the starting 500.
        Assert.Equal(500, HomeData.GetCash());

        HomeSetup.StartParkEvent();
        game.WaitUntilShown("KeepMoney");
        Assert.False(game.IsShown("GiveMoney"));
        Assert.Null(Scenes.FindObject("Homeless Man"));
        game.Click("KeepMoney");
        // A kept find is between 80 and 199, added to the 500.
        Assert.InRange(HomeData.GetCash(), 580, 699);
    }

    [Fact]
    public void UnderALevelTheHomeIsOnlyARoom()
    {
        using var game = Playtest.Launch(level: "pour_the_coffee");
        // Remembered before the home is loaded on top of the level, to show that the level's own
        // event system remains the current one.
        var events = EventSystem.Current;
        Scenes.Load(Scenery.Home.SceneName, LoadMode.Additive);
        game.Run(0.5f);

        Assert.True(Home.IsRunningAsScene());
        Assert.True(Home.rootRoom.ActiveSelf);
        // Only the room itself may appear: a second camera or the home's interface would cover the
        // level being played.
        Assert.False(Home.rootHome.ActiveSelf || Home.cam.Owner.ActiveSelf || Home.uiPassthrough.ActiveSelf);
        Assert.Same(events, EventSystem.Current);
    }

    [Fact]
    public void WhatThePlayerHasSeenStaysSeenAfterARelaunch() => HomeSetup.Launch("START;300").Play(game =>
    {
        HomeSolution.Claim(game, tripled: false);
        // With nothing to buy the shop shows no hints of its own, which would hold the drag hint back.
        HomeData.SpendCash(HomeData.GetCash());
        game.WaitUntilShown("Drag Hint", seconds: 5);
        var room = game.At(0.9f, 0.6f);
        game.Drag(room, room - new Vector2(200, 0));
        // The badge has to be there before the career is opened, or its absence after the relaunch
        // would mean nothing.
        Assert.True(Home.careerBadge.ActiveInHierarchy);
        game.Click("OpenCareer");
        game.Run(1);
        game.Click("CloseMenu");

        HomeSetup.Reopen(game);
        game.Run(4);
        Assert.False(game.IsShown("Drag Hint"));
        Assert.False(Home.careerBadge.ActiveInHierarchy);
    });

    /// <summary>
    /// A look counts wherever the player begins it over the room, also on the hint's own words or hand, and however quick it is;
    /// once it has, the hint stays away through a walk, a kill and the evenings after.
    /// </summary>
    [Theory]
    [InlineData("on the open room")]
    [InlineData("on the hint's words")]
    [InlineData("on the hint's hand")]
    [InlineData("in a flick of two frames")]
    [InlineData("back from a walk")]
    public void OneLookAroundKeepsTheHintAway(string how) => HomeSetup.Launch("START;300", pet: "cat").Play(game =>
    {
        HomeSolution.Claim(game, tripled: false);
        HomeData.SpendCash(HomeData.GetCash());
        // Back from the walk the look begins without waiting for the hint, so it has to count even
        // if the hint never came up.
        if (how == "back from a walk")
            HomeSolution.WalkThePet(game, tripled: false);
        else
            game.WaitUntilShown("Drag Hint", seconds: 5);

        var from = how switch
        {
            "on the hint's words" => game.PointOf(game.Find("Drag Hint").GetInChildren<Label>()!),
            "on the hint's hand" => game.PointOf(game.Find("Drag Hint").GetInChildren<Image>()!),
            _ => game.At(0.9f, 0.6f),
        };
        if (how == "in a flick of two frames")
        {
            game.Press(from);
            // The finger moves just once and only 40 to the left, a fifth of the other drags, yet
            // this has to count as a look too.
            game.MoveTo(from - new Vector2(40, 0));
            game.Release();
        }
        else
        {
            game.Drag(from, from - new Vector2(200, 0));
        }
        // The camera must really have turned, which shows that the hint's words and hand let the
        // drag through to the room.
        Assert.NotEqual(0, Camera.Main!.Transform.LocalEuler.Y);
        game.Run(0.5f);
        Assert.False(game.IsShown("Drag Hint"));

        HomeSetup.Reopen(game);
        game.Run(4);
        Assert.False(game.IsShown("Drag Hint"), "The hint came back after a kill.");
        game.Click("StartDay");
        HomeSetup.Reopen(game);
        game.Run(4);
        Assert.False(game.IsShown("Drag Hint"), "The hint came back on the next evening.");
    });

    /// <summary>The gallery holds the room's hint to the rule of every hint: its words cover no button.</summary>
    [Fact]
    public void TheGalleryFailsForTheRoomsHintOverAButton() => HomeSetup.Launch("START;300").Play(game =>
    {
        HomeSolution.Claim(game, tripled: false);
        HomeData.SpendCash(HomeData.GetCash());
        game.WaitUntilShown("Drag Hint", seconds: 5);
        game.Run(1);
        var watch = new Legibility { Subject = "home" };
        game.AfterFrame = watch.Look;
        game.Run(1);
        // With the hint in its usual place the watch finds nothing, so the fault below can only
        // come from the moved button.
        Assert.Empty(watch.Faults);

        var words = game.Find("Drag Hint").GetInChildren<Label>()!;
        // The button is put right under the words on purpose, to prove that the watch notices such
        // an overlap.
        game.Find("OpenCareer").Transform.Position = words.Transform.Position;
        game.Run(1);
        Assert.Contains(watch.Faults, fault => fault.Contains("\"Drag to look around\" covers the control", StringComparison.Ordinal));
    });

    [Fact]
    public void TheRoomComesIntoViewAsItIsAndOnlyAPurchaseSpringsUp() => HomeSetup.Launch("START;300", pet: "dog", level: 1).Play(game =>
    {
        bool roomSettled = true, sofaSprang = false;
        // The walk loads the home anew, so its models are looked up in each frame.
        game.AfterFrame = () =>
        {
            if (Scenes.Find<UpgradeManager>() is not { } shop)
                return;
            var models = shop.items.SelectMany(item => item.rootModels!.Transform.Children.ToArray()).ToArray();
            // The models are ordered by level. The home starts at level 1, so buying the sofa
            // brings in the child at index 2.
            var sofa = shop.items.Single(item => item.key == "sofa").rootModels!.Transform.GetChild(2);
            // While a purchase runs, only the new sofa is watched, and one frame below half size
            // proves that it springs up. In all other frames each visible model must have its full
            // size, and a single miss keeps roomSettled false to the end.
            if (shop.IsBusy())
                sofaSprang |= sofa.Owner.ActiveInHierarchy && sofa.LocalScale.X < 0.5f;
            else if (Home.rootRoom.ActiveInHierarchy)
                roomSettled &= models.All(model => !model.Owner.ActiveInHierarchy || model.LocalScale == Vector3.One);
        };
        HomeSolution.Claim(game, tripled: false);
        HomeSolution.WalkThePet(game, tripled: false);
        HomeSolution.Buy(game, "sofa");

        Assert.True(roomSettled);
        Assert.True(sofaSprang);
    });
}
