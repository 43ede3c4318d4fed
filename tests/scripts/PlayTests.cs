using System.Diagnostics;
using System.Runtime.Versioning;

namespace PlanetPeel.Tests;

/// <summary>./play in a copy of the repository, with a stand-in for the SDK that notes what it is asked to do.</summary>
[UnsupportedOSPlatform("windows")]
public class PlayTests
{
    private const string Program = "artifacts/publish/Tressik.VRZ/release/Tressik.VRZ.dll";

    /// <summary>
    /// The keys are the names in the theory's InlineData, and a name without an entry here throws.
    /// Each action gets the root of the copy and touches only files in it.
    /// </summary>
    private static readonly Dictionary<string, Action<string>> changes = new()
    {
        ["nothing"] = _ => { },
        ["a source saved"] = root => File.AppendAllText(Path.Combine(root, "game/Program.cs"), "\n"),
        ["a shader touched"] = root => Touch(Directory.GetFiles(Path.Combine(root, "desktop/shaders"), "*.glsl")[0]),
        ["an asset touched"] = root => Touch(Directory.GetFiles(Path.Combine(root, "Assets"), "*", SearchOption.AllDirectories)[0]),
        ["a project file touched"] = root => Touch(Path.Combine(root, "Directory.Build.props")),
        ["a source added"] = root => File.WriteAllText(Path.Combine(root, "toolkit/Extra.cs"), "class Extra;\n"),
        ["a source deleted"] = root => File.Delete(Path.Combine(root, "game/PlanetPeelGame.cs")),
        ["a source moved, keeping its time"] = root =>
            File.Move(Path.Combine(root, "game/PlanetPeelGame.cs"), Path.Combine(root, "game/content/PlanetPeelGame.cs")),
        ["the published program deleted"] = root => File.Delete(Path.Combine(root, Program)),
        ["the readme, the docs and the tests saved"] = root =>
        {
            // These three are changed in one case, so a build caused by any one of them makes it
            // fail.
            Touch(Path.Combine(root, "README.md"));
            File.WriteAllText(Path.Combine(root, "docs/notes.md"), "notes\n");
            File.AppendAllText(Path.Combine(root, "tests/PlanetPeel.Tests.csproj"), "\n");
        },
    };

    [ShellTheory]
    [InlineData("nothing", false)]
    [InlineData("a source saved", true)]
    [InlineData("a shader touched", true)]
    [InlineData("an asset touched", true)]
    [InlineData("a project file touched", true)]
    [InlineData("a source added", true)]
    [InlineData("a source deleted", true)]
    [InlineData("a source moved, keeping its time", true)]
    [InlineData("the published program deleted", true)]
    [InlineData("the readme, the docs and the tests saved", false)]
    public void It_builds_again_only_when_what_goes_into_the_build_has_changed(string change, bool builds)
    {
        using var copy = new RepositoryCopy();
        // The copy comes without a build, so this first run makes one. The change is then judged
        // by the second run alone.
        Assert.Equal(0, copy.Play());
        changes[change](copy.Root);
        Assert.Equal(0, copy.Play());
        Assert.Equal(builds, copy.Published);
        // An empty list means that the game was started without arguments, while null would mean
        // that it was not started.
        Assert.Equal([], copy.Game);
    }

    [ShellFact]
    public void The_game_is_given_the_arguments_as_they_were_passed_whether_it_was_built_first_or_not()
    {
        using var copy = new RepositoryCopy();
        // An argument with a space and an empty one are those that a shell script loses or splits
        // when it passes them on unquoted.
        copy.Play("--one", "two words", "");
        Assert.True(copy.Published);
        Assert.Equal(["--one", "two words", ""], copy.Game);
        copy.Play("two words");
        Assert.False(copy.Published);
        Assert.Equal(["two words"], copy.Game);
    }

    [ShellFact]
    public void A_build_that_fails_starts_nothing_and_is_tried_again_next_time()
    {
        using var copy = new RepositoryCopy();
        copy.Play();
        // Without its program the copy has to build again, which gives the next run a build that
        // can fail.
        File.Delete(Path.Combine(copy.Root, Program));
        Assert.NotEqual(0, copy.Play(environment: ("FAIL_PUBLISH", "1")));
        Assert.True(copy.Published);
        Assert.Null(copy.Game);
        Assert.True(File.Exists(Path.Combine(copy.Root, Program)), "The stand-in left half a build, as a failure can.");

        // The program from the failed build is there and no source has changed, yet this run must
        // build. The run after it must not, as this one succeeded.
        Assert.Equal(0, copy.Play());
        Assert.True(copy.Published);
        Assert.Equal(0, copy.Play());
        Assert.False(copy.Published);
    }

    [ShellFact]
    public void A_file_saved_while_the_game_is_being_built_makes_the_next_start_build_again()
    {
        using var copy = new RepositoryCopy();
        copy.Play(environment: ("SAVE_DURING_PUBLISH", Path.Combine(copy.Root, "engine/Engine.csproj")));
        Assert.Equal(0, copy.Play());
        Assert.True(copy.Published);
    }

    [DebianFact]
    public void Only_the_missing_system_packages_are_installed_and_each_time_until_they_are_there()
    {
        using var copy = new RepositoryCopy();
        for (int time = 0; time < 2; time++)
        {
            copy.InstallMissing("libc6 no-such-package-here dpkg");
            Assert.Equal(["apt-get|install|-qq|--no-install-recommends|no-such-package-here"], copy.Calls);
        }

        copy.InstallMissing("libc6 dpkg");
        // Calls holds only this second run, in which everything had already been found.
        copy.InstallMissing("libc6 dpkg");
        Assert.Empty(copy.Calls);
        // The earlier finding was for other packages, so it must not answer for a list with a new
        // name in it.
        copy.InstallMissing("libc6 no-such-package-here");
        Assert.Single(copy.Calls);
    }

    [DebianFact]
    public void The_packages_are_looked_for_again_once_the_package_database_has_changed()
    {
        // As left when all were there, before one of them was removed.
        using var copy = new RepositoryCopy();
        string found = Path.Combine(copy.Root, "artifacts/system-packages");
        Directory.CreateDirectory(Path.GetDirectoryName(found)!);
        File.WriteAllText(found, "libc6 no-such-package-here\n");

        // A record newer than the package database is believed, even though it names a package
        // that is not there. That shows that no search took place.
        File.SetLastWriteTimeUtc(found, DateTime.UtcNow.AddMinutes(1));
        copy.InstallMissing("libc6 no-such-package-here");
        Assert.Empty(copy.Calls);

        // One second older than the database, the same record no longer counts, and the missing
        // package is found and asked for.
        File.SetLastWriteTimeUtc(found, File.GetLastWriteTimeUtc("/var/lib/dpkg/status").AddSeconds(-1));
        copy.InstallMissing("libc6 no-such-package-here");
        Assert.Single(copy.Calls);
    }

    private static void Touch(string path) => File.SetLastWriteTimeUtc(path, DateTime.UtcNow);

    /// <summary>The repository's files without its build, and stand-ins for the SDK and the package manager.</summary>
    private sealed class RepositoryCopy : IDisposable
    {
        // Each call becomes a line: the program and its arguments, parted by bars. A publish takes a moment, longer than a
        // file's time is precise to, and leaves a program behind even when it fails. The stand-in for sudo runs what it is given.
        private const string StandIn = """
            #!/bin/sh
            [ "${0##*/}" != sudo ] || exec "$@"
            (IFS='|'; printf '%s\n' "${0##*/}|$*") >>"$CALLS"
            [ "${0##*/}" = dotnet ] && [ "$1" = publish ] || exit 0
            sleep 0.05
            [ -z "$SAVE_DURING_PUBLISH" ] || echo >>"$SAVE_DURING_PUBLISH"
            mkdir -p artifacts/publish/Tressik.VRZ/release
            echo program >artifacts/publish/Tressik.VRZ/release/Tressik.VRZ.dll
            [ -z "$FAIL_PUBLISH" ]
            """;

        private static readonly string[] notCopied = ["artifacts", ".git"];
        /// <summary>
        /// The game's call is this line alone or this line followed by a bar and the arguments, so
        /// Game drops the first two fields: "dotnet|path|a|b" gives a and b.
        /// </summary>
        private static readonly string gameCall = $"dotnet|{Program}";

        private readonly string folder = Directory.CreateTempSubdirectory("planet-peel-play-").FullName;
        private readonly string stands, calls;

        public RepositoryCopy()
        {
            var source = new DirectoryInfo(AppContext.BaseDirectory);
            // Climbs from the folder of the test program to the one that holds the solution. If
            // none does, Parent ends in null and the constructor throws.
            while (!File.Exists(Path.Combine(source.FullName, "PlanetPeel.slnx")))
                source = source.Parent!;
            Root = Path.Combine(folder, "repository");
            Copy(source, new DirectoryInfo(Root), top: true);

            stands = Directory.CreateDirectory(Path.Combine(folder, "stand-ins")).FullName;
            // One script serves under three names and tells from the name it was called by what to
            // do.
            foreach (string name in (string[])["dotnet", "apt-get", "sudo"])
            {
                string path = Path.Combine(stands, name);
                File.WriteAllText(path, StandIn + "\n");
                File.SetUnixFileMode(path, UnixFileMode.UserRead | UnixFileMode.UserWrite | UnixFileMode.UserExecute);
            }
            calls = Path.Combine(folder, "calls");
        }

        public string Root { get; }

        /// <summary>The calls of the last run.</summary>
        public List<string> Calls { get; private set; } = [];

        public bool Published => Calls.Any(call => call.StartsWith("dotnet|publish|", StringComparison.Ordinal));

        /// <summary>The arguments that the last run started the game with, if it did.</summary>
        public IEnumerable<string>? Game => Calls.LastOrDefault(call => call == gameCall || call.StartsWith(gameCall + "|", StringComparison.Ordinal))
            ?.Split('|')[2..];

        public int Play(params string[] arguments) => Play(arguments, []);

        public int Play(string[]? arguments = null, params (string Name, string Value)[] environment) =>
            Run(Path.Combine(Root, "play"), arguments ?? [], environment);

        /// <summary>
        /// The names go into the command unquoted, so the shell splits them at spaces into separate
        /// arguments.
        /// </summary>
        public void InstallMissing(string packages) =>
            Run("sh", ["-c", $". scripts/packages.sh && install_missing {packages}"], []);

        private int Run(string program, string[] arguments, (string Name, string Value)[] environment)
        {
            // Emptied before each run, so Calls never mixes two runs and the file can be read even
            // if nothing was called.
            File.WriteAllText(calls, "");
            var start = new ProcessStartInfo(program, arguments)
            {
                WorkingDirectory = Root,
                RedirectStandardOutput = true,
                RedirectStandardError = true,
                Environment =
                {
                    ["PATH"] = $"{stands}:{Environment.GetEnvironmentVariable("PATH")}",
                    ["CALLS"] = calls,
                },
            };
            foreach (var (name, value) in environment)
                start.Environment[name] = value;
            using var process = Process.Start(start)!;
            // Both pipes are drained at the same time, for a process that fills one that nobody
            // reads would stop and never exit.
            var output = process.StandardOutput.ReadToEndAsync();
            string errors = process.StandardError.ReadToEnd();
            process.WaitForExit();
            _ = output.Result;
            Calls = [.. File.ReadAllLines(calls).Where(call => !call.StartsWith("apt-get|update|", StringComparison.Ordinal))];
            return process.ExitCode;
        }

        public void Dispose() => Directory.Delete(folder, recursive: true);

        /// <summary>
        /// The names in notCopied are left out only at the top; a folder deeper down that is called
        /// artifacts is copied.
        /// </summary>
        private static void Copy(DirectoryInfo from, DirectoryInfo to, bool top)
        {
            to.Create();
            foreach (var file in from.EnumerateFiles().Where(file => !top || !notCopied.Contains(file.Name)))
                file.CopyTo(Path.Combine(to.FullName, file.Name));
            foreach (var folder in from.EnumerateDirectories().Where(folder => !top || !notCopied.Contains(folder.Name)))
                Copy(folder, to.CreateSubdirectory(folder.Name), top: false);
        }
    }
}

/// <summary>A test of a POSIX shell script, which Windows cannot run.</summary>
public sealed class ShellFactAttribute : FactAttribute
{
    /// <summary>
    /// With null the test runs; with a text it is skipped, and the text is given as the reason.
    /// </summary>
    public ShellFactAttribute() => Skip = OperatingSystem.IsWindows() ? "Needs a POSIX shell." : null;
}

/// <inheritdoc cref="ShellFactAttribute"/>
public sealed class ShellTheoryAttribute : TheoryAttribute
{
    public ShellTheoryAttribute() => Skip = OperatingSystem.IsWindows() ? "Needs a POSIX shell." : null;
}

/// <summary>A test that asks Debian's package database.</summary>
public sealed class DebianFactAttribute : FactAttribute
{
    /// <summary>
    /// Looks for the tool itself and not for the system's name, so any system that has dpkg-query
    /// at this path runs these tests.
    /// </summary>
    public DebianFactAttribute() => Skip = File.Exists("/usr/bin/dpkg-query") ? null : "Needs dpkg.";
}
