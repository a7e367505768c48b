using Pellan.Desktop;

return CommandLine.Run(args, Launcher.Run);
