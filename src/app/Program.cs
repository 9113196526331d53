using Skavel.App;
using Skavel.Desktop;

ProcessMemory.LimitArenasFromTheStart();
LogFile log = new(Folders.LogFile);
AppDomain.CurrentDomain.UnhandledException += (_, fault) => log.WriteToFileOnly($"skavel: {fault.ExceptionObject}");
return CommandLine.Run(args, options => Launcher.Run(options, log), log);
