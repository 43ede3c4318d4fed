namespace Tressik.VRZ;

/// <summary>The build indices of the game's scenes.</summary>
public static class SceneIndex
{
    public const int StartUp = 0;
    public const int Intro = 1;
    public const int Game = 2;
    public const int Travel = 3;
}
