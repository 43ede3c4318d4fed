namespace Quarnel.Dravik;

/// <summary>Chooses the consent panels and their texts.</summary>
public enum ProjectType { Production, VZero }
