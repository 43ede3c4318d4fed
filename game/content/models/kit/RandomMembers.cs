namespace Tressik.VRZ.Content;

/// <summary>Scenery draws from a seeded generator of its own, so that a place looks the same at every visit.</summary>
public static class RandomMembers
{
    extension(Random random)
    {
        public float Between(float min, float max) => float.Lerp(min, max, random.NextSingle());

        public T OneOf<T>(T[] items) => items[random.Next(items.Length)];
    }
}
