namespace Skavel.Engine;

/// <summary>Replaces a file as a whole, so that a kill or a full disk leaves either the old file or the new, and no draft.</summary>
public static class SavedFile
{
    /// <summary>
    /// Writes a draft beside the file, readable by its owner only, and moves it over the file. A file that is a link stays one:
    /// the file that it leads to is the one replaced. Two copies of the program may save at once, so each drafts under a name
    /// of its own.
    /// </summary>
    /// <exception cref="IOException">The file could not be written; it is as it was.</exception>
    /// <exception cref="UnauthorizedAccessException">The same, for want of the right to write.</exception>
    public static void Replace(string path, Action<Stream> write)
    {
        string target = new FileInfo(path) is { LinkTarget: not null } link
            ? link.ResolveLinkTarget(returnFinalTarget: true)!.FullName
            : path;
        string draft = $"{target}.{Environment.ProcessId}.tmp";
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(target))!);
        FileStreamOptions options = new() { Mode = FileMode.Create, Access = FileAccess.Write };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        try
        {
            using (FileStream stream = new(draft, options))
            {
                write(stream);
                stream.Flush(flushToDisk: true);
            }
            File.Move(draft, target, overwrite: true);
        }
        catch
        {
            Discard(draft);
            throw;
        }
    }

    private static void Discard(string draft)
    {
        try
        {
            File.Delete(draft);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
