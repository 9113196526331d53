using Skavel.App;

return CommandLine.Run(args, Launcher.Run);
