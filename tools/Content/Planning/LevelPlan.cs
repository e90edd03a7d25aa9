/*
 * Reads the level list into plans, after the drawings that its lines refer to by name. Each line
 * holds a number, a shape, a size and a difficulty, then any extra words. A line that cannot be
 * read raises an exception, so no level is skipped silently.
 */
using System.Globalization;

namespace Velmora.Content.Planning;

/// <summary>One line of <c>levels.txt</c>.</summary>
public sealed record LevelPlan(int Level, Solid Solid, Difficulty Difficulty, Features Features, Lesson Lesson)
{
    /// <exception cref="InvalidDataException">A line cannot be read.</exception>
    public static List<LevelPlan> ReadAll()
    {
        var drawings = EmbeddedText.Paragraphs("solids").Select(Drawing.Parse).ToDictionary(drawing => drawing.Name);
        return [.. EmbeddedText.Paragraphs("levels").SelectMany(lines => lines).Select(line => Parse(line, drawings))];
    }

    private static LevelPlan Parse(string line, Dictionary<string, Drawing> drawings)
    {
        if (EmbeddedText.Words(line) is not [var number, var shape, var size, var grade, .. var extras]
            || !int.TryParse(number, out var level)
            || ParseSolid(shape, size, drawings) is not { } solid
            || Difficulty.All.FirstOrDefault(known => known.Name == grade) is not { } difficulty)
        {
            throw Unreadable(line);
        }

        // Features add up, while a later lesson replaces an earlier one. Features are tried first,
        // so a word known to both enums, such as none, counts as a feature.
        return extras.Aggregate(new LevelPlan(level, solid, difficulty, Features.None, Lesson.None), (plan, word) =>
        {
            if (Enum.TryParse(word, ignoreCase: true, out Features feature))
            {
                return plan with { Features = plan.Features | feature };
            }

            return Enum.TryParse(word, ignoreCase: true, out Lesson lesson)
                ? plan with { Lesson = lesson }
                : throw Unreadable(line);
        });
    }

    private static Solid? ParseSolid(string shape, string size, Dictionary<string, Drawing> drawings)
    {
        // Text that is no number becomes 0, which fails the patterns below and so rejects the
        // line.
        var numbers = size.Split('x', StringSplitOptions.RemoveEmptyEntries)
            .Select(text => float.TryParse(text, CultureInfo.InvariantCulture, out var number) ? number : 0f);
        // A box takes three numbers, cut to whole ones, and a drawing takes a single scale: 4x3x5
        // is a size, 1.5 a scale.
        return (shape, numbers.ToArray()) switch
        {
            ("box", [>= 1 and var x, >= 1 and var y, >= 1 and var z]) => Solid.Box(new((int)x, (int)y, (int)z)),
            (_, [>= 1 and var scale]) => drawings.GetValueOrDefault(shape)?.ToSolid(scale),
            _ => null,
        };
    }

    private static InvalidDataException Unreadable(string line) => new($"levels.txt: cannot read \"{line}\"");
}
