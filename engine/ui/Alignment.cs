namespace Engine.UI;

/// <summary>Where content lies in a box that is larger than it.</summary>
public enum Alignment { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

internal static class AlignmentMembers
{
    extension(Alignment alignment)
    {
        /// <summary>The share of the spare room that lies left of the content and below it.</summary>
        public Vector2 Share => new Vector2((int)alignment % 3, (int)alignment / 3) / 2;
    }
}
