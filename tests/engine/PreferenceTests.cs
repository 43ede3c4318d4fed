using System.Diagnostics;
using System.Runtime.Versioning;
using System.Text.Json;

namespace PlanetPeel.Tests;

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
            stage.Add(new LastWord());
        });
        Assert.Equal(new Dictionary<string, string> { ["星球"] = "<a b=\"1\">\n\\", ["last"] = "word" }, Read(StoreFile));
        device.Launch(_ => Assert.Equal("<a b=\"1\">\n\\", Preferences.Get("星球")));
    }

    [Fact]
    public void A_flush_takes_in_the_rest_of_its_frame() => device.Launch(stage =>
    {
        Preferences.Set("wallet", "0");
        Preferences.Flush();
        Preferences.Set("paid", "30");
        stage.Step();

        string file = Path.Combine(App.DataFolder, "preferences.json");
        Assert.True(SpinWait.SpinUntil(() => File.Exists(file), TimeSpan.FromSeconds(30)));
        Assert.Equal(new Dictionary<string, string> { ["wallet"] = "0", ["paid"] = "30" }, Read(file));
    });

    [Theory]
    [InlineData("")]
    [InlineData("{ \"planet\": \"2")]
    [InlineData("\0\0\0\0")]
    [InlineData("[1, 2]")]
    [InlineData("{ \"planet\": 2 }")]
    public void A_damaged_file_is_set_aside_and_the_last_good_copy_loaded(string damage)
    {
        device.Launch(_ => Preferences.Set("planet", "1"));
        device.Launch(_ => Preferences.Set("planet", "2"));
        File.WriteAllText(StoreFile, damage);

        device.Launch(stage =>
        {
            Assert.Equal("1", Preferences.Get("planet"));
            Assert.Contains(stage.Warnings, warning => warning.Contains("set aside"));
            Preferences.Set("planet", "3");
        });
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
                    File.WriteAllText(StoreFile, "{ \"planet\": ");
                    File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserExecute);
                },
                stage => Assert.True(SpinWait.SpinUntil(
                    () => Record.Exception(() => stage.ExpectError("cannot be saved")) is null, TimeSpan.FromSeconds(30))));
        }
        finally
        {
            File.SetUnixFileMode(device.DataFolder, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
        }
        Assert.Equal("{ \"planet\": ", File.ReadAllText(StoreFile));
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
            Assert.Equal(pointsToAFile ? ["theirs"] : Array.Empty<string>(), theirs);
            Assert.Null(new FileInfo(StoreFile).LinkTarget);
            device.Launch(_ => Assert.Equal("1", Preferences.Get("planet")));
        }
        finally
        {
            elsewhere.Delete(recursive: true);
        }
    }

    [Fact]
    public void A_value_too_long_to_be_written_is_refused_when_it_is_set()
    {
        device.Launch(_ =>
        {
            var tooLong = Assert.Throws<ArgumentException>(() => Preferences.Set("ballast", new('x', Preferences.Capacity + 1)));
            Assert.Contains("at most 166,666,666", tooLong.Message);

            // What fits alone may not fit beside what is there already.
            string half = new('x', Preferences.Capacity / 2);
            Preferences.Set("half", half);
            Assert.Throws<ArgumentException>(() => Preferences.Set("other half", half));
            Preferences.Remove("half");
            Preferences.Set("planet", "1");
            Assert.Null(Preferences.Get("ballast"));
        });
        device.Launch(_ => Assert.Equal("1", Preferences.Get("planet")));
        Assert.Equal(["planet"], Read(StoreFile).Keys);
    }

    [Fact]
    public void Play_goes_on_while_the_disk_refuses_and_is_saved_once_it_gives_way()
    {
        // Unlike a lack of permission, a folder in the draft's place stops an administrator too.
        Directory.CreateDirectory(Path.Combine(device.DataFolder, "preferences.tmp"));
        device.Launch(stage =>
        {
            Preferences.Set("planet", "1");
            Preferences.Flush();
            stage.Step();
            Assert.True(SpinWait.SpinUntil(
                () => Record.Exception(() => stage.ExpectError("cannot be saved")) is null, TimeSpan.FromSeconds(30)));
            Assert.Equal("1", Preferences.Get("planet"));
            Directory.Delete(Path.Combine(App.DataFolder, "preferences.tmp"));
        });
        Assert.Equal("1", Read(StoreFile)["planet"]);
    }

    [Fact]
    public void A_second_copy_on_the_same_folder_is_refused()
    {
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

    [PermissionFact]
    [SupportedOSPlatform("linux")]
    public void A_lock_that_may_not_be_written_still_keeps_a_second_copy_out()
    {
        if (Permissions.RanElsewhere(this))
            return;
        string lockFile = Path.Combine(device.DataFolder, "preferences.lock");
        File.WriteAllText(lockFile, "");
        File.SetUnixFileMode(lockFile, UnixFileMode.UserRead);
        device.Launch(_ => Preferences.Set("planet", "1"));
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

    [Fact]
    public void A_writer_killed_at_any_moment_leaves_whole_frames_that_load()
    {
        var random = new Random(7);
        for (int round = 0; round < 10; round++)
        {
            var before = File.GetLastWriteTimeUtc(StoreFile);
            using var writer = StartWriter();
            bool wrote = SpinWait.SpinUntil(() => File.GetLastWriteTimeUtc(StoreFile) > before, TimeSpan.FromSeconds(30));
            Thread.Sleep(random.Next(90, 200));
            writer.Kill();
            writer.WaitForExit();

            Assert.True(wrote);
            device.Launch(_ => Assert.Equal(Preferences.Get("wallet") ?? "missing", Preferences.Get("paid")));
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
            Preferences.Flush();
            stage.Step();
            then?.Invoke(stage);
        }));
        Assert.True(launch.Wait(TimeSpan.FromSeconds(60)), "The launch hangs.");
        launch.GetAwaiter().GetResult();
        Assert.Equal("1", Read(Path.Combine(device.DataFolder, "preferences.last-good.json"))["planet"]);
    }

    /// <summary>The other process of the tests above. Its ballast makes a write long enough to be killed in.</summary>
    private static void PayForever()
    {
        using var host = new Host(new("Writer"), new() { DataFolder = Console.ReadLine(), LogSink = (_, _) => { } });
        Preferences.Set("ballast", new string('x', 4_000_000));
        Console.WriteLine("ready");
        var age = Stopwatch.StartNew();
        for (int paid = 1; age.Elapsed < TimeSpan.FromMinutes(1); paid++)
        {
            Preferences.Set("wallet", $"{paid}");
            Preferences.Flush();
            Thread.Sleep(1);
            Preferences.Set("paid", $"{paid}");
            host.Step();
        }
    }

    private static Dictionary<string, string> Read(string file) =>
        JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file))!;

    private Process StartWriter()
    {
        string[] command = [typeof(PreferenceTests).Assembly.Location, "run", $"{nameof(PreferenceTests)}.{nameof(PayForever)}"];
        var writer = Process.Start(new ProcessStartInfo("dotnet", command)
        {
            RedirectStandardInput = true,
            RedirectStandardOutput = true,
        })!;
        writer.StandardInput.WriteLine(device.DataFolder);
        Assert.Equal("ready", writer.StandardOutput.ReadLine());
        return writer;
    }

    private sealed class LastWord : Component
    {
        protected override void OnDestroyed() => Preferences.Set("last", "word");
    }
}
