/*
 * Marks the launch time, starts the warm-up, then exits with the command line's result.
 */
using Pellan.Desktop;

LaunchTimes.Mark("runtime");
WarmUp.Start();
return CommandLine.Run(args, Launcher.Run);
