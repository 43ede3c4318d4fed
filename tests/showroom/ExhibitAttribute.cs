namespace PlanetPeel.Tests;

/// <summary>
/// Marks a static method that the <see cref="Showroom"/> can open. It returns a scene's objects, one object, or an
/// <see cref="AppDefinition"/>. Models that come without a camera are given one.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class ExhibitAttribute : Attribute;
