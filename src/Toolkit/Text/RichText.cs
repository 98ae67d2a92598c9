using System.Text;

namespace Ostra.Toolkit;

/// <summary>One character, or an inline picture, with the style that the tags around it give. Unset parts are the field's own.</summary>
readonly record struct Letter(int Character, SKColor? Color, float? Size, bool Bold, Texture? Picture = null);

/// <summary>Reads the tags [color=#..], [size=..], [b] and [img=..]. Anything else in brackets is text.</summary>
static class RichText
{
    const int PictureMark = 0xFFFC;

    public static void Parse(string text, bool tags, List<Letter> letters)
    {
        Stack<SKColor>? colors = null;
        Stack<float>? sizes = null;
        int bold = 0;
        Letter Styled(int character) =>
            new(character, colors is { Count: > 0 } ? colors.Peek() : null, sizes is { Count: > 0 } ? sizes.Peek() : null, bold > 0);

        bool Apply(ReadOnlySpan<char> tag)
        {
            int equals = tag.IndexOf('=');
            var value = tag[(equals + 1)..];
            switch ((equals < 0 ? tag : tag[..equals]).ToString().ToLowerInvariant())
            {
                case "color" when Value.TryParseColor(value, out var color):
                    (colors ??= []).Push(color);
                    return true;
                case "size" when float.TryParse(value, out float size):
                    (sizes ??= []).Push(size);
                    return true;
                case "img" when equals > 0:
                    letters.Add(Styled(PictureMark) with { Picture = Package.FindPicture(value.ToString()) });
                    return true;
                case "b":
                    bold++;
                    return true;
                case "/color":
                    colors?.TryPop(out _);
                    return true;
                case "/size":
                    sizes?.TryPop(out _);
                    return true;
                case "/b":
                    bold--;
                    return true;
                default:
                    return false;
            }
        }

        for (int i = 0; i < text.Length;)
        {
            if (tags && text[i] == '[' && text.IndexOf(']', i) is > 0 and var close && Apply(text.AsSpan(i + 1, close - i - 1)))
            {
                i = close + 1;
                continue;
            }
            Rune.DecodeFromUtf16(text.AsSpan(i), out var rune, out int length);
            if (rune.Value == '\n' || !Rune.IsControl(rune))
                letters.Add(Styled(rune.Value));
            i += length;
        }
        letters.RemoveAll(static letter => letter is { Character: PictureMark, Picture: null });
    }
}
