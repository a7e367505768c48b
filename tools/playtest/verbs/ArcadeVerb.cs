/*
 * Adds the command that plays through the whole arcade from a fresh start, with seed, frame rate
 * and adverts as options.
 */
using System.CommandLine;

namespace Pellan.Playtesting;

sealed class ArcadeVerb() : Verb("arcade", "Unlock the game room, play each of its games, and hear from the rival a day later.")
{
    protected override Option[] Options => [Seed, Fps, Ads];

    protected override void Run(ParseResult given, PlaytestOptions options) =>
        Playtest.Start(options: options).Play(game => new Arcade(game).PlayEverything());
}
