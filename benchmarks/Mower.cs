/*
 * Plays the game by itself for the benchmarks: the constructor finds the field, puts the character
 * at the first turning point and presses the stick, and from then on each Step steers and then
 * steps the host. The mower owns the host it is given and disposes it.
 */
using PlanetPeel.Tests;
using Tressik.VRZ;
using Tressik.VRZ.Content;

namespace PlanetPeel.Benchmarks;

/// <summary>Digs the village field up and down for ever, with a finger on the stick, and refills it after each round.</summary>
public sealed class Mower : IDisposable
{
    private static readonly Vector2 Thumb = new(540, 620);

    private readonly MarchingSquareRebuilder field;
    private readonly Vector2[] turns;
    private int next;

    public Mower(Host host)
    {
        Host = host;
        for (int i = 0; i < 60; i++)
            host.Step();

        var area = Planets.All[0].Fields.ElementAt(1).Area.Grown(-1);
        field = Scene.FindAll<MarchingSquareRebuilder>().Single(each => area.Contains(each.Owner.Position.XZ));
        // Four columns, walked alternately up and down: as shares of the area (0, 0), (0, 1),
        // (1/3, 1), (1/3, 0) and so on to (1, 0). The division i / 2 is of whole numbers, so two
        // turns share a column.
        turns = [.. Enumerable.Range(0, 8).Select(i => area.Min + area.Size * new Vector2(i / 2 / 3f, (i + 1) / 2 % 2))];
        CharacterBehaviour.Instance.Owner.Position = turns[0].X0Y;
        host.Feed.Press(Thumb);
        host.Step();
    }

    public Host Host { get; }

    public static void StoreFinishedPlanet()
    {
        Game.Store(builds: 7);
        foreach (var detour in Planets.All[0].Detours)
            Game.Set($"Is build : Craft_W_{detour.Id}Planet_0000", true);
    }

    /// <summary>Moves the finger for the coming step.</summary>
    public void Steer()
    {
        var way = turns[next] - Player.Position;
        // The index moves on only when a turn is reached, and the refill comes as it wraps from 7
        // to 0.
        if (way.Length() < 0.25f && (next = (next + 1) % turns.Length) == 0)
            field.Rebuild();
        var ring = CharacterBehaviour.Instance.m_Joystick.m_Joystick;
        // The finger is held just beyond half the ring's width, in the direction of the turn.
        Host.Feed.Move(ring.Position.XY + way.Normalized * (ring.Size.X / 2 + 0.01f));
    }

    public void Step()
    {
        Steer();
        Host.Step();
    }

    public void Dispose()
    {
        Host.Feed.Release();
        Host.Step();
        Host.Dispose();
    }
}
