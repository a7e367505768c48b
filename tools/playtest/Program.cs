/*
 * Turns the subclasses of Verb into commands, and returns the parsed command's exit code.
 */
using System.CommandLine;
using Pellan.Playtesting;

var root = new RootCommand("Plays Pellan through pointer and keys, with no window.");
foreach (var verb in Subclasses.Of<Verb>())
    root.Add(verb.ToCommand());
return root.Parse(args).Invoke();
