using Int3 = (int X, int Y, int Z);

namespace Quarnel.Programming.MarchingCubes;

/// <summary>
/// The indices from <paramref name="Start"/> up to, but without, <paramref name="End"/>; x runs fastest, then y.
/// </summary>
internal readonly record struct IndexBox(Int3 Start, Int3 End)
{
    public bool IsEmpty => Start.X >= End.X || Start.Y >= End.Y || Start.Z >= End.Z;

    public Enumerator GetEnumerator() => new(IsEmpty ? default : this);

    public struct Enumerator(IndexBox box)
    {
        private Int3 at = (box.Start.X - 1, box.Start.Y, box.Start.Z);

        public readonly Int3 Current => at;

        public bool MoveNext()
        {
            if (++at.X == box.End.X)
                (at.X, at.Y) = (box.Start.X, at.Y + 1);
            if (at.Y == box.End.Y)
                (at.Y, at.Z) = (box.Start.Y, at.Z + 1);
            return at.Z < box.End.Z;
        }
    }
}
