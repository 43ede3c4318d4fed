namespace Engine.Desktop;

/// <summary>What a frame took, and how many meshes and textures the graphics card held after it.</summary>
public readonly record struct FrameStatistics(int DrawCalls, int Triangles, int Meshes, int Textures);
