/*
 * Opens exhibits in a window and runs tests from the command line, finding both by reflection in
 * this assembly. Main either hands an exhibit to Show or invokes a test method directly. Show
 * wraps plain objects into a one-scene program through ProgramOf, which adds a camera where
 * WithCamera finds none that draws to the screen. Without "--shot" or "--time" the program then
 * runs interactively; otherwise it is stepped by hand, and pictured or timed.
 */
using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using Engine.Desktop;

namespace PlanetPeel.Tests;

/// <summary>The test assembly as a program, for looking at things.</summary>
public static class Showroom
{
    private const string Usage = """
        show EXHIBIT                    open it in a window
          --size 540x960  --scene 0  --data FOLDER
          --after SECONDS --shot FILE   step that long at once, save a picture and exit
          --after SECONDS --time FRAMES step that long at once, then time that many frames
        run CLASS.METHOD                run a test or script; its stage.Photograph calls take pictures
        """;

    /// <summary>
    /// DeclaredOnly lists an inherited method once, under the type that declares it.
    /// </summary>
    private static IEnumerable<MethodInfo> Methods => typeof(Showroom).Assembly.GetTypes().SelectMany(type => type.GetMethods(
        BindingFlags.Static | BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly));

    private static IEnumerable<MethodInfo> Exhibits => Methods.Where(method => method.IsDefined(typeof(ExhibitAttribute)));

    public static int Main(string[] arguments)
    {
        switch (arguments)
        {
            // Flags come in pairs, so an odd number of words after the name falls through to the
            // usage text.
            case ["show", var name, .. var rest] when Named(Exhibits, name) is { } exhibit && rest.Length % 2 == 0:
                return Show(exhibit, rest.Chunk(2).ToDictionary(pair => pair[0], pair => pair[1]));
            case ["run", var name] when Named(Methods, name) is { } script:
                // Must precede the script, whose stage.Photograph calls do nothing until this
                // switch is set.
                Photography.Allow();
                object? test = script.IsStatic ? null : Activator.CreateInstance(script.DeclaringType!);
                // A failing script throws out of here and the process ends with a nonzero code,
                // which Permissions.RanElsewhere reads as failure.
                script.Invoke(test, null);
                (test as IDisposable)?.Dispose();
                return 0;
            default:
                Console.Error.WriteLine(Usage);
                Console.Error.WriteLine("Exhibits: " + string.Join(", ", Exhibits.Select(method => method.Name).Order()));
                return 2;
        }
    }

    /// <summary>An exhibit as a program of one scene.</summary>
    public static AppDefinition ProgramOf(string name, Func<IEnumerable<SceneObject>> build) =>
        new(name) { Scenes = [new(name, () => WithCamera([.. build()]))] };

    /// <summary>
    /// The leading dots make a name match whole parts only: "Main" and "Showroom.Main" find this
    /// class's Main, "ain" does not. The first match wins, in any letter case.
    /// </summary>
    private static MethodInfo? Named(IEnumerable<MethodInfo> methods, string name) => methods.FirstOrDefault(method =>
        $".{method.DeclaringType!.Name}.{method.Name}".EndsWith("." + name, StringComparison.OrdinalIgnoreCase));

    private static int Show(MethodInfo exhibit, Dictionary<string, string> flags)
    {
        // Disposal deletes this device's temporary folder, so what a program saves outlasts the
        // run only with "--data".
        using var device = new Device();
        var program = exhibit.ReturnType == typeof(AppDefinition)
            ? (AppDefinition)exhibit.Invoke(null, null)!
            : ProgramOf(exhibit.Name, () => exhibit.Invoke(null, null) switch
            {
                SceneObject one => [one],
                var many => (IEnumerable<SceneObject>)many!,
            });
        var options = new HostOptions
        {
            DataFolder = flags.GetValueOrDefault("--data", device.DataFolder),
            FirstScene = (int)Number("--scene"),
            Seed = device.Seed,
        };
        int[] size = [.. flags.GetValueOrDefault("--size", "540x960").Split('x').Select(int.Parse)];
        if (!flags.ContainsKey("--shot") && !flags.ContainsKey("--time"))
            return DesktopProgram.Run(program, options, (size[0], size[1]));

        using var window = new GameWindow(program.Name, (size[0], size[1]));
        using var host = new Host(program, options);
        // Steps at least once, so there is a frame to draw even when "--after" is missing and
        // counts as 0.
        do
        {
            host.Step();
            window.DrawTargets();
        }
        while (Time.UnscaledNow < Number("--after"));
        if (flags.TryGetValue("--shot", out string? path))
            File.WriteAllBytes(path, window.Photograph(size[0], size[1]).EncodePng());
        Console.WriteLine(flags.ContainsKey("--time") ? TimeFrames(host, window, (int)Number("--time")) : window.Draw());
        return 0;

        float Number(string flag) => float.Parse(flags.GetValueOrDefault(flag, "0"), CultureInfo.InvariantCulture);
    }

    /// <summary>
    /// Only Draw is timed, not the step before it. After sorting, 5 frames give times[2] as the
    /// median, and 4 give the upper of the middle two.
    /// </summary>
    private static string TimeFrames(Host host, GameWindow window, int frames)
    {
        window.Show();
        var times = new List<double>();
        for (int i = 0; i < frames; i++)
        {
            host.Step();
            long start = Stopwatch.GetTimestamp();
            window.Draw();
            times.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        }
        times.Sort();
        return $"median {times[frames / 2]:F1} ms, best {times[0]:F1} ms, {window.Draw()}";
    }

    private static SceneObject[] WithCamera(SceneObject[] roots)
    {
        var models = roots.SelectMany(root => root.FindAllInChildren<MeshRenderer>())
            .Select(renderer => renderer.Bounds).ToList();
        // A camera with a Target fills a texture, so it doesn't count as a view. Leaving when
        // there are no models also spares Aggregate an empty list, on which it throws.
        if (models.Count == 0 || roots.Any(root => root.FindAllInChildren<Camera>().Any(camera => camera.Target is null)))
            return roots;

        var all = models.Aggregate((a, b) => a.Including(b.Min).Including(b.Max));
        var tilt = Quaternion.Euler(45, 0, 0);
        // Backs away from the centre by twice the box's diagonal: a 3 by 4 by 0 box gives 10
        // units.
        var eye = all.Center + tilt * Vector3.Back * all.Size.Length() * 2;
        var lens = new Camera { FieldOfView = 40 };
        return [.. roots, new SceneObject("Camera") { Position = eye, Rotation = tilt, Components = { lens } }];
    }
}
