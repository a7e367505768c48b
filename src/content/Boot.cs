namespace Pellan.Content;

/// <summary>What the command line asks the game to open.</summary>
public sealed record StartRequest
{
    /// <summary>A scene to open in place of the story.</summary>
    public string? Scene { get; init; }

    /// <summary>When set, <see cref="Scene"/> runs as a task of the flow, with this parameter.</summary>
    public string? SceneParameter { get; init; }

    /// <summary>A level to open in place of the story.</summary>
    public string? Level { get; init; }

    /// <summary>Plays <see cref="Level"/> as a creative the first time, or records the take of <see cref="RecordedWalk"/>.</summary>
    public CreativeHandOff? Creative { get; init; }

    public bool IsRecording => Creative?.Mode == LevelCreative.MODE_RECORD;

    public bool IsDirect => Scene != null || Level != null;
}

/// <summary>A <see cref="StartRequest"/> names something that the game does not have.</summary>
public sealed class UnknownContentException(string message, IEnumerable<string> known)
    : Exception($"{message}: {string.Join(", ", known)}.");

/// <summary>Starts the game on a launched engine. The desktop program and the playtests both come through here.</summary>
public static class Boot
{
    public const string FirstScene = "start";

    public static void Start(StartRequest request)
    {
        Catalogue.Register();
        Check(request);
        if (request.Creative != null)
            PrepareCreative(request);

        Resources.Register(PellanRt.DefaultConfigName, () => GameConfig.Build(request));
        Scenes.Register(FirstScene, _ => StartScene.Build(request));
        Scenes.LoadNow(FirstScene);
    }

    /// <summary>
    /// Refuses a level, a scene or a creative that the game does not have. It needs no launched engine, so the command line asks
    /// it before anything opens.
    /// </summary>
    public static void Check(StartRequest request)
    {
        Catalogue.RegisterScenes();
        if (request.Level is { } level && !LevelTable.Ids.Contains(level))
            throw new UnknownContentException($"There is no level \"{level}\". The levels are", LevelTable.Ids);
        if (request.Scene is { } scene && !Scenes.CanLoad(scene))
            throw new UnknownContentException($"There is no scene \"{scene}\". The scenes are", Scenes.Registered.Order());
        if (request.Creative is { } creative && !IsRecordingTheWalk(request))
            CheckCreative(request.Level, creative);
    }

    /// <summary>Refuses a creative that the level does not have: none at all, or a variation or a shot beyond its own.</summary>
    static void CheckCreative(string? level, CreativeHandOff creative)
    {
        static IEnumerable<string> Counted(int count) =>
            Enumerable.Range(0, count).Select(static n => n.ToString(System.Globalization.CultureInfo.InvariantCulture));

        if (level == null || LevelTable.CreativesOf(level) is not { } shots)
            throw new UnknownContentException("--creative needs a level that has creatives", LevelTable.WithCreatives);
        if (creative.Variation >= shots.Count)
        {
            throw new UnknownContentException(
                $"\"{level}\" has no variation {creative.Variation}. Its variations are", Counted(shots.Count));
        }
        int variation = Math.Max(0, creative.Variation);
        if (creative.Shot >= shots[variation])
        {
            throw new UnknownContentException(
                $"Variation {variation} of \"{level}\" has no shot {creative.Shot}. Its shots are", Counted(shots[variation]));
        }
    }

    static void PrepareCreative(StartRequest request)
    {
        if (IsRecordingTheWalk(request))
            RecordedWalk.Register(recording: true);
    }

    static bool IsRecordingTheWalk(StartRequest request) =>
        request is { Level: null, Scene: RecordedWalk.SceneName, IsRecording: true };
}
