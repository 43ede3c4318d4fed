using System.Globalization;
using System.Runtime.InteropServices;
using System.Text;

namespace Engine.UI;

/// <summary>A letter or an inline sprite, with the place that it was given in its block.</summary>
/// <param name="Index">Where it starts in the text.</param>
internal record struct TextPiece(int Index, int Character, float Size, float Advance, Glyph? Glyph = null, Sprite? Sprite = null)
{
    /// <summary>The start of its baseline, from the top-left corner of the block.</summary>
    public Vector2 Pen { get; set; }

    public float LineWidth { get; set; }

    /// <summary>Chinese and its neighbours have no spaces: a line may end between any two of their characters.</summary>
    public readonly bool IsIdeograph => Character is >= 0x2E80 and <= 0x9FFF or >= 0xFF00 and <= 0xFFEF;
}

/// <summary>Rich text read into pieces and flowed into lines.</summary>
internal sealed class TextBlock
{
    // In font sizes. They are the same for every font, so that a fallback never changes the height of a line.
    public const float Middle = 0.35f;
    public const float SpriteHeight = 1.2f;
    private const float Ascent = Middle + 0.5f;
    private const float LineGap = 0.22f;

    private const string NeverStartsLine = "，。、！？：；）";

    private readonly List<TextPiece> pieces = [];
    private (string? Text, float FontSize, bool Rich, IReadOnlyList<Sprite>? Sprites) source;

    public ReadOnlySpan<TextPiece> Pieces => CollectionsMarshal.AsSpan(pieces);
    public Vector2 Size { get; private set; }

    /// <summary>Answers whether there was anything new to read, in which case the block must be flowed again.</summary>
    public bool Read(string text, float fontSize, bool rich)
    {
        if (source == (text, fontSize, rich, TextGraphic.InlineSprites))
            return false;
        source = (text, fontSize, rich, TextGraphic.InlineSprites);
        pieces.Clear();

        float size = fontSize;
        for (int index = 0; index < text.Length;)
        {
            var rest = text.AsSpan(index);
            int length = rich && rest[0] == '<' ? rest.IndexOf('>') + 1 : 0;
            if (length == 0 || !TryTag(rest[1..(length - 1)], index, ref size))
            {
                Rune.DecodeFromUtf16(rest, out var character, out length);
                var glyph = Rune.IsControl(character) ? null : Fonts.GlyphOf(character.Value);
                pieces.Add(new(index, character.Value, size, (glyph?.Advance ?? 0) * size, glyph));
            }
            index += length;
        }
        return true;
    }

    /// <summary>
    /// Breaks the pieces into lines no wider than <paramref name="width"/> and answers the size that they take.
    /// </summary>
    public Vector2 Flow(float width)
    {
        var size = Vector2.Zero;
        for (var rest = CollectionsMarshal.AsSpan(pieces); !rest.IsEmpty;)
        {
            var line = rest[..LineLength(rest, width)];
            rest = rest[line.Length..];

            var (tallest, lineWidth, x) = (0f, 0f, 0f);
            foreach (var piece in line)
            {
                tallest = MathF.Max(tallest, piece.Size);
                x += piece.Advance;
                if (piece.Character is not (' ' or '\n') || rest.IsEmpty)
                    lineWidth = x;
            }

            float top = size.Y == 0 ? 0 : size.Y + LineGap * tallest;
            x = 0;
            foreach (ref var piece in line)
            {
                // A sprite is level with the middle of the line's largest letters, whatever its own size.
                float lift = piece.Sprite is null ? 0 : Middle * (tallest - piece.Size);
                (piece.Pen, piece.LineWidth) = (new(x, lift - top - Ascent * tallest), lineWidth);
                x += piece.Advance;
            }
            size = new(MathF.Max(size.X, lineWidth), top + tallest);
        }
        return Size = size;
    }

    private static int LineLength(ReadOnlySpan<TextPiece> rest, float width)
    {
        float x = 0;
        for (int i = 0, lastBreak = 0; i < rest.Length; i++)
        {
            if (rest[i].Character == '\n')
                return i + 1;
            if (i > 0 && MayBreakBetween(rest[i - 1], rest[i]))
                lastBreak = i;
            x += rest[i].Advance;
            if (x > width + 0.01f && i > 0 && rest[i].Character != ' ')
                return lastBreak > 0 ? lastBreak : i;
        }
        return rest.Length;
    }

    private static bool MayBreakBetween(TextPiece before, TextPiece after) =>
        (before.Character is ' ' or '-' || before.IsIdeograph || after.IsIdeograph)
            && !NeverStartsLine.Contains((char)after.Character);

    /// <summary>Anything that is not a known tag is shown as it is written.</summary>
    private bool TryTag(ReadOnlySpan<char> tag, int index, ref float size)
    {
        if (tag is "/size")
            size = source.FontSize;
        else if (NumberAfter(tag, "size=") is { } newSize)
            size = newSize;
        else if (NumberAfter(tag, "sprite index=") is { } number && source.Sprites!.ElementAtOrDefault((int)number) is { } sprite)
            pieces.Add(new(index, 0, size, sprite.Size.X / sprite.Size.Y * SpriteHeight * size, Sprite: sprite));
        else
            return false;
        return true;
    }

    private static float? NumberAfter(ReadOnlySpan<char> tag, string start) =>
        tag.StartsWith(start)
            && float.TryParse(tag[start.Length..], NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out float number)
            ? number
            : null;
}
