/*
 * Runs LogFile against real files in a temporary folder. The test framework builds a new instance
 * of the class for each test and disposes it afterwards, so every test starts with an empty folder
 * of its own. FilePath lies two folders deep that nobody creates here, so a log has to make them
 * itself before its first line.
 */
namespace Skavel.Engine.Tests;

public sealed class LogFileTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "state", "Skavel", "skavel.log");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Copies_that_run_at_once_add_their_lines_to_one_file()
    {
        LogFile first = new(FilePath), second = new(FilePath);
        // The writes alternate, so a copy that kept its own position in the file would overwrite
        // the other's line instead of adding after it.
        first.WriteToFileOnly("one ş");
        second.WriteToFileOnly("two");
        first.WriteToFileOnly("three");

        string[] lines = File.ReadAllLines(FilePath);
        Assert.Equal(["one ş", "two", "three"], lines.Where(line => !line.StartsWith("Skavel started", StringComparison.Ordinal)));
        // Each LogFile adds one start line of its own, which the check above filters out.
        Assert.Equal(2, lines.Count(line => line.StartsWith("Skavel started", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_file_and_the_one_before_it_stay_within_the_bound()
    {
        const int Bound = 10_000;
        // A file stands where the second log needs a folder, so that log can never be opened, and
        // none of its 2,000 writes may throw.
        File.WriteAllText(Path.Combine(folder.FullName, "unwritable"), "");
        LogFile log = new(FilePath, Bound), broken = new(Path.Combine(folder.FullName, "unwritable", "skavel.log"));
        for (int n = 0; n < 2_000; n++)
        {
            log.WriteToFileOnly($"line {n} of the log");
            broken.WriteToFileOnly("is given up quietly");
        }

        Assert.InRange(new FileInfo(FilePath).Length, 1, Bound + 100);
        // A file is put aside only once it has reached the bound, and the line that crosses it is
        // still written whole: hence Bound at least, and up to one line more.
        Assert.InRange(new FileInfo($"{FilePath}.1").Length, Bound, Bound + 100);
        Assert.EndsWith("line 1999 of the log", File.ReadAllLines(FilePath)[^1], StringComparison.Ordinal);

        // A start finds a full file and puts it aside first.
        File.AppendAllText(FilePath, new string('x', Bound));
        // The run of x has no line end. Were the full file not put aside, the last line would be
        // "xxx...anew" and the next check would fail.
        new LogFile(FilePath, Bound).WriteToFileOnly("anew");
        Assert.Equal("anew", File.ReadAllLines(FilePath)[^1]);
        // Taking off the file "unwritable" leaves the log and its ".1": the older one is replaced,
        // not numbered on.
        Assert.Equal(2, folder.GetFiles("*", SearchOption.AllDirectories).Length - 1);
    }

    [Fact]
    public void A_file_that_cannot_be_kept_is_given_up_and_said_so_once()
    {
        File.WriteAllText(Path.Combine(folder.FullName, "state"), "a file where the folder should be");
        List<string> paths = [FilePath];

        // A full disk takes the lines into the file's buffer and refuses them only as they are written out.
        if (File.Exists("/dev/full"))
            paths.Add("/dev/full");
        foreach (string path in paths)
        {
            StringWriter errors = new();
            LogFile log = new(path) { Errors = errors };
            for (int n = 0; n < 3; n++)
                log.Write($"line {n}");

            Assert.True(log.ErrorStreamOnly, path);
            string[] told = errors.ToString().Split('\n', StringSplitOptions.RemoveEmptyEntries);
            // The line whose writing failed is not lost either: all three reach Errors, in order.
            Assert.Equal(["line 0", "line 1", "line 2"], told.Where(line => line.StartsWith("line", StringComparison.Ordinal)));
            Assert.Single(told, line => line.StartsWith($"The log cannot be kept in {path}: ", StringComparison.Ordinal));
        }
    }
}
