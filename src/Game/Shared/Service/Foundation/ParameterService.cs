using System.Runtime.CompilerServices;
using Shared.Database;
using Shared.MVVM;

namespace Shared.Service.Foundation;

/// <summary>The tunable numbers of the master data, by keyword. A missing keyword gives the default.</summary>
public sealed class ParameterService : Singleton<ParameterService>
{
    public float GetParam(string key, float defaultValue = 0) => Find(key) ?? defaultValue;

    /// <summary>The number without its fraction.</summary>
    public int GetInt(string key, int defaultValue = 0) => (int?)Find(key) ?? defaultValue;

    public bool GetBool(string key, bool defaultValue = false) => Find(key) is { } number ? number != 0 : defaultValue;

    /// <summary>The member with that number, of an enumeration over <see cref="int"/>; else the default.</summary>
    public TEnum GetEnum<TEnum>(string key, TEnum defaultValue = default)
        where TEnum : struct, Enum
    {
        if (Find(key) is not { } number)
        {
            return defaultValue;
        }

        var member = Unsafe.BitCast<int, TEnum>((int)number);
        return Enum.IsDefined(member) ? member : defaultValue;
    }

    private static float? Find(string key) => DBModel.I.Game.Parameter.Find(key)?.Number;
}
