using System.CommandLine;

namespace Pellan.Playtesting;

/// <summary>One command of the tool. Every subclass is offered, and one that throws a <see cref="PlaytestException"/> has failed.</summary>
abstract class Verb(string name, string description)
{
    protected static readonly Option<string> Folder = new("--data-dir") { Description = "The data folder; a temporary one by default." };
    protected static readonly Option<long> Seed = Option("--seed", "Seeds the game and the player's choices.", 1L);
    protected static readonly Option<int> Fps = Option("--fps", "Frames a second.", 60);
    protected static readonly Option<AdsOption> Ads = Option("--ads", "Whether there are ads.", AdsOption.Live);
    protected static readonly Option<string> Size = Option("--size", "The window, as WxH. The game's picture fits in it as in the desktop program.", "540x960");

    protected virtual Option[] Options => [];

    protected virtual Argument[] Arguments => [];

    /// <summary>Left out of the help, since only the tool itself calls it.</summary>
    protected virtual bool IsHidden => false;

    public Command ToCommand()
    {
        var command = new Command(name, description) { Hidden = IsHidden };
        Array.ForEach(Options, command.Add);
        Array.ForEach(Arguments, command.Add);
        command.SetAction(given =>
        {
            try
            {
                Run(given, Read(given));
                return 0;
            }
            catch (PlaytestException failure)
            {
                Console.Error.WriteLine(failure.Message);
                return 1;
            }
        });
        return command;
    }

    protected static Option<T> Option<T>(string name, string description, T fallback) =>
        new(name) { Description = description, DefaultValueFactory = _ => fallback };

    protected static Option<string[]> Names(string name, string description) =>
        new(name) { Description = description, AllowMultipleArgumentsPerToken = true };

    /// <param name="given">The command line.</param>
    /// <param name="options">What the shared options say about launching the game.</param>
    protected abstract void Run(ParseResult given, PlaytestOptions options);

    PlaytestOptions Read(ParseResult given)
    {
        T Value<T>(Option<T> option, T fallback) => Options.Contains(option) ? given.GetValue(option) ?? fallback : fallback;

        if (Value(Size, "540x960").Split('x') is not [var w, var h]
            || !ushort.TryParse(w, out ushort width) || !ushort.TryParse(h, out ushort height))
        {
            throw new PlaytestException("A size is written as 540x960.");
        }
        // A window wider than the game adapts to shows the picture with margins, so the game's screen is never that shape.
        var picture = Pellan.Desktop.PictureLayout.Fit(width, height);
        return new PlaytestOptions
        {
            DataFolder = Value(Folder!, (string?)null),
            Seed = Value(Seed, 1),
            Fps = Math.Max(1, Value(Fps, 60)),
            Ads = Value(Ads, AdsOption.Live),
            Width = picture.Width,
            Height = picture.Height,
        };
    }
}
