namespace Skavel.Engine;

/// <summary>
/// A copy of what goes to the error stream, for a start from a desktop menu, where that stream is lost. It keeps the latest
/// lines and one older file, so it never grows past twice its bound. Copies of the program that run at once share it.
/// </summary>
public sealed class LogFile(string path, long largestSize = LogFile.LargestSize)
{
    public const long LargestSize = 1 << 20;

    private readonly Lock gate = new();
    private FileStream? stream;
    private bool failed, begun;

    public string Path => path;

    /// <summary>The error stream; <see cref="Console.Error"/> unless a test gives another.</summary>
    public TextWriter? Errors { get; init; }

    /// <summary>Whether the lines go to the error stream only, as they do once the file has failed.</summary>
    public bool ErrorStreamOnly
    {
        get => failed;
        init => failed = value;
    }

    /// <summary>
    /// Writes a line to the error stream and to the file. A file that cannot be written is given up, which the error stream is
    /// told once, and an error stream that cannot take the line, as when it is closed or on a full disk, leaves it to the file.
    /// </summary>
    public void Write(string line)
    {
        WriteToErrorStream(line);
        WriteToFileOnly(line);
    }

    /// <summary>For what the runtime itself puts on the error stream.</summary>
    public void WriteToFileOnly(string line)
    {
        lock (gate)
        {
            try
            {
                if (Open() is not { } file)
                    return;
                // Another copy may have written since: each line goes after the end that is there now.
                file.Seek(0, SeekOrigin.End);
                file.Write(System.Text.Encoding.UTF8.GetBytes(line + "\n"));
                file.Flush();
                if (file.Length > largestSize)
                    Renew();
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException)
            {
                GiveUp(e);
            }
        }
    }

    private FileStream? Open()
    {
        if (stream is not null || failed)
            return stream;
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(path)!);
        if (new FileInfo(path) is { Exists: true, Length: var length } && length > largestSize)
            File.Move(path, $"{path}.1", overwrite: true);
        FileStreamOptions options = new() { Mode = FileMode.Append, Access = FileAccess.Write, Share = FileShare.ReadWrite | FileShare.Delete };
        if (!OperatingSystem.IsWindows())
            options.UnixCreateMode = UnixFileMode.UserRead | UnixFileMode.UserWrite;
        stream = new FileStream(path, options);

        // Where each run begins, as several may follow one another in the file.
        if (!begun)
            stream.Write(System.Text.Encoding.UTF8.GetBytes($"Skavel started at {DateTime.UtcNow:yyyy-MM-dd HH:mm:ss} UTC, process {Environment.ProcessId}.\n"));
        begun = true;
        return stream;
    }

    /// <summary>Keeps the full file as the older one and goes on in a new one.</summary>
    private void Renew()
    {
        stream?.Dispose();
        stream = null;
        File.Move(path, $"{path}.1", overwrite: true);
    }

    private void GiveUp(Exception reason)
    {
        FileStream? given = stream;
        (stream, failed) = (null, true);
        try
        {
            // What the disk refused is still in the buffer, and closing the file tries to write it out once more.
            given?.Dispose();
        }
        catch (IOException)
        {
        }
        WriteToErrorStream($"The log cannot be kept in {path}: {reason.Message}; it goes to the error stream only.");
    }

    private void WriteToErrorStream(string line)
    {
        try
        {
            (Errors ?? Console.Error).WriteLine(line);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
        }
    }
}
