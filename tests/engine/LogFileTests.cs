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
        first.WriteToFileOnly("one ş");
        second.WriteToFileOnly("two");
        first.WriteToFileOnly("three");

        string[] lines = File.ReadAllLines(FilePath);
        Assert.Equal(["one ş", "two", "three"], lines.Where(line => !line.StartsWith("Skavel started", StringComparison.Ordinal)));
        Assert.Equal(2, lines.Count(line => line.StartsWith("Skavel started", StringComparison.Ordinal)));
    }

    [Fact]
    public void The_file_and_the_one_before_it_stay_within_the_bound()
    {
        const int Bound = 10_000;
        File.WriteAllText(Path.Combine(folder.FullName, "unwritable"), "");
        LogFile log = new(FilePath, Bound), broken = new(Path.Combine(folder.FullName, "unwritable", "skavel.log"));
        for (int n = 0; n < 2_000; n++)
        {
            log.WriteToFileOnly($"line {n} of the log");
            broken.WriteToFileOnly("is given up quietly");
        }

        Assert.InRange(new FileInfo(FilePath).Length, 1, Bound + 100);
        Assert.InRange(new FileInfo($"{FilePath}.1").Length, Bound, Bound + 100);
        Assert.EndsWith("line 1999 of the log", File.ReadAllLines(FilePath)[^1], StringComparison.Ordinal);

        // A start finds a full file and puts it aside first.
        File.AppendAllText(FilePath, new string('x', Bound));
        new LogFile(FilePath, Bound).WriteToFileOnly("anew");
        Assert.Equal("anew", File.ReadAllLines(FilePath)[^1]);
        Assert.Equal(2, folder.GetFiles("*", SearchOption.AllDirectories).Length - 1);
    }
}
