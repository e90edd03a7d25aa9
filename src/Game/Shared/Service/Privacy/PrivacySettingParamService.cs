using System.Globalization;
using Shared.Database;
using Shared.MVVM;

namespace Shared.Service.Privacy;

/// <summary>The switches and texts of the privacy screens, by keyword. What is missing reads as empty or 0.</summary>
public sealed class PrivacySettingParamService : Singleton<PrivacySettingParamService>
{
    public string GetString(string key) => DBModel.I.Game.PrivacySettingParam.Find(key)?.Param01 ?? "";

    public int GetInt(string key) =>
        int.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0;

    public float GetFloat(string key) =>
        float.TryParse(GetString(key), CultureInfo.InvariantCulture, out var value) ? value : 0f;

    /// <summary>A switch is a whole number: "1" is on, and "true" is off.</summary>
    public bool GetBool(string key) => GetInt(key) != 0;
}
