using Quillon;

namespace Pellan.Tests;

/// <summary>
/// On a desktop a screen's one main button answers Enter and Space, as its way back answers Escape. Where there is a choice to be
/// made, the keys make none.
/// </summary>
public class MainKeyTests
{
    const string Level = "pour_the_coffee";

    static readonly Dictionary<string, Func<Playtest>> Screens = new()
    {
        ["consent"] = () => Playtest.Start(),
        ["menu"] = () => Playtest.Launch(scene: MainMenuManager.SceneName),
        ["chapter card"] = () => Playtest.Launch(scene: ChapterCard.SceneName, parameter: "1"),
        ["pay day"] = () => HomeSetup.Launch("10"),
        ["home"] = () => Opened(HomeSetup.Launch("10"), game => HomeSolution.Claim(game, tripled: false)),
        ["find"] = () => Opened(HomeSetup.Launch("", "dog"), game =>
        {
            game.Click("WalkPet");
            game.WaitUntilShown("Tap Prompt");
            game.Tap(game.At(0.5f, 0.5f));
        }),
        ["overtime"] = () => Opened(HomeSetup.Launch(""), game => game.Click("Overtime")),
        ["fail menu"] = () => Opened(Playtest.Launch(level: Level), game => SolutionOf(Level).PlayToLose(game)),
        ["dialogue"] = () => Opened(Playtest.Launch(level: "meet_the_boss"), game => game.WaitFor<ActionDialogue>()),
        ["chat"] = () => Opened(Playtest.Launch(level: "vantha_writes"), game => game.WaitFor<ActionChat>()),
        ["game room"] = () => Playtest.Launch(scene: GameRoomSystem.RoomScene),
        ["stack"] = () => Playtest.Launch(scene: StackScene.SceneName),
        ["stack game over"] = () => Opened(Playtest.Launch(scene: StackScene.SceneName), game =>
        {
            var player = new StackPlayer(game);
            game.Click("Play");
            player.Build(2);
            player.Miss();
        }),
        ["flyer over"] = () => Opened(Playtest.Launch(scene: GameRoomSystem.GameFlappy), game => new FlyerPlayer(game).Fly(gates: 0)),
        ["basketball over"] = () => Opened(Playtest.Launch(scene: GameRoomSystem.GameBasketball),
            game => new BasketballPlayer(game).PlayAGame()),
        ["stack help"] = () => Opened(Playtest.Launch(scene: StackScene.SceneName), game => game.Click("HowToPlay")),
        ["resume"] = () => Opened(Playtest.Launch(scene: MainMenuManager.SceneName), game => game.Minimise(seconds: 60)),
    };

    [Theory]
    [InlineData("consent", Key.Enter, "ConsentAccept")]
    [InlineData("menu", Key.Enter, "Play")]
    [InlineData("chapter card", Key.Space, "Start")]
    [InlineData("pay day", Key.Enter, "ClaimOnce")]
    [InlineData("home", Key.Enter, "StartDay")]
    [InlineData("find", Key.Space, "ClaimOnce")]
    [InlineData("fail menu", Key.Enter, "Retry")]
    [InlineData("game room", Key.Space, "BackToWork")]
    [InlineData("stack", Key.Space, "Play")]
    [InlineData("stack game over", Key.Enter, "Again")]
    [InlineData("flyer over", Key.Enter, "FlyAgain")]
    [InlineData("basketball over", Key.Enter, "Again")]
    [InlineData("stack help", Key.Enter, "CloseHelp")]
    [InlineData("resume", Key.Space, "ResumeContinue")]
    public void TheKeyPressesTheScreensOneMainButtonAndNoGameCodeHearsIt(string screen, Key key, string main)
    {
        using var game = Screens[screen]();
        game.RunUntil(() => game.CanPress(main), 30, $"\"{main}\" to be pressable");
        var pressed = Listen();
        var heard = HearFirst(key);

        game.PressKey(key);
        game.Run(0.1f);
        Assert.Equal([main], pressed);
        Assert.Equal(0, heard.Times);
    }

    /// <summary>Two replies, a claim for an ad or a decline: the keys leave the choice to the player.</summary>
    [Theory]
    [InlineData("dialogue", "Reply B")]
    [InlineData("chat", "Reply B")]
    [InlineData("overtime", "NoThanks")]
    public void WithTwoChoicesTheKeyPressesNothing(string screen, string shownLast)
    {
        using var game = Screens[screen]();
        game.RunUntil(() => game.CanPress(shownLast), 30, $"\"{shownLast}\" to be pressable");
        var pressed = Listen();

        game.PressKey(Key.Enter);
        game.PressKey(Key.Space);
        game.Run(0.5f);
        Assert.Empty(pressed);
        Assert.True(game.CanPress(shownLast));
    }

    /// <summary>The completion screen is a tap anywhere, and the keys are a tap: once it asks, and not before.</summary>
    [Fact]
    public void TheKeyGoesOnFromTheCompletionScreen()
    {
        using var game = Playtest.Launch(level: Level);
        var level = game.Level!;
        Assert.True(SolutionOf(Level).PlayToCompletion(game));
        game.RunUntil(() => game.CanPress(CompletionScreen.Prompt), 3, "the prompt to settle");
        Assert.True(level.IsPendingFinish());

        game.PressKey(Key.Enter);
        game.RunUntil(() => !level.Exists() || !level.IsPendingFinish(), 2, "the level to go on");
    }

    /// <summary>
    /// A component that updates before the views' keys, as anything that was enabled before the screen's views does, and counts
    /// the frames in which it hears the key, down or held, or any key at all.
    /// </summary>
    static KeyListener HearFirst(Key key)
    {
        var listener = new SceneObject("Listener").Add(new KeyListener { key = key });
        foreach (var keys in ViewKeys.Stack.Select(view => view.Get<ViewKeys>()).OfType<ViewKeys>().ToList())
        {
            keys.Enabled = false;
            keys.Enabled = true;
        }
        return listener;
    }

    internal sealed class KeyListener : Component
    {
        public Key key;

        public int Times { get; private set; }

        protected override void OnUpdate() => Times += Input.GetKeyDown(key) || Input.GetKey(key) || Input.AnyKeyDown ? 1 : 0;
    }

    static Playtest Opened(Playtest game, Action<Playtest> open)
    {
        open(game);
        return game;
    }

    static LevelSolution SolutionOf(string level) => Solution.All.OfType<LevelSolution>().First(solution => solution.TaskId == level);

    /// <summary>The names of the buttons that are clicked from now on.</summary>
    static List<string> Listen()
    {
        List<string> pressed = [];
        foreach (var button in Scenes.FindAll<Button>())
            button.OnClick.Add(() => pressed.Add(button.Owner.Name));
        return pressed;
    }
}
