namespace Pellan.Playtesting;

/// <summary>Does at random whatever a hand and a desktop can do to the game. The same seed gives the same antics.</summary>
sealed class Monkey
{
    static readonly (int Width, int Height)[] Sizes = [(540, 960), (480, 1060), (768, 1024), (270, 480), (1080, 1920)];

    readonly Playtest _game;
    readonly (int Weight, Action Do)[] _antics;
    RandomStream _random;

    public Monkey(Playtest game)
    {
        (_game, _random) = (game, new RandomStream(game.Options.Seed));
        _antics =
        [
            (60, () => game.Tap(Target())),
            (20, DoubleClick),
            (12, () => game.Hold(Target(), _random.Range(0f, 2.5f))),
            (30, () => game.Drag(Target(), Target(), _random.Range(0f, 0.6f))),
            (6, () => game.Drag(Target(), game.At(_random.Range(-1f, 2f), _random.Range(-1f, 2f)), 0.1f)),
            (6, () => game.Press(Target())),
            (20, () => game.Run(_random.Range(0f, 2f))),
            (4, () => game.Type(Pick(["a", "1234", "<b>", "İß🙂", " "]))),
            (4, () => game.PressKey(Pick(Enum.GetValues<Key>()))),
            (5, () => game.PressKey(Key.Escape)),
            (5, () => game.PressKey(Pick([Key.Enter, Key.Space, Key.Left, Key.Right]))),
            (3, Scroll),
            (3, SecondFinger),
            (3, Resize),
            (3, () => game.Minimise(Pick([0.1f, 40, 4000, 200_000]))),
            (2, App.WarnLowMemory),
            (2, () => FrameLoop.Step(_random.Range(0f, 3f))),
            (10, CloseAd),
            (6, PlaySensibly),
            (1, () => game.Relaunch(new StartRequest(), quit: _random.Range(0, 2) == 0)),
        ];
    }

    /// <summary>The levels and scenes that the monkey has been in.</summary>
    public HashSet<string> Visited { get; } = [];

    /// <summary>Stops at the first error.</summary>
    public void Run(int frames)
    {
        _game.PlayFor(frames, () =>
        {
            while (true)
            {
                NextAntic()();
                Visited.Add(Whereabouts.Name);
                if (_game.TakeErrors() is [var error, ..])
                    throw new PlaytestException($"In \"{Whereabouts.Name}\": {error}");
            }
        });
        _game.Release();
        Screen.Resize(_game.Options.Width, _game.Options.Height);
    }

    Action NextAntic()
    {
        int ticket = _random.Range(0, _antics.Sum(antic => antic.Weight));
        return _antics.First(antic => (ticket -= antic.Weight) < 0).Do;
    }

    T Pick<T>(IReadOnlyList<T> options) => options[_random.Range(0, options.Count)];

    /// <summary>A control, a solid thing or any point. The way to the menu is mostly spared, or no level would last.</summary>
    Vector2 Target()
    {
        IEnumerable<Component> things = _random.Range(0, 3) switch
        {
            0 => Scenes.FindAll<Selectable>().Where(control => control.Name != "Menu" || _random.Range(0, 20) == 0),
            1 => Scenes.FindAll<Collider>(),
            _ => [],
        };
        var shown = things.Select(thing => thing.Owner).Where(Sight.IsVisible).ToList();
        return shown.Count > 0 ? _game.PointOf(Pick(shown)) : _game.At(_random.Range(0f, 1f), _random.Range(0f, 1f));
    }

    void DoubleClick()
    {
        var point = Target();
        _game.Tap(point);
        _game.Step(_random.Range(0, 12));
        _game.Tap(point);
    }

    void Scroll()
    {
        Input.PostScroll(_random.Range(-5f, 5f));
        _game.Step();
    }

    void SecondFinger()
    {
        _game.Press(Target());
        Input.PostTouch(1, true, Target());
        _game.Step(_random.Range(1, 10));
        Input.PostTouch(1, false, Target());
        _game.Release();
    }

    void Resize()
    {
        var (width, height) = Pick(Sizes);
        Screen.Resize(width, height);
    }

    void CloseAd()
    {
        if (_game.TryFind("AdClose") is { } close)
            _game.Tap(_game.PointOf(close));
    }

    /// <summary>Luck alone would never get to a level's later steps. A solution may well be lost in the mess, which is no fault.</summary>
    void PlaySensibly()
    {
        try
        {
            _game.PlayFor(_random.Range(60, 900), new Story(_game).PlayToEnd);
        }
        catch (Exception confusion) when (confusion is not OperationCanceledException && !_game.IsMidFrame)
        {
            _game.Step();
        }
    }
}
