/*
 * Reflection takes the place of a fixed list of adapters. One pass collects the types with their
 * groups, and a second creates them in group order, so the sort sees them all first.
 */
using System.Reflection;
using Quarnel.Dravik.Common;
using static Quarnel.Dravik.Common.IInstantiablePlatform;

namespace Quarnel.Dravik;

/// <summary>Finds the service adapters in the loaded code and creates them, group by group.</summary>
internal static class PlatformDiscovery
{
    private const BindingFlags PublicStatic = BindingFlags.Public | BindingFlags.Static;

    public static void InstantiateAll(SceneObject root)
    {
        List<(Type Adapter, PlatformType Group)> found = [];
        foreach (var type in App.Assemblies.SelectMany(assembly => assembly.GetTypes()))
        {
            if (type.IsInterface || !type.IsAssignableTo(typeof(IInstantiablePlatform)))
                continue;
            // The static property must be declared on the adapter itself, because these flags do
            // not find inherited static members.
            if (type.GetProperty("Type", PublicStatic)?.GetValue(null) is PlatformType group)
                found.Add((type, group));
            else
                Log.Error("[Dravik] Could not get property getter Type for " + type.FullName);
        }

        // The sort is stable: adapters of one group keep the order in which they were found.
        foreach (var (adapter, _) in found.OrderBy(entry => entry.Group))
        {
            if (adapter.GetMethod("Instantiate", PublicStatic) is { } instantiate)
                instantiate.Invoke(null, [root]);
            else
                Log.Error("[Dravik] Could not get method instantiate for " + adapter.FullName);
        }
    }
}
