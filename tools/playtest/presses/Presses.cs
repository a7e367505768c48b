namespace Pellan.Playtesting;

/// <summary>
/// Presses every control of each screen, each in a fresh launch, and finds those that leave the screen as it was: a press that
/// shows nothing seems to the player not to have landed. What sways, bobs and blinks by itself is left out of the comparison.
/// It also taps every control that is still drawn but covered, by a card, an advert, a pause or a view on top, and finds what
/// answers such a tap: the player pressed what lies on top, which answers nothing. So too for a tap on a cover itself, such as
/// a dimmer over the world: the world beneath does not hear it.
/// </summary>
static class Presses
{
    /// <summary>Frames after the release in which the answer must show; the pressed button's own sinking is over by then.</summary>
    const int AnswerFrames = 4;

    const string Level = "pour_the_coffee";

    /// <summary>Each screen with the way to it from an empty data folder.</summary>
    public static readonly (string Name, Func<PlaytestOptions, Playtest> Open)[] Screens =
    [
        ("consent", options =>
        {
            var game = Playtest.Start(options: options);
            // A dialog that is still springing up takes no press yet.
            game.RunUntil(() => game.CanPress("ConsentAccept"));
            return game;
        }),
        ("menu", options => Settled(Playtest.Launch(scene: MainMenuManager.SceneName, options: options))),
        ("menu settings", options => Opened(Playtest.Launch(scene: MainMenuManager.SceneName, options: options), "OpenSettings")),
        // With no browser, the help opens in the game.
        ("own page", options => Opened(Playtest.Launch(scene: MainMenuManager.SceneName, options: options with { HasBrowser = false }), "Help")),
        ("privacy choices", options => Tcf(options, opener: null)),
        ("privacy options", options => Tcf(options, opener: "ConsentOptions")),
        ("home", Home),
        ("home career", options => Opened(Home(options), "OpenCareer")),
        ("home life", options => Opened(Home(options), "OpenLife")),
        ("home car", options => Opened(Home(options), "OpenCar")),
        ("home settings", options => Opened(Home(options), "OpenSettings")),
        ("level", options => Settled(Playtest.Launch(level: Level, options: options))),
        ("level won", options => Played(options, static (solution, game) => solution.PlayToCompletion(game))),
        ("level lost", options => Played(options, static (solution, game) => solution.PlayToLose(game))),
        ("reward offer", RewardOffer),
        ("game room", options => Settled(Playtest.Launch(scene: GameRoomSystem.RoomScene, options: options))),
        ("level resumed", options => Resumed(Settled(Playtest.Launch(level: Level, options: options)))),
        ("walk resumed", options => Resumed(Walk(options))),
        ("walk advert", WalkAdvert),
        ("hockey paused", HockeyPaused),
        ("story match give-up", StoryMatchGiveUp),
        ("stack help", options => Opened(Playtest.Launch(scene: StackScene.SceneName, options: options), "HowToPlay")),
        ("stack skins", options => Opened(Playtest.Launch(scene: StackScene.SceneName, options: options), "Skins")),
        .. Adverts.Moments,
        .. Results.Cards.Select(card => (card.Name, card.Open)),
    ];

    /// <summary>The controls that answered a tap on what covers them, by screen and path.</summary>
    public static List<string> Answered { get; } = [];

    /// <summary>The controls that a result card leaves in reach but should hold, by screen and path.</summary>
    public static List<string> Unheld { get; } = [];

    /// <summary>The taps on what covers a level that showed no ring or made no sound, by screen and path.</summary>
    public static List<string> Unringed { get; } = [];

    /// <summary>Screens visited for what covers their controls only: an advert's own body answers as the advertiser chooses.</summary>
    static readonly HashSet<string> CoverOnly = ["walk advert", .. Adverts.Moments.Select(moment => moment.Name)];

    /// <summary>The controls that gave no answer, by screen and path.</summary>
    public static List<string> Silent(PlaytestOptions options, IEnumerable<string> only)
    {
        List<string> silent = [];
        Answered.Clear();
        Unringed.Clear();
        Unheld.Clear();
        foreach (var (name, open) in Screens.Where(screen => !only.Any() || only.Contains(screen.Name)))
        {
            string[] controls = [];
            int covered = 0;
            open(options).Play(game =>
            {
                controls = Pressable();
                covered = TapCovered(game, name);
            });
            if (Results.InReach(name) is { } reach)
            {
                var held = controls.Where(control => !reach.Contains(control[(control.LastIndexOf('/') + 1)..])).ToArray();
                Unheld.AddRange(held.Select(control => $"{name}: {control}"));
                controls = [.. controls.Except(held)];
            }
            if (CoverOnly.Contains(name))
                controls = [];
            else if (controls.Length == 0 && Results.InReach(name) is not [])
                silent.Add($"{name}: nothing to press");
            foreach (string control in controls)
            {
                open(options).Play(game =>
                {
                    if (!Answers(game, control))
                        silent.Add($"{name}: {control}");
                });
            }
            Console.WriteLine($"{name}: {controls.Length} controls pressed, {covered} covered ones tapped.");
        }
        return silent;
    }

    static Playtest Resumed(Playtest game)
    {
        game.Minimise(40);
        return Settled(game);
    }

    /// <summary>The walk, with its find still to be tapped.</summary>
    static Playtest Walk(PlaytestOptions options)
    {
        var game = Home(options);
        game.Click("WalkPet");
        game.WaitUntilShown("Tap Prompt");
        return game;
    }

    static Playtest WalkAdvert(PlaytestOptions options)
    {
        var game = Walk(options);
        game.Tap(game.At(0.5f, 0.5f));
        game.Click("ClaimTriple");
        game.RunUntil(AdService.IsFullScreenAdUnderWay, 5);
        return Settled(game);
    }

    static Playtest HockeyPaused(PlaytestOptions options)
    {
        var game = Playtest.Launch(scene: GameRoomSystem.GameAirHockey, options: options);
        var match = Scenes.Find<MainScript>()!;
        game.RunUntil(match.IsReady);
        game.Click("Play Mina");
        game.RunUntil(() => match.p1PlayerScript.canMove, 10);
        return Opened(game, "Pause");
    }

    /// <summary>The offer that a level makes for a rewarded ad, as its solution comes to it.</summary>
    static Playtest RewardOffer(PlaytestOptions options)
    {
        const string level = "catch_the_lift";
        var game = Playtest.Launch(level, options: options);
        if (!game.PlayUntil(() => game.CanPress("Hatchback"), () => Solution.For(level).Play(game)))
            throw new PlaytestException($"\"{level}\" was won without an offer.");
        return Settled(game);
    }

    /// <summary>The first screens of the privacy choices that a launch asks for, and one of their own openers.</summary>
    static Playtest Tcf(PlaytestOptions options, string? opener)
    {
        var game = Playtest.Start(options: options with { Settings = new(options.Settings) { ["kv_consent_mode"] = "tcf2" } });
        game.RunUntil(() => game.CanPress("ConsentOptions"));
        return opener == null ? Settled(game) : Opened(game, opener);
    }

    /// <summary>The question that a story match asks before it is given up, asked as the match begins.</summary>
    static Playtest StoryMatchGiveUp(PlaytestOptions options)
    {
        var game = Playtest.Launch(scene: AirHockeyScene.SceneName, parameter: AirHockeyScene.AgainstVantha, options: options);
        var match = Scenes.Find<MainScript>()!;
        game.RunUntil(() => match.gameState == MainScript.Playing);
        return Opened(game, "SkipMatch");
    }

    /// <summary>
    /// Taps, in the launch as it stands, each control that is drawn but covered by something that is no control, where it is
    /// covered, and the covers themselves, where nothing but the world lies beneath them; notes each tap that anything answers,
    /// by a click, a change of the screen or a sound. In a level each such tap still shows its ring and makes its sound, as any
    /// press that no control takes does, short of one on a full-screen advert, which is the advertiser's. Answers how many were
    /// tapped: what is no longer covered when its turn comes is left alone.
    /// </summary>
    static int TapCovered(Playtest game, string screen)
    {
        var covered = Candidates()
            .Where(IsCovered)
            .Select(thing => (thing.Path, Point: Sight.MiddleOf(thing)))
            .DistinctBy(target => target.Path)
            .OrderBy(target => target.Path, StringComparer.Ordinal)
            .Concat(Covers(game, orWorld: Results.InReach(screen) != null))
            .Select(target => (target.Path, target.Point, Taker: InterfacePresses.At(target.Point)))
            .ToList();
        var ripple = Scenes.Find<TapRipple>();
        int clicks = 0, tapped = 0;
        List<AudioClip> heard = [];
        void Count(PastelButton _) => clicks++;
        void Hear(AudioClip clip) => heard.Add(clip);
        PastelButton.OnGlobalClick += Count;
        Audio.Played += Hear;
        try
        {
            foreach (var (path, point, taker) in covered)
            {
                var restless = Restless(game);
                // A result or a card that goes by itself takes its cover along, and what it left is the screen's own again.
                if (InterfacePresses.At(point) != taker)
                    continue;
                tapped++;
                var before = Lines();
                heard.Clear();
                game.Press(point);
                bool ringed = ripple != null && Rings(ripple, point);
                game.Release();
                game.Step(AnswerFrames);
                if (ripple != null && !game.AdOnScreen && (!ringed || !heard.Contains(Sounds.Tap)))
                    Unringed.Add($"{screen}: {path} ({(ringed ? "no tap sound" : "no ring")})");
                var changed = Lines();
                changed.SymmetricExceptWith(before);
                changed.ExceptWith(restless);
                changed.RemoveWhere(IsAdvertsOwn);
                var sound = heard.Find(clip => clip != Sounds.Tap);
                if (clicks == 0 && changed.Count == 0 && sound == null)
                    continue;
                string answer = clicks > 0 ? "a button clicked" : changed.Count > 0 ? "the screen changed: " + changed.First() : "a sound: " + sound!.Name;
                Answered.Add($"{screen}: {path} ({answer})");
                // What answered has changed the screen, so the rest would be pressed on another one.
                break;
            }
        }
        finally
        {
            PastelButton.OnGlobalClick -= Count;
            Audio.Played -= Hear;
        }
        return tapped;
    }

    /// <summary>A line of a full-screen advert, which goes on by its own clock and answers as the advertiser chooses.</summary>
    static bool IsAdvertsOwn(string line) => Scenes.FindAll<Canvas>()
        .Any(canvas => canvas.Root == canvas && canvas.SortOrder == DrawOrder.FullScreenAd && line.StartsWith(canvas.Owner.Path + "/", StringComparison.Ordinal));

    /// <summary>The level's ring is on the screen, around the point.</summary>
    static bool Rings(TapRipple ripple, Vector2 point) =>
        CanvasRays.IsVisible(ripple.ring.RectTransform) && ripple.ring.RectTransform.ScreenRect.Contains(point);

    /// <summary>
    /// Points of a coarse grid over the screen at which an overlay that is no control keeps a press from the world: a dimmer, a
    /// card, a pause. What lies beneath must not hear the tap, be it the game's own tap anywhere. While a result stands, so too
    /// where the world would have the press: the game is over, and nothing of it answers.
    /// </summary>
    static IEnumerable<(string Path, Vector2 Point)> Covers(Playtest game, bool orWorld)
    {
        for (int row = 1; row < 4; row++)
        {
            for (int column = 1; column < 4; column++)
            {
                var point = game.At(column / 4f, row / 4f);
                var taker = InterfacePresses.At(point);
                if (taker == PressTaker.Cover && InterfacePresses.CoverAt(point) is { } cover)
                    yield return ($"{cover.Owner.Path} at ({column}/4, {row}/4)", point);
                else if (orWorld && taker == PressTaker.World)
                    yield return ($"the world at ({column}/4, {row}/4)", point);
            }
        }
    }

    /// <summary>
    /// Drawn, but at its middle lies something of another's that is no control of its own: a card, an advert, a dimmer. Disabled
    /// and gated controls count too, since they must not answer either.
    /// </summary>
    static bool IsCovered(SceneObject thing) => thing.Transform is RectTransform rect
        && InterfacePresses.ReachOf(rect) is { Outcome: Reach.Covered, Top: var top } && top!.GetInParents<Selectable>() == null;

    /// <summary>The lines of the picture that change by themselves, over as many frames as an answer is given.</summary>
    static HashSet<string> Restless(Playtest game)
    {
        var first = Lines();
        HashSet<string> restless = [];
        for (int frame = 0; frame < AnswerFrames + 2; frame++)
        {
            game.Step();
            var now = Lines();
            now.SymmetricExceptWith(first);
            restless.UnionWith(now);
        }
        return restless;
    }

    static HashSet<string> Lines() => [.. Picture().Split('\n')];

    static Playtest Home(PlaytestOptions options) => Settled(HomeSetup.Launch("", "dog", earned: 1000, options: options));

    static Playtest Played(PlaytestOptions options, Action<LevelSolution, Playtest> play)
    {
        var game = Playtest.Launch(Level, options: options);
        play(Solution.All.OfType<LevelSolution>().First(solution => solution.TaskId == Level), game);
        return Settled(game);
    }

    static Playtest Opened(Playtest game, string opener)
    {
        game.Click(opener);
        return Settled(game);
    }

    internal static Playtest Settled(Playtest game)
    {
        game.Run(1.5f);
        return game;
    }

    /// <summary>Controls, and whatever else takes a click.</summary>
    static IEnumerable<SceneObject> Candidates() =>
        Scenes.FindAll<Selectable>().Cast<Component>().Concat(Scenes.FindAll<IPointerClickHandler>().OfType<Component>())
            .Select(thing => thing.Owner);

    /// <summary>The paths of what a press would reach now.</summary>
    static string[] Pressable() =>
    [
        .. Candidates()
            .Where(thing => Sight.WhyNotPressable(thing) == null)
            .Select(thing => thing.Path)
            .Distinct()
            .Order(),
    ];

    /// <summary>
    /// True when the picture changes within a few frames of the release: in what it shows, or in where something that stood
    /// still stands now. What moves by itself before the press, and the pressed control's own sinking, do not count.
    /// </summary>
    static bool Answers(Playtest game, string path)
    {
        var control = Scenes.FindAll<Transform>().Select(transform => transform.Owner).First(thing => thing.Path == path);
        var restless = new HashSet<string>();
        var places = Places(control);
        for (int frame = 0; frame < 3; frame++)
        {
            game.Step();
            var next = Places(control);
            restless.UnionWith(next.Where(place => !places.TryGetValue(place.Key, out var was) || Moved(was, place.Value))
                .Select(place => place.Key));
            places = next;
        }

        string before = Picture();
        game.Click(control);
        for (int frame = 0; frame < AnswerFrames; frame++)
        {
            game.Step();
            if (Picture() != before || Places(control).Any(place => !restless.Contains(place.Key)
                && places.TryGetValue(place.Key, out var was) && Moved(was, place.Value)))
            {
                return true;
            }
        }
        return false;
    }

    static bool Moved(Rect was, Rect now) => Vector2.Distance(was.Min, now.Min) > 2 || Vector2.Distance(was.Max, now.Max) > 2;

    /// <summary>Where each shown part of the interface is, but the pressed control's own parts and those that move when idle.</summary>
    static Dictionary<string, Rect> Places(SceneObject control)
    {
        Dictionary<string, Rect> places = [];
        foreach (var graphic in Shown())
        {
            if (!graphic.Transform.IsUnder(control.Transform) && !Idles(graphic.Transform))
                places.TryAdd(graphic.Owner.Path, ((RectTransform)graphic.Transform).ScreenRect);
        }
        return places;
    }

    static bool Idles(Transform? part) => part != null
        && (part.Owner.Components.Any(static motion => motion is ObjectAnimationHandler { animateActive: true }) || Idles(part.Parent));

    /// <summary>The parts of the interface that are on the screen, short of the ring that any stray press makes.</summary>
    static IEnumerable<Graphic> Shown() => Scenes.FindAll<Graphic>().Where(graphic => graphic.Transform is RectTransform rect
        && CanvasRays.IsVisible(rect) && graphic.GetInParents<TapRipple>() == null);

    /// <summary>
    /// What the player sees, short of motion: the scene, where the camera is, which things are shown, and the words, pictures,
    /// colours and fading of the interface.
    /// </summary>
    static string Picture()
    {
        var eye = Camera.Main?.Transform;
        var canvas = Shown()
            .Select(graphic => $"{graphic.Owner.Path} {(graphic as Image)?.Sprite?.Name} {(graphic as Label)?.Text} "
                + $"{ColourOf(graphic)} {CanvasGroup.Over(graphic.Transform).Alpha:0.0}");
        var world = Scenes.FindAll<Renderer>()
            .Where(shape => shape.GetInParents<Figure>() == null)
            .Select(shape => shape.Owner.Path);
        return string.Join('\n', [Scenes.Active.Name, $"{eye?.Position:0.00} {eye?.Rotation:0.00}", .. canvas.Order(), .. world.Order()]);
    }

    /// <summary>A button's face lightens under a mouse, which a finger does not do: it counts by its hue and whether it can be pressed.</summary>
    static string ColourOf(Graphic graphic) => graphic.GetInParents<ButtonLook>() is { } look && look.Face == graphic
        ? $"{look.Hue.Face} {look.GetInParents<Selectable>()?.IsInteractable}"
        : graphic.Color.ToString();
}
