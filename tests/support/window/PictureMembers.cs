namespace PlanetPeel.Tests;

/// <summary>Ways to find things in a screenshot.</summary>
public static class PictureMembers
{
    extension(Texture picture)
    {
        /// <summary>The pixels of about that colour.</summary>
        public List<Vector2> Find(Color color) =>
        [
            .. picture.GetPixels().Index()
                .Where(pixel => Vector4.Distance(pixel.Item.ToVector(), color.ToVector()) < 0.04f)
                .Select(pixel => new Vector2(pixel.Index % picture.Width, pixel.Index / picture.Width)),
        ];

        /// <summary>The middle of what has that colour; null unless it is more than a speck.</summary>
        public Vector2? MiddleOf(Color color) =>
            picture.Find(color) is { Count: > 100 } found ? found.Aggregate(Vector2.Add) / found.Count : null;
    }
}
