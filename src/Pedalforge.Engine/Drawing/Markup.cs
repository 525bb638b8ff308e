/*
 * Splits tagged text into plain letters and a matching array of colours in one pass, using a stack
 * so that a closing tag brings back the enclosing colour.
 */
namespace Pedalforge.Engine.Drawing;

/// <summary>Reads colour tags: <c>&lt;color=#4CD137&gt;green&lt;/color&gt;</c>. Anything else is left as it stands.</summary>
internal static class Markup
{
    private const string Opening = "<color=#";
    private const string Closing = "</color>";

    /// <summary>The text without its tags, and each letter's colour if any has one.</summary>
    public static (string Text, Colour?[]? Colours) Parse(string source)
    {
        if (!source.Contains(Opening))
            return (source, null);

        var letters = new char[source.Length];
        // Sized for the source, so entries past the end of the returned text stay null.
        var colours = new Colour?[source.Length];
        var open = new Stack<Colour>();
        int count = 0;
        for (var rest = source.AsSpan(); !rest.IsEmpty;)
        {
            int end = rest.StartsWith(Opening) ? rest.IndexOf('>') : -1;
            // Without a complete opening tag, end is -1 and fails the length test before the slice
            // is taken. With six digits the '>' is at 14, and 14 - 8 = 6.
            if (end - Opening.Length is 6 or 8 && !rest[Opening.Length..end].ContainsAnyExcept("0123456789abcdefABCDEF"))
            {
                open.Push(Colour.Hex(rest[Opening.Length..end]));
                rest = rest[(end + 1)..];
            }
            else if (rest.StartsWith(Closing) && open.TryPop(out _))
            {
                // A closing tag with nothing open never gets here; its letters are kept as text.
                rest = rest[Closing.Length..];
            }
            else
            {
                (letters[count], colours[count]) = (rest[0], open.TryPeek(out var colour) ? colour : null);
                count++;
                rest = rest[1..];
            }
        }

        return (new string(letters, 0, count), colours);
    }
}
