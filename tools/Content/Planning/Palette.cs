/*
 * Gives each level its colours from a fixed list in which every entry serves five levels in a row,
 * so inserting or moving an entry changes the look of other levels too.
 */
namespace Velmora.Content.Planning;

/// <summary>The look of a run of levels. The inks are dark, so that no signal colour is mistaken for one.</summary>
internal sealed record Palette(string Mode, string Background, string Center, string Solid, string Wire, string[] Inks)
{
    private const int LevelsEach = 5;

    private static readonly Palette[] All =
    [
        new("fog", "#D3E4F5", "#F4FAFF", "#F7F9FF", "#B9C6DE", ["#1B2040"]),
        new("solid", "#CDEBDD", "#F1FCF6", "#FBFEFB", "#A9CDBB", ["#14333B", "#29525A"]),
        new("fog", "#DDD6F5", "#F8F5FF", "#FBF9FF", "#C2B8E3", ["#2A1F55", "#4C3580"]),
        new("solid", "#F8DFC8", "#FFF8EF", "#FFFCF6", "#DDBFA3", ["#35241E", "#5E4033"]),
        new("solid", "#C6E6F0", "#F1FBFE", "#F9FDFF", "#A6CAD8", ["#15283F", "#2F4A68"]),
        new("fog", "#F4D9E4", "#FFF6F9", "#FFFAFC", "#DDB6C7", ["#38203F", "#5C3566"]),
        new("solid", "#EFE8C6", "#FFFCEE", "#FFFEF8", "#D2C89C", ["#2B2C33", "#4B4C5A"]),
        new("solid", "#D5DBEE", "#F5F7FD", "#FAFBFF", "#B3BCD8", ["#1B2040", "#4A2F63", "#1F4A55"]),
    ];

    /// <summary>
    /// Levels count from 1: 1 to 5 take the first entry, 6 to 10 the second, and 41 starts over, as
    /// 40 / 5 % 8 = 0.
    /// </summary>
    public static Palette For(int level) => All[(level - 1) / LevelsEach % All.Length];
}
