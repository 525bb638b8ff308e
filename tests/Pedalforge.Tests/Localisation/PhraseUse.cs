/*
 * Finds phrase keys without a compiler, by cutting each source into words, symbols and string
 * texts and matching patterns over those tokens. InFolders reads the files and hands them to Find,
 * which works in a fixed order: declared phrase parameters are collected from all sources, then
 * the arguments of each call are searched, and last the prefixes of known and found keys pick up
 * the literals left over. Arguments serves both declarations and calls, so a parameter's place and
 * an argument's place are counted alike. No state is kept between calls.
 */
using System.Text.RegularExpressions;

namespace Pedalforge.Tests.Localisation;

/// <summary>
/// Reads C# sources for the phrase keys that they use: the first argument of every <c>Phrase</c> and <c>Translate</c>,
/// every argument given to a parameter whose name says it is a phrase, and every literal that starts with the prefix of a
/// known phrase (as keys kept in tables do). A literal that ends in an underscore, or that is cut short by an interpolation,
/// names a family of keys by its start.
/// </summary>
public static partial class PhraseUse
{
    private static readonly string[] TranslatingCalls = ["Phrase", "Translate"];

    /// <param name="Key">The key, or the start of a family of keys.</param>
    public sealed record Use(string Key, bool IsFamily, string Where);

    /// <summary>
    /// Files under an obj folder are skipped, wherever that folder stands in the path, so what a
    /// build leaves there adds no uses.
    /// </summary>
    public static List<Use> InFolders(IEnumerable<string> folders, IEnumerable<string> knownKeys) => Find(
        folders.SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .Select(file => (file, File.ReadAllText(file))),
        knownKeys);

    public static List<Use> Find(IEnumerable<(string Name, string Source)> sources, IEnumerable<string> knownKeys)
    {
        var files = sources.Select(source => (source.Name, Tokens: Tokenise(source.Source))).ToList();
        // All declarations are needed before the first call is judged, as a call may come before
        // the declaration or from another file.
        var phraseParameters = files.SelectMany(file => PhraseParameters(TypeOf(file.Name), file.Tokens)).ToHashSet();
        var uses = new List<Use>();
        foreach (var (name, tokens) in files)
        {
            for (int i = 0; i < tokens.Count; i++)
            {
                if (tokens[i].Kind != TokenKind.Word || i + 1 >= tokens.Count || tokens[i + 1].Text != "(")
                    continue;

                var arguments = Arguments(tokens, i + 1);
                // A call with no receiver is taken as made on the file's own type, so
                // Button("Own_Button") in Theme.cs matches Theme's declaration.
                string receiver = ReceiverOf(tokens, i) ?? TypeOf(name);
                for (int index = 0; index < arguments.Count; index++)
                {
                    var argument = arguments[index];
                    // A named argument is known by its first two tokens, as in phrase:
                    // "Named_Key", and then counts whatever its place or the method.
                    bool isNamedPhrase = argument is [{ Kind: TokenKind.Word } label, { Text: ":" }, ..] && IsPhraseName(label.Text);
                    bool isPhrase = (index == 0 && TranslatingCalls.Contains(tokens[i].Text))
                        || phraseParameters.Contains((receiver, tokens[i].Text, index)) || isNamedPhrase;
                    // Every text in the argument counts, so both branches of x ? "Either_Key" :
                    // "Or_Key" are found.
                    if (isPhrase)
                        uses.AddRange(argument.Where(token => token.Kind == TokenKind.Text).Select(literal => UseOf(literal, name)));
                }
            }
        }

        // The set is complete before the sweep below adds to the list. Literals already found are
        // found again, and Distinct drops them because a Use compares by value; the same key on
        // another line remains, since Where differs.
        var prefixes = knownKeys.Concat(uses.Select(use => use.Key)).Select(PrefixOf).OfType<string>().ToHashSet();
        foreach (var (name, tokens) in files)
        {
            uses.AddRange(tokens
                .Where(token => token.Kind == TokenKind.Text && PrefixOf(token.Text) is { } prefix && prefixes.Contains(prefix))
                .Select(token => UseOf(token, name)));
        }

        // An empty text is a default or a blank, never a key.
        return [.. uses.Where(use => use.Key != "").Distinct()];
    }

    // One type to a file, so the file names the type; a partial type's parts are named "Type.Part.cs".
    private static string TypeOf(string file) => Path.GetFileName(file).Split('.')[0];

    // The type that a call is made on, where the code names it: "Theme.Button(" or "new CrewBuyButton(".
    private static string? ReceiverOf(List<Token> tokens, int call) => call switch
    {
        >= 2 when tokens[call - 1].Text == "." && tokens[call - 2].Kind == TokenKind.Word => tokens[call - 2].Text,
        >= 1 when tokens[call - 1].Text == "new" => tokens[call].Text,
        _ => null,
    };

    private static bool IsPhraseName(string name) => name.Contains("phrase", StringComparison.OrdinalIgnoreCase);

    /// <summary>
    /// The prefix ends at the first underscore: "Hint_Number_" gives "Hint", while "plain" and "G5
    /// C6" give null and stay out of the sweep.
    /// </summary>
    private static string? PrefixOf(string text) => KeyShape().Match(text) is { Success: true } match ? match.Groups[1].Value : null;

    private static Use UseOf(Token literal, string file) =>
        new(literal.Text, literal.IsCut || literal.Text.EndsWith('_'), $"{Path.GetFileName(file)}:{literal.Line}");

    // A declared parameter such as "string phrase" or "string? phraseKey", by its type, the method's name and the parameter's place.
    private static IEnumerable<(string Type, string Method, int Index)> PhraseParameters(string type, List<Token> tokens)
    {
        for (int i = 0; i + 1 < tokens.Count; i++)
        {
            if (tokens[i].Kind != TokenKind.Word || tokens[i + 1].Text != "(")
                continue;

            var arguments = Arguments(tokens, i + 1);
            for (int index = 0; index < arguments.Count; index++)
            {
                // The type must be the first token and a word must follow it, past any question
                // mark, so string.Join or a literal in a call does not pass for a declaration.
                if (arguments[index] is [{ Text: "string" }, .. var rest] && rest.SkipWhile(token => token.Text == "?").FirstOrDefault() is
                    { Kind: TokenKind.Word } parameter && IsPhraseName(parameter.Text))
                    yield return (type, tokens[i].Text, index);
            }
        }
    }

    /// <summary>The arguments of the parenthesis that opens at <paramref name="open"/>, split at its own commas.</summary>
    private static List<List<Token>> Arguments(List<Token> tokens, int open)
    {
        var arguments = new List<List<Token>> { new() };
        int depth = 0;
        for (int i = open; i < tokens.Count; i++)
        {
            // Only symbols change the depth; a bracket or comma inside a literal belongs to a Text
            // token and splits nothing.
            string text = tokens[i].Kind == TokenKind.Symbol ? tokens[i].Text : "";
            if (text is "(" or "[" or "{")
                depth++;
            else if (text is ")" or "]" or "}")
                depth--;

            // The depth is 1 from the opening parenthesis on, so zero means that its partner was
            // reached. For f(a, g(b, c)) the inner comma is at depth 2 and the result is two
            // arguments.
            if (depth == 0)
                break;

            if (depth == 1 && text == ",")
                arguments.Add([]);
            else if (i > open)
                arguments[^1].Add(tokens[i]);
        }

        // An empty pair of parentheses leaves one empty list, which stands for no argument at all.
        return arguments[0].Count == 0 && arguments.Count == 1 ? [] : arguments;
    }

    private enum TokenKind
    {
        Word,
        Symbol,
        Text,
    }

    /// <param name="IsCut">An interpolated literal, of which only the text before its first hole is kept.</param>
    private sealed record Token(TokenKind Kind, string Text, int Line, bool IsCut = false);

    // Comments go; every kind of string literal becomes one token of its text.
    private static List<Token> Tokenise(string source)
    {
        var tokens = new List<Token>();
        int i = 0, line = 1;
        while (i < source.Length)
        {
            char c = source[i];
            if (c == '\n')
                line++;

            if (char.IsWhiteSpace(c))
            {
                i++;
            }
            else if (source.AsSpan(i).StartsWith("//"))
            {
                // Stops on the line break, not after it, so that the loop still counts the line.
                i = source.IndexOf('\n', i) is var end and >= 0 ? end : source.Length;
            }
            else if (source.AsSpan(i).StartsWith("/*"))
            {
                int end = source.IndexOf("*/", i + 2, StringComparison.Ordinal);
                end = end < 0 ? source.Length : end + 2;
                // Branches that jump ahead count the line breaks they pass, or later tokens would
                // report wrong lines.
                line += source.AsSpan(i, end - i).Count('\n');
                i = end;
            }
            else if (c == '\'')
            {
                // A character literal is skipped whole, so '"' opens no string. With '\'' the
                // index moves two on to the escaped quote, and the search for the closing one
                // begins after it.
                i += source[i + 1] == '\\' ? 2 : 1;
                i = source.IndexOf('\'', i + 1) + 1;
            }
            else if (StringStart(source, i) is { } start)
            {
                var (token, end) = ReadString(source, i, start, line);
                line += source.AsSpan(i, end - i).Count('\n');
                tokens.Add(token);
                i = end;
            }
            else if (char.IsLetterOrDigit(c) || c == '_')
            {
                int end = i;
                while (end < source.Length && (char.IsLetterOrDigit(source[end]) || source[end] == '_'))
                    end++;

                tokens.Add(new(TokenKind.Word, source[i..end], line));
                i = end;
            }
            else
            {
                tokens.Add(new(TokenKind.Symbol, c.ToString(), line));
                i++;
            }
        }

        return tokens;
    }

    private readonly record struct StringKind(int Quote, bool IsVerbatim, int Dollars);

    private static StringKind? StringStart(string source, int i)
    {
        int at = i, dollars = 0;
        bool isVerbatim = false;
        while (at < source.Length && source[at] is '$' or '@')
        {
            dollars += source[at] == '$' ? 1 : 0;
            isVerbatim |= source[at] == '@';
            at++;
        }

        return at < source.Length && source[at] == '"' ? new StringKind(at, isVerbatim, dollars) : null;
    }

    private static (Token Token, int End) ReadString(string source, int start, StringKind kind, int line)
    {
        int i = kind.Quote, quotes = 0;
        while (i < source.Length && source[i] == '"')
        {
            quotes++;
            i++;
        }

        bool isRaw = quotes >= 3;
        // Two quotes and no third are an empty string; three or more open a raw one, which ends at
        // the same number of quotes.
        if (!isRaw && quotes == 2)
            return (new(TokenKind.Text, "", line), i);

        if (!isRaw)
            i = kind.Quote + 1;

        var text = new System.Text.StringBuilder();
        bool isCut = false;
        string closing = isRaw ? new string('"', quotes) : "\"";
        while (i < source.Length)
        {
            // In a verbatim string a doubled quote is a letter of the text, so it must not be
            // taken for the end.
            if (source.AsSpan(i).StartsWith(closing) && !(kind.IsVerbatim && !isRaw && source.AsSpan(i).StartsWith("\"\"")))
                return (new(TokenKind.Text, text.ToString(), line, isCut), i + closing.Length);

            char c = source[i];
            if (kind.IsVerbatim && !isRaw && source.AsSpan(i).StartsWith("\"\""))
            {
                Append('"');
                i += 2;
            }
            else if (!kind.IsVerbatim && !isRaw && c == '\\')
            {
                Append(source[i + 1]);
                i += 2;
            }
            else if (kind.Dollars > 0 && c == '{' && !(kind.Dollars == 1 && source.AsSpan(i).StartsWith("{{")))
            {
                isCut = true;
                // The hole is passed over and the rest is read only to find the closing quote:
                // $"Hint_Number_{index}" keeps Hint_Number_ and is marked as cut.
                i = SkipHole(source, i);
            }
            else
            {
                Append(kind.Dollars == 1 && c is '{' or '}' && i + 1 < source.Length && source[i + 1] == c ? source[i++] : c);
                i++;
            }
        }

        return (new(TokenKind.Text, text.ToString(), line, isCut), i);

        void Append(char letter)
        {
            if (!isCut)
                text.Append(letter);
        }
    }

    private static int SkipHole(string source, int open)
    {
        // Counting depth lets a hole contain braces of its own, and makes the two opening braces
        // of a $$ string need two closing ones.
        int depth = 0;
        for (int i = open; i < source.Length; i++)
        {
            if (source[i] == '{')
                depth++;
            else if (source[i] == '}' && --depth == 0)
                return i + 1;
        }

        return source.Length;
    }

    [GeneratedRegex("^([A-Z][A-Za-z0-9]*)_")]
    private static partial Regex KeyShape();
}
