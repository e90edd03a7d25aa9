namespace Shared.Utility;

/// <summary>Parses and steps through enumerations, in the order of their numbers.</summary>
public static class EnumExt
{
    /// <summary>
    /// Reads a member's exact name or its number as plain decimal digits. Anything else, with blanks around it or a
    /// plus sign included, fails and gives the zero value.
    /// </summary>
    public static bool TryParse<T>(string? text, out T value)
        where T : struct, Enum
    {
        if (text is not null && Members<T>.ByText.TryGetValue(text, out value))
        {
            return true;
        }

        value = default;
        return false;
    }

    public static T TryParseOrDefault<T>(string? text)
        where T : struct, Enum => TryParse<T>(text, out var value) ? value : default;

    public static T[] GetAllValues<T>()
        where T : struct, Enum => Enum.GetValues<T>();

    public static int GetLength<T>()
        where T : struct, Enum => GetAllValues<T>().Length;

    /// <summary>After the last member comes the first when looping, and otherwise the last again.</summary>
    public static T GetNext<T>(this T current, bool isLoop)
        where T : struct, Enum
    {
        var values = GetAllValues<T>();
        var next = Array.IndexOf(values, current) + 1;
        return next < values.Length ? values[next] : values[isLoop ? 0 : ^1];
    }

    /// <summary>Before the first member comes the last when looping, and otherwise the first again.</summary>
    public static T GetPrev<T>(this T current, bool isLoop)
        where T : struct, Enum
    {
        var values = GetAllValues<T>();
        var previous = Array.IndexOf(values, current) - 1;
        return previous >= 0 ? values[previous] : values[isLoop ? ^1 : 0];
    }

    public static T Random<T>()
        where T : struct, Enum => GetAllValues<T>().RandomAt();

    private static class Members<T>
        where T : struct, Enum
    {
        public static readonly Dictionary<string, T> ByText = Read();

        private static Dictionary<string, T> Read()
        {
            Dictionary<string, T> members = new(StringComparer.Ordinal);
            foreach (var name in Enum.GetNames<T>())
            {
                var member = Enum.Parse<T>(name);
                members[name] = member;
                members.TryAdd(member.ToString("D"), member);
            }

            return members;
        }
    }
}
