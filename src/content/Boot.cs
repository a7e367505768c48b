namespace Pellan.Content;

/// <summary>What the command line asks the game to open.</summary>
public sealed record StartRequest
{
    /// <summary>A scene to open in place of the story.</summary>
    public string? Scene { get; init; }

    /// <summary>A level to open in place of the story.</summary>
    public string? Level { get; init; }
}

/// <summary>Starts the game on a launched engine. The desktop program and the playtests both come through here.</summary>
public static class Boot
{
    public const string FirstScene = "start";

    public static void Start(StartRequest request)
    {
        Catalogue.Register();
        Scenes.LoadNow(request.Scene ?? FirstScene);
    }
}
