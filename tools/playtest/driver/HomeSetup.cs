namespace Pellan.Playtesting;

/// <summary>Sets the stage for an evening at home without playing the days before it.</summary>
public static class HomeSetup
{
    /// <summary>The home as a task, after a week that left this pet, this car and every item at this level.</summary>
    public static Playtest Launch(string parameter, string pet = "", string car = "", int level = 0, int earned = 0,
        PlaytestOptions? options = null)
    {
        var game = Playtest.Launch(scene: MetaGameManager.SceneName, parameter: parameter, options: options);
        StoryVariables.Remember(StoryVariables.Pet, pet);
        StoryVariables.Remember(StoryVariables.Car, car);
        if (earned != 0)
            HomeData.EarnCash(earned);
        foreach (var item in Scenes.Find<UpgradeManager>()!.items)
            HomeData.SetUpgradeLevel(item.key, level);
        Reopen(game);
        return game;
    }

    /// <summary>Kills the game, and starts it again.</summary>
    public static void Reopen(Playtest game)
    {
        game.Relaunch(quit: false);
        HomeSolution.WaitUntilSettled(game);
        game.Run(0.8f);
    }

    /// <summary>Nothing in the game starts the park event, so this does. The routine ends when the event has played out.</summary>
    public static Routine StartParkEvent()
    {
        var home = Scenes.Find<MetaGameManager>()!;
        var park = Resources.Load<WalkPetEventHandler>(ParkEvent.ResourcePath)!.Copy();
        home.SetEventHandler(park);
        park.OnPrepare(null);
        return park.StartRoutine(park.OnExecute());
    }
}
