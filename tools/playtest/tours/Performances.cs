namespace Pellan.Playtesting;

/// <summary>What the player does in front of the recorder. The takes that ship with the game were made so.</summary>
public static class Performances
{
    public const string CreativeLevel = "stamp_the_forms";

    /// <summary>Starts a level or scene as <c>--creative</c> would, and goes on to where it runs.</summary>
    public static Playtest Open(CreativeHandOff creative, PlaytestOptions options, string? scene = null)
    {
        var game = Playtest.Start(
            new StartRequest { Level = scene == null ? CreativeLevel : null, Scene = scene, Creative = creative }, options);
        game.Await(() => scene == null ? game.Level?.IsRunning() == true : Scenes.Active.Name == scene);
        return game;
    }

    /// <summary>Records every packaged take into the project folder of <paramref name="options"/>, and answers where, from there.</summary>
    public static string[] RecordAll(PlaytestOptions options)
    {
        var record = new CreativeHandOff(LevelCreative.MODE_RECORD);
        options = options with { Authoring = true };
        Open(record, options).Play(StampTheForms);
        Open(record, options, RecordedWalk.SceneName).Play(LeadTheDog);
        return [Takes.PathOf(CreativeLevel), Takes.PathOf(RecordedWalk.SceneName)];
    }

    /// <summary>The hand comes in from a corner, taps until the forms are stamped, and leaves the ending in view.</summary>
    public static void StampTheForms(Playtest game)
    {
        Vector2 away = game.At(1.2f, -0.05f), forms = game.At(0.52f, 0.42f);
        game.MoveTo(away);
        game.Run(2.6f);
        Sweep(game, forms, 0.7f);
        var stamping = game.WaitFor<ActionTapSwipePress>();
        for (int taps = 0; stamping.IsRunning() && taps < 60; taps++)
        {
            game.Hold(game.Pointer, 0.09f);
            Sweep(game, game.Near(forms), 0.13f);
        }
        Sweep(game, away, 0.6f);
        game.RunUntil(() => game.Level!.IsPendingFinish());
    }

    public static void LeadTheDog(Playtest game)
    {
        var dog = Scenes.Find<NavAgent>()!;
        game.WaitUntilUncovered();
        game.Run(1);
        for (int leg = 1; leg <= 18; leg++)
        {
            // Round and round the middle of the lawn, with a bark on the near side.
            game.Tap(game.PointOf(Quaternion.Euler(0, leg * 60, 0) * new Vector3(1.7f, 0, 0) * new Vector3(1, 0, 0.8f)));
            game.RunUntil(() => !dog.HasPath);
            if (leg % 6 != 3)
                continue;
            RightClick(game);
            game.Run(1.2f);
        }
    }

    public static void RightClick(Sandbox game)
    {
        Input.PostMouseButton(1, true, game.Pointer);
        Input.PostMouseButton(1, false, game.Pointer);
        game.Step(2);
    }

    static void Sweep(Playtest game, Vector2 to, float seconds)
    {
        var from = game.Pointer;
        for (float time = 0; time < seconds; time += game.FrameTime)
            game.MoveTo(Vector2.Lerp(from, to, Maths.SmoothStep(time / seconds)));
    }
}
