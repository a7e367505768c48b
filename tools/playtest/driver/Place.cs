namespace Pellan.Playtesting;

/// <summary>Somewhere that a run can begin. All of them are read from the game's own tables.</summary>
sealed record Place(string Name, Func<PlaytestOptions, Playtest> Open)
{
    /// <summary>Each level, on its own.</summary>
    public static List<Place> Levels() => [.. LevelTable.Ids.Select(id => new Place(id, options => Playtest.Launch(id, options: options)))];

    /// <summary>Each scene that a player can be in, other than the levels'.</summary>
    public static List<Place> Screens() => Ask(() => Scenes.Registered
        .Except([Boot.FirstScene, PellanProxyScene.SceneName, PellanGameFlow.LevelScene,
            .. Scenery.All.Select(scenery => scenery.SceneName)])
        .Select(scene => new Place(scene, options => Playtest.Launch(scene: scene, options: options))));

    /// <summary>Each entry of the story, as a player finds it who left the game there.</summary>
    public static List<Place> Entries() => Ask(() => PellanConfig.Load(PellanRt.DefaultConfigName)!.chapters
        .SelectMany(chapter => chapter.Nodes.OfType<LevelsNode>())
        .SelectMany(node => node.Playable)
        .Select(entry => new Place(entry.GetInstanceId(), options => ResumeAt(entry.GetInstanceId(), options))));

    static List<Place> Ask(Func<IEnumerable<Place>> places)
    {
        using var game = Playtest.Start();
        return [.. places()];
    }

    static Playtest ResumeAt(string entry, PlaytestOptions options)
    {
        var game = Playtest.Start(options: options);
        var progress = new SaveFile(LocalDataStorageSource.FileOf(DataStorageService.DEFAULT_CONTAINER));
        progress.Values[PellanGameFlow.KeyInstanceId] = entry;
        progress.Sync();
        game.Relaunch(quit: false);
        return game;
    }
}
