namespace Tressik.VRZ.Content;

/// <summary>The five planets, which the journey visits in turn.</summary>
public static partial class Planets
{
    public static IReadOnlyList<Planet> All { get; } = [Meadow(), Desert(), Ice(), Candy(), Volcano()];
}
