namespace Pellan.Playtesting;

// The player's hand: a little late and a little off, as the options say.
public sealed partial class Playtest
{
    const float PressLength = 0.06f;

    RandomStream _hand;

    /// <summary>One of several options, the same one for the same seed and question.</summary>
    public T Choose<T>(string question, params T[] options)
    {
        long hash = question.Aggregate(Options.Seed, (sum, letter) => sum * 31 + letter);
        return options[new RandomStream(hash).Range(0, options.Length)];
    }

    /// <summary>Where the pointer really lands when the player means this point.</summary>
    public Vector2 Near(Vector2 point) => point + _hand.InsideUnitSphere().XY * _options.AimError;

    /// <summary>Where the pointer lands on a thing. Fails when a press would not reach it.</summary>
    public Vector2 Aim(Entity thing) => Sight.WhyNotPressable(ObjectOf(thing)) is { } reason
        ? throw new PlaytestException($"{thing.Path} {reason}.")
        : Near(PointOf(thing));

    /// <summary>Lets the player's reaction time pass.</summary>
    public void React() => Run(_options.ReactionTime);

    public void ReactTo(Func<bool> condition, float seconds = 30,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string what = "")
    {
        RunUntil(condition, seconds, what);
        React();
    }

    /// <summary>Waits for a thing to be there and to have come to rest, and clicks it.</summary>
    public void Click(string what, float seconds = 30)
    {
        SceneObject? thing = null;
        Rect? place = null;
        bool Settled()
        {
            thing = TryFindPressable(what);
            var before = place;
            place = (thing?.Transform as RectTransform)?.ScreenRect;
            return thing != null && (place == null || (before != null && HardlyMoved(before.Value, place.Value)));
        }

        if (!TryRunUntil(Settled, seconds))
        {
            string reason = Candidates(what).Select(Sight.WhyNotPressable).FirstOrDefault("is not there") ?? "does not hold still";
            throw new PlaytestException($"Could not click \"{what}\" in \"{Scenes.Active.Name}\": it {reason}.");
        }
        Click(thing!);
    }

    public void Click(Entity thing) => Hold(thing, PressLength);

    public void Hold(Entity thing, float seconds) => Hold(Aim(thing), seconds);

    public void Hold(Vector2 point, float seconds)
    {
        Press(point);
        Run(seconds);
        Release();
    }

    public void Drag(Entity thing, Entity onto, float seconds = 0.4f) => Drag(thing, PointOf(onto), seconds);

    public void Drag(Entity thing, Vector2 to, float seconds = 0.4f) => Drag(Aim(thing), Near(to), seconds);

    /// <summary>A quick stroke from a thing, in fractions of the screen.</summary>
    public void Swipe(Entity thing, float x, float y, float seconds = 0.2f) => Drag(thing, PointOf(thing) + At(x, y), seconds);

    /// <summary>Rubs to and fro across the middle of the screen for as long as an action runs.</summary>
    public void Rub(LevelAction action)
    {
        Pose("hint");
        Press(Near(At(0.35f, 0.45f)));
        for (int stroke = 0; action.IsRunning() && stroke < 40; stroke++)
            Glide(Near(At(stroke % 2 == 0 ? 0.65f : 0.35f, 0.45f)), 0.25f);
        Release();
    }

    /// <summary>Waits for the ad that was asked for, if one comes, and watches it to its end.</summary>
    public void WatchAd()
    {
        TryRunUntil(() => AdOnScreen, 0.5f);
        Await(() => !AdOnScreen);
    }

    static bool HardlyMoved(Rect before, Rect now) => Vector2.Distance(before.Min, now.Min) + Vector2.Distance(before.Max, now.Max) < 4;
}
