namespace Pellan.Tests;

/// <summary>The real air-hockey scene, on its start screen or in a story match.</summary>
sealed class HockeyRig : IDisposable
{
    public HockeyRig(string? storyOpponent = null, long seed = 1, int fps = 60)
    {
        var options = new PlaytestOptions { Seed = seed, Fps = fps, Ads = AdsOption.Off };
        Game = Playtest.Launch(scene: AirHockeyScene.SceneName, parameter: storyOpponent, options: options);
        Match = Scenes.Find<MainScript>()!;
        Game.RunUntil(Match.IsReady);
        Game.Step(3);
    }

    public Playtest Game { get; }

    public MainScript Match { get; }

    public Body Puck => Match.puck.Require<Body>();

    public Vector3 PuckPlace => Puck.Transform.LocalPosition;

    public bool WasLogged(string text) => Game.Logged.Exists(entry => entry.Text == text);

    /// <summary>Drops the puck into the opposite goal as soon as play is on.</summary>
    public void ScoreFor(int player)
    {
        Game.Step(3);
        Puck.Transform.LocalPosition = new(0, 0, player == 1 ? 1.16f : -1.16f);
        Game.Step(4);
    }

    public void WinFor(int player)
    {
        for (int goal = 0; goal < Match.scoreToWin; goal++)
            ScoreFor(player);
    }

    public Vector2 PointAt(float x, float z) => Game.PointOf(Puck.Transform.Parent!.TransformPoint(new(x, 0, z)));

    public void Dispose() => Game.Dispose();
}
