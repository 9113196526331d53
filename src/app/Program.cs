using Skavel.App;
using Skavel.Desktop;

ProcessMemory.LimitArenasFromTheStart();

// A pipe in the log's place would hold the program up until something reads it, and cannot be written at its end: a path that
// names no file leaves the log to the error stream.
LogFile log = new(Folders.LogFile) { ErrorStreamOnly = FileKinds.IsSpecial(Folders.LogFile) };
AppDomain.CurrentDomain.UnhandledException += (_, fault) => log.WriteToFileOnly($"skavel: {fault.ExceptionObject}");
return CommandLine.Run(args, options => Launcher.Run(options, log), log);
