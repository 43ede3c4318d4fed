/*
 * Finds the topics by reflection and runs one or all of them, each in a child process of this same
 * assembly. The outer process picks the topic and starts the child with the name and the inner
 * argument; the child creates the benchmark and runs it.
 */
using System.Diagnostics;
using PlanetPeel.Benchmarks;
using PlanetPeel.Tests;

// dotnet run -c Release --project benchmarks [topic]
const string Inner = "--here";

// The key is the class name without "Benchmark", in any case: "dig" finds DigBenchmark.
var topics = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .ToDictionary(type => type.Name.Replace(nameof(Benchmark), ""), StringComparer.OrdinalIgnoreCase);

switch (args)
{
    case []:
        // The exit code is the number of topics whose process failed, so 0 means that all of them
        // ran through. A figure over its limit only changes the printed verdict.
        return topics.Keys.Order().Count(name => !RunsInOwnProcess(name));
    // StartUpBenchmark starts this assembly with that argument to get its yardstick.
    case [StartUpBenchmark.BareWindowArgument]:
        StartUpBenchmark.ShowBareWindow();
        return 0;
    case [var name] when topics.ContainsKey(name):
        return RunsInOwnProcess(name) ? 0 : 1;
    case [var name, Inner]:
        Console.WriteLine(name);
        using (var benchmark = Create(name))
            benchmark.Run();
        return 0;
    default:
        Console.Error.WriteLine($"No benchmark is named {args[0]}. There are: {string.Join(", ", topics.Keys.Order())}.");
        return 1;
}

Benchmark Create(string name) => (Benchmark)Activator.CreateInstance(topics[name])!;

bool RunsInOwnProcess(string name)
{
    // This instance is only asked whether it draws; the child makes its own to run.
    using var benchmark = Create(name);
    using var display = benchmark.Draws ? new VirtualDisplay() : null;
    var start = new ProcessStartInfo("dotnet", [typeof(Benchmark).Assembly.Location, name, Inner]);
    start.Environment["DISPLAY"] = display?.Name;
    using var process = Process.Start(start)!;
    process.WaitForExit();
    return process.ExitCode == 0;
}
