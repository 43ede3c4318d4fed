using System.Reflection;

namespace Quarnel.DebugTools;

/// <summary>Finds the static methods that carry a cheat attribute.</summary>
public static class Methods
{
    private const BindingFlags AnyStatic = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly string[] m_NamespacesToExclude = ["Quarnel.GameTemplate.Snippets"];

    /// <summary>The program's own assembly, which is the one that builds its first scene, and then the toolkit.</summary>
    private static IEnumerable<string> m_Assemblies => App.Definition.Scenes.Take(1)
        .Select(scene => scene.Build.Method.Module.Assembly.GetName().Name!)
        .Union(["Quarnel"]);

    public static List<MethodCall> GetMethods(bool onlyWithoutParameters) =>
    [
        .. m_Assemblies
            .SelectMany(name => GetMethodsWithAssembly(name, m_NamespacesToExclude))
            .Where(method => !onlyWithoutParameters || method.GetParameters().Length == 0)
            .Select(method => new MethodCall(method)),
    ];

    /// <summary>None for an assembly that is missing, ambiguous or cannot be read.</summary>
    public static MethodInfo[] GetMethodsWithAssembly(string assemblyName, string[] namespacesToExclude)
    {
        try
        {
            return
            [
                .. App.Assemblies.Single(assembly => assembly.GetName().Name == assemblyName).GetTypes()
                    .Where(type =>
                        !namespacesToExclude.Any(prefix => type.FullName!.StartsWith(prefix, StringComparison.Ordinal)))
                    .SelectMany(type => type.GetMethods(AnyStatic))
                    .Where(method => method.IsDefined(typeof(CheatAttributeBase), inherit: true)),
            ];
        }
        catch (Exception problem)
        {
            Debug.LogWarning($"[Cheat Menu] {assemblyName} could not be searched for cheats: {problem.Message}");
            return [];
        }
    }
}
