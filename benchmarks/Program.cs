using System.Diagnostics;
using PlanetPeel.Benchmarks;

// dotnet run -c Release --project benchmarks [topic]
var topics = typeof(Benchmark).Assembly.GetTypes()
    .Where(type => type.IsSubclassOf(typeof(Benchmark)) && !type.IsAbstract)
    .ToDictionary(type => type.Name.Replace(nameof(Benchmark), ""), StringComparer.OrdinalIgnoreCase);

if (args.Length == 0)
    return topics.Keys.Order().Count(name => !RunsInOwnProcess(name));

if (!topics.TryGetValue(args[0], out var topic))
{
    Console.Error.WriteLine($"No benchmark is named {args[0]}. There are: {string.Join(", ", topics.Keys.Order())}.");
    return 1;
}

Console.WriteLine(topic.Name);
using var benchmark = (Benchmark)Activator.CreateInstance(topic)!;
benchmark.Run();
return 0;

static bool RunsInOwnProcess(string name)
{
    using var process = Process.Start("dotnet", [typeof(Benchmark).Assembly.Location, name]);
    process.WaitForExit();
    return process.ExitCode == 0;
}
