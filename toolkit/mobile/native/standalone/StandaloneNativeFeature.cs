namespace Quarnel.Dravik.Native.Standalone;

/// <summary>A feature with no device behind it.</summary>
public abstract class StandaloneNativeFeature : Component;
