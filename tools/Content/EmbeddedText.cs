namespace Velmora.Content;

/// <summary>The tool's own text files, which are built into it.</summary>
internal static class EmbeddedText
{
    /// <summary>The runs of lines between blank ones, without the comments, which start with "//".</summary>
    public static IEnumerable<string[]> Paragraphs(string name)
    {
        using var reader = new StreamReader(typeof(EmbeddedText).Assembly.GetManifestResourceStream(name)!);
        return reader.ReadToEnd().ReplaceLineEndings("\n").Split("\n\n")
            .Select(paragraph => paragraph.Split('\n').Where(line => line is not ([] or ['/', '/', ..])).ToArray())
            .Where(lines => lines.Length > 0);
    }

    public static string[] Words(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
}
