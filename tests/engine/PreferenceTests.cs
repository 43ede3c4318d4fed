using System.Diagnostics;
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
