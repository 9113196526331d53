namespace Skavel.Samples;

/// <summary>Where the samples keep their files.</summary>
public static class VeldUtility
{
    /// <summary>The folder of the files that ship beside the program, with a slash at its end.</summary>
    public static readonly string StreamingPath = Path.Combine(AppContext.BaseDirectory, "streaming") + "/";

    /// <summary>A file of the user's. No separator is put in: "DBInfo.inf" becomes Skavel/samplesDBInfo.inf.</summary>
    public static string GetDataPath(string fileName) => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.ApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Skavel",
        "samples") + fileName;

    public static string GetStreamingPath(string fileName) => StreamingPath + fileName;
}
