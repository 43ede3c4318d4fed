/*
 * Checks that preferences survive damage, odd files, refused writes, kills and second copies. A
 * test launches the game on the device's data folder, changes or spoils files there, and launches
 * again to see what is loaded and what was set aside. The store is preferences.json, drafted in
 * preferences.tmp, with the earlier save in preferences.last-good.json and preferences.lock to
 * keep other copies out. Tests that need a rival run PayForever in another process through
 * StartWriter, and Outside supplies the odd things and a file that must stay unchanged.
 */
using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;
using System.Text.RegularExpressions;

namespace PlanetPeel.Tests;

/// <summary>
/// The test framework makes a new instance for each test and each row of data, so no two cases
/// share a device.
/// </summary>
public sealed class PreferenceTests : IDisposable
{
    private readonly Device device = new();

    private string StoreFile => Path.Combine(device.DataFolder, "preferences.json");

    public void Dispose() => device.Dispose();

    [Fact]
    public void What_is_changed_up_to_the_end_of_the_scene_is_there_at_the_next_launch()
    {
        device.Launch(_ => Preferences.Set("dropped", "soon"));
        device.Launch(stage =>
        {
            Preferences.Remove("dropped");
            Preferences.Set("星球", "<a b=\"1\">\n\\");
            // This component sets a value while it is being destroyed, so the final save has to
            // come after the scene's objects are gone.
            stage.Add(new LastWord());
        });
        // The whole dictionary is compared, which also shows that "dropped" is gone. The value
        // holds characters that JSON must escape.
        Assert.Equal(new Dictionary<string, string> { ["星球"] = "<a b=\"1\">\n\\", ["last"] = "word" }, Read(StoreFile));
        device.Launch(_ => Assert.Equal("<a b=\"1\">\n\\", Preferences.Get("星球")));
    }

    [Fact]
    public void A_flush_takes_in_the_rest_of_its_frame() => device.Launch(stage =>
    {
        Preferences.Set("wallet", "0");
        // The flush falls between two changes of one frame. Had it written at once, the file would
        // lack "paid".
        Preferences.Flush();
        Preferences.Set("paid", "30");
        stage.Step();

        string file = Path.Combine(App.DataFolder, "preferences.json");
        // The write may finish after the step has returned, so the file is waited for while the
        // scene is still running.
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Equal(new Dictionary<string, string> { ["wallet"] = "0", ["paid"] = "30" }, Read(file));
    });

    /// <summary>
    /// The rows include text that is no JSON at all and text that is valid JSON but no object made
    /// of strings; both count as damage.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{ \"planet\": \"2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"planet\": 2 }")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loaded(string damage)
    {
        // The second save turns the first into the last good copy. With "2" spoilt, "1" is
        // therefore what the next launch must find.
        device.Launch(_ => Preferences.Set("planet", "1"));
        device.Launch(_ => Preferences.Set("planet", "2"));
        File.WriteAllText(StoreFile, damage);

        device.Launch(stage =>
        {
            Assert.Equal("1", Preferences.Get("planet"));
            Assert.Contains(stage.Warnings, warning => warning.Contains("set aside"));
            Preferences.Set("planet", "3");
        });
        // What was set aside keeps its content to the letter, so that a player's data can still be
        // rescued by hand.
        Assert.Equal(damage, File.ReadAllText(StoreFile + ".damaged-1"));
        Assert.Equal("3", Read(StoreFile)["planet"]);
    }

    [Theory]
    [InlineData("a link to nothing")]
    [InlineData("a pipe")]
    [InlineData("a link to a device")]
    public void What_cannot_be_read_in_the_files_place_is_set_aside_unread_and_the_last_good_copy_loaded(string thing)
    {
        ExpectLastGoodCopyInPlaceOf(() =>
        {
            File.Delete(StoreFile);
            // Each of these would trap a plain read in its own way: a pipe waits for a writer, and
            // /dev/zero has no end.
            if (thing == "a pipe")
                Process.Start("mkfifo", [StoreFile]).WaitForExit();
            else
                File.CreateSymbolicLink(StoreFile, thing == "a link to nothing" ? StoreFile + ".gone" : "/dev/zero");
        });
        Assert.True(new FileInfo(StoreFile + ".damaged-1").Exists);
        Assert.Equal("3", Read(StoreFile)["planet"]);
    }

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void A_file_that_may_not_be_read_is_set_aside_and_the_last_good_copy_loaded()
    {
        // A true result ends the test here. The rest has meaning only for a user whom file modes
        // bind, as root reads and writes regardless of them.
        if (Permissions.RanElsewhere(this))
            return;
        ExpectLastGoodCopyInPlaceOf(() => File.SetUnixFileMode(StoreFile, UnixFileMode.None));
        Assert.Equal("3", Read(StoreFile)["planet"]);
    }

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void A_damaged_file_that_cannot_be_set_aside_gives_way_to_the_last_good_copy_and_is_not_overwritten()
    {
        if (Permissions.RanElsewhere(this))
            return;
        try
        {
            ExpectLastGoodCopyInPlaceOf(
                () =>
                {
                    // The file must be spoilt before the folder is closed. Without write
                    // permission on the folder nothing in it can be renamed or created, so the
                    // store can neither be set aside nor replaced through a draft.
                    File.WriteAllText(StoreFile, "{ \"planet\": ");
                    File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                },
                stage => Assert.True(SpinWait.SpinUntil(
                    () => Record.Exception(() => stage.ExpectError("cannot be saved")) is null, TimeSpan.FromSeconds(30))));
        }
        finally
        {
            // The folder has to be writable again before the launch below, also when an assertion
            // has failed.
            File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Assert.Equal("{ \"planet\": ", File.ReadAllText(StoreFile));
        // The "3" set in the failed launch never reached the disk, so "1" from the last good copy
        // is loaded once more.
        device.Launch(_ => Assert.Equal("1", Preferences.Get("planet")));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_link_in_the_drafts_place_is_replaced_and_not_followed(bool pointsToAFile)
    {
        var elsewhere = Directory.CreateTempSubdirectory("elsewhere-");
        string target = Path.Combine(elsewhere.FullName, "theirs");
        if (pointsToAFile)
            File.WriteAllText(target, "theirs");
        File.CreateSymbolicLink(Path.Combine(device.DataFolder, "preferences.tmp"), target);
        try
        {
            device.Launch(_ => Preferences.Set("planet", "1"));
            var theirs = elsewhere.GetFiles().Select(file => File.ReadAllText(file.FullName));
            // Writing through the link would change the text in one case and create the missing
            // target in the other, so that folder must end up with its text intact or still empty.
            Assert.Equal(pointsToAFile ? ["theirs"] : Array.Empty<string>(), theirs);
            // Renaming the link itself into place would have made the store a link.
            Assert.Null(new FileInfo(StoreFile).LinkTarget);
            device.Launch(_ => Assert.Equal("1", Preferences.Get("planet")));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    /// <summary>Things that are no ordinary file, as a trial of odd files in the data folder left them.</summary>
    public enum Odd { Folder, Pipe, LinkToNothing, LinkOutside }

    /// <summary>
    /// Pairs four places with four kinds of thing, sixteen cases in all.
    /// </summary>
    public static TheoryData<string, Odd> PlacesAndOddThings()
    {
        var cases = new TheoryData<string, Odd>();
        string[] places = ["preferences.json", "preferences.tmp", "preferences.last-good.json", "preferences.json.damaged-1"];
        foreach (string place in places)
        {
            foreach (var thing in Enum.GetValues<Odd>())
                cases.Add(place, thing);
        }
        return cases;
    }

    [Theory]
    [MemberData(nameof(PlacesAndOddThings))]
    public void What_is_no_ordinary_file_in_a_place_of_the_store_is_set_aside_unfollowed_and_saving_goes_on(
        string place, Odd thing)
    {
        device.Launch(_ => Preferences.Set("planet", "1"));
        device.Launch(_ => Preferences.Set("planet", "2"));
        // An odd draft or last good copy leaves the store readable, so "2" is loaded. In the other
        // two places the store itself is spoilt, and "1" comes from the last good copy.
        bool storeSpoilt = place != "preferences.tmp" && place != "preferences.last-good.json";
        // The odd thing then sits on the name ".damaged-1". Only a store that has to be set aside
        // shows whether that name is left alone and the next number taken.
        if (place.Contains("damaged"))
            File.WriteAllText(StoreFile, "{ \"planet\": ");
        using var outside = new Outside();
        string spot = Path.Combine(device.DataFolder, place);
        outside.Put(thing, spot);

        WithinAMinute(() => device.Launch(stage =>
        {
            Assert.Equal(storeSpoilt ? "1" : "2", Preferences.Get("planet"));
            Preferences.Set("planet", "3");
        }));
        Assert.Equal("3", Read(StoreFile)["planet"]);
        outside.ExpectUntouched();

        // An earlier copy set aside stays where it is, and the spoilt store goes beside it.
        Assert.Equal(thing, Outside.KindOf(place.Contains("damaged") ? spot : spot + ".damaged-1"));
        if (place.Contains("damaged"))
            Assert.Equal("{ \"planet\": ", File.ReadAllText(StoreFile + ".damaged-2"));
    }

    [Theory]
    [InlineData(Odd.Folder)]
    [InlineData(Odd.Pipe)]
    [InlineData(Odd.LinkToNothing)]
    [InlineData(Odd.LinkOutside)]
    public void What_is_no_ordinary_file_in_the_locks_place_gives_way_to_a_lock_that_keeps_a_second_copy_out(Odd thing)
    {
        // The writer in ExpectASecondCopyRefused has to clear the odd thing away and then hold a
        // real lock, or the second copy would start.
        using var outside = new Outside();
        string lockFile = Path.Combine(device.DataFolder, "preferences.lock");
        outside.Put(thing, lockFile);
        ExpectASecondCopyRefused();
        outside.ExpectUntouched();
        Assert.Equal(thing, Outside.KindOf(lockFile + ".damaged-1"));
    }

    [Theory]
    [InlineData(Odd.Folder)]
    [InlineData(Odd.Pipe)]
    public void Copies_started_together_on_an_odd_lock_run_one_at_a_time_and_the_rest_say_it_is_running(Odd thing)
    {
        const int copies = 4;
        string lockFile = Path.Combine(device.DataFolder, "preferences.lock");
        using var outside = new Outside();
        // The barrier is used twice a round: first to let the threads go at the same moment, then
        // to keep the winner's lock held until the others have tried.
        using var starting = new Barrier(copies);
        // The id of the thread to be held back in its renames; -1 matches none.
        int slow = -1;

        // A busy machine can hold one copy's renames back: the others must not take that while for a free folder.
        OrdinaryFile.Renaming = _ =>
        {
            if (Environment.CurrentManagedThreadId == slow)
                Thread.Sleep(500);
        };
        try
        {
            for (int round = 0; round < 8; round++)
            {
                outside.Put(thing, lockFile);
                // Each thread writes only to its own slot, and the slots are read after all
                // threads have been joined, so no lock is needed.
                var held = new PreferenceFile?[copies];
                var refused = new Exception?[copies];
                var threads = Enumerable.Range(0, copies).Select(copy => new Thread(() =>
                {
                    starting.SignalAndWait();
                    refused[copy] = Record.Exception(() => held[copy] = new PreferenceFile(device.DataFolder));

                    // Each holds on until every other has tried.
                    starting.SignalAndWait();
                })).ToList();
                // Even rounds run at full speed. Odd ones hold back thread 1 or 3, as 5 % 4 is 1
                // and 7 % 4 is 3. The id is set before the threads start, so the hook sees it from
                // the first rename.
                slow = round % 2 == 0 ? -1 : threads[round % copies].ManagedThreadId;
                threads.ForEach(thread => thread.Start());
                threads.ForEach(thread => thread.Join());
                // The winner must let go before the next round puts a new odd thing in the lock's
                // place.
                foreach (var file in held)
                    file?.Dispose();

                Assert.Single(held, file => file is not null);
                Assert.All(refused.OfType<Exception>(), refusal => Assert.Contains("is already running", refusal.Message));
                outside.ExpectUntouched();
            }
        }
        finally
        {
            // The hook is static and would otherwise go on delaying renames after this test.
            OrdinaryFile.Renaming = null;
        }
    }

    [Fact]
    public void A_lock_deleted_or_replaced_while_a_copy_runs_still_keeps_a_second_copy_out()
    {
        string lockFile = Path.Combine(device.DataFolder, "preferences.lock");
        using var first = StartWriter();
        try
        {
            // As a player might who takes it for one left behind.
            foreach (var replace in (Action[])[() => File.Delete(lockFile), () => Directory.CreateDirectory(lockFile)])
            {
                replace();
                Assert.Contains("is already running", Record.Exception(() => device.Launch(_ => { }))?.ToString());
                // The refused copy must not have moved anything aside in a folder that belongs to
                // another.
                Assert.Empty(Directory.GetFileSystemEntries(device.DataFolder, "*damaged*"));
            }
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }
    }

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void A_lock_that_cannot_be_held_keeps_the_program_from_starting_and_says_why()
    {
        if (Permissions.RanElsewhere(this))
            return;
        string lockFile = Path.Combine(device.DataFolder, "preferences.lock");
        var writable = UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute;
        // Each pair takes away what the lock needs and gives it back. The second deletes the lock
        // first, so that it cannot be created again in the closed folder.
        foreach (var (deny, allow) in new (Action, Action)[]
        {
            // Such as a lock left by another user, which a copy of theirs may hold.
            (() => File.SetUnixFileMode(lockFile, UnixFileMode.None), () => File.SetUnixFileMode(lockFile, writable)),
            (() =>
            {
                File.Delete(lockFile);
                File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
            }, () => File.SetUnixFileMode(device.DataFolder, writable)),
        })
        {
            // This launch makes the lock that deny then spoils, and stores the "1" that the
            // refused launch must not change.
            device.Launch(_ => Preferences.Set("planet", "1"));
            deny();
            try
            {
                var refusal = Record.Exception(() => device.Launch(_ => Preferences.Set("planet", "2")));

                // Each launch has assemblies of its own, and so types of its own.
                Assert.Equal(nameof(FolderLockException), refusal?.GetType().Name);
                // The path is escaped because its dots would otherwise match any character.
                Assert.Matches($"cannot hold its lock, .*: .*{Regex.Escape(lockFile)}.* denied", refusal?.Message);
            }
            finally
            {
                allow();
            }
            device.Launch(_ => Assert.Equal("1", Preferences.Get("planet")));
        }
    }

    [Fact]
    public void A_byte_order_mark_before_a_hand_edited_store_is_passed_over()
    {
        File.WriteAllBytes(StoreFile, [0xEF, 0xBB, 0xBF, .. "{ \"planet\": \"2\" }"u8]);
        device.Launch(stage =>
        {
            Assert.Equal("2", Preferences.Get("planet"));
            // No warning means that the store itself was read. There is no earlier copy it could
            // have come from.
            Assert.Empty(stage.Warnings);
        });
    }

    [Fact]
    public void A_store_too_full_to_be_written_again_is_set_aside_for_the_last_good_copy()
    {
        device.Launch(_ => Preferences.Set("planet", "1"));
        device.Launch(_ => Preferences.Set("planet", "2"));
        using (var store = new StreamWriter(StoreFile))
        {
            // The text is well-formed JSON, so only its size can be the reason for setting it
            // aside. Whole chunks are written until the limit is reached: for the 166,666,666
            // named in the next test's refusal, 159 chunks or 166,723,584 characters.
            store.Write("{ \"planet\": \"2\", \"ballast\": \"");
            var chunk = new string('x', 1 << 20);
            for (int written = 0; written < Preferences.Capacity; written += chunk.Length)
                store.Write(chunk);
            store.Write("\" }");
        }
        long length = new FileInfo(StoreFile).Length;

        device.Launch(stage =>
        {
            Assert.Equal("1", Preferences.Get("planet"));
            Assert.Contains(stage.Warnings, warning => warning.Contains("holds more than"));
            Preferences.Set("planet", "3");
            // The oversized store is out of the way, so the small value set here can be saved.
            Assert.False(Preferences.IsFailing);
        });
        Assert.Equal(new Dictionary<string, string> { ["planet"] = "3" }, Read(StoreFile));
        // Comparing lengths shows that the file was kept whole without reading it all back.
        Assert.Equal(length, new FileInfo(StoreFile + ".damaged-1").Length);
    }

    [Fact]
    public void A_value_too_long_to_be_written_is_refused_when_it_is_set()
    {
        device.Launch(_ =>
        {
            var tooLong = Assert.Throws<ArgumentException>(() => Preferences.Set("ballast", new('x', Preferences.Capacity + 1)));
            Assert.Contains("at most 166,666,666", tooLong.Message);
            Assert.True(Preferences.IsFailing, "The player is told that progress is not saved.");

            // What fits alone may not fit beside what is there already.
            string half = new('x', Preferences.Capacity / 2);
            Preferences.Set("half", half);
            // The two halves together come to no more than the limit, but what is stored around
            // the values counts as well, so the second is refused.
            Assert.Throws<ArgumentException>(() => Preferences.Set("other half", half));
            Preferences.Remove("half");
            Preferences.Set("planet", "1");
            // A refused value leaves nothing behind under its key.
            Assert.Null(Preferences.Get("ballast"));

            // Until each value turned away is stored or let go.
            Preferences.Set("other half", "");
            // Storing "other half" settles that refusal, but "ballast" is still owed. Only
            // removing it too clears the flag.
            Assert.True(Preferences.IsFailing);
            Preferences.Remove("ballast");
            Assert.False(Preferences.IsFailing);
            Preferences.Remove("other half");
        });
        device.Launch(_ => Assert.Equal("1", Preferences.Get("planet")));
        Assert.Equal(["planet"], Read(StoreFile).Keys);
    }

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void Play_goes_on_while_the_disk_refuses_and_is_saved_once_it_gives_way()
    {
        if (Permissions.RanElsewhere(this))
            return;

        // A first launch makes the lock, without which a closed folder keeps the program from starting.
        device.Launch(_ => { });
        var writable = File.GetUnixFileMode(device.DataFolder);
        File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
        try
        {
            device.Launch(stage =>
            {
                Preferences.Set("planet", "1");
                Preferences.Flush();
                stage.Step();
                // ExpectError throws as long as the error has not been logged, so it is tried
                // again until it passes or 30 seconds are over.
                Assert.True(SpinWait.SpinUntil(
                    () => Record.Exception(() => stage.ExpectError("cannot be saved")) is null, TimeSpan.FromSeconds(30)));
                Assert.True(Preferences.IsFailing);
                Assert.Equal("1", Preferences.Get("planet"));
                // Permission comes back while the scene is still running, so the save at its end
                // can succeed. The finally block covers a scene that failed before this point.
                File.SetUnixFileMode(App.DataFolder, writable);
            });
        }
        finally
        {
            File.SetUnixFileMode(device.DataFolder, writable);
        }
        Assert.Equal("1", Read(StoreFile)["planet"]);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused() => ExpectASecondCopyRefused();

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void A_lock_that_may_not_be_written_still_keeps_a_second_copy_out()
    {
        if (Permissions.RanElsewhere(this))
            return;
        string lockFile = Path.Combine(device.DataFolder, "preferences.lock");
        File.WriteAllText(lockFile, "");
        File.SetUnixFileMode(lockFile, UnixFileMode.UserRead);
        // This launch shows that a read-only lock does not stop the first copy; the next call
        // shows that it still stops a second.
        device.Launch(_ => Preferences.Set("planet", "1"));
        ExpectASecondCopyRefused();
    }

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_whole_frames_that_load()
    {
        // A fixed seed gives the same series of pauses in each run.
        var random = new Random(7);
        for (int round = 0; round < 10; round++)
        {
            // For a missing file this is a date in 1601, so the first round's wait also ends with
            // the first save.
            var before = File.GetLastWriteTimeUtc(StoreFile);
            using var writer = StartWriter();
            bool wrote = SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(StoreFile) > before, TimeSpan.FromSeconds(30));
            // The pause of 90 to 199 ms lets the kill fall at different points of the writer's
            // saving.
            Thread.Sleep(random.Next(90, 200));
            writer.Kill();
            writer.WaitForExit();

            Assert.True(wrote);
            // The writer sets both keys to the same number within one frame, so a difference means
            // that half a frame was saved. "missing" makes the comparison fail when both keys are
            // absent, where two nulls would agree.
            device.Launch(_ => Assert.Equal(Preferences.Get("wallet") ?? "missing", Preferences.Get("paid")));
            // The launch must also have found the store whole, not set it aside and gone back to
            // the earlier save.
            Assert.Empty(Directory.GetFiles(device.DataFolder, "*damaged*"));
        }
    }

    /// <summary>Saves twice, spoils the file, and has the next launch load the earlier save, say so, and store again.</summary>
    private void ExpectLastGoodCopyInPlaceOf(Action spoil, Action<Stage>? then = null)
    {
        device.Launch(_ => Preferences.Set("planet", "1"));
        device.Launch(_ => Preferences.Set("planet", "2"));
        spoil();

        // Opened, a pipe would keep the launch waiting for a writer.
        var launch = Task.Run(() => device.Launch(stage =>
        {
            Assert.Equal("1", Preferences.Get("planet"));
            Assert.Contains(stage.Warnings, warning => warning.Contains("last good copy"));
            Preferences.Set("planet", "3");
            // Flush and step make the save happen within the scene, so that the optional check can
            // wait for its outcome.
            Preferences.Flush();
            stage.Step();
            then?.Invoke(stage);
        }));
        Assert.True(launch.Wait(TimeSpan.FromSeconds(60)), "The launch hangs.");
        launch.GetAwaiter().GetResult();
        // The spoilt store must not have taken the last good copy's place when "3" was saved.
        Assert.Equal("1", Read(Path.Combine(device.DataFolder, "preferences.last-good.json"))["planet"]);
    }

    /// <summary>The other process of the tests above. Its ballast makes a write long enough to be killed in.</summary>
    private static void PayForever()
    {
        // Runs in a process started by StartWriter, which sends the folder as the first line of
        // input. The host is made before "ready" is printed, so the parent can rely on the folder
        // being held from then on.
        using var host = new Host(new("Writer"), new() { DataFolder = Console.ReadLine(), LogSink = (_, _) => { } });
        Preferences.Set("ballast", new string('x', 4_000_000));
        Console.WriteLine("ready");
        var age = Stopwatch.StartNew();
        // The limit of one minute ends a writer whose parent died without killing it.
        for (int paid = 1; age.Elapsed < TimeSpan.FromMinutes(1); paid++)
        {
            Preferences.Set("wallet", $"{paid}");
            // Flushing between the two changes invites a save with the new "wallet" and the old
            // "paid". The short sleep gives such a save time to happen, and the frame ends only at
            // the step.
            Preferences.Flush();
            Thread.Sleep(1);
            Preferences.Set("paid", $"{paid}");
            host.Step();
        }
    }

    private static void WithinAMinute(Action launch)
    {
        // On another thread, a launch that never returns becomes a failed test and does not block
        // the run. The launch itself is not stopped.
        var task = Task.Run(launch);
        Assert.True(task.Wait(TimeSpan.FromSeconds(60)), "The launch hangs.");
        task.GetAwaiter().GetResult();
    }

    /// <summary>
    /// Reads the file with the plain JSON serializer and not through Preferences, so the format on
    /// disk is checked on its own. A value that is no string makes it throw.
    /// </summary>
    private static Dictionary<string, string> Read(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;

    /// <summary>Starts a copy that holds the folder, and sees a second one refused while it runs.</summary>
    private void ExpectASecondCopyRefused()
    {
        // Disposing a Process does not end it, hence the kill below. Waiting for the exit makes
        // sure that the folder is free before the caller goes on.
        using var first = StartWriter();
        try
        {
            Assert.Contains("is already running", Record.Exception(() => device.Launch(_ => { }))?.ToString());
        }
        finally
        {
            first.Kill();
            first.WaitForExit();
        }
    }

    private Process StartWriter()
    {
        // Starts this same assembly with a method's name as its argument. The caller owns the
        // process returned and has to kill it.
        string[] command = [typeof(PreferenceTests).Assembly.Location, "run", $"{nameof(PreferenceTests)}.{nameof(PayForever)}"];
        var writer = Process.Start(new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        writer.StandardInput.WriteLine(device.DataFolder);
        var ready = writer.StandardOutput.ReadLineAsync();
        // Killing a silent writer closes its output, so the pending read ends with null and the
        // assertion below fails where it would otherwise wait on.
        if (!ready.Wait(TimeSpan.FromSeconds(60)))
            writer.Kill();
        Assert.Equal("ready", ready.Result);
        return writer;
    }

    /// <summary>A folder outside the data folder, with a file that nothing may change.</summary>
    private sealed class Outside : IDisposable
    {
        /// <summary>
        /// A valid store with a value that no test saves: were a link to it followed, "9" would
        /// turn up as the planet.
        /// </summary>
        private const string Theirs = "{ \"planet\": \"9\" }";
        private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("elsewhere-");

        /// <summary>
        /// The property hides the File class inside this type, which is why the calls below spell
        /// out System.IO.File.
        /// </summary>
        private string File => Path.Combine(folder.FullName, "theirs");
        private string Nothing => Path.Combine(folder.FullName, "nothing");

        public Outside() => System.IO.File.WriteAllText(File, Theirs);

        public void Put(Odd thing, string place)
        {
            // Clears the place whatever is there. Deleting a link removes the link and not its
            // target, and deleting a missing file does nothing as long as its folder exists.
            if (Directory.Exists(place))
                Directory.Delete(place, recursive: true);
            System.IO.File.Delete(place);
            switch (thing)
            {
                case Odd.Folder:
                    Directory.CreateDirectory(place);
                    // With a file inside, the folder cannot be removed by a plain delete meant for
                    // empty ones.
                    System.IO.File.WriteAllText(Path.Combine(place, "inside"), Theirs);
                    break;
                case Odd.Pipe:
                    Process.Start("mkfifo", [place]).WaitForExit();
                    break;
                default:
                    System.IO.File.CreateSymbolicLink(place, thing == Odd.LinkOutside ? File : Nothing);
                    break;
            }
        }

        public void ExpectUntouched()
        {
            // The list of names also catches a file created through the link to nothing.
            Assert.Equal(["theirs"], folder.GetFiles().Select(file => file.Name));
            Assert.Equal(Theirs, System.IO.File.ReadAllText(File));
        }

        public static Odd? KindOf(string place)
        {
            // Links are asked about first, as the checks below would look through them to their
            // target.
            if (new FileInfo(place).LinkTarget is { } target)
                return System.IO.File.Exists(target) ? Odd.LinkOutside : Odd.LinkToNothing;
            if (Directory.Exists(place))
                return Odd.Folder;
            // The test command exits with 0 for a pipe. An ordinary file or an empty place gives
            // null, which equals none of the kinds.
            using var test = Process.Start("test", ["-p", place]);
            test.WaitForExit();
            return test.ExitCode == 0 ? Odd.Pipe : null;
        }

        public void Dispose() => folder.Delete(recursive: true);
    }

    private sealed class LastWord : Component
    {
        protected override void OnDestroyed() => Preferences.Set("last", "word");
    }
}
