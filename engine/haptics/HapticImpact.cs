namespace Engine;

/// <summary>How hard a haptic tap is.</summary>
public enum HapticImpact { None, Light, Medium, Heavy }
