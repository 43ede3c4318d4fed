using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace PlanetPeel.Tests;

/// <summary>
/// Runs test code against a fresh copy of our assemblies, so it starts from untouched static state as a new process would.
/// What the code captures is copied in, and captured values of framework types (numbers, strings, lists of them) are
/// copied back out. A copy is never unloaded: the runtime would then skip its quick first compilation, and a launch take
/// several times as long.
/// </summary>
internal sealed class Sandbox : AssemblyLoadContext
{
    private const BindingFlags OwnFields =
        BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private readonly Dictionary<object, object> twins = new(ReferenceEqualityComparer.Instance);

    public static void Run(Action action)
    {
        var sandbox = new Sandbox();
        using var scope = sandbox.EnterContextualReflection();
        ((Action)sandbox.Twin(action)!)();
        sandbox.CopyBack();
    }

    protected override Assembly? Load(AssemblyName name) =>
        IsOurs(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    // The physics libraries keep static pools that tests running side by side must not share.
    private static bool IsOurs(string? assembly) =>
        assembly?.Split('.')[0] is "Engine" or "Quarnel" or "Tressik" or "PlanetPeel" or "Jitter2" or "Aether";

    private static IEnumerable<FieldInfo> Fields(Type? type) =>
        type is null ? [] : type.GetFields(OwnFields).Concat(Fields(type.BaseType));

    private Type TwinType(Type type) => type switch
    {
        { IsSZArray: true } => TwinType(type.GetElementType()!).MakeArrayType(),
        { IsConstructedGenericType: true } =>
            TwinType(type.GetGenericTypeDefinition()).MakeGenericType([.. type.GenericTypeArguments.Select(TwinType)]),
        _ when IsOurs(type.Assembly.GetName().Name) =>
            LoadFromAssemblyName(type.Assembly.GetName()).ManifestModule.ResolveType(type.MetadataToken),
        _ => type,
    };

    private object? Twin(object? value)
    {
        if (value is null)
            return null;
        if (twins.TryGetValue(value, out object? known))
            return known;

        var type = TwinType(value.GetType());
        switch (value)
        {
            case Delegate { Method: var method, Target: var target }:
                var twinMethod = (MethodInfo)TwinType(method.DeclaringType!).GetMembers(OwnFields | BindingFlags.Static)
                    .Single(member => member.MetadataToken == method.MetadataToken);
                return twinMethod.IsStatic ? twinMethod.CreateDelegate(type) : twinMethod.CreateDelegate(type, Twin(target));
            case Type named:
                return TwinType(named);
            case not null when type == value.GetType():
                return value;
            case Array items:
                var array = Array.CreateInstanceFromArrayType(type, items.Length);
                for (int i = 0; i < items.Length; i++)
                    array.SetValue(Twin(items.GetValue(i)), i);
                return array;
            default:
                object twin = twins[value!] = RuntimeHelpers.GetUninitializedObject(type);
                foreach (var (from, to) in Fields(value!.GetType()).Zip(Fields(type)))
                    to.SetValue(twin, Twin(from.GetValue(value)));
                return twin;
        }
    }

    private void CopyBack()
    {
        foreach (var (original, twin) in twins)
        {
            foreach (var (to, from) in Fields(original.GetType()).Zip(Fields(twin.GetType())))
            {
                if (to.FieldType == from.FieldType && from.GetValue(twin) is not Delegate and var value)
                    to.SetValue(original, value);
            }
        }
    }
}
