namespace Quarnel.Extensions;

/// <summary>The colour properties that a material's shading takes, in their order.</summary>
public static class Shaders
{
    public static List<string> GetColorPropertiesNames(this Material shader) => [.. shader.ColorNames];

    public static bool ContainsColorPropertiesNames(this Material shader) => shader.ColorNames.Count > 0;

    public static bool TryGetColorPropertiesNames(this Material shader, out List<string> names) =>
        (names = shader.GetColorPropertiesNames()).Count > 0;
}
