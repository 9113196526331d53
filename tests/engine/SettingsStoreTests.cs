/*
 * Checks how SettingsStore reads, merges and saves a JSON file, using real files in a temporary
 * folder that each test has to itself. Most tests write the file by hand, open a store, change and
 * save it, and then open another store, which knows only what reached the disk. Counting the
 * folder's files at the end shows that neither a draft nor a file set aside was left behind.
 * OpenLogged is used where the lines that the store reports matter too.
 */
namespace Skavel.Engine.Tests;

public sealed class SettingsStoreTests : IDisposable
{
    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory();

    private string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void Values_are_saved_at_a_scene_change_and_at_quit()
    {
        // Disposing the rig at the end of this block is the quit; nothing here calls Save.
        using (Rig rig = new(new() { ["A"] = _ => { } }, Open()))
        {
            rig.Settings.SetInt("TILT CONNECTED", int.MinValue);
            rig.Settings.SetInt("gone", 1);
            rig.Load("A");
            // Read by a second store while the rig still runs, so the value must already be on
            // disk from the scene change.
            Assert.Equal(int.MinValue, Open().GetInt("TILT CONNECTED"));

            rig.Settings.SetFloat("float", 0.1f);
            rig.Settings.SetText("text", "\"ş\n");
            // The scene change has already written "gone", so the save at quit must take it out of
            // the file again.
            rig.Settings.Delete("gone");
        }

        SettingsStore store = Open();
        // A text read as an int gives the fallback, 0.
        Assert.Equal((0.1f, "\"ş\n", false, 0), (store.GetFloat("float"), store.GetText("text"), store.Has("gone"), store.GetInt("text")));
    }

    [Fact]
    public void Nothing_is_written_unless_a_value_has_really_changed()
    {
        File.WriteAllText(FilePath, """{"a":1}""");
        SettingsStore store = Open();

        // Deleting and then setting the same value comes to no change. The file is written without
        // spaces, which a save would lay out anew, so even a needless save would show.
        store.Delete("a");
        store.SetInt("a", 1);
        store.Save();

        Assert.Equal("""{"a":1}""", File.ReadAllText(FilePath));
    }

    [Fact]
    public async Task At_every_moment_of_saving_the_file_is_whole()
    {
        SettingsStore store = Open();
        // The long text stretches each save, so that the reader below has a chance to open the
        // file in the middle of one. The first save comes before the task starts, since the reader
        // expects the padding from the beginning.
        store.SetText("padding", new('x', 200_000));
        store.Save();

        Task saving = Task.Run(() =>
        {
            for (int round = 0; round < 50; round++)
            {
                store.SetInt("round", round);
                store.Save();
            }
        });
        while (!saving.IsCompleted)
            Assert.Equal(200_000, Open().GetText("padding").Length);
        // Brings out an exception from the saving task, which the loop above would take for its
        // end.
        await saving;

        Assert.Equal(49, Open().GetInt("round"));
        Assert.Single(folder.GetFiles());
    }

    [Fact]
    public void Copies_that_share_the_file_keep_what_each_other_saved()
    {
        File.WriteAllText(FilePath, """{"gone": 1, "kept": 1, "odd": true, "both": 0}""");
        // Both open before either saves, so each holds a picture of the file that the other makes
        // out of date.
        SettingsStore first = Open(), second = Open();

        first.SetInt("first", 1);
        first.SetInt("both", 1);
        first.Save();
        second.SetInt("second", 2);
        second.SetInt("both", 2);
        second.Delete("gone");
        second.Save();
        // The first copy still remembers both = 1 and gone = 1. Its second save may carry over
        // only what it changed since its last one, "later"; writing all it knows would undo the
        // second copy's 2 and its deletion.
        first.SetInt("later", 3);
        first.Save();

        SettingsStore reread = Open();
        Assert.Equal((1, 2, 3, 2, 1, false), (reread.GetInt("first"), reread.GetInt("second"), reread.GetInt("later"),
            reread.GetInt("both"), reread.GetInt("kept"), reread.Has("gone")));
        Assert.Contains("\"odd\": true", File.ReadAllText(FilePath));
        Assert.Single(folder.GetFiles());
    }

    [Fact]
    public void A_file_that_is_a_link_stays_one_and_its_target_is_saved()
    {
        DirectoryInfo elsewhere = folder.CreateSubdirectory("elsewhere");
        string target = Path.Combine(elsewhere.FullName, "real.json");
        File.WriteAllText(target, """{"a": 1}""");
        // The link's path is relative, and counts from the link's own folder, not from the working
        // directory.
        File.CreateSymbolicLink(FilePath, Path.Combine("elsewhere", "real.json"));

        SettingsStore store = Open();
        store.SetInt("b", 2);
        store.Save();

        // Moving a finished draft over the link itself would put a plain file in its place, and
        // LinkTarget would then be null.
        Assert.NotNull(new FileInfo(FilePath).LinkTarget);
        Assert.Equal((1, 2), (new SettingsStore(target, new()).GetInt("a"), Open().GetInt("b")));
        Assert.Equal(["real.json"], elsewhere.GetFiles().Select(file => file.Name));
    }

    [Fact]
    public void A_link_to_a_file_not_made_yet_is_an_empty_store_whose_first_save_makes_it()
    {
        // The folder "elsewhere" does not exist either, so the save has to create it before the
        // file.
        string target = Path.Combine(folder.FullName, "elsewhere", "real.json");
        File.CreateSymbolicLink(FilePath, Path.Combine("elsewhere", "real.json"));

        SettingsStore store = OpenLogged(out List<string> lines);
        store.SetInt("b", 2);
        store.Save();

        // A link that leads nowhere yet is an ordinary first start and is not reported.
        Assert.Empty(lines);
        Assert.Equal(target, new FileInfo(FilePath).ResolveLinkTarget(returnFinalTarget: true)?.FullName);
        Assert.Equal(2, new SettingsStore(target, new()).GetInt("b"));
        Assert.Equal(["settings.json"], folder.GetFileSystemInfos().Where(entry => entry is FileInfo).Select(file => file.Name));
    }

    [Fact]
    public void A_save_that_fails_leaves_no_draft_behind()
    {
        SettingsStore store = Open();
        // A folder in the file's place makes the save fail. It is made only after opening, because
        // a store refuses to open on a folder. Save must not throw, and GetFiles does not count
        // folders, so a file found below could only be a draft.
        Directory.CreateDirectory(FilePath);
        store.SetInt("b", 2);
        store.Save();

        Assert.Empty(folder.GetFiles());
    }

    /// <summary>
    /// The first is broken JSON; the other two are valid JSON whose root is not an object, and are
    /// treated alike.
    /// </summary>
    [Theory]
    [InlineData("""{"STARTED": 1, "cut off""")]
    [InlineData("[1]")]
    [InlineData("\"STARTED\"")]
    public void An_unreadable_file_is_set_aside_and_counts_as_a_first_start(string content)
    {
        File.WriteAllText(FilePath, content);

        SettingsStore store = Open();
        Assert.False(store.Has("STARTED"));
        store.SetInt("b", 2);
        store.Save();

        // The old content survives under another name, so the save of a fresh file destroys
        // nothing.
        Assert.Equal(content, File.ReadAllText($"{FilePath}.unreadable"));
        Assert.Equal(2, Open().GetInt("b"));
    }

    /// <summary>
    /// The last case is a file that holds a byte order mark and nothing else.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData(" \n")]
    [InlineData("\uFEFF")]
    public void An_empty_file_is_an_empty_store(string content)
    {
        File.WriteAllText(FilePath, content);
        SettingsStore store = Open();
        store.SetInt("b", 2);
        store.Save();

        Assert.Equal(2, Open().GetInt("b"));
        // An empty file has nothing worth keeping, so it is not set aside as an unreadable one is.
        Assert.Single(folder.GetFiles());
    }

    [Fact]
    public void A_file_that_begins_with_a_byte_order_mark_is_read()
    {
        // The encoding made with true writes the mark ahead of the text.
        File.WriteAllText(FilePath, """{"STARTED": 1, "Airport_Name": "TFFJ"}""", new System.Text.UTF8Encoding(true));
        Assert.Equal((1, "TFFJ"), (Open().GetInt("STARTED"), Open().GetText("Airport_Name")));
    }

    /// <summary>
    /// 1e400 is valid JSON but more than a double can hold, so it counts as no number.
    /// </summary>
    [Theory]
    [InlineData("true")]
    [InlineData("null")]
    [InlineData("""{"inner": [1, 2]}""")]
    [InlineData("1e400")]
    [InlineData("-1e400")]
    public void An_entry_that_is_neither_number_nor_text_is_left_out_alone_and_kept(string odd)
    {
        File.WriteAllText(FilePath, $$"""{"STARTED": 1, "odd": {{odd}}, "Airport_Name": "TFFJ", "later": {{odd}}}""");

        SettingsStore store = OpenLogged(out List<string> lines);
        Assert.Equal((1, "TFFJ", false, 0), (store.GetInt("STARTED"), store.GetText("Airport_Name"), store.Has("odd"), store.GetInt("odd")));
        // One line for each of the two odd entries, and none for the good ones.
        Assert.Equal(2, lines.Count(line => line.Contains("\"odd\"") || line.Contains("\"later\"")));

        // What the program sets or deletes replaces the odd entry; the other one goes on as it was written.
        store.SetInt("STARTED", 2);
        store.Delete("later");
        store.Save();
        SettingsStore reread = Open();
        Assert.Equal((2, "TFFJ", false), (reread.GetInt("STARTED"), reread.GetText("Airport_Name"), reread.Has("later")));
        // The entry must come back letter for letter: 1e400 could not be written again from a
        // parsed number.
        Assert.Contains($"\"odd\": {odd}", File.ReadAllText(FilePath));
        Assert.Single(folder.GetFiles());

        reread.SetText("odd", "set");
        reread.Save();
        Assert.Equal("set", Open().GetText("odd"));
    }

    /// <summary>A choice is made by a key that holds 1: a hand-written 1.5 under it chooses nothing.</summary>
    [Theory]
    [InlineData("1", 1)]
    [InlineData("1.0", 1)]
    [InlineData("-2", -2)]
    [InlineData("2147483647", int.MaxValue)]
    [InlineData("1.5", 7)]
    [InlineData("0.999", 7)]
    [InlineData("-1.5", 7)]
    [InlineData("1e10", int.MaxValue)]
    [InlineData("-2147483649", int.MinValue)]
    public void An_int_is_read_only_from_a_whole_number(string written, int read)
    {
        // 1.0 is whole and reads as 1, while 1.5 is neither cut nor rounded but gives the
        // fallback, 7. Whole numbers outside the range go to its nearest end: 1e10 to the largest
        // int, -2147483649 to the smallest.
        File.WriteAllText(FilePath, $$"""{"Rainy": {{written}}}""");
        Assert.Equal(read, Open().GetInt("Rainy", 7));
    }

    [Fact]
    public void Many_entries_of_no_known_kind_are_named_in_a_few_lines_and_all_kept()
    {
        // The first name alone has over 100,000 letters, so a reported name must be shortened to
        // keep its line within 300.
        string odd = string.Join(',', Enumerable.Range(0, 1000).Select(n => $"\"{(n == 0 ? new string('x', 100_000) : "")}odd{n}\": true"));
        File.WriteAllText(FilePath, $"{{{odd}, \"STARTED\": 1}}");

        SettingsStore store = OpenLogged(out List<string> lines);
        // Ten entries are named, odd0 to odd9, and an eleventh line counts the other 1000 - 10 =
        // 990.
        Assert.Equal(11, lines.Count);
        Assert.All(lines, line => Assert.InRange(line.Length, 1, 300));
        Assert.Contains("\"odd9\"", lines[9]);
        Assert.Contains("990 more", lines[10]);

        store.SetInt("STARTED", 2);
        store.Save();
        Assert.Contains("\"odd999\": true", File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_number_that_no_float_can_hold_reads_as_the_fallback_of_a_float()
    {
        // The largest float is about 3.4e38. Converted as it stands, 1e39 would become infinity
        // and spread through later sums, so the fallback is given; the largest float itself must
        // still pass. Read as an int, the same number is held to the largest int instead.
        File.WriteAllText(FilePath, """{"SOUND": 1e39, "HLVX_lensDistance": -1e39, "largest": 3.4028234663852886e38, "FPS": 1e39}""");
        SettingsStore store = Open();
        Assert.Equal((0f, 60f, float.MaxValue), (store.GetFloat("SOUND"), store.GetFloat("HLVX_lensDistance", 60), store.GetFloat("largest")));
        Assert.Equal(int.MaxValue, store.GetInt("FPS"));

        store.SetParsed("cam_sensitivity", "1e39");
        Assert.Equal(0f, store.GetFloat("cam_sensitivity"));
    }

    [Fact]
    public void A_save_never_makes_a_file_too_large_to_be_read_again()
    {
        // Compact, just below the largest size; laid out as a save lays it out, well above.
        string entries = string.Join(',', Enumerable.Range(0, SettingsStore.LargestFile / 12).Select(n => $"\"{n:x6}\":1"));
        File.WriteAllText(FilePath, $"{{{entries}}}");
        SettingsStore store = OpenLogged(out List<string> lines);

        store.SetInt("STARTED", 1);
        store.Save();
        // The refused save leaves the former file as it was: the old entries can be read, and the
        // new one is missing.
        Assert.Equal((1, 0), (Open().GetInt("000000"), Open().GetInt("STARTED")));
        Assert.Contains(lines, line => line.Contains("too large"));
    }

    [Fact]
    public void What_cannot_be_a_settings_file_is_refused_and_left_alone()
    {
        Assert.Throws<SettingsFileException>(() => new SettingsStore(folder.FullName, new()));

        // Setting the length makes a file one byte too large without writing its content.
        using (FileStream large = File.Create(FilePath))
            large.SetLength(SettingsStore.LargestFile + 1);
        // Unlike unreadable content, this throws and nothing is renamed, so the file keeps its
        // name and length.
        Assert.Throws<SettingsFileException>(Open);
        Assert.Equal(SettingsStore.LargestFile + 1, new FileInfo(FilePath).Length);
        Assert.Single(folder.GetFiles());
    }

    /// <summary>
    /// Each call builds a new store from the file, sharing no values with those already open.
    /// </summary>
    private SettingsStore Open() => new(FilePath, new());

    /// <summary>Opens the store with a log whose lines are kept.</summary>
    private SettingsStore OpenLogged(out List<string> lines)
    {
        EngineLog log = new();
        // A lambda cannot capture an out parameter, hence the second variable. The handler is
        // attached before the store is built, because the file is read and its faults are reported
        // during construction.
        List<string> kept = lines = [];
        log.Written += (_, line) => kept.Add(line);
        return new(FilePath, log);
    }
}
