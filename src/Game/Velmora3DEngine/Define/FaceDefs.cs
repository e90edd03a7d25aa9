/*
 * Holds the one table of axes that ties each face's (u, v) grid to board space, and translates
 * faces and directions to and from text. FaceDef.Step and LegacyConverter build on Get, so turning
 * an axis here moves the cells of stages stored as (u, v). Parsing tries the exact token, then a
 * cleaned one, and then falls back to PosZ or Right, so bad text does not throw.
 */
using System.Collections.Immutable;

namespace Velmora3DEngine.Define;

/// <summary>The frames of the faces, and the text tokens of faces and directions.</summary>
public static class FaceDefs
{
    /// <summary>
    /// GetValues sorts by value, so the entry at index i is the face whose value is i.
    /// </summary>
    public static readonly ImmutableArray<CubeFaceType> Faces = [.. Enum.GetValues<CubeFaceType>()];
    public static readonly ImmutableArray<ArrowDirection> Directions = [.. Enum.GetValues<ArrowDirection>()];

    /// <summary>
    /// On the four side faces V is +y, so "up" there is up on the board. On PosY it runs along -z
    /// and on NegY along +z, which keeps U × V equal to the normal. An undefined value gets a frame
    /// of zeros.
    /// </summary>
    public static FaceDef Get(CubeFaceType face) => face switch
    {
        CubeFaceType.PosX => new(new(1, 0, 0), new(0, 0, -1), new(0, 1, 0)),
        CubeFaceType.NegX => new(new(-1, 0, 0), new(0, 0, 1), new(0, 1, 0)),
        CubeFaceType.PosY => new(new(0, 1, 0), new(1, 0, 0), new(0, 0, -1)),
        CubeFaceType.NegY => new(new(0, -1, 0), new(1, 0, 0), new(0, 0, 1)),
        CubeFaceType.PosZ => new(new(0, 0, 1), new(1, 0, 0), new(0, 1, 0)),
        CubeFaceType.NegZ => new(new(0, 0, -1), new(-1, 0, 0), new(0, 1, 0)),
        _ => default,
    };

    /// <summary>
    /// The steps count along the face's U and V, not board axes: Left is (-1, 0), which on PosX is
    /// a step of +z.
    /// </summary>
    public static (int U, int V) GetDirectionDelta(ArrowDirection dir) => dir switch
    {
        ArrowDirection.Right => (1, 0),
        ArrowDirection.Left => (-1, 0),
        ArrowDirection.Up => (0, 1),
        ArrowDirection.Down => (0, -1),
        _ => (0, 0),
    };

    /// <summary>
    /// Blanks go first, as quotes behind them would not be at the ends to trim. Null becomes empty
    /// text, which matches no token.
    /// </summary>
    public static string NormalizeToken(string? value) => value?.Trim().Trim('"', '\'').ToLowerInvariant() ?? "";

    /// <summary>Reads a face through blanks, quotes and capitals; anything else is <c>PosZ</c>.</summary>
    public static CubeFaceType ParseFace(string? face) =>
        ExactFace(face) ?? ExactFace(NormalizeToken(face)) ?? CubeFaceType.PosZ;

    /// <summary>Reads a direction through blanks, quotes and capitals; anything else is <c>Right</c>.</summary>
    public static ArrowDirection ParseDirection(string? dir) => TryParseDirection(dir) ?? ArrowDirection.Right;

    /// <summary>
    /// Null tells the caller that the text is no direction, where ParseDirection would hide that
    /// behind Right.
    /// </summary>
    public static ArrowDirection? TryParseDirection(string? dir) =>
        ExactDirection(dir) ?? ExactDirection(NormalizeToken(dir));

    /// <summary>The face whose token is exactly this text.</summary>
    public static CubeFaceType? ExactFace(ReadOnlySpan<char> token) => token switch
    {
        "+x" => CubeFaceType.PosX,
        "-x" => CubeFaceType.NegX,
        "+y" => CubeFaceType.PosY,
        "-y" => CubeFaceType.NegY,
        "+z" => CubeFaceType.PosZ,
        "-z" => CubeFaceType.NegZ,
        _ => null,
    };

    /// <summary>The direction whose token is exactly this text.</summary>
    public static ArrowDirection? ExactDirection(string? token) => token switch
    {
        "right" => ArrowDirection.Right,
        "left" => ArrowDirection.Left,
        "up" => ArrowDirection.Up,
        "down" => ArrowDirection.Down,
        _ => null,
    };

    /// <summary>
    /// The inverse of ExactFace; an undefined value gives "+z", the face that ParseFace falls back
    /// to.
    /// </summary>
    public static string ToToken(this CubeFaceType face) => face switch
    {
        CubeFaceType.PosX => "+x",
        CubeFaceType.NegX => "-x",
        CubeFaceType.PosY => "+y",
        CubeFaceType.NegY => "-y",
        CubeFaceType.NegZ => "-z",
        _ => "+z",
    };

    /// <summary>
    /// An undefined value gives "right", in line with the fallback of ParseDirection.
    /// </summary>
    public static string ToToken(this ArrowDirection dir) => dir switch
    {
        ArrowDirection.Left => "left",
        ArrowDirection.Up => "up",
        ArrowDirection.Down => "down",
        _ => "right",
    };

    // Both enumerations list opposites in pairs.
    public static CubeFaceType Opposite(this CubeFaceType face) =>
        face is >= CubeFaceType.PosX and <= CubeFaceType.NegZ ? (CubeFaceType)((int)face ^ 1) : face;

    /// <summary>
    /// Flipping the lowest bit swaps 0 with 1 and 2 with 3, so Right pairs with Left and Up with
    /// Down. Reordering the enumeration would break this; values outside it come back unchanged.
    /// </summary>
    public static ArrowDirection Opposite(this ArrowDirection dir) =>
        dir is >= ArrowDirection.Right and <= ArrowDirection.Down ? (ArrowDirection)((int)dir ^ 1) : dir;
}
