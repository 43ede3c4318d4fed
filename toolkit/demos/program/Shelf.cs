namespace Quarnel.Demos;

/// <summary>Demos that stand under one heading in the list.</summary>
public sealed record Shelf(string Title, Color Tone, IReadOnlyList<Demo> Demos);
