using Engine.Desktop;
using Quarnel.Demos;

int? scene = args switch
{
    [] => DemoProgram.ListScene,
    [var name] => DemoProgram.SceneOf(name),
    _ => null,
};
if (scene is null)
{
    Console.Error.WriteLine($"Name one of these scenes, or none for the list:\n{DemoProgram.Contents}");
    return 2;
}

// The demos show the development tools as well, whichever way they were built.
return DesktopProgram.Run(DemoProgram.Definition(), new HostOptions { FirstScene = scene.Value, IsDebugBuild = true });
